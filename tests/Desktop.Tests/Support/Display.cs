using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Desktop.Tests.Support;

/// <summary>
/// An X display for the window tests: the one in DISPLAY, else an Xvfb this fixture starts (it picks a free display
/// number itself and reports it once it accepts clients) and stops afterwards. When neither is possible,
/// <see cref="Require"/> skips the test with the reason (and fails it under <c>CI=true</c>).
/// </summary>
public sealed class Display : IDisposable
{
    private const int SigTerm = 15;
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(15);
    private readonly Process? _xvfb;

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
            SkipReason = "No display: DISPLAY is unset and Xvfb is not on the PATH (apt-get install xvfb).";
            return;
        }
        var psi = new ProcessStartInfo(xvfb)
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
        var process = Process.Start(psi)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        // With -displayfd the server writes its display number once it is ready.
        var line = process.StandardOutput.ReadLineAsync();
        if (line.Wait(StartLimit) && int.TryParse(line.Result, out var number))
        {
            _xvfb = process;
            Name = ":" + number;
            return;
        }
        Stop(process);
        process.Dispose();
        SkipReason = "No display: DISPLAY is unset and Xvfb did not start.";
    }

    /// <summary>The DISPLAY value for child processes, or null when there is none.</summary>
    public string? Name { get; }

    /// <summary>Why there is no display, when there is none.</summary>
    public string? SkipReason { get; }

    /// <summary>The display's name for a window test; skips the test when there is none (see <see cref="Skip.Unless"/>).</summary>
    public string Require()
    {
        Skip.Unless(Name != null, SkipReason!);
        return Name!;
    }

    public void Dispose()
    {
        if (_xvfb == null) return;
        Stop(_xvfb);
        _xvfb.Dispose();
    }

    /// <summary>Asks the server to quit, so it removes its lock file and socket; kills it only if it will not.</summary>
    private static void Stop(Process process)
    {
        if (process.HasExited) return;
        kill(process.Id, SigTerm);
        if (process.WaitForExit(5000)) return;
        process.Kill();
        process.WaitForExit();
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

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
