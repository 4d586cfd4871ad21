namespace Engine.Assets;

/// <summary>
/// A texture atlas as data: the image's path and size and its named sprites. The engine never decodes the
/// image; the desktop host loads it and keeps its texture in <see cref="RendererData"/>.
/// </summary>
public sealed class Atlas
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    public Atlas(string name, string imagePath, int width, int height, float pixelsPerUnit)
    {
        if (pixelsPerUnit <= 0) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit));
        Name = name;
        ImagePath = imagePath;
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }

    public string ImagePath { get; }

    public int Width { get; }

    public int Height { get; }

    public float PixelsPerUnit { get; }

    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    /// <summary>The host's texture for this atlas, created on first draw.</summary>
    public object? RendererData { get; set; }

    public void Add(Sprite sprite) => _sprites[sprite.Name] = sprite;

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);

    public Sprite Get(string name) =>
        _sprites.GetValueOrDefault(name) ?? throw new AssetException($"The atlas \"{Name}\" has no sprite \"{name}\".");

    /// <summary>Sprites named prefix + "0", prefix + "1", ... in order, stopping at the first gap.</summary>
    public IReadOnlyList<Sprite> Frames(string prefix)
    {
        var list = new List<Sprite>();
        for (var i = 0; _sprites.TryGetValue(prefix + i, out var s); i++) list.Add(s);
        return list;
    }
}
