using Engine.Audio;
using Engine.Platform;
using Engine.Storage;

namespace Engine.Loop;

/// <summary>What a host plugs into the loop.</summary>
public sealed class GameLoopOptions
{
    /// <summary>Folder holding the game's content (atlases, text assets); null means none on disk.</summary>
    public string? ContentRoot { get; init; }

    public int ScreenWidth { get; init; } = 1280;

    public int ScreenHeight { get; init; } = 720;

    public IAudioBackend? AudioBackend { get; init; }

    public IPreferences? Preferences { get; init; }

    /// <summary>
    /// What the simulated platform keeps apart from the game's preferences, as a phone keeps a store's purchases
    /// outside the app; in memory when not given.
    /// </summary>
    public IPreferences? PlatformPreferences { get; init; }

    public IUrlOpener? UrlOpener { get; init; }

    public Random? Random { get; init; }

    public int Seed { get; init; } = 12345;

    /// <summary>The wall-clock moment the frame clock starts at (only the desktop host passes the real time).</summary>
    public DateTimeOffset? StartTime { get; init; }
}
