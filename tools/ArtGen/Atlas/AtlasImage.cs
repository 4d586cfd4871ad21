using SkiaSharp;

namespace ArtGen.Atlas;

/// <summary>A rendered page with the layout of each of its atlases; owns the pixels.</summary>
public sealed class AtlasImage : IDisposable
{
    private readonly IReadOnlyList<IReadOnlyList<PackedSprite>> _placedByAtlas;

    public AtlasImage(AtlasPage page, SKBitmap bitmap, IReadOnlyList<IReadOnlyList<PackedSprite>> placedByAtlas)
    {
        Page = page;
        Bitmap = bitmap;
        _placedByAtlas = placedByAtlas;
    }

    public AtlasPage Page { get; }

    public SKBitmap Bitmap { get; }

    /// <summary>The first (for a one-atlas page, the only) atlas of the page.</summary>
    public AtlasDefinition Definition => Page.Atlases[0];

    /// <summary>Where the first atlas's sprites went, in definition order.</summary>
    public IReadOnlyList<PackedSprite> Placed => _placedByAtlas[0];

    /// <summary>Where the sprites of the page's <paramref name="index"/>-th atlas went, in definition order.</summary>
    public IReadOnlyList<PackedSprite> PlacedOf(int index) => _placedByAtlas[index];

    public string ImageFileName => Page.ImageFileName;

    public static string IndexFileName(AtlasDefinition atlas) => atlas.Name + ".json";

    public void Dispose() => Bitmap.Dispose();
}
