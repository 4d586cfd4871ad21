/*
 * Keeps the level's cell records and boss walls, and makes the map objects that occupy the cells.
 * Each Add method puts its arguments into the pending fields and calls Create, whose cached
 * initialiser reads them back while the entity is being made; the cell record is written only
 * afterwards, through SetTile. All creations share these fields, so they must be filled right
 * before Create. Soft-block scattering goes through AddBlock, and fire spread uses the same
 * records, Create method and pending fields.
 */
using System.Numerics;

namespace App;

/// <summary>
/// The level grid. Cell records are keyed by cell (only keyed look-ups are made); every record holds a live map
/// object, which removes its own record(s) when its end callbacks run. Entities are made through
/// <see cref="ParseUtils.CreateEntity{T}"/> with initialisers cached once, so planting bombs and spreading fire
/// allocate nothing once the pools are warm.
/// </summary>
public sealed partial class DefaultMapManager : IMapManager
{
    private readonly ILevelManager _levelManager;
    private readonly Dictionary<(int X, int Y), (TileType Type, Entity Entity)> _tiles = new();
    private readonly HashSet<(int X, int Y)> _bossWalls = new();
    /// <summary>
    /// Look-up copy of the excluded cells, reused between calls and filled only while soft blocks
    /// are being scattered.
    /// </summary>
    private readonly HashSet<(int X, int Y)> _excluded = new();

    // Parameters of the entity being made, read by the cached initialisers below.
    private Vector3 _pendingPosition;
    /// <summary>
    /// Set back to null once the bomb is made, so the manager holds no reference to the owner
    /// between plantings; plain values such as the length just stay until overwritten.
    /// </summary>
    private ICharacterManager? _pendingOwner;
    private int _pendingLength;
    private Bomb? _pendingBomb;
    private TileType _pendingSkin;
    private TileType _pendingAuxSkin;
    private IBlockConfig? _pendingConfig;
    private BoosterType _pendingBooster;

    private readonly Action<LevelExit> _initExit;
    private readonly Action<Bomb> _initBomb;
    private readonly Action<Block> _initBlock;
    private readonly Action<BoosterBlock> _initBooster;
    private readonly Action<BombFire> _initFire;

    public DefaultMapManager(ILevelManager levelManager)
    {
        _levelManager = levelManager;
        _initExit = exit => Place(exit);
        _initBomb = bomb =>
        {
            Place(bomb);
            bomb.CharacterManager = _pendingOwner;
            bomb.FireLength = _pendingLength;
            bomb.Skin = _pendingOwner!.BombSkin;
        };
        _initBlock = block =>
        {
            Place(block);
            block.Skin = _pendingSkin;
            block.AuxSkin = _pendingAuxSkin;
            block.Config = _pendingConfig!;
        };
        _initBooster = item =>
        {
            Place(item);
            item.Type = _pendingBooster;
        };
        _initFire = fire =>
        {
            Place(fire);
            fire.Ignite(_pendingBomb!, _pendingPiece);
        };
    }

    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>
    /// A record needs both a type and an entity; a null in either one removes whatever the cell
    /// held.
    /// </summary>
    public void SetTile(int x, int y, TileType? type, Entity? entity)
    {
        if (type is { } t && entity != null) _tiles[(x, y)] = (t, entity);
        else _tiles.Remove((x, y));
    }

    public (TileType Type, Entity Entity)? GetTile(int x, int y) =>
        _tiles.TryGetValue((x, y), out var record) ? record : null;

    public Entity AddExit(int x, int y, TileType type)
    {
        var exit = Create(x, y, 1, _initExit);
        SetTile(x, y, type, exit);
        return exit;
    }

    public bool AddBomb(int x, int y, int length, ICharacterManager owner)
    {
        if (_tiles.ContainsKey((x, y))) return false;
        _pendingOwner = owner;
        _pendingLength = length;
        var bomb = Create(x, y, 0, _initBomb);
        _pendingOwner = null;
        SetTile(x, y, TileType.Bomb, bomb);
        return true;
    }

    public Entity AddBlock(int x, int y, int z, TileType type, TileType auxType, IBlockConfig config)
    {
        _pendingSkin = type;
        _pendingAuxSkin = auxType;
        _pendingConfig = config;
        var block = Create(x, y, z, _initBlock);
        _pendingConfig = null;
        // Every covered cell gets the same entity: a 2 x 1 block at (3, 4) is recorded at (3, 4)
        // and (4, 4), replacing any earlier records there.
        for (var i = 0; i < config.Width; i++)
            for (var j = 0; j < config.Height; j++)
                SetTile(x + i, y + j, type, block);
        return block;
    }

    public Entity AddBoosterBlock(int x, int y, BoosterType type)
    {
        _pendingBooster = type;
        var item = Create(x, y, 1, _initBooster);
        SetTile(x, y, TileType.Booster, item);
        return item;
    }

    public void GenerateSoftBlocks(float density, TileType type, IReadOnlyCollection<(int X, int Y)> excludedPositions)
    {
        _excluded.Clear();
        foreach (var cell in excludedPositions) _excluded.Add(cell);
        var random = _levelManager.RandomManager;
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
            {
                // Skipped cells draw no random number, so changing the occupied or excluded cells
                // also changes which draw each later cell receives.
                if (_tiles.ContainsKey((x, y)) || _excluded.Contains((x, y))) continue;
                var r = random.RandomFloat(0f, 1f);
                // The comparison is strict: with density 0.3 a draw of 0.25 makes a block and a
                // draw of 0.3 does not, and density 0 makes none.
                if (density > r) AddBlock(x, y, 0, type, TileType.Blank, DefaultBlockConfig.SoftBlock());
            }
        }
        _excluded.Clear();
    }

    /// <summary>
    /// Only forgets the records; the entities in them are not killed here.
    /// </summary>
    public void Clear()
    {
        _tiles.Clear();
        _bossWalls.Clear();
    }

    public void SetBossWall(int x, int y) => _bossWalls.Add((x, y));

    public bool IsBossWall(int x, int y) => _bossWalls.Contains((x, y));

    private T Create<T>(int x, int y, int z, Action<T> initializer) where T : Entity
    {
        // Must be set before CreateEntity, because Place reads it inside the initialiser. Depth is
        // (y + z) * 0.01, so in row 4 a bomb (z 0) gets 0.04 and an exit or booster (z 1) gets
        // 0.05.
        _pendingPosition = new Vector3(x, y, GridUtils.MapDepth(y, z));
        return ParseUtils.CreateEntity(_levelManager, initializer);
    }

    private void Place(Entity entity) => entity.Transform.LocalPosition = _pendingPosition;
}
