using System.Numerics;
using App;
using Engine.CameraRig;
using Engine.Loop;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Nuvo;

namespace Bench.Level;

/// <summary>
/// A whole level world in play on a 17 x 13 grid: a wall ring, hard pillars, a soft block between each two
/// crossings of the outer corridor ring, the game's tuning and pictures, the hero on scripted input (walk, plant,
/// step away, repeat: <see cref="HeroRoute"/>), eight walkers and a camera rig. The walkers are the game's
/// monsters (bouncers and chasers, one that eats bombs; fire hurts them) or the bench's own plain walkers
/// (<see cref="PlainWalker"/>: bodies going from cell to cell under no monster rules). The game loop runs frames of 1/60 s; the level steps inside them, as the level
/// view drives it, so tweens, skeletons, sprite animations and the camera shake run too.
/// To stay in play for ever, the hero has hearts to spare (a hit still stuns it), a burnt monster is replaced at
/// a free start cell (its configuration, with its strategy, is new, as a spawner's is), and the soft block across the ring from the hero's bomb is rebuilt when its cell is free.
/// </summary>
internal sealed class LevelWorldScene
{
    public const int WIDTH = 17, HEIGHT = 13;
    public const int WALKERS = 8;
    public const float FRAME = 1f / 60f;
    public const int FRAMES_PER_RUN = 3600;
    public const float RUN_SECONDS = FRAMES_PER_RUN * FRAME;
    private const int HEARTS = 999;

    private static readonly MonsterSkin[] Skins =
    [
        MonsterSkin.Skin0, MonsterSkin.Skin1, MonsterSkin.Skin3, MonsterSkin.Skin4,
        MonsterSkin.Skin5, MonsterSkin.Skin8, MonsterSkin.Skin9, MonsterSkin.Skin11,
    ];

    private static readonly Vector2[] FirstStarts =
    [
        new(5, 5), new(9, 5), new(13, 5), new(3, 7), new(7, 7), new(11, 7), new(5, 9), new(9, 9),
    ];

    private static readonly DefaultBlockConfig SoftBlock = DefaultBlockConfig.SoftBlock();

    private readonly GameLoop _loop;
    private readonly DefaultLevelManager _hub = new();
    private readonly DefaultEntityManager _entities;
    private readonly DefaultMapManager _map;
    private readonly DefaultCharacterManager _heroes;
    private readonly DefaultMonsterManager _monsters;
    private readonly HeroRoute _route;
    private readonly CountingAudio _audio = new();
    private readonly Vector2[] _softCells;
    private readonly Action<Monster> _initializeWalker;
    private readonly Action<PlainWalker> _initializePlainWalker;
    private readonly WalkerKind _kind;
    private readonly int _walkers;
    private readonly int _width, _height;
    private readonly bool _heroMoves;
    private readonly Vector2[] _walkerStarts;
    private int _nextWalker;
    private int _spawnIndex;
    private int _rebuiltFor = -1;

