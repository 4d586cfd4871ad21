using App;
using App.Tests.Level.Hero;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Loop;
using Engine.Storage;
using Engine.Tiles;
using Nuvo;

namespace App.Tests.Level.View;

/// <summary>
/// A level view in a headless scene with the game's real templates, tuning and level list, in-memory services
/// and a chosen random source. <see cref="Frame"/> runs one unpaused view frame; <see cref="Events"/> records
/// the level events in the order they came.
/// </summary>
internal sealed class LevelFixture : IDisposable
{
    private static readonly Lazy<List<LevelConfig>> ShippedLevels = new(() => new LevelCatalog(NewHost().Loop.Assets).LoadAll());

    public readonly HeadlessHost Host;
    public readonly LevelAudio Audio = new();
    public readonly DefaultShopBoosterManager Shop = new(new DefaultDataManager(new MemoryPreferences()));
    public readonly LevelView View;
    public readonly List<string> Events = new();
    private PauseHold _hold;
    public readonly ScriptedInput Input = new();
    public readonly LogCapture Log = Engine.Diagnostics.Log.Capture();

    public LevelFixture(IReadOnlyList<ILevelConfig>? levels = null, IRandomManager? random = null, string? tuning = null)
    {
        // Colliders join the world of the loop made last: read the shared levels first, then make this level's loop.
        levels ??= Shipped;
        Host = NewHost();
        ServiceLocator.Provide(Audio);
        ServiceLocator.Provide(Shop);
        var data = new DefaultDataManager(new MemoryPreferences());
        var heroSkins = new DefaultHeroSkinManager(data);
        var bombSkins = new DefaultBombSkinManager(data);
        var levelService = new DefaultLevelService(data);
        IService[] services = [heroSkins, bombSkins, levelService];
        _ = Shop.Initialize();
        foreach (var service in services)
        {
            _ = service.Initialize();
            ServiceLocator.Provide(service);
        }
        var root = Host.Scene.CreateRoot("Level");
        var entityView = root.CreateChild("EntityView");
        View = root.CreateChild("LevelView").Add<LevelView>();
        var assets = Host.Loop.Assets;
        View.Configure(new LevelViewSetup
        {
            Levels = levels,
            ConfigManager = DefaultConfigManager.Parse(tuning ?? assets.LoadText(DefaultConfigManager.ASSET_PATH), "tuning"),
            EntityCreator = LevelTemplates.Create(assets),
            RenderLayer = entityView,
            RandomManager = random ?? new DefaultRandomManager(new Random(7)),
        });
        // The engine's own frames must not move the world: only Frame does.
        _hold = View.Hold(PauseHolder.PauseDialog);
        View.InputDetector = Input;
        View.ObserverManager.AddObserver(new LevelObserver
        {
            LevelExitTriggered = () => Events.Add("LevelExitTriggered"),
            LevelCompleting = () => Events.Add("LevelCompleting"),
            LevelCompleted = r => Events.Add($"LevelCompleted({r})"),
            LevelFailing = () => Events.Add("LevelFailing"),
            LevelFailed = r => Events.Add($"LevelFailed({r})"),
            TimeRemaining1Min = () => Events.Add("TimeRemaining1Min"),
            StatsChanged = () => StatsChanged++,
        });
    }

    /// <summary>The game's forty levels, read once per test run.</summary>
    public static List<LevelConfig> Shipped => ShippedLevels.Value;

    public int StatsChanged;

    public ILevelManager Hub => View.LevelManager;

    public IBoosterManager Boosters => Hub.CharacterManager.BoosterManager;

    public static HeadlessHost NewHost() => new(new GameLoopOptions { ContentRoot = HeroFixture.ContentRoot });

    /// <summary>One unpaused frame of the view, as the engine would call it.</summary>
    public void Frame(float dt)
    {
        _hold.Release();
        View.Advance(dt);
        _hold = View.Hold(PauseHolder.PauseDialog);
    }

