using App.Tests.Level.Hero;
using Engine.Assets;
using Engine.Audio;
using Engine.Hosting;
using Engine.Loop;
using Engine.Storage;
using Nuvo;

namespace App.Tests.Content;

/// <summary>
/// Seeded mutations of the shipped files, through every reader the game reads them with, and on into what uses
/// what was read: each case ends in a value the game plays with or in one <see cref="AssetException"/> naming the
/// file, never another exception and never a hang. The saves and the analytics configuration never stop the game:
/// whatever their bytes, start-up completes. (The level maps and the level list have their own fuzz, over the
/// whole level build: MapFuzzTests.)
/// </summary>
public sealed class ContentFuzzTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const int CASES = 400;

    /// <summary>Far beyond any case's work; only a reader that never ends reaches it.</summary>
    private static readonly TimeSpan HangLimit = TimeSpan.FromSeconds(60);

    private static readonly string ContentRoot = HeroFixture.ContentRoot;

    private static readonly string[] ReaderNames =
        ["level list", "tileset", "tuning", "settings", "atlas index", "creature figures", "analytics configuration", "saved progress"];

    public static TheoryData<string> Readers => new(ReaderNames);

    [Theory]
    [MemberData(nameof(Readers))]
    public void Every_mutated_file_ends_in_a_value_or_one_clear_error_naming_it(string reader)
    {
        var (file, read, refusable) = Reader(reader);
        var source = reader == "saved progress" ? SavedProgress.Value : File.ReadAllText(Path.Combine(ContentRoot, file));
        // Seeded per reader, so a failing case comes back the same on every run.
        var random = new Random(20261229 + Array.IndexOf(ReaderNames, reader));
        int used = 0, refused = 0;
        for (var i = 0; i < CASES; i++)
        {
            var text = ContentMutations.Text(source, random);
            var outcome = Run(() => read(text));
            switch (outcome)
            {
                case null:
                    used++;
                    break;
                case AssetException e when refusable:
                    Assert.True(e.Message.Contains(Path.GetFileNameWithoutExtension(file), StringComparison.Ordinal),
                        $"case {i}: the message does not name {file}: {e.Message}");
                    refused++;
                    break;
                default:
                    Assert.Fail($"case {i} of {reader}: {outcome.GetType().Name}: {outcome.Message}\n{outcome.StackTrace}\n--- mutated text (start)\n{Start(text)}");
                    break;
            }
        }
        output.WriteLine($"{reader}: {used} mutations used, {refused} refused with a message naming {file}");
        Assert.True(used > 0, $"no mutation of {file} was usable");
        if (refusable) Assert.True(refused > 0, $"no mutation of {file} was refused");
    }

    /// <summary>The file, what reads and uses a text of it, and whether refusing it is allowed.</summary>
    private static (string File, Action<string> Read, bool Refusable) Reader(string name) => name switch
    {
        "level list" => ("Levels/levels.json", ReadLevelList, true),
        "tileset" => ("Art/tileset.tsj", ReadTileset, true),
        "tuning" => ("tuning.json", PlayWithTuning, true),
        "settings" => ("settings.json", text => GameSettings.Read(Assets(("settings", text))), true),
        "atlas index" => ("Art/ui.json", ReadAtlas, true),
        "creature figures" => ("Art/creatures.parts.json", BuildCreatures, true),
        "analytics configuration" => ("Configs/analytics_config.json", MapAnalytics, false),
        "saved progress" => (PreferencesStore.FileName, StartWithSaves, false),
        _ => throw new ArgumentException(name),
    };

    private static void ReadLevelList(string text)
    {
        var assets = Assets((LevelCatalog.LIST_PATH, text));
        foreach (var level in new LevelCatalog(assets).LoadList())
        {
            _ = level.Blocks;
            _ = level.Monsters;
        }
    }

    private static void ReadTileset(string text)
    {
        var assets = Assets(("Art/tileset.tsj", text));
        var map = new LevelCatalog(assets, loadArt: false).LoadMap("level-00.tmj");
        for (var y = 0; y < map.Height; y++)
            for (var x = 0; x < map.Width; x++) _ = map.GetTileData(x, y);
    }

    /// <summary>A tuning that reads is played with: a hero walks, plants and waits out the fuse and the fire.</summary>
    private static void PlayWithTuning(string text)
    {
        DefaultConfigManager.Read(Assets((DefaultConfigManager.ASSET_PATH, text)));
        var f = new HeroFixture(tuning: text).Load(
            "#######",
            "#H....#",
            "#.#s#.#",
            "#######");
        f.Input.Direction = new System.Numerics.Vector2(1, 0);
        f.Input.Press(ButtonControllerType.Bomb);
        f.RunFor(1.5f);
        f.Input.Direction = System.Numerics.Vector2.Zero;
        f.RunFor(3f);
    }

    private static void ReadAtlas(string text)
    {
        var atlas = AtlasReader.Parse(text, Path.Combine(ContentRoot, "Art", "ui.json"));
        foreach (var sprite in atlas.Sprites) _ = atlas.Find(sprite.Name);
    }

    /// <summary>Figures that read are built into every monster, boss and hero rig the game makes from them.</summary>
    private static void BuildCreatures(string text)
    {
        var assets = Assets(("Art/creatures.parts", text));
        var parts = CreatureParts.Read(assets);
        var art = new CreatureArt(assets.LoadAtlas(CreatureArt.ATLAS), parts);
        foreach (var skin in MonsterRenderer.Skins) _ = new Engine.Animation.Skeleton(MonsterRigs.Build(skin, art));
        foreach (var boss in BossRigs.Bosses) _ = new Engine.Animation.Skeleton(BossRigs.Build(boss, art));
        _ = new Engine.Animation.Skeleton(HeroRig.Build(art.Atlas, parts));
    }

    private static void MapAnalytics(string text)
    {
        using var log = Engine.Diagnostics.Log.Capture();
        var analytics = new DefaultAnalyticsManager(new NullAnalyticsManager(new NullLogManager()), text);
        foreach (var format in Enum.GetValues<AdFormat>())
            foreach (var result in Enum.GetValues<AdResult>())
                analytics.LogEvent(new AdEvent(format, result));
        analytics.LogEvent("conv_play_start_0");
    }

    /// <summary>The game starts over damaged saves: every service comes up, with defaults for what did not read.</summary>
    private static void StartWithSaves(string text)
    {
        var folder = Path.Combine(Path.GetTempPath(), "fusegrid-saves-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(folder);
        try
        {
            using var log = Engine.Diagnostics.Log.Capture();
            File.WriteAllText(Path.Combine(folder, PreferencesStore.FileName), text);
            var host = StartedServices(new PreferencesStore(folder));
            Assert.InRange(ServiceLocator.Resolve<ILevelService>().MaxLevel, 0, int.MaxValue);
            Assert.InRange(ServiceLocator.Resolve<IStoreManager>().GetBalance(StoreItemId.Gold), int.MinValue, int.MaxValue);
            host.RunFor(0.1);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    /// <summary>Saves as the game writes them after a little play: levels won, gold and gems, a skin, boosters, sound off.</summary>
    private static readonly Lazy<string> SavedProgress = new(() =>
    {
        var folder = Path.Combine(Path.GetTempPath(), "fusegrid-saves-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(folder);
        StartedServices(new PreferencesStore(folder));
        ServiceLocator.Resolve<ILevelService>().MaxLevel = 6;
        ServiceLocator.Resolve<ILevelService>().CurrentLevelId = 9;
        var store = ServiceLocator.Resolve<IStoreManager>();
        store.AddBalance(StoreItemId.Gold, 2500);
        store.AddBalance(StoreItemId.Gem, 120);
        ServiceLocator.Resolve<IHeroSkinManager>().SetOwned(CharacterSkin.Skin3, true);
        ServiceLocator.Resolve<IHeroSkinManager>().CurrentSkin = CharacterSkin.Skin3;
        ServiceLocator.Resolve<IShopBoosterManager>().BuyBooster(BoosterType.Fire, 2);
        ServiceLocator.Resolve<IAudioManager>().IsMusicEnabled = false;
        var saved = File.ReadAllText(Path.Combine(folder, PreferencesStore.FileName));
        Directory.Delete(folder, recursive: true);
        return saved;
    });

    private static HeadlessHost StartedServices(IPreferences preferences)
    {
        var host = new HeadlessHost(new GameLoopOptions { Preferences = preferences, ContentRoot = ContentRoot });
        foreach (var entry in AudioTable.Entries) host.Loop.Assets.RegisterAudio(entry.Path, new AudioClip(entry.FileName, new short[64], 1, 44100));
        // The native layer comes first, as the splash starts it.
        PluginManager.InitializePlugins(new Nuvo.Host.SimulatedHost(host.Loop), host.Loop);
        var started = host.Run(() => ServiceUtils.Initialize(host.Loop));
        host.RunUntil(() => started.IsCompleted, 10, "the services to start");
        started.GetAwaiter().GetResult();
        return host;
    }

    /// <summary>The shipped content with these texts in place of their files.</summary>
    private static AssetRegistry Assets(params (string Path, string Text)[] texts)
    {
        var host = new HeadlessHost(new GameLoopOptions { ContentRoot = ContentRoot });
        foreach (var (path, text) in texts) host.Loop.Assets.RegisterText(path, text);
        return host.Loop.Assets;
    }

    /// <summary>Runs one case on a thread of its own: null when it ends, else what it threw; a case that never ends fails.</summary>
    private static Exception? Run(Action work)
    {
        Exception? error = null;
        var thread = new System.Threading.Thread(() =>
        {
            try { work(); }
            catch (Exception e) { error = e; }
        }, 16 * 1024 * 1024);
        thread.Start();
        Assert.True(thread.Join(HangLimit), "a case did not end: a reader or what uses it hung");
        return error;
    }

    private static string Start(string text) => text.Length <= 600 ? text : text[..600] + "...";
}
