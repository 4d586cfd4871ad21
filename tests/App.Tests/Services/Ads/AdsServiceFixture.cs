/*
 * Builds a headless game loop, a simulated phone with ad networks and the game's ads manager on
 * top, so that tests can show ads in simulated time. A test constructs the fixture, calls
 * Initialize, then starts shows through Start or Run, which post the work to the loop and step it.
 * The recording analytics and audio doubles are handed to the manager and keep what it reports and
 * switches, for the test to compare. Dispose ends the log capture.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Nuvo;
using Nuvo.Host;
using Nuvo.Host.Ads;

namespace App.Tests.Services.Ads;

/// <summary>The game's ads service over the SDK's ads mediation and the simulated phone side with its ad networks.</summary>
internal sealed class AdsServiceFixture : IDisposable
{
    public AdsServiceFixture(string? config, Action<SimulatedAdNetworks>? script = null)
    {
        Log = Engine.Diagnostics.Log.Capture();
        Host = new HeadlessHost();
        Phone = new SimulatedHost(Host.Loop);
        PluginManager.InitializePlugins(Phone, Host.Loop);
        Networks = new SimulatedAdNetworks(Phone, Host.Loop.Clock);
        // The script runs before the ads manager exists, so settings such as failing loads already
        // hold when Initialize asks for the first ads.
        script?.Invoke(Networks);
        var values = new Dictionary<string, object?>();
        if (config != null) values[App.DefaultAdsManager.CONFIG_KEY] = config;
        Ads = new App.DefaultAdsManager(Analytics, Audio, new NullRemoteConfigManager(values));
    }

    public HeadlessHost Host { get; }

    public SimulatedHost Phone { get; }

    public SimulatedAdNetworks Networks { get; }

    public LogCapture Log { get; }

    public RecordingAnalytics Analytics { get; } = new();

    public SwitchAudio Audio { get; } = new();

    public App.DefaultAdsManager Ads { get; }

    public Task<T> Start<T>(Func<Task<T>> work)
    {
        Task<T>? task = null;
        Host.Loop.Context.Post(_ => task = work(), null);
        // The zero-length step runs the posted callback without moving the clock; without it, task
        // would still be null on return.
        Host.Step(0f);
        return task!;
    }

    public T Run<T>(Func<Task<T>> work, string what, double timeoutSeconds = 10)
    {
        var task = Start(work);
        Host.RunUntil(() => task.IsCompleted, timeoutSeconds, what);
        // GetResult has to wait for RunUntil, because a blocked test thread could not step the
        // loop; a failed task throws its own exception here, not an AggregateException.
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Initialises the service and gives the networks time to start and load.</summary>
    public bool Initialize()
    {
        var ok = Run(Ads.Initialize, "the ads service's initialisation");
        Host.RunFor(1);
        return ok;
    }

    public void Dispose() => Log.Dispose();

    internal sealed class RecordingAnalytics : IAnalyticsManager
    {
        public List<AdEvent> AdEvents { get; } = new();

        public Task<bool> Initialize() => Task.FromResult(true);

        public void Destroy()
        {
        }

        public void PushScreen(string screenName)
        {
        }

        public void PopScreen()
        {
        }

        public void PopAllScreens()
        {
        }

        public void LogEvent(string name)
        {
        }

        public void LogEvent(IAnalyticsEvent analyticsEvent)
        {
            if (analyticsEvent is AdEvent ad) AdEvents.Add(ad);
        }
    }

    /// <summary>The two audio switches and the mute, with every change recorded.</summary>
    internal sealed class SwitchAudio : IAudioManager
    {
        private bool _music = true;
        private bool _sound = true;
        /// <summary>
        /// Counts the open mutes, so two overlapping ones stay muted until both handles are
        /// disposed: 0, 1, 2, 1, 0.
        /// </summary>
        private int _mutes;

        public bool IsMuted => _mutes > 0;

        public IDisposable Mute()
        {
            _mutes++;
            Changes.Add("mute");
            return new Unmute(this);
        }

        private sealed class Unmute(SwitchAudio audio) : IDisposable
        {
            private bool _done;

            public void Dispose()
            {
                // A second Dispose on the same handle must not lower the count again, or it would
                // cancel another holder's mute.
                if (_done) return;
                _done = true;
                audio._mutes--;
                audio.Changes.Add("unmute");
            }
        }

        public List<string> Changes { get; } = new();

        public bool IsMusicEnabled
        {
            get => _music;
            set
            {
                // A write is recorded even when the value stays the same, so a test can prove that
                // the switches were not touched at all.
                _music = value;
                Changes.Add("music " + value);
            }
        }

        public bool IsSoundEnabled
        {
            get => _sound;
            set
            {
                _sound = value;
                Changes.Add("sound " + value);
            }
        }

        public Task<bool> Initialize() => Task.FromResult(true);

        public void Destroy()
        {
        }

        public void PlayMusic(int id)
        {
        }

        public void PlaySound(int id)
        {
        }
    }
}
