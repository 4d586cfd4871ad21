using System.Diagnostics;
using Engine.Desktop.Audio;
using Engine.Desktop.Capture;
using Engine.Desktop.Input;
using Engine.Desktop.Rendering;
using Engine.Desktop.Text;
using Engine.Input;
using Engine.Loop;
using Engine.Platform;
using Engine.Rendering;
using Engine.Storage;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using IAudioBackend = Engine.Audio.IAudioBackend;

namespace Engine.Desktop;

/// <summary>
/// The game's window: a MonoGame <see cref="Game"/> that runs one <see cref="GameLoop.Frame"/> per update on real
/// frame time, then draws the scene. Start it with <see cref="Run(HostOptions, string, Action{GameLoop})"/>.
/// </summary>
public sealed partial class DesktopHost : Game
{
    public const string WindowTitle = "Fusegrid";
    public const string LogFileName = "fusegrid.log";

    /// <summary>The simulated platform's own records in the data folder (the store's owned purchases), apart from the game's.</summary>
    public const string PlatformFileName = "platform.json";

    /// <summary>Longest frame fed to the loop: after a stall the game slows down rather than jumping ahead.</summary>
    public const float MaxFrameSeconds = 1f / 3f;

    /// <summary>The fixed step of screenshot and bench runs, so their pictures and numbers repeat.</summary>
    public const float CaptureFrameSeconds = 1f / 60f;

    private readonly GraphicsDeviceManager _graphics;
    private readonly HostOptions _options;
    private readonly string _contentRoot;
    private readonly string _dataDirectory;
    private readonly FontText _font;
    private readonly Action<GameLoop> _setup;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly FramePacer _pacer;
    private readonly Stopwatch _work = new();
    private readonly FrameTimes _frameTimes = new();
    private IAudioBackend? _audio;
    private DesktopDrawContext? _draw;
    private GameLoop? _loop;
    private int _framesDrawn;
    private bool _resizing;

    private DesktopHost(HostOptions options, string contentRoot, string dataDirectory, FontText font, Action<GameLoop> setup)
    {
        _options = options;
        _contentRoot = contentRoot;
        _dataDirectory = dataDirectory;
        _font = font;
        _setup = setup;
        _pacer = new FramePacer(() => _clock.Elapsed.TotalSeconds, Wait);
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.Width,
            PreferredBackBufferHeight = options.Height,
            // Frames are paced here, to the loop's target; the swap must not wait on top of that.
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.Title = WindowTitle;
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += OnClientSizeChanged;
        Window.KeyDown += (_, e) => _loop?.Input.FeedKey(KeyMap.Map(e.Key), true);
        Window.KeyUp += (_, e) => _loop?.Input.FeedKey(KeyMap.Map(e.Key), false);
        Deactivated += (_, _) => ReleaseAllKeys();
    }

    private GameLoop Loop => _loop ?? throw new InvalidOperationException("The loop is made when the window opens.");

    private bool Capturing => _options.ScreenshotFile != null || _options.BenchFrames != null;

    /// <summary>Set when the run should end with a failure code (a screenshot that could not be written).</summary>
    private int ExitCode { get; set; } = ExitCodes.Ok;

    protected override void Initialize()
    {
        base.Initialize();
        _audio = MonoGameAudioBackend.CreateOrSilent();
        var pp = GraphicsDevice.PresentationParameters;
        _loop = new GameLoop(new GameLoopOptions
        {
            ContentRoot = _contentRoot,
            ScreenWidth = pp.BackBufferWidth,
            ScreenHeight = pp.BackBufferHeight,
            AudioBackend = _audio,
            Preferences = new PreferencesStore(_dataDirectory),
            PlatformPreferences = new PreferencesStore(_dataDirectory, PlatformFileName),
            UrlOpener = new SystemUrlOpener(),
            StartTime = DateTimeOffset.UtcNow,
        });
        _loop.SetService<ITextMeasurer>(_font);
        // A bench measures steady frames only: the ones after a scene load settled.
        _loop.Scenes.SceneLoaded += _ => StartBenchAfterWarmUp();
        // Screenshots and frame benches must show the same picture every run.
        _draw = new DesktopDrawContext(GraphicsDevice, _font) { WaitForImages = Capturing };
        _setup(_loop);
        // Atlases the setup loaded are checked now, so a missing image stops the game before the first frame, and
        // their decoding starts.
        foreach (var atlas in _loop.Assets.LoadedAtlases) _draw.Preload(atlas);
    }

    protected override void Update(GameTime gameTime)
    {
        var loop = Loop;
        var dt = Capturing ? CaptureFrameSeconds : _pacer.Next(loop.TargetFrameRate);
        var pp = GraphicsDevice.PresentationParameters;
        loop.Screen.Resize(pp.BackBufferWidth, pp.BackBufferHeight);
        FeedPointer(loop.Input);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        _work.Restart();
        loop.Frame(dt);
        if (Benching) _frameTimes.AddUpdate(_work.Elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
        base.Update(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw(); // presents the frame
        if (_options.FirstFrame) Exit();
    }

    protected override void UnloadContent()
    {
        _draw?.Dispose();
        (_audio as IDisposable)?.Dispose();
        base.UnloadContent();
    }

    private static void Wait(double seconds)
    {
        var ms = (int)(seconds * 1000.0);
        if (ms >= 1) Thread.Sleep(ms); else Thread.Yield();
    }

    private void FeedPointer(InputState input)
    {
        var mouse = Mouse.GetState(Window);
        input.FeedPointer(new System.Numerics.Vector2(mouse.X, mouse.Y), IsActive && mouse.LeftButton == ButtonState.Pressed);
    }

    private void ReleaseAllKeys()
    {
        if (_loop == null) return;
        foreach (var key in Enum.GetValues<Key>()) _loop.Input.FeedKey(key, false);
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        if (_resizing) return;
        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0) return; // minimised
        _resizing = true;
        try
        {
            _graphics.PreferredBackBufferWidth = bounds.Width;
            _graphics.PreferredBackBufferHeight = bounds.Height;
            _graphics.ApplyChanges();
        }
        finally { _resizing = false; }
    }
}
