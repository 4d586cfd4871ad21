/*
 * Picks the data folder's path from the first usable of three sources, creating nothing on disk.
 */
namespace Engine.Storage;

/// <summary>Where the game keeps its files: $XDG_DATA_HOME/Fusegrid, else ~/.local/share/Fusegrid, unless overridden.</summary>
public static class DataFolder
{
    public const string ProductFolder = "Fusegrid";

    public static string Resolve(string? overrideDirectory = null)
    {
        // Taken without ProductFolder added; a relative one resolves against the current
        // directory.
        if (!string.IsNullOrWhiteSpace(overrideDirectory)) return Path.GetFullPath(overrideDirectory);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A relative value is skipped; "/data" gives "/data/Fusegrid".
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, ProductFolder);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", ProductFolder);
    }
}
