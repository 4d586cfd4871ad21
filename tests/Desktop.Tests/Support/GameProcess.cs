/*
 * Runs an assembly under the dotnet host, gathers both output streams in the background while it
 * waits, and returns them with the exit code. TestGame and RealGame supply the assembly paths to
 * pass to Run.
 */
using System.Diagnostics;
using System.Text;

namespace Desktop.Tests.Support;

/// <summary>Starts a game executable (a .NET assembly) in a child process and collects what it printed.</summary>
public static class GameProcess
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    public sealed record Result(int ExitCode, string Output, string Errors)
    {
        public override string ToString() => $"exit {ExitCode}\n--- stdout\n{Output}\n--- stderr\n{Errors}";
    }

    public static Result Run(string assembly, IEnumerable<string> args, IDictionary<string, string?>? environment = null)
    {
        var psi = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        psi.ArgumentList.Add(assembly);
        foreach (var a in args) psi.ArgumentList.Add(a);
        // The child starts with a copy of this process's environment; a null value removes a
        // variable from that copy.
        if (environment != null)
            foreach (var (k, v) in environment)
                if (v == null) psi.Environment.Remove(k); else psi.Environment[k] = v;
        var output = new StringBuilder();
        var errors = new StringBuilder();
        using var process = new Process { StartInfo = psi };
        // Null data marks the end of the stream. The handlers run on other threads, so appends are
        // locked.
        process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (output) output.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (errors) errors.AppendLine(e.Data); };
        process.Start();
        // Both streams are read while the child runs, as a full pipe would block it.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(Limit))
        {
            // Child processes are killed too, since one left running could hold the pipes open. A
            // timeout gives exit code -1 and keeps the output so far.
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return new Result(-1, output.ToString(), errors + $"\n(killed after {Limit.TotalSeconds} s)");
        }
        process.WaitForExit(); // drains the output readers
        return new Result(process.ExitCode, output.ToString(), errors.ToString());
    }

    /// <summary>The test assembly itself, which runs the test scene (see Program).</summary>
    public static string TestGame => typeof(GameProcess).Assembly.Location;

    /// <summary>The real game's Fusegrid.dll in src/App's output, next to this assembly's configuration; else the copy beside it.</summary>
    public static string RealGame
    {
        get
        {
            // With a trailing slash GetFileName would return an empty name. A folder ending in
            // bin/Release/net8.0 gives net8.0 here and Release below.
            var here = AppContext.BaseDirectory.TrimEnd('/');
            var framework = Path.GetFileName(here);
            var configuration = Path.GetFileName(Path.GetDirectoryName(here)!);
            for (var dir = new DirectoryInfo(here); dir != null; dir = dir.Parent)
            {
                if (!File.Exists(Path.Combine(dir.FullName, "Fusegrid.sln"))) continue;
                var app = Path.Combine(dir.FullName, "src", "App", "bin", configuration, framework, "Fusegrid.dll");
                if (File.Exists(app)) return app;
                // The first folder holding the solution ends the search, even if the app is not
                // built there.
                break;
            }
            return Path.Combine(here, "Fusegrid.dll");
        }
    }
}