    /// <summary>
    /// One whole engine frame with the view unpaused, as the game runs it: the input snapshot, the view's frame,
    /// then the figures' animations (whose ends finish a boss's attack, hit or spawn).
    /// </summary>
    public void EngineFrame(float dt)
    {
        _hold.Release();
        Host.Step(dt);
        _hold = View.Hold(PauseHolder.PauseDialog);
    }

    public void Frames(int count, float dt)
    {
        for (var i = 0; i < count; i++) Frame(dt);
    }

    /// <summary>Frames until the condition holds; fails naming what was awaited.</summary>
    public void RunUntil(Func<bool> condition, float seconds, string what, float dt = 0.05f)
    {
        var frames = (int)MathF.Ceiling(seconds / dt);
        for (var i = 0; i < frames && !condition(); i++) Frame(dt);
        Assert.True(condition(), $"Timed out after {seconds} s of level time waiting for {what}.");
    }

    public void Dispose() => Log.Dispose();

    /// <summary>A level made from ASCII rows (top row first) over the game's real ids; see <see cref="AsciiMap"/>.</summary>
    public static LevelConfig Config(string[] rows, float duration = 90f, IEnumerable<LevelConfig.Config>? monsters = null,
        IEnumerable<LevelConfig.BlockGenerationConfig>? blocks = null) =>
        new(new App.TileMap(AsciiMap.Build(rows)), 0, App.Audio.Forest1, null, duration, blocks ?? [], monsters ?? []);
}

/// <summary>Records what the level plays.</summary>
internal sealed class LevelAudio : IAudioManager
{
    public readonly List<App.Audio> Music = new();
    public readonly List<App.Audio> Sounds = new();
    public bool IsMusicEnabled { get; set; } = true;
    public bool IsSoundEnabled { get; set; } = true;
    public Task<bool> Initialize() => Task.FromResult(true);
    public void Destroy() { }
    public void PlayMusic(int id) => Music.Add((App.Audio)id);
    public void PlaySound(int id) => Sounds.Add((App.Audio)id);
}

/// <summary>
/// Tile maps from ASCII rows, top row first, one layer per character class: '#' hard block 3, 's' soft block 2,
/// 'E' soft block 2 with the exit 9 above it, 'H' the hero's start 8, 'm' a mushroom monster 180, 'B' the
/// forest boss 190, 'w' a boss wall 123, '.' floor only. Every cell has the floor 1 on the bottom layer.
/// </summary>
internal static class AsciiMap
{
    public static Engine.Tiles.TileMap Build(string[] rows, string tileset = App.TileMap.TILESET)
    {
        var height = rows.Length;
        var width = rows.Max(r => r.Length);
        var floor = new uint[width * height];
        var blocks = Enumerable.Repeat(TileWord.Empty, width * height).ToArray();
        var objects = Enumerable.Repeat(TileWord.Empty, width * height).ToArray();
        for (var row = 0; row < height; row++)
        {
            var y = height - 1 - row;
            for (var x = 0; x < width; x++)
            {
                var i = y * width + x;
                floor[i] = TileWord.Encode(1);
                var c = x < rows[row].Length ? rows[row][x] : '.';
                switch (c)
                {
                    case '#': blocks[i] = TileWord.Encode(3); break;
                    case 's': blocks[i] = TileWord.Encode(2); break;
                    case 'E': blocks[i] = TileWord.Encode(2); objects[i] = TileWord.Encode(9); break;
                    case 'H': objects[i] = TileWord.Encode(8); break;
                    case 'm': objects[i] = TileWord.Encode(180); break;
                    case 'B': objects[i] = TileWord.Encode(190); break;
                    case 'w': objects[i] = TileWord.Encode(123); break;
                    case '.': break;
                    default: throw new ArgumentException($"Unknown map character '{c}'.");
                }
            }
        }
        var bounds = new TileBounds(0, 0, width, height);
        return new Engine.Tiles.TileMap("ascii", "Levels/ascii.tmj", 128, 128,
        [
            new TileLayer("Floor", "Level", tileset, bounds, floor),
            new TileLayer("Blocks", "Level", tileset, bounds, blocks),
            new TileLayer("Objects", "Level", tileset, bounds, objects),
        ]);
    }
}
