/*
 * Builds a small walled room with a hero and a camera, then walks the hero round it by scripted
 * input. The constructor wires the managers to a shared hub, adds the blocks, connects the input
 * to a controller and finally pushes the hero into the level. Lap changes the direction held by
 * the steering object and steps the hub, so the input reaches the hero by the controller's path.
 * The hero is not put back between laps: each starts where the last ended.
 */
using System.Numerics;
using App;
using Engine.CameraRig;
using Engine.Loop;
using Engine.Physics;
using Engine.Rendering;
using Nuvo;

namespace Bench.Level;

/// <summary>
/// A 9 x 7 room with pillars, the real level managers, the hero template without pictures and a camera rig. Each
/// lap steers the hero right, up, left and down for 50 steps each, so it meets walls and rounds pillar corners.
/// </summary>
internal sealed class HeroWalkScene
{
    public const int WIDTH = 9, HEIGHT = 7;
    private const float STEP = 0.02f;

    private readonly DefaultLevelManager _hub = new();
    /// <summary>
    /// Shared by Lap, which writes the direction, and the controller's input detector, which wraps
    /// this same object.
    /// </summary>
    private readonly Steering _input = new();
    /// <summary>
    /// The order is the route of a lap: right, up, left, down.
    /// </summary>
    private static readonly Vector2[] Directions = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    public HeroWalkScene()
    {
        PhysicsLayers.Reset();
        LevelPhysicsLayers.Configure();
        // This instance serves the service locator; the controller gets another one below, so
        // their enabled flags are separate.
        ServiceLocator.Provide(new SilentAudioManager());
        var loop = new GameLoop();
        var creator = new DefaultEntityCreator();
        BombTemplates.Register(creator, BombArt.Empty);
        MapTemplates.Register(creator, MapArt.Empty);
        HeroTemplates.Register(creator, HeroArt.Empty);
        var view = loop.Scene.CreateRoot("EntityView");
        var entities = new DefaultEntityManager(view, _hub, PhysicsWorld.For(loop).Step);
        _hub.EntityManager = entities;
        _hub.PoolManager = new DefaultPoolManager(creator);
        _hub.ScheduleManager = new DefaultScheduleManager();
        _hub.RandomManager = new DefaultRandomManager(new Random(7));
        _hub.ConfigManager = DefaultConfigManager.Parse("""{"minTimeStep":0.005,"maxTimeStep":0.02}""", "bench");
        _hub.StateManager = new DefaultStateManager(_hub);
        var map = new DefaultMapManager(_hub) { Width = WIDTH, Height = HEIGHT };
        _hub.MapManager = map;
        var heroes = new DefaultCharacterManager(_hub, view);
        _hub.CharacterManager = heroes;
        heroes.BoosterManager.SetStackableBooster(BoosterType.Skate, 1);
        // Border cells and inner cells with two even coordinates get a block, which leaves six
        // pillars, from (2, 2) to (6, 4), with open corridors around them.
        for (var x = 0; x < WIDTH; x++)
            for (var y = 0; y < HEIGHT; y++)
                if (x == 0 || y == 0 || x == WIDTH - 1 || y == HEIGHT - 1 || (x % 2 == 0 && y % 2 == 0))
                    map.AddBlock(x, y, 0, TileType.Forest_HardBlock_1, TileType.Blank, new DefaultBlockConfig { Width = 1, Height = 1 });

        var cameraNode = loop.Scene.CreateRoot("Camera");
        cameraNode.Add<Camera2D>();
        var camera = new RigCamera(cameraNode.Add<CameraRig2D>());
        camera.SetBoundary(WIDTH, HEIGHT, 0, 0);
        // The controller reads the steering only through the smoothing detector, which also takes
        // the hub, so the hub's managers are assigned before this point.
        var controller = new DefaultController(new SilentAudioManager(), new NoShopBoosters(), _hub.ConfigManager, new SmoothInputDetector(_input, _hub));
        entities.AddActivity(new CharacterActivity(_hub, controller, camera));
        entities.AddActivity(new UpdateActivity(entities));
        // (1, 1) is the open corner cell inside the wall; the position is set before the push,
        // when blocks, camera and activities are already in place.
        heroes.Position = new Vector2(1, 1);
        heroes.Push();
    }

    public float Lap()
    {
        for (var d = 0; d < Directions.Length; d++)
        {
            _input.Direction = Directions[d];
            // 50 steps of 0.02 s hold each direction for one second, so a lap is 200 steps or four
            // seconds of level time.
            for (var i = 0; i < 50; i++) _hub.ProcessUpdate(STEP);
        }
        // Returning the position gives the benchmark a result that depends on the walk.
        return _hub.CharacterManager.Position.X;
    }

    private sealed class Steering : IInputDetector
    {
        public Vector2 Direction;
        public Vector2 GetDirection() => Direction;
        /// <summary>
        /// No button is ever pressed, so the script only steers.
        /// </summary>
        public bool IsPressed(ButtonControllerType type) => false;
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
