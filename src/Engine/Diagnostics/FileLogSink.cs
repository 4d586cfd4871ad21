namespace Engine.Diagnostics;

/// <summary>
/// Writes lines to a fresh log file. The previous run's log is kept beside it as the file's name followed by
/// <see cref="PreviousSuffix"/> (replacing the one before), so the log of a run that crashed survives the next
/// start. A file that cannot be opened disables the sink with one console line.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string PreviousSuffix = ".1";

    private readonly object _gate = new();
    private StreamWriter? _writer;

    public FileLogSink(string path)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
            KeepPrevious(path);
            _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            System.Console.Error.WriteLine($"[warning] Cannot open the log file {path}: {e.Message}");
        }
    }

    private static void KeepPrevious(string path)
    {
        try
        {
            if (File.Exists(path)) File.Move(path, path + PreviousSuffix, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            System.Console.Error.WriteLine($"[warning] Cannot keep the previous log as {path}{PreviousSuffix}: {e.Message}");
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            try { _writer?.WriteLine(level == LogLevel.Info ? message : $"[{level.ToString().ToLowerInvariant()}] {message}"); }
            catch (IOException) { _writer = null; }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }
}