    /// <param name="kind">The game's monsters or the bench's plain walkers.</param>
    /// <param name="walkers">How many; at most one per free cell inside the ring.</param>
    /// <param name="width">Grid columns (odd).</param>
    /// <param name="height">Grid rows (odd).</param>
    /// <param name="heroMoves">False: the hero stands at its start and plants nothing.</param>
    public LevelWorldScene(WalkerKind kind = WalkerKind.Monsters, int walkers = WALKERS, int width = WIDTH, int height = HEIGHT, bool heroMoves = true)
    {
        _kind = kind;
        _walkers = walkers;
        _width = width;
        _height = height;
        _heroMoves = heroMoves;
        _walkerStarts = WalkerStarts(width, height, walkers);
        PhysicsLayers.Reset();
        LevelPhysicsLayers.Configure();
        ServiceLocator.Provide(_audio);
        _loop = new GameLoop(new GameLoopOptions { ContentRoot = Path.Combine(AppContext.BaseDirectory, "Content") });
        var creator = new DefaultEntityCreator();
        MapObjectTemplates.Register(creator, _loop.Assets);
        HeroTemplates.Register(creator, _loop.Assets);
        CreatureTemplates.Register(creator, _loop.Assets);
        creator.Register<PlainWalker>(PlainWalker.CreateTemplate);

        var view = _loop.Scene.CreateRoot("EntityView");
        var physics = PhysicsWorld.For(_loop);
        _entities = new DefaultEntityManager(view, _hub, dt =>
        {
            Steps++;
            physics.Step(dt);
        });
        _hub.EntityManager = _entities;
        _hub.PoolManager = new DefaultPoolManager(creator);
        _hub.ScheduleManager = new DefaultScheduleManager();
        _hub.RandomManager = new DefaultRandomManager(new Random(7));
        var tuning = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Content", "tuning.json"));
        _hub.ConfigManager = DefaultConfigManager.Parse(tuning, "tuning.json");
        _hub.StateManager = new DefaultStateManager(_hub);
        _map = new DefaultMapManager(_hub) { Width = width, Height = height };
        _hub.MapManager = _map;
        _heroes = new DefaultCharacterManager(_hub, view);
        _hub.CharacterManager = _heroes;
        _monsters = new DefaultMonsterManager(_hub);
        _hub.MonsterManager = _monsters;

        var ring = Ring();
        _softCells = new Vector2[ring.Count];
        for (var k = 0; k < ring.Count; k++) _softCells[k] = (ring[k] + ring[(k + 1) % ring.Count]) * 0.5f;
        BuildMap();

        var cameraNode = _loop.Scene.CreateRoot("Camera");
        cameraNode.Add<Camera2D>();
        var camera = new RigCamera(cameraNode.Add<CameraRig2D>());
        camera.SetBoundary(width, height, 0, 0);
        _route = new HeroRoute(_hub, ring);
        var controller = new DefaultController(_audio, new NoShopBoosters(), _hub.ConfigManager, new SmoothInputDetector(_route, _hub));
        _entities.AddActivity(new CharacterActivity(_hub, controller, camera));
        _entities.AddActivity(new UpdateActivity(_entities));

        var boosters = _heroes.BoosterManager;
        boosters.SetStackableBooster(BoosterType.Bomb, 1);
        boosters.SetStackableBooster(BoosterType.Fire, 1);
        boosters.SetStackableBooster(BoosterType.Skate, 1);
        boosters.SetStackableBooster(BoosterType.Heart, HEARTS);
        _heroes.Position = ring[0];
        _heroes.Push();

        _initializeWalker = InitializeWalker;
        _initializePlainWalker = walker => walker.Transform.LocalPosition2 = _walkerStarts[_spawnIndex];
        for (var i = 0; i < _walkers; i++) SpawnWalker();

        _loop.Scene.CreateRoot("Level").Add(new LevelDriver(this));
        _loop.Frame(0f);
    }

    /// <summary>Fixed steps of the level so far.</summary>
    public long Steps { get; private set; }

    public HeroRoute Route => _route;

    public int FireLength => _heroes.BoosterManager.GetStackableBooster(BoosterType.Fire);

    public int Walkers => _entities.FindEntities<Monster>().Count + _entities.FindEntities<PlainWalker>().Count;

    public int Sounds(App.Audio id) => _audio.Count(id);

    /// <summary>One minute of game time in frames of 1/60 s; returns the fixed steps it took.</summary>
    public long Run()
    {
        var before = Steps;
        RefillHearts();
        for (var i = 0; i < FRAMES_PER_RUN; i++) _loop.Frame(FRAME);
        return Steps - before;
    }

    public void RefillHearts() => _heroes.BoosterManager.SetStackableBooster(BoosterType.Heart, HEARTS);

    /// <summary>One frame of 1/60 s.</summary>
    public void Frame() => _loop.Frame(FRAME);

    /// <summary>What the hero is doing, for a line of a probe's log.</summary>
    public string Describe()
    {
        var hero = _heroes.Character;
        var boosters = _heroes.BoosterManager;
        return $"hero at {_heroes.Position}, animation {hero?.Node.GetInChildren<CharacterRenderer>()?.Animation}, skull {boosters.SkullBooster}, " +
            $"bombs {_entities.FindEntities<Bomb>().Count}, fires {_entities.FindEntities<BombFire>().Count}, items {_entities.FindEntities<BoosterBlock>().Count}, stunned {_heroes.IsStunning}, shield {_heroes.IsShieldActive}";
    }

    /// <summary>The corridor crossings next to the wall ring, counter-clockwise from the bottom-left corner.</summary>
    private List<Vector2> Ring()
    {
        var ring = new List<Vector2>();
        for (var x = 1; x < _width - 1; x += 2) ring.Add(new Vector2(x, 1));
        for (var y = 3; y < _height - 1; y += 2) ring.Add(new Vector2(_width - 2, y));
        for (var x = _width - 4; x >= 1; x -= 2) ring.Add(new Vector2(x, _height - 2));
        for (var y = _height - 4; y >= 3; y -= 2) ring.Add(new Vector2(1, y));
        return ring;
    }

