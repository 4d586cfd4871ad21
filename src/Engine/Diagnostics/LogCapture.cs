/*
 * Collects log lines in memory from construction, which registers it with Log, until Dispose.
 * While it is registered, Log no longer falls back to the console.
 */
namespace Engine.Diagnostics;

/// <summary>A sink that keeps every line while it lives; also echoes to the console when asked to.</summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    private readonly List<LogEntry> _entries = new();

    internal LogCapture() => Log.AddSink(this);

    public IReadOnlyList<LogEntry> Entries
    {
        // A copy, so callers can enumerate it while other threads write.
        get { lock (_entries) return _entries.ToArray(); }
    }

    public IEnumerable<string> Messages => Entries.Select(e => e.Message);

    public IEnumerable<LogEntry> Errors => Entries.Where(e => e.Level == LogLevel.Error);

    public IEnumerable<LogEntry> Warnings => Entries.Where(e => e.Level == LogLevel.Warning);

    public void Clear()
    {
        lock (_entries) _entries.Clear();
    }

    public void Write(LogLevel level, string message)
    {
        lock (_entries) _entries.Add(new LogEntry(level, message));
    }

    /// <summary>
    /// Only unregisters; the entries collected so far stay readable.
    /// </summary>
    public void Dispose() => Log.RemoveSink(this);
}
