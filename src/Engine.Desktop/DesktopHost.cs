using Engine.Assets;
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

    private const int DefaultWidth = 1280;
    private const int DefaultHeight = 720;

    /// <summary>Longest frame fed to the loop: after a stall the game slows down rather than jumping ahead.</summary>
    public const float MaxFrameSeconds = 1f / 3f;

    /// <summary>The fixed step of screenshot and bench runs, so their pictures and numbers repeat.</summary>
    public const float CaptureFrameSeconds = 1f / 60f;

    private readonly GraphicsDeviceManager _graphics;
    private readonly HostOptions _options;
    private readonly string _contentRoot;
    private readonly string _dataDirectory;
    private FontText? _font;
    private readonly Action<GameLoop> _setup;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly FramePacer _pacer;
    private readonly Stopwatch _work = new();
    private readonly FrameTimes _frameTimes = new();
    private readonly MouseButtonWatch _mouseButtons;
    private readonly Task<IAudioBackend> _audioOpening;
    private IAudioBackend? _audio;
    private DesktopDrawContext? _draw;
    private GameLoop? _loop;
    private int _framesDrawn;
    private bool _resizing;
    private bool _windowShown;

    private DesktopHost(HostOptions options, string contentRoot, string dataDirectory, Action<GameLoop> setup)
    {
        _options = options;
        _contentRoot = contentRoot;
        _dataDirectory = dataDirectory;
        _setup = setup;
        // The sound device opens on a worker while the window and its GL context are made.
        _audioOpening = Task.Run(MonoGameAudioBackend.CreateOrSilent);
        _pacer = new FramePacer(() => _clock.Elapsed.TotalSeconds, Wait);
        _graphics = new GraphicsDeviceManager(this)
        {
            // The device opens at a size every device can hold; the size asked for follows once its limits are known.
            PreferredBackBufferWidth = Math.Min(options.Width, DefaultWidth),
            PreferredBackBufferHeight = Math.Min(options.Height, DefaultHeight),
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
        Deactivated += (_, _) => ReleaseAll();
        _mouseButtons = new MouseButtonWatch((x, y, down) => _loop?.Input.FeedPointer(new System.Numerics.Vector2(x, y), down));
    }

    private GameLoop Loop => _loop ?? throw new InvalidOperationException("The loop is made when the window opens.");

    private bool Capturing => _options.ScreenshotFile != null || _options.BenchFrames != null;

    /// <summary>Set when the run should end with a failure code (a screenshot that could not be written).</summary>
    private int ExitCode { get; set; } = ExitCodes.Ok;

    protected override void Initialize()
    {
        base.Initialize();
        ApplyWindowSize();
        // The window was made at SDL's default size and then sized; the software GL takes the new size for its
        // drawable only at a present. One blank present now makes the first real frame fill the window.
        GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);
        GraphicsDevice.Present();
        _audio = _audioOpening.GetAwaiter().GetResult();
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
        var font = _font ?? throw new InvalidOperationException("The font is given before the window opens.");
        _loop.SetService<ITextMeasurer>(font);
        // A bench measures steady frames only: the ones after a scene load settled.
        _loop.Scenes.SceneLoaded += _ => StartBenchAfterWarmUp();
        // Screenshots and frame benches must show the same picture every run.
        _draw = new DesktopDrawContext(GraphicsDevice, font) { WaitForImages = Capturing };
        // An image is checked when its index is read (a missing or mis-sized one fails that read) and queued for
        // decoding ahead of its first draw.
        _loop.Assets.AtlasLoaded += _draw.Preload;
        try
        {
            _setup(_loop);
            // Atlases the setup loaded are checked now, so a missing image stops the game before the first frame.
            foreach (var atlas in _loop.Assets.LoadedAtlases) _draw.Preload(atlas);
        }
        catch (Exception e) when (Find<AssetException>(e) is { } asset)
        {
            _loop.Fail(asset.Message);
        }
    }

    protected override void Update(GameTime gameTime)
    {
        // MonoGame, as XNA did, runs one update before the window shows. The loop's frames start with the window's,
        // so that every frame is drawn and the first one is on screen as early as it can be.
        if (!_windowShown)
        {
            _windowShown = true;
            base.Update(gameTime);
            return;
        }
        var loop = Loop;
        var dt = Capturing ? CaptureFrameSeconds : _pacer.Next(loop.TargetFrameRate);
        var pp = GraphicsDevice.PresentationParameters;
        loop.Screen.Resize(pp.BackBufferWidth, pp.BackBufferHeight);
        FeedPointer(loop.Input);
        if (loop.Failure == null)
        {
            try { _draw!.ThrowIfAnyImageFailed(); }
            catch (AssetException e) { loop.Fail(e.Message); }
        }
        else QuitFromFailureOnKey();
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
        else _draw?.BeginDecoding();
    }

    protected override void Dispose(bool disposing)
    {
        // A run that ended before the window opened may leave the sound device still opening on its worker: let it
        // finish and close it, so the process never ends in the middle of that.
        if (disposing && _audio == null)
        {
            try { (_audioOpening.GetAwaiter().GetResult() as IDisposable)?.Dispose(); }
            catch (Exception e) { Engine.Diagnostics.Log.Warning($"The sound device did not open: {e.Message}"); }
        }
        base.Dispose(disposing);
    }

    protected override void UnloadContent()
    {
        _mouseButtons.Dispose();
        _draw?.Dispose();
        (_audio as IDisposable)?.Dispose();
        base.UnloadContent();
    }

    private static void Wait(double seconds)
    {
        var ms = (int)(seconds * 1000.0);
        if (ms >= 1) Thread.Sleep(ms); else Thread.Yield();
    }

    /// <summary>The pointer's position each frame; its button too when the button events cannot be watched.</summary>
    private void FeedPointer(InputState input)
    {
        var mouse = Mouse.GetState(Window);
        var position = new System.Numerics.Vector2(mouse.X, mouse.Y);
        if (_mouseButtons.IsWatching) input.FeedPointerMove(position);
        else input.FeedPointer(position, IsActive && mouse.LeftButton == ButtonState.Pressed);
    }

    /// <summary>Another window took the focus: nothing held stays held, as its release will not reach this one.</summary>
    private void ReleaseAll()
    {
        if (_loop == null) return;
        foreach (var key in Enum.GetValues<Key>()) _loop.Input.FeedKey(key, false);
        _loop.Input.ReleasePointer();
    }

    /// <summary>
    /// Sizes the window as asked, once the device says what it can draw; a size beyond that is refused with
    /// <see cref="WindowSizeException"/> rather than left to crash or stall the driver.
    /// </summary>
    private void ApplyWindowSize()
    {
        var limit = DeviceLimits.MaxWindowSide() ?? DeviceLimits.WindowSystemLimit;
        var (width, height) = (_options.Width, _options.Height);
        if (width > limit || height > limit)
            throw new WindowSizeException($"The window size {width}x{height} is larger than this graphics device can draw: at most {limit}x{limit}.");
        if (_graphics.PreferredBackBufferWidth == width && _graphics.PreferredBackBufferHeight == height) return;
        _resizing = true;
        try
        {
            _graphics.PreferredBackBufferWidth = width;
            _graphics.PreferredBackBufferHeight = height;
            _graphics.ApplyChanges();
        }
        finally { _resizing = false; }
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
