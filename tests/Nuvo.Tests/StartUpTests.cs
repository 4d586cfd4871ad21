/*
 * Runs a whole start-up against the fixture: it registers the assets, builds the services,
 * initialises them and provides them, then plays music through the resolved audio service. The
 * order matters, as the analytics service reads its config asset while being built and the audio
 * service needs the data service. The services end up in the static locator, which outlives the
 * test.
 */
using Engine.Audio;

namespace Nuvo.Tests;

/// <summary>The SDK wired as the game's start-up wires it: native layer first, then the services, provided once all have initialised.</summary>
public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// The values leave a gap, so the audio table is tried with keys that don't match the position
    /// of its entries.
    /// </summary>
    private enum GameAudio
    {
        Click = 0,
        Menu = 13,
    }

    private readonly SdkFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void The_sdk_services_initialise_together_and_then_resolve_by_interface()
    {
        // Must come before FromConfigAsset below, which reads the asset. The file is taken from
        // the folder of the test build.
        _fx.Loop.Assets.RegisterText(DefaultAnalyticsManager.CONFIG_PATH, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "analytics_config.json")));
        _fx.Loop.Assets.RegisterAudio("Audio/sfx-click", () => new AudioClip("sfx-click", new short[441], 1, 44100));
        _fx.Loop.Assets.RegisterAudio("Audio/bgm-menu", () => new AudioClip("bgm-menu", new short[44100], 1, 44100));

        var log = new NullLogManager();
        var analytics = DefaultAnalyticsManager.FromConfigAsset(new NullAnalyticsManager(log, _fx.Loop.Clock), _fx.Loop.Assets);
        var remote = new NullRemoteConfigManager(new Dictionary<string, object?> { ["level_layout"] = 1L });
        var data = new DefaultDataManager(_fx.Loop.Preferences);
        var audio = new DefaultAudioManager(data, new Dictionary<GameAudio, IAudioInfo>
        {
            [GameAudio.Click] = new AudioInfo("Audio/sfx-click", 1f),
            [GameAudio.Menu] = new AudioInfo("Audio/bgm-menu", 0.3f),
        }.ToAudioTable(), _fx.Loop);
        IService[] services = [log, analytics, remote, data, audio];

        _fx.Run(async () =>
        {
            // Every Initialize is started before any is awaited. If one fails, the await throws
            // and none of the services is provided.
            await Task.WhenAll(services.Select(s => s.Initialize()).ToArray());
            // The variable is typed IService, which has no key of its own, so the key has to come
            // from the object's class for the lookups by interface below to work.
            foreach (var service in services) ServiceLocator.Provide(service);
            ServiceLocator.Resolve<IAudioManager>().PlayMusic(GameAudio.Menu);
            return true;
        }, "the start-up");

        Assert.Same(audio, ServiceLocator.Resolve<IAudioManager>());
        Assert.Same(analytics, ServiceLocator.Resolve<IAnalyticsManager>());
        Assert.Equal(1L, ServiceLocator.Resolve<IRemoteConfigManager>().GetLong("level_layout"));
        // The event carries the clip's name, not its asset path, and shows that the menu entry was
        // found and loaded.
        Assert.Contains("play bgm-menu", _fx.Host.Audio.Events);
        Assert.Empty(_fx.Log.Errors);
    }
}