    /// <summary>The eight starts of the 17 x 13 scene first, then the other free cells inside the ring, crossings first.</summary>
    private static Vector2[] WalkerStarts(int width, int height, int walkers)
    {
        var starts = new List<Vector2>();
        foreach (var cell in FirstStarts)
            if (cell.X < width - 2 && cell.Y < height - 2) starts.Add(cell);
        for (var pass = 0; pass < 2; pass++)
            for (var y = 3; y < height - 3; y++)
                for (var x = 3; x < width - 3; x++)
                {
                    if (x % 2 == 0 && y % 2 == 0) continue;
                    var crossing = x % 2 == 1 && y % 2 == 1;
                    var cell = new Vector2(x, y);
                    if (crossing == (pass == 0) && !starts.Contains(cell)) starts.Add(cell);
                }
        if (walkers > starts.Count)
            throw new ArgumentOutOfRangeException(nameof(walkers), walkers, $"A {width} x {height} grid has room for {starts.Count} walkers.");
        return starts.ToArray();
    }

    private void BuildMap()
    {
        var hard = new DefaultBlockConfig { Width = 1, Height = 1 };
        for (var x = 0; x < _width; x++)
            for (var y = 0; y < _height; y++)
                if (x == 0 || y == 0 || x == _width - 1 || y == _height - 1 || (x % 2 == 0 && y % 2 == 0))
                    _map.AddBlock(x, y, 0, TileType.Forest_HardBlock_1, TileType.Blank, hard);
        foreach (var cell in _softCells) _map.AddBlock((int)cell.X, (int)cell.Y, 0, TileType.Forest_SoftBlock_1, TileType.Blank, SoftBlock);
    }

    /// <summary>What the level view would do around the step, plus the upkeep that keeps this level in play.</summary>
    private void Frame(float delta)
    {
        if (_heroMoves) _route.Advance(delta);
        _hub.ProcessUpdate(delta);
        if (Walkers < _walkers) SpawnWalker();
        var across = (_route.Segment + _softCells.Length / 2) % _softCells.Length;
        if (across != _rebuiltFor && TryRebuild(_softCells[across])) _rebuiltFor = across;
    }

    private bool TryRebuild(Vector2 cell)
    {
        int x = (int)cell.X, y = (int)cell.Y;
        if (_map.GetTile(x, y) != null) return true;
        if (IsCrowded(cell, 1.5f)) return false;
        _map.AddBlock(x, y, 0, TileType.Forest_SoftBlock_1, TileType.Blank, SoftBlock);
        return true;
    }

    private void SpawnWalker()
    {
        for (var tries = 0; tries < _walkerStarts.Length; tries++)
        {
            var i = _nextWalker;
            _nextWalker = (_nextWalker + 1) % _walkerStarts.Length;
            if (IsCrowded(_walkerStarts[i], _walkers > FirstStarts.Length ? 0.9f : 2f)) continue;
            _spawnIndex = i;
            if (_kind == WalkerKind.Monsters) ParseUtils.CreateEntity(_hub, _initializeWalker);
            else ParseUtils.CreateEntity(_hub, _initializePlainWalker);
            return;
        }
    }

    private void InitializeWalker(Monster monster)
    {
        monster.Config = _monsters.CreateConfig(Skins[_spawnIndex % Skins.Length]);
        monster.Model.Position = _walkerStarts[_spawnIndex];
    }

    private bool IsCrowded(Vector2 cell, float radius)
    {
        if (Vector2.Distance(_heroes.Position, cell) < radius) return true;
        var monsters = _entities.FindEntities<Monster>();
        for (var i = 0; i < monsters.Count; i++)
            if (Vector2.Distance(monsters[i].Transform.LocalPosition2, cell) < radius) return true;
        var plain = _entities.FindEntities<PlainWalker>();
        for (var i = 0; i < plain.Count; i++)
            if (Vector2.Distance(plain[i].Transform.LocalPosition2, cell) < radius) return true;
        return false;
    }

    /// <summary>Steps the level once per frame from the loop's update, as the level view does.</summary>
    private sealed class LevelDriver(LevelWorldScene scene) : Component
    {
        protected internal override void OnUpdate(float dt) => scene.Frame(dt);
    }

    /// <summary>Plays nothing; counts what the level asked to play.</summary>
    private sealed class CountingAudio : IAudioManager
    {
        private readonly int[] _counts = new int[64];
        public bool IsMusicEnabled { get; set; }
        public bool IsSoundEnabled { get; set; }
        public int Count(App.Audio id) => _counts[(int)id];
        public Task<bool> Initialize() => Task.FromResult(true);
        public void Destroy() { }
        public void PlayMusic(int id) { }
        public void PlaySound(int id) => _counts[id]++;
    }

    private sealed class NoShopBoosters : ObserverManager<ShopBoosterObserver>, IShopBoosterManager
    {
        public IReadOnlyDictionary<BoosterType, int> AllBoosters { get; } = new Dictionary<BoosterType, int>();
        public int CountBooster(BoosterType type) => 0;
        public void BuyBooster(BoosterType type, int amount) { }
        public void UseBooster(BoosterType type, int amount) { }
        public Task<bool> Initialize() => Task.FromResult(true);
        public void Destroy() { }
    }
}
