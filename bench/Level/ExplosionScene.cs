using System.Numerics;
using App;
using Engine.Loop;
using Engine.Physics;
using Nuvo;

namespace Bench.Level;

/// <summary>
/// A 15 x 13 level grid with a wall ring, hard pillars and soft blocks, run by the real level managers: each round
/// plants a bomb of length 3 next to a chain of two more, lets all three explode, and steps until the fire has
/// burnt out and the broken blocks are rebuilt.
/// </summary>
internal sealed class ExplosionScene
{
    public const int WIDTH = 15, HEIGHT = 13;
    private const float STEP = 0.02f;

    private readonly DefaultLevelManager _hub = new();
    private readonly DefaultMapManager _map;
    private readonly DefaultCharacterManager _hero;

    public ExplosionScene()
    {
        PhysicsLayers.Reset();
        ServiceLocator.Provide(new SilentAudioManager());
        var loop = new GameLoop();
        var creator = new DefaultEntityCreator();
        BombTemplates.Register(creator, BombArt.Empty);
        MapTemplates.Register(creator, MapArt.Empty);
        var view = loop.Scene.CreateRoot("EntityView");
        var entities = new DefaultEntityManager(view, _hub, PhysicsWorld.For(loop).Step);
        entities.AddActivity(new UpdateActivity(entities));
        _hub.EntityManager = entities;
        _hub.PoolManager = new DefaultPoolManager(creator);
        _hub.ScheduleManager = new DefaultScheduleManager();
        _hub.RandomManager = new DefaultRandomManager(new Random(7));
        _hub.ConfigManager = DefaultConfigManager.Parse("""{"minTimeStep":0.005,"maxTimeStep":0.02,"boosterDropRate":0}""", "bench");
        _hub.StateManager = new DefaultStateManager(_hub);
        _map = new DefaultMapManager(_hub) { Width = WIDTH, Height = HEIGHT };
        _hub.MapManager = _map;
        // The bombs' owner; no hero walks in this scene.
        _hero = new DefaultCharacterManager(_hub, view);
        _hub.CharacterManager = _hero;
        for (var x = 0; x < WIDTH; x++)
            for (var y = 0; y < HEIGHT; y++)
                if (x == 0 || y == 0 || x == WIDTH - 1 || y == HEIGHT - 1 || (x % 2 == 0 && y % 2 == 0))
                    _map.AddBlock(x, y, 0, TileType.Forest_HardBlock_1, TileType.Blank, new DefaultBlockConfig { Width = 1, Height = 1 });
    }

    public int Round()
    {
        RebuildSoftBlocks();
        _map.AddBomb(5, 5, 3, _hero);
        _map.AddBomb(5, 7, 3, _hero);
        _map.AddBomb(7, 7, 3, _hero);
        var burnt = 0;
        for (var i = 0; i < 200; i++)
        {
            _hub.ProcessUpdate(STEP);
            burnt = Math.Max(burnt, _hub.EntityManager.FindEntities<BombFire>().Count);
        }
        return burnt;
    }

    private void RebuildSoftBlocks()
    {
        for (var x = 1; x < WIDTH - 1; x++)
            for (var y = 1; y < HEIGHT - 1; y++)
                if ((x + y) % 3 == 0 && _map.GetTile(x, y) == null)
                    _map.AddBlock(x, y, 0, TileType.Forest_SoftBlock_1, TileType.Blank, SoftBlock);
    }

    private static readonly DefaultBlockConfig SoftBlock = DefaultBlockConfig.SoftBlock();

    private sealed class SilentAudioManager : IAudioManager
    {
        public bool IsMusicEnabled { get; set; }
        public bool IsSoundEnabled { get; set; }
        public Task<bool> Initialize() => Task.FromResult(true);
        public void Destroy() { }
        public void PlayMusic(int id) { }
        public void PlaySound(int id) { }
    }
}
