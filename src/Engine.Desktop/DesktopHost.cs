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
    private readonly Stopwatch _clock = new();
    private readonly Stopwatch _work = new();
    private readonly FrameTimes _frameTimes = new();
    private IAudioBackend? _audio;
    private DesktopDrawContext? _draw;
    private GameLoop? _loop;
    private double _lastFrameStart = double.NaN;
    private double _nextFrameDue;
    private int _framesDrawn;
    private bool _resizing;
    private bool _windowShown;

    private DesktopHost(HostOptions options, string contentRoot, string dataDirectory, FontText font, Action<GameLoop> setup)
    {
        _options = options;
        _contentRoot = contentRoot;
        _dataDirectory = dataDirectory;
        _font = font;
        _setup = setup;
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
            UrlOpener = new SystemUrlOpener(),
            StartTime = DateTimeOffset.UtcNow,
        });
        _loop.SetService<ITextMeasurer>(_font);
        // Screenshots and frame benches must show the same picture every run.
        _draw = new DesktopDrawContext(GraphicsDevice, _font) { WaitForImages = Capturing };
        _setup(_loop);
        // Atlases the setup loaded are checked now, so a missing image stops the game before the first frame, and
        // their decoding starts.
        foreach (var atlas in _loop.Assets.LoadedAtlases) _draw.Preload(atlas);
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
        var dt = Capturing ? CaptureFrameSeconds : PaceAndMeasure(loop.TargetFrameRate);
        var pp = GraphicsDevice.PresentationParameters;
        loop.Screen.Resize(pp.BackBufferWidth, pp.BackBufferHeight);
        FeedPointer(loop.Input);
        _work.Restart();
        loop.Frame(dt);
        if (_options.BenchFrames != null) _frameTimes.AddUpdate(_work.Elapsed.TotalMilliseconds);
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

    /// <summary>Waits until the next frame is due and returns the real time since the previous one, clamped.</summary>
    private float PaceAndMeasure(int targetFrameRate)
    {
        if (!_clock.IsRunning) _clock.Start();
        if (targetFrameRate > 0)
        {
            var period = 1.0 / targetFrameRate;
            var now = _clock.Elapsed.TotalSeconds;
            // After a long frame the schedule restarts instead of rushing to catch up.
            if (now > _nextFrameDue + period) _nextFrameDue = now;
            while ((now = _clock.Elapsed.TotalSeconds) < _nextFrameDue)
            {
                var ms = (int)((_nextFrameDue - now) * 1000.0);
                if (ms >= 1) Thread.Sleep(ms); else Thread.Yield();
            }
            _nextFrameDue += period;
        }
        var start = _clock.Elapsed.TotalSeconds;
        var dt = double.IsNaN(_lastFrameStart) ? 1.0 / Math.Max(1, targetFrameRate > 0 ? targetFrameRate : 60) : start - _lastFrameStart;
        _lastFrameStart = start;
        return (float)Math.Clamp(dt, 0.0, MaxFrameSeconds);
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
