using Engine.Assets;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Platform;
using Engine.Scenes;
using Engine.Storage;

namespace Engine.Loop;

/// <summary>
/// One frame of the game, the same in the window and in tests. <see cref="Frame"/> does, in order:
/// take the input snapshot; fire due frame-clock timers and drain the main-thread queue; start new
/// components; update components in tree order; advance frame systems (tweens, animation, camera);
/// late-update components; run deferred destroys. Once the game has <see cref="Fail"/>ed, frames do nothing.
/// </summary>
public sealed partial class GameLoop
{
    private readonly List<Component> _buffer = new();
    private readonly List<Node> _destroyQueue = new();
    private readonly List<IFrameSystem> _systems = new();
    private readonly Dictionary<Type, object> _services = new();
    private readonly List<TaskCompletionSource> _nextFrameWaiters = new();
    private readonly List<TaskCompletionSource> _nextFrameRunning = new();

    public GameLoop(GameLoopOptions? options = null)
    {
        options ??= new GameLoopOptions();
        Clock = new FrameClock(options.StartTime);
        Context = new MainThreadContext();
        Scene = new Scene(this);
        Scenes = new SceneManager(this);
        Input = new InputState();
        Assets = new AssetRegistry(this, options.ContentRoot);
        Screen = new ScreenInfo(options.ScreenWidth, options.ScreenHeight);
        Audio = options.AudioBackend ?? new SilentAudioBackend();
        Preferences = options.Preferences ?? new MemoryPreferences();
        PlatformPreferences = options.PlatformPreferences ?? new MemoryPreferences();
        UrlOpener = options.UrlOpener ?? new SystemUrlOpener();
        Random = options.Random ?? new Random(options.Seed);
        Current = this;
    }

    /// <summary>The loop most recently created or run; game code that has no node at hand reaches the engine through it.</summary>
    public static GameLoop? Current { get; private set; }

    public FrameClock Clock { get; }

    public MainThreadContext Context { get; }

    public Scene Scene { get; }

    public SceneManager Scenes { get; }

    public InputState Input { get; }

    public AssetRegistry Assets { get; }

    public ScreenInfo Screen { get; }

    public IAudioBackend Audio { get; }

    public IPreferences Preferences { get; }

    /// <summary>The simulated platform's own records, apart from <see cref="Preferences"/>.</summary>
    public IPreferences PlatformPreferences { get; }

    public IUrlOpener UrlOpener { get; }

    /// <summary>The engine's random source (seeded in tests).</summary>
    public Random Random { get; }

    /// <summary>Frames the host should aim for; hosts read it every frame.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool MultiTouchEnabled { get; set; }

    public bool InFrame { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>Why the game stopped (see <see cref="Fail"/>), or null while it runs.</summary>
    public string? Failure { get; private set; }

    /// <summary>
    /// Stops the game for a reason the player must be told, a content file that is missing or broken: the message
    /// goes to the log as one error, later frames do nothing, and the host shows the message and ends the run. The
    /// first reason stands; later ones are only logged.
    /// </summary>
    public void Fail(string message)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(message);
        Log.Error(message);
        Failure ??= message;
    }

    /// <summary>Seconds of frame time since the loop started.</summary>
    public double Time { get; private set; }

    /// <summary>The delta of the frame being run.</summary>
    public float DeltaTime { get; private set; }

    public void AddSystem(IFrameSystem system)
    {
        _systems.Add(system);
        _systems.Sort((a, b) => a.Order.CompareTo(b.Order));
    }

    public void RemoveSystem(IFrameSystem system) => _systems.Remove(system);

    /// <summary>Per-loop singletons of engine modules (the tween runner, the physics world, the UI router).</summary>
    public T GetService<T>(Func<GameLoop, T> create) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = create(this);
        _services[typeof(T)] = made;
        return made;
    }

    public T? FindService<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public void SetService<T>(T service) where T : class => _services[typeof(T)] = service;

    /// <summary>A task that completes during the next frame, at the main-thread drain point.</summary>
    public Task NextFrame()
    {
        var tcs = new TaskCompletionSource();
        lock (_nextFrameWaiters) _nextFrameWaiters.Add(tcs);
        return tcs.Task;
    }

    /// <summary>Runs one frame of <paramref name="dt"/> seconds on the calling thread, which becomes the main thread.</summary>
    public void Frame(float dt)
    {
        if (InFrame) throw new InvalidOperationException("A frame is already running.");
        if (Failure != null) return;
        if (dt < 0f || float.IsNaN(dt)) dt = 0f;
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Context);
        Context.BindToCurrentThread();
        Current = this;
        InFrame = true;
        DeltaTime = dt;
        try
        {
            Input.BeginFrame();
            Clock.Advance(dt);
            Time += dt;
            ReleaseNextFrameWaiters();
            Context.Drain();
            StartComponents();
            UpdateComponents(dt);
            AdvanceSystems(dt);
            LateUpdateComponents(dt);
            Audio.Update(dt);
        }
        finally
        {
            RunDestroys();
            InFrame = false;
            FrameCount++;
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    internal void QueueDestroy(Node node) => _destroyQueue.Add(node);

    private void ReleaseNextFrameWaiters()
    {
        lock (_nextFrameWaiters)
        {
            _nextFrameRunning.AddRange(_nextFrameWaiters);
            _nextFrameWaiters.Clear();
        }
        foreach (var t in _nextFrameRunning) t.TrySetResult();
        _nextFrameRunning.Clear();
    }

    private void AdvanceSystems(float dt)
    {
        for (var i = 0; i < _systems.Count; i++)
        {
            try { _systems[i].Advance(dt); }
            catch (Exception e) { Log.Exception(e, _systems[i].GetType().Name); }
        }
    }

    private void RunDestroys()
    {
        // A destroy handler may destroy more; those run in this same pass.
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            try { _destroyQueue[i].DestroyImmediate(); }
            catch (Exception e) { Log.Exception(e, "OnDestroy"); }
        }
        _destroyQueue.Clear();
    }
}
