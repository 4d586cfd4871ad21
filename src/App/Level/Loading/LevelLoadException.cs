using Engine.Assets;

namespace App;

/// <summary>A level file (a map or the level list) that cannot be used: names the file and says why.</summary>
public sealed class LevelLoadException : AssetException
{
    public LevelLoadException(string file, string reason, Exception? innerException = null)
        : base($"Cannot load level file '{file}': {reason}", innerException)
    {
        File = file;
        Reason = reason;
    }

    public string File { get; }

    public string Reason { get; }
}
