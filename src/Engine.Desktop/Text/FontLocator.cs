using System.Diagnostics;

namespace Engine.Desktop.Text;

/// <summary>
/// Finds the TrueType font the host draws text with: the file the player named, else what fontconfig
/// offers for a bold DejaVu Sans (then any sans), else a few paths where distributions put common fonts.
/// </summary>
public static class FontLocator
{
    /// <summary>Where common sans fonts live on Debian, Ubuntu, Fedora and Arch, best first.</summary>
    public static readonly IReadOnlyList<string> WellKnownPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation2/LiberationSans-Bold.ttf",
        "/usr/share/fonts/liberation-sans/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/truetype/freefont/FreeSansBold.ttf",
    ];

    private static readonly string[] FontconfigPatterns = ["DejaVu Sans:bold", "sans:bold", "sans"];

    /// <summary>
    /// The font to use, or null; <paramref name="tried"/> lists every place looked at, for the error message.
    /// A configured file that does not exist is not replaced by a system font: the player asked for that one.
    /// <paramref name="fontconfig"/> (pattern to file) and <paramref name="wellKnownPaths"/> stand in for the
    /// machine's in tests.
    /// </summary>
    public static string? Find(string? configuredFile, out IReadOnlyList<string> tried, Func<string, string?>? fontconfig = null,
        IReadOnlyList<string>? wellKnownPaths = null)
    {
        var attempts = new List<string>();
        tried = attempts;
        if (!string.IsNullOrWhiteSpace(configuredFile))
        {
            attempts.Add($"--font {configuredFile}");
            return IsUsable(configuredFile) ? Path.GetFullPath(configuredFile) : null;
        }
        fontconfig ??= AskFontconfig;
        foreach (var pattern in FontconfigPatterns)
        {
            attempts.Add($"fc-match '{pattern}'");
            var found = fontconfig(pattern);
            // fontconfig also answers with bitmap or Type 1 fonts; only TrueType/OpenType files can be rasterised.
            if (found != null && IsUsable(found) && IsOutlineFont(found)) return found;
        }
        foreach (var path in wellKnownPaths ?? WellKnownPaths)
        {
            attempts.Add(path);
            if (IsUsable(path)) return path;
        }
        return null;
    }

    private static bool IsUsable(string path) => File.Exists(path) && new FileInfo(path).Length > 0;

    private static bool IsOutlineFont(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    private static string? AskFontconfig(string pattern)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            psi.ArgumentList.Add("-f");
            psi.ArgumentList.Add("%{file}");
            psi.ArgumentList.Add(pattern);
            using var process = Process.Start(psi);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(5000)) return null;
            return process.ExitCode == 0 && output.Length > 0 ? output.Trim() : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null; // no fontconfig on this machine: the well-known paths follow
        }
    }
}
