using Engine.Animation;
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Tiles;

namespace App;

/// <summary>
/// The pictures of the static map objects, read once from the "level" atlas: a sprite per tile id ("tile/{id}"),
/// the booster items ("booster/{type}") and the exit gate ("exit/Closed", "exit/Open/i"). Without the atlas every
/// look-up finds nothing and the objects draw nothing.
/// </summary>
public sealed class MapArt
{
    public const string ATLAS = "level";
    public const float EXIT_OPEN_SECONDS = 0.6f;

    private readonly Dictionary<TileType, Block.MapTileSprite> _tiles = new();
    private readonly Atlas? _atlas;

    public MapArt(Atlas? atlas)
    {
        _atlas = atlas;
        if (atlas == null)
        {
            TileSprites = [];
            TileAtlas = new TileAtlas();
            ExitOpen = new SpriteAnimation(EXIT_OPEN_SECONDS, []);
            return;
        }
        var list = new List<Block.MapTileSprite>();
        foreach (var type in Enum.GetValues<TileType>())
        {
            if (_tiles.ContainsKey(type)) continue;
            var sprite = atlas.Find("tile/" + (int)type);
            if (sprite == null) continue;
            var pair = new Block.MapTileSprite(type, sprite);
            _tiles[type] = pair;
            list.Add(pair);
        }
        TileSprites = list;
        TileAtlas = TileAtlas.FromAtlas(atlas, "tile/");
        ExitOpen = new SpriteAnimation(EXIT_OPEN_SECONDS, atlas.Frames("exit/Open/"));
    }

    public static MapArt Empty { get; } = new(null);

    /// <summary>Every tile id that has a picture, with it (the blocks' sprite pairs).</summary>
    public IReadOnlyList<Block.MapTileSprite> TileSprites { get; }

    /// <summary>The tile pictures by id, for the background tile layer.</summary>
    public TileAtlas TileAtlas { get; }

    public SpriteAnimation ExitOpen { get; }

    /// <summary>The picture of a tile id (the first pair for it), or false when the atlas has none.</summary>
    public bool TryGetTileSprite(TileType type, out Sprite sprite)
    {
        if (_tiles.TryGetValue(type, out var pair))
        {
            sprite = pair.Sprite;
            return true;
        }
        sprite = null!;
        return false;
    }

    public Sprite? ExitClosed => _atlas?.Find("exit/Closed");

    public Sprite? Booster(BoosterType type) => _atlas?.Find("booster/" + type);

    public static MapArt Load(AssetRegistry assets)
    {
        try { return new MapArt(assets.LoadAtlas(ATLAS)); }
        catch (AssetException e)
        {
            Log.Error($"Map objects are drawn without pictures: {e.Message}");
            return Empty;
        }
    }
}
