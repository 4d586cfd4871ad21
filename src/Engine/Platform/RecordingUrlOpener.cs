namespace Engine.Platform;

/// <summary>Remembers the links it was asked to open and opens none (tests, headless runs).</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();

    public bool Open(string url)
    {
        if (!SystemUrlOpener.IsWebAddress(url)) return false;
        Opened.Add(url);
        return true;
    }
}
