namespace Engine.Diagnostics;

/// <summary>
/// The process-wide log. Lines go to every sink added; with no sink they go to the console.
/// Safe to call from any thread.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static ILogSink[] _sinks = Array.Empty<ILogSink>();
    private static readonly ConsoleLogSink Console = new();

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception as an error: the context (if any) and message, then the stack trace.</summary>
    public static void Exception(Exception exception, string? context = null)
    {
        var head = context == null ? $"{exception.GetType().Name}: {exception.Message}" : $"{context}: {exception.GetType().Name}: {exception.Message}";
        Write(LogLevel.Error, head);
        if (exception.StackTrace != null) Write(LogLevel.Error, exception.StackTrace);
    }

    public static void Write(LogLevel level, string message)
    {
        var sinks = Volatile.Read(ref _sinks);
        if (sinks.Length == 0)
        {
            Console.Write(level, message);
            return;
        }
        foreach (var sink in sinks)
        {
            try { sink.Write(level, message); }
            catch { /* a broken sink must never break the caller */ }
        }
    }

    public static void AddSink(ILogSink sink)
    {
        lock (Gate) _sinks = [.. _sinks, sink];
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate) _sinks = _sinks.Where(s => !ReferenceEquals(s, sink)).ToArray();
    }

    /// <summary>Records every line written until disposed (tests assert on it).</summary>
    public static LogCapture Capture() => new();
}
