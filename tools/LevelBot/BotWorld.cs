using App;
using Engine.Hosting;
using Engine.Input;
using Engine.Loop;
using Engine.Storage;
using Nuvo;

namespace LevelBot;

/// <summary>
/// One level world with no window, as the game builds it for a level played on its own: the real templates,
/// tuning and level list, in-memory services, and the keyboard detector reading the loop's input snapshot.
/// The level's random source is seeded, so a level replays draw for draw. One world per process at a time:
/// the services are found through the process-wide locator.
/// </summary>
public sealed class BotWorld
{
    private readonly SeededRandomManager _random = new();

    public BotWorld(IReadOnlyList<ILevelConfig>? levels = null, string? contentRoot = null)
    {
        Host = new HeadlessHost(new GameLoopOptions { ContentRoot = contentRoot ?? DefaultContentRoot });
        var assets = Host.Loop.Assets;
        Levels = levels ?? new LevelCatalog(assets, loadArt: false).LoadAll();
        var data = new DefaultDataManager(new MemoryPreferences());
        ServiceLocator.Provide(new SilentAudioManager());
        IService[] services =
        [
            new DefaultShopBoosterManager(data), new DefaultHeroSkinManager(data), new DefaultBombSkinManager(data),
            new DefaultLevelService(data),
        ];
        foreach (var service in services)
        {
            _ = service.Initialize();
            ServiceLocator.Provide(service);
        }
        var root = Host.Scene.CreateRoot("Level");
        var entityView = root.CreateChild("EntityView");
        View = root.CreateChild("LevelView").Add<LevelView>();
        View.Configure(new LevelViewSetup
        {
            Levels = Levels,
            ConfigManager = DefaultConfigManager.Parse(assets.LoadText(DefaultConfigManager.ASSET_PATH), DefaultConfigManager.ASSET_PATH),
            EntityCreator = LevelTemplates.Create(assets),
            RenderLayer = entityView,
            RandomManager = _random,
        });
        View.InputDetector = new KeyboardInputDetector(Host.Loop);
    }

    /// <summary>The game's content folder beside the running program.</summary>
    public static string DefaultContentRoot => Path.Combine(AppContext.BaseDirectory, "Content");

    public HeadlessHost Host { get; }

    public IReadOnlyList<ILevelConfig> Levels { get; }

    public LevelView View { get; }

    public ILevelManager Hub => View.LevelManager;

    /// <summary>The keyboard the level reads, fed between frames as a player's key presses.</summary>
    public InputState Keys => Host.Loop.Input;

    /// <summary>
    /// Starts the level afresh with its draws seeded: what is left of the previous game is cleared first, so that
    /// its teardown (blocks dropping items as they go) does not use up the new game's draws.
    /// </summary>
    public void Start(int level, int seed)
    {
        ClearEntities();
        _random.Reseed(seed);
        View.LoadLevel(level);
    }

    /// <summary>One engine frame: the input snapshot, the level's frame, the figures' animations.</summary>
    public void Frame(float dt) => Host.Step(dt);

    private void ClearEntities()
    {
        var entities = Hub.EntityManager.Entities;
        while (entities.Count > 0)
        {
            for (var i = entities.Count - 1; i >= 0; i--)
            {
                if (i >= entities.Count) continue;
                if (entities[i] is Bomb bomb) bomb.CanSpawnFire = false;
                entities[i].Kill();
            }
        }
    }

    private sealed class SilentAudioManager : IAudioManager
    {
        public bool IsMusicEnabled { get; set; } = true;
        public bool IsSoundEnabled { get; set; } = true;
        public Task<bool> Initialize() => Task.FromResult(true);
        public void Destroy() { }
        public void PlayMusic(int id) { }
        public void PlaySound(int id) { }
    }

    private sealed class SeededRandomManager : IRandomManager
    {
        private Random _random = new(0);

        public void Reseed(int seed) => _random = new Random(seed);

        public int RandomInt(int from, int to) => _random.Next(from, to);

        public float RandomFloat(float from, float to) => from + (float)_random.NextDouble() * (to - from);
    }
}
