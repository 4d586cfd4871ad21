using Engine.Assets;

namespace App;

/// <summary>A level configuration as authored in the level list.</summary>
public sealed class LevelConfig : ILevelConfig
{
    private readonly Func<TileMap>? _readMap;
    private TileMap? _tileMap;
    private readonly int _offsetX;
    private readonly Audio _bgm;
    private readonly Sprite? _bg;
    private readonly float _duration;
    private readonly List<BlockGenerationConfig> _blocks;
    private readonly List<Config> _monsters;

    public LevelConfig(TileMap tileMap, int offsetX, Audio bgm, Sprite? bg, float duration,
        IEnumerable<BlockGenerationConfig> blocks, IEnumerable<Config> monsters, string mapPath = "", string bgName = "")
        : this(tileMap, null, offsetX, bgm, bg, duration, blocks, monsters, mapPath, bgName)
    {
        ArgumentNullException.ThrowIfNull(tileMap);
    }

    /// <summary>A level whose map is read when first asked for, by <paramref name="readMap"/>.</summary>
    public LevelConfig(Func<TileMap> readMap, int offsetX, Audio bgm, Sprite? bg, float duration,
        IEnumerable<BlockGenerationConfig> blocks, IEnumerable<Config> monsters, string mapPath, string bgName = "")
        : this(null, readMap ?? throw new ArgumentNullException(nameof(readMap)), offsetX, bgm, bg, duration, blocks, monsters, mapPath, bgName)
    {
    }

    private LevelConfig(TileMap? tileMap, Func<TileMap>? readMap, int offsetX, Audio bgm, Sprite? bg, float duration,
        IEnumerable<BlockGenerationConfig> blocks, IEnumerable<Config> monsters, string mapPath, string bgName)
    {
        _tileMap = tileMap;
        _readMap = readMap;
        _offsetX = offsetX;
        _bgm = bgm;
        _bg = bg;
        _duration = duration;
        _blocks = blocks.ToList();
        _monsters = monsters.ToList();
        MapPath = mapPath;
        BgName = bgName;
    }

    /// <summary>The layout; a map read on first use throws <see cref="LevelLoadException"/> when its file is missing or broken.</summary>
    public TileMap TileMap => _tileMap ??= _readMap!();

    public int OffsetX => _offsetX;
    public Audio Bgm => _bgm;
    public Sprite? Bg => _bg;
    public float Duration => _duration;

    /// <summary>The content path of the map file.</summary>
    public string MapPath { get; }

    /// <summary>The background's name in the backgrounds atlas.</summary>
    public string BgName { get; }

    /// <summary>The authored monster entries with their counts.</summary>
    public IReadOnlyList<Config> MonsterEntries => _monsters;

    public IList<ILevelConfig.IBlockGenerationConfig> Blocks => _blocks.Cast<ILevelConfig.IBlockGenerationConfig>().ToList();

    public IList<MonsterSkin> Monsters
    {
        get
        {
            var list = new List<MonsterSkin>();
            foreach (var entry in _monsters)
                for (var i = 0; i < entry.Count; i++) list.Add(entry.Monster);
            return list;
        }
    }

    public sealed record BlockGenerationConfig(TileType Type, float Density) : ILevelConfig.IBlockGenerationConfig;

    /// <summary>A monster skin and how many of it the level places.</summary>
    public sealed record Config(MonsterSkin Monster, int Count);
}
