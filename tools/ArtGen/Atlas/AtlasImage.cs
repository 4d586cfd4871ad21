using SkiaSharp;

namespace ArtGen.Atlas;

/// <summary>A rendered atlas page with its layout; owns the pixels.</summary>
public sealed class AtlasImage : IDisposable
{
    public AtlasImage(AtlasDefinition definition, SKBitmap bitmap, IReadOnlyList<PackedSprite> placed)
    {
        Definition = definition;
        Bitmap = bitmap;
        Placed = placed;
    }

    public AtlasDefinition Definition { get; }

    public SKBitmap Bitmap { get; }

    public IReadOnlyList<PackedSprite> Placed { get; }

    public string ImageFileName => Definition.Name + ".png";

    public string IndexFileName => Definition.Name + ".json";

    public void Dispose() => Bitmap.Dispose();
}
