/*
 * Builds a walled grid with monsters once, then advances it in fixed steps on request. The
 * constructor creates the managers around one shared hub, fills the grid with blocks and places
 * one monster per skin. Round drives everything through the hub's ProcessUpdate and then counts
 * the monsters. Nothing is reset between rounds, so each continues from the state the last one
 * left. The nested classes satisfy the hero and audio interfaces without a hero or any sound.
 */
using System.Numerics;
using App;
using Engine.Loop;
using Engine.Physics;
using Nuvo;

namespace Bench.Level;

/// <summary>
/// A 15 x 13 level grid with a wall ring and hard pillars, run by the real level managers, with twelve monsters of
/// every walking kind (bouncers, chasers without a hero to chase, a spawner's chase half) on the level's physics
/// layers. Each round is one second of level time.
/// </summary>
internal sealed class CreatureScene
{
    public const int WIDTH = 15, HEIGHT = 13;
    /// <summary>
    /// 50 steps of 0.02 s make the one second of a round; STEP also equals the maxTimeStep in the
    /// config text below.
    /// </summary>
    public const int STEPS_PER_ROUND = 50;
    private const float STEP = 0.02f;

    /// <summary>
    /// The length of this list sets the number of monsters, and the index of a skin sets its
    /// starting cell.
    /// </summary>
    private static readonly MonsterSkin[] Skins =
    [
        MonsterSkin.Skin0, MonsterSkin.Skin1, MonsterSkin.Skin2, MonsterSkin.Skin3, MonsterSkin.Skin4, MonsterSkin.Skin5,
        MonsterSkin.Skin6, MonsterSkin.Skin7, MonsterSkin.Skin8, MonsterSkin.Skin9, MonsterSkin.Skin11, MonsterSkin.Skin13,
    ];

    private readonly DefaultLevelManager _hub = new();
    private readonly DefaultEntityManager _entities;

    public CreatureScene()
    {
        // Layers and services are reached through static calls, not through this scene, so the
        // reset comes before the level's own layers are configured.
        PhysicsLayers.Reset();
        LevelPhysicsLayers.Configure();
        ServiceLocator.Provide(new SilentAudio());
        var loop = new GameLoop();
        var creator = new DefaultEntityCreator();
        BombTemplates.Register(creator, BombArt.Empty);
        MapTemplates.Register(creator, MapArt.Empty);
        MonsterTemplates.Register(creator, CreatureArt.Empty, null);
        // The physics step is handed over as a delegate, and the game loop is never run here: it
        // only supplies the scene and the physics world.
        _entities = new DefaultEntityManager(loop.Scene.CreateRoot("EntityView"), _hub, PhysicsWorld.For(loop).Step);
        _entities.AddActivity(new UpdateActivity(_entities));
        // Several managers receive the hub while it is only partly filled, so blocks and monsters
        // are added only after its managers have been assigned.
        _hub.EntityManager = _entities;
        _hub.PoolManager = new DefaultPoolManager(creator);
        _hub.ScheduleManager = new DefaultScheduleManager();
        // The fixed seed gives every new scene the same random sequence, which keeps runs
        // comparable.
        _hub.RandomManager = new DefaultRandomManager(new Random(7));
        _hub.ConfigManager = DefaultConfigManager.Parse("""{"minTimeStep":0.005,"maxTimeStep":0.02,"monsterMovementSpeed":1.0}""", "bench");
        _hub.StateManager = new DefaultStateManager(_hub);
        var map = new DefaultMapManager(_hub) { Width = WIDTH, Height = HEIGHT };
        _hub.MapManager = map;
        _hub.CharacterManager = new NoHero(_hub);
        var monsters = new DefaultMonsterManager(_hub);
        _hub.MonsterManager = monsters;
        // Blocks fill the border and each inner cell whose coordinates are both even: (2, 2) is a
        // pillar, while (1, 2) and (1, 1) stay open.
        for (var x = 0; x < WIDTH; x++)
            for (var y = 0; y < HEIGHT; y++)
                if (x == 0 || y == 0 || x == WIDTH - 1 || y == HEIGHT - 1 || (x % 2 == 0 && y % 2 == 0))
                    map.AddBlock(x, y, 0, TileType.Forest_HardBlock_1, TileType.Blank, new DefaultBlockConfig { Width = 1, Height = 1 });
        for (var i = 0; i < Skins.Length; i++)
        {
            var skin = Skins[i];
            // Six monsters to a row, on odd coordinates so that none starts inside a block: index
            // 7 gives (3, 5). A 19th skin would land on y = 13, outside the grid.
            var cell = new Vector2(1 + 2 * (i % 6), 1 + 4 * (i / 6));
            ParseUtils.CreateEntity<Monster>(_hub, m =>
            {
                m.Config = monsters.CreateConfig(skin);
                m.Model.Position = cell;
            });
        }
    }

    /// <summary>
    /// Searches the entity manager on each read, so the count follows monsters that come or go.
    /// </summary>
    public int Monsters => _entities.FindEntities<Monster>().Count;

    /// <summary>One second of level time; returns the monsters still walking.</summary>
    public int Round()
    {
        for (var i = 0; i < STEPS_PER_ROUND; i++) _hub.ProcessUpdate(STEP);
        return Monsters;
    }

    /// <summary>A bomb owner and chase target without a hero on the level.</summary>
    private sealed class NoHero(ILevelManager hub) : ICharacterManager
    {
        /// <summary>
        /// With no character, the stats are 0 and the actions below report false, so callers see a
        /// hero that can do nothing.
        /// </summary>
        public Character? Character => null;
        public Vector2 Direction { get; set; }
        public IBoosterManager BoosterManager { get; } = new DefaultBoosterManager(hub);
        public BombSkin BombSkin { get; set; } = BombSkin.Default;
        public CharacterSkin Skin { get; set; }
        public bool IsShieldActive { get; set; }
        public bool IsInvincible { get; set; }
        public bool IsGhosting { get; set; }
        public bool IsStunning => false;
        public bool IsMoving { get; set; }
        public Vector2 Position { get; set; }
        public bool CanMoveThroughSoftBlock { get; set; }
        public bool CanMoveThroughBomb { get; set; }
        public void Push() { }
        public void Pop() { }
        public int GetStats(CharacterStats stats) => 0;
        public bool Plant() => false;
        public bool EnableShield(float duration) => false;
        public bool EnableInvincible(float duration) => false;
        public bool Stun() => false;
        public bool Jump() => false;
        public void ShowDialog(float duration, CharacterDialog[] items) { }
    }

    private sealed class SilentAudio : IAudioManager
    {
        public bool IsMusicEnabled { get; set; }
        public bool IsSoundEnabled { get; set; }
        public Task<bool> Initialize() => Task.FromResult(true);
        public void Destroy() { }
        public void PlayMusic(int id) { }
        public void PlaySound(int id) { }
    }
}
