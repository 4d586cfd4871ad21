using System.Globalization;
using Engine.Assets;

namespace Engine.Tiles;

/// <summary>The sprite drawn for each tile id of a <see cref="TilemapRenderer"/>.</summary>
public sealed class TileAtlas
{
    private readonly Dictionary<int, Sprite> _sprites = [];

    public int Count => _sprites.Count;

    /// <summary>Adds or replaces the sprite of a tile id; returns this atlas so calls chain.</summary>
    public TileAtlas Add(int tileId, Sprite sprite)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(tileId);
        ArgumentNullException.ThrowIfNull(sprite);
        _sprites[tileId] = sprite;
        return this;
    }

    public Sprite? Find(int tileId) => _sprites.GetValueOrDefault(tileId);

    /// <summary>Every sprite of the atlas named <paramref name="prefix"/> followed by a tile id, as "tile_12".</summary>
    public static TileAtlas FromAtlas(Atlas atlas, string prefix)
    {
        ArgumentNullException.ThrowIfNull(atlas);
        ArgumentNullException.ThrowIfNull(prefix);
        var tiles = new TileAtlas();
        foreach (Sprite sprite in atlas.Sprites)
        {
            if (!sprite.Name.StartsWith(prefix, StringComparison.Ordinal)) continue;
            string id = sprite.Name[prefix.Length..];
            if (id.Length > 0 && id.All(char.IsAsciiDigit) && int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out int tileId))
                tiles.Add(tileId, sprite);
        }
        return tiles;
    }
}
