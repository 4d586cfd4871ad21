namespace Engine.Diagnostics;

/// <summary>Receives every log line; implementations must tolerate calls from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
