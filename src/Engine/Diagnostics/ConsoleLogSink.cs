namespace Engine.Diagnostics;

/// <summary>Writes info to standard output and warnings and errors to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        var line = level switch
        {
            LogLevel.Warning => "[warning] " + message,
            LogLevel.Error => "[error] " + message,
            _ => message,
        };
        if (level == LogLevel.Info) System.Console.Out.WriteLine(line);
        else System.Console.Error.WriteLine(line);
    }
}
