using System.Diagnostics;

namespace Desktop.Tests.Support;

/// <summary>
/// An X display for the window tests: the one in DISPLAY, else an Xvfb this fixture starts on a free display
/// number (and stops afterwards). When neither is possible, <see cref="SkipReason"/> says why and tests skip.
/// </summary>
public sealed class Display : IDisposable
{
    private const int FirstDisplay = 90;
    private const int LastDisplay = 190;
    private Process? _xvfb;

    public Display()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing))
        {
            Name = existing;
            return;
        }
        var xvfb = FindOnPath("Xvfb");
        if (xvfb == null)
        {
            SkipReason = "Skipped: DISPLAY is unset and Xvfb is not installed (apt-get install xvfb).";
            return;
        }
        for (var n = FirstDisplay; n <= LastDisplay && Name == null; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}")) continue;
            var psi = new ProcessStartInfo(xvfb)
            {
                UseShellExecute = false,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            foreach (var a in new[] { $":{n}", "-screen", "0", "1920x1080x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
            var process = Process.Start(psi)!;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            if (WaitForSocket(process, $"/tmp/.X11-unix/X{n}"))
            {
                _xvfb = process;
                Name = $":{n}";
            }
            else if (!process.HasExited)
            {
                process.Kill();
                process.WaitForExit();
            }
        }
        if (Name == null) SkipReason = "Skipped: Xvfb would not start on any display from :90 to :190.";
    }

    /// <summary>The DISPLAY value for child processes, or null when there is none.</summary>
    public string? Name { get; }

    public string? SkipReason { get; }

    public bool Available => Name != null;

    public void Dispose()
    {
        if (_xvfb is { HasExited: false })
        {
            _xvfb.Kill();
            _xvfb.WaitForExit(5000);
        }
        _xvfb?.Dispose();
    }

    /// <summary>The server is ready once its socket exists; one that exits (display taken) is not.</summary>
    private static bool WaitForSocket(Process process, string socket)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            if (File.Exists(socket)) return true;
            if (process.WaitForExit(50)) return false;
        }
        return false;
    }

    public static string? FindOnPath(string program)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, program);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
