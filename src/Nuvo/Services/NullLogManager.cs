using System.Globalization;

namespace Nuvo;

/// <summary>Writes "{file}:{line}: {member}[: {message}]" as a plain engine log line.</summary>
public sealed class NullLogManager : ILogManager
{
    public Task<bool> Initialize() => Task.FromResult(true);

    public void Destroy()
    {
    }

    public void Log(string message = "", string memberName = "", string sourceFilePath = "", int sourceLineNumber = 0) =>
        Engine.Diagnostics.Log.Info(Format(message, memberName, sourceFilePath, sourceLineNumber));

    /// <summary>The line as written: the file is the path's last component, the member is followed by ": " and the message when there is one.</summary>
    public static string Format(string? message, string memberName, string sourceFilePath, int sourceLineNumber)
    {
        var path = sourceFilePath ?? "";
        var file = path[(path.LastIndexOfAny(['/', '\\']) + 1)..];
        var tail = string.IsNullOrEmpty(message) ? memberName : memberName + ": " + message;
        return string.Format(CultureInfo.InvariantCulture, "{0}:{1}: {2}", file, sourceLineNumber, tail);
    }
}
