/*
 * Prefixes messages with the tag fixed at construction and passes them to the engine log, under a
 * LogLevel that stays Verbose because it has no setter.
 */
namespace Nuvo;

/// <summary>Writes "tag: message" lines to the engine log.</summary>
public sealed class Logger : ILogger
{
    private readonly string _tag;

    public Logger(string tag) => _tag = tag ?? throw new ArgumentNullException(nameof(tag));

    public LogLevel LogLevel { get; } = LogLevel.Verbose;

    public void Debug(string message)
    {
        if (LogLevel <= LogLevel.Warning) Engine.Diagnostics.Log.Info(_tag + ": " + message);
    }
}
