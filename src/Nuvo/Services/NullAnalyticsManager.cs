/*
 * Keeps a stack of screen names and turns each screen change or event into one line handed to the
 * injected log service. Initialize must be called, and the log service's own start-up must
 * complete, before anything is recorded; until then the calls return without touching the stack.
 * The clock serves only the timeout that bounds the wait during start-up.
 */
using System.Globalization;
using System.Text;
using Engine.Loop;

namespace Nuvo;

/// <summary>
/// The log-only analytics back end: keeps the screen stack and writes one line per call through the log service.
/// Calls made before the log service has initialised are dropped.
/// </summary>
public sealed class NullAnalyticsManager : IAnalyticsManager
{
    private const string SOURCE_FILE = "Runtime/Services/NullAnalyticsManager";
    private const int INITIALIZE_TIMEOUT_MS = 1000;

    private readonly ILogManager _logManager;
    private readonly TimeProvider _clock;
    private readonly Stack<string> _screens = new();
    private Task<bool>? _initializer;
    private bool _initialized;

    /// <summary>A back end on the current game loop's clock.</summary>
    public NullAnalyticsManager(ILogManager logManager)
        : this(logManager, GameLoop.Current?.Clock ?? throw new InvalidOperationException("The analytics back end needs a game loop's clock."))
    {
    }

    public NullAnalyticsManager(ILogManager logManager, TimeProvider clock)
    {
        _logManager = logManager ?? throw new ArgumentNullException(nameof(logManager));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    }

    /// <summary>The screens, top first.</summary>
    public IReadOnlyCollection<string> Screens => _screens;

    /// <summary>
    /// The first call starts the work and later calls get the same task, so this class initialises
    /// the log service at most once.
    /// </summary>
    public Task<bool> Initialize() => _initializer ??= InitializeImpl();

    public void Destroy()
    {
    }

    public void PushScreen(string screenName)
    {
        if (!_initialized) return;
        _screens.Push(screenName);
        Write("current_screen = " + screenName, nameof(PushScreen), 39);
    }

    public void PopScreen()
    {
        // Popping with no screen left returns here, because Stack.Pop throws on an empty stack; no
        // line is written either.
        if (!_initialized || _screens.Count == 0) return;
        _screens.Pop();
        // The uncovered screen is reported as current again: with "menu" under "game", the first
        // pop writes "current_screen = menu" and the second "current_screen = null".
        if (_screens.TryPeek(out var top)) Write("current_screen = " + top, nameof(PopScreen), 54);
        else Write("current_screen = null", nameof(PopScreen), 51);
    }

    public void PopAllScreens()
    {
        if (!_initialized) return;
        _screens.Clear();
        Write("current_screen = null", nameof(PopAllScreens), 63);
    }

    public void LogEvent(string name)
    {
        if (!_initialized) return;
        Write("[" + name + "]", nameof(LogEvent), 70);
    }

    public void LogEvent(IAnalyticsEvent analyticsEvent)
    {
        if (!_initialized) return;
        // An event "win" with a parameter level = 3 becomes "[win] [level=3]"; the invariant
        // culture keeps number formats the same on every machine.
        var line = new StringBuilder("[").Append(analyticsEvent.EventName).Append(']');
        foreach (var (key, value) in analyticsEvent.Parameters)
            line.Append(" [").Append(key).Append('=').Append(Convert.ToString(value, CultureInfo.InvariantCulture)).Append(']');
        Write(line.ToString(), nameof(LogEvent), 83);
    }

    private async Task<bool> InitializeImpl()
    {
        // Analytics must not hold start-up back for long: a slow log service gets one second.
        var start = Start();
        var timeout = Task.Delay(TimeSpan.FromMilliseconds(INITIALIZE_TIMEOUT_MS), _clock);
        // WhenAny does not rethrow, so the result is true whether start succeeded, failed or is
        // still waiting. After a timeout Start runs on and still sets _initialized once the log
        // service is ready.
        await Task.WhenAny(start, timeout);
        return true;
    }

    private async Task Start()
    {
        await _logManager.Initialize();
        _initialized = true;
    }

    private void Write(string message, string memberName, int line) => _logManager.Log(message, memberName, SOURCE_FILE, line);
}
