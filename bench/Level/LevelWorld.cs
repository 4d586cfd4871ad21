/*
 * Builds a playable level without a window and lets a bot play it. The constructor initialises the
 * services, registers them with the service locator, loads the levels and configures one view,
 * whose input comes from BotInput. Load picks the level and reseeds the bot; Play then repeats
 * reset if finished, refill hearts, let Think write the input, advance the view. The bot and the
 * view draw from separate random sources, so bot decisions do not use up the level's own draws.
 */
using System.Numerics;
using App;
using Engine.Hosting;
using Engine.Loop;
using Engine.Storage;
using Nuvo;

namespace Bench.Level;

/// <summary>
/// The game's real levels in a level view with the real templates, tuning and art, in-memory services and a
/// seeded random source, played by a seeded bot (random walks and bombs) whose hero does not run out of hearts.
/// </summary>
internal sealed class LevelWorld
{
    public const float FRAME = 0.1f;
    public const float STEP = 0.02f;
    private static readonly Vector2[] Ways = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY, Vector2.Zero];

    private readonly BotInput _input = new();
    private Random _bot = new(1);
    /// <summary>
    /// Seconds left before the bot chooses a new direction; starting at zero makes the first Think
    /// choose at once.
    /// </summary>
    private float _untilTurn;

    public LevelWorld()
    {
        var host = new HeadlessHost(new GameLoopOptions { ContentRoot = Path.Combine(AppContext.BaseDirectory, "Content") });
        Host = host;
        var data = new DefaultDataManager(new MemoryPreferences());
        IService[] services =
        [
            new SilentAudioManager(), new DefaultShopBoosterManager(data), new DefaultHeroSkinManager(data),
            new DefaultBombSkinManager(data), new DefaultLevelService(data),
        ];
        foreach (var service in services)
        {
            _ = service.Initialize();
            ServiceLocator.Provide(service);
        }
        var assets = host.Loop.Assets;
        Catalog = new LevelCatalog(assets);
        Levels = Catalog.LoadAll();
        var root = host.Scene.CreateRoot("Level");
        var entityView = root.CreateChild("EntityView");
        View = root.CreateChild("LevelView").Add<LevelView>();
        View.Configure(new LevelViewSetup
        {
            Levels = Levels,
            ConfigManager = DefaultConfigManager.Parse(assets.LoadText(DefaultConfigManager.ASSET_PATH), "tuning"),
            EntityCreator = LevelTemplates.Create(assets),
            RenderLayer = entityView,
            RandomManager = new DefaultRandomManager(new Random(7)),
        });
        View.InputDetector = _input;
    }

    public HeadlessHost Host { get; }
    public LevelCatalog Catalog { get; }
    public List<LevelConfig> Levels { get; }
    public LevelView View { get; }

    public void Load(int level)
    {
        View.LoadLevel(level);
        // Seeding with the level number gives a level the same sequence of bot draws after every
        // Load. ResetLevel inside Play does not reseed, so a restarted level meets different
        // moves.
        _bot = new Random(level);
    }

    /// <summary>Plays frames of <see cref="FRAME"/> seconds; a finished level starts again. Returns the level time played.</summary>
    public float Play(float seconds, bool bot = true)
    {
        var played = 0f;
        // Whole frames only, so the result can exceed the request: 0.25 s takes three frames and
        // returns about 0.3.
        for (; played < seconds; played += FRAME)
        {
            // Checked before advancing, so a level that ends on the last frame stays finished
            // until the next Play call.
            if (View.CurrentState is LevelView.State.Completed or LevelView.State.Failed) View.ResetLevel();
            View.LevelManager.CharacterManager.BoosterManager.SetStackableBooster(BoosterType.Heart, 9);
            if (bot) Think();
            View.Advance(FRAME);
        }
        return played;
    }

    /// <summary>One fixed step of the world, the hero standing, as the view runs it.</summary>
    public void Step() => View.Advance(STEP);

    private void Think()
    {
        _untilTurn -= FRAME;
        if (_untilTurn <= 0f)
        {
            _input.Direction = Ways[_bot.Next(Ways.Length)];
            // A direction lasts from 0.2 to just under 1.2 seconds.
            _untilTurn = 0.2f + (float)_bot.NextDouble();
        }
        // The OR keeps an unread press pending instead of overwriting it with false. At ten frames
        // a second, 0.08 means about 0.8 presses per game second.
        _input.Bomb |= _bot.NextDouble() < 0.08;
    }

    private sealed class BotInput : IInputDetector
    {
        public Vector2 Direction;
        public bool Bomb;

        public Vector2 GetDirection() => Direction;

        public bool IsPressed(ButtonControllerType type)
        {
            if (type != ButtonControllerType.Bomb || !Bomb) return false;
            // Reading consumes the press, so one request yields a single true; asking about
            // another button leaves it pending.
            Bomb = false;
            return true;
        }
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
