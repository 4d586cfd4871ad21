/*
 * Runs three game processes in turn on one data folder to check that a running game keeps it to
 * itself. Start launches the first in the background, and WaitFor polls until its log exists. The
 * second must then exit with BadSetup and leave that log in place. Only after the first is killed
 * may the third run, which must succeed and keep the old log under the .1 name.
 */
using System.Diagnostics;
using Desktop.Tests.Support;
using Engine.Desktop;

namespace Desktop.Tests;

/// <summary>One game per data folder, and the log of the previous run kept beside the new one.</summary>
[Collection(DisplayCollection.Name)]
public sealed class DataFolderTests(Display display)
{
    [SkippableFact]
    public void A_second_game_on_the_same_folder_is_refused_and_leaves_the_first_ones_log_alone()
    {
        var name = display.Require();
        using var temp = new TempFolder();
        var data = temp["data"];
        var log = Path.Combine(data, DesktopHost.LogFileName);
        using var first = Start(["scene", temp["content"], "--size", "320x180", "--data-dir", data], name);
        try
        {
            // The log's existence shows that the first game has got as far as the folder; a second
            // game started sooner could claim it first.
            WaitFor(() => File.Exists(log), first, "the first game to open its log");

            var second = GameProcess.Run(GameProcess.TestGame,
                ["scene", temp["content"], "--screenshot", temp["x.png"], "--frames", "1", "--size", "320x180", "--data-dir", data],
                new Dictionary<string, string?> { ["DISPLAY"] = name });

            Assert.True(second.ExitCode == ExitCodes.BadSetup, second.ToString());
            Assert.Contains($"Another Fusegrid is already running on the data folder {data}", second.Errors);
            Assert.False(File.Exists(log + ".1"), "the refused game set the running game's log aside");
            Assert.False(File.Exists(temp["x.png"]));
        }
        finally
        {
            // Kill does not wait for the end, so WaitForExit must follow before the log is
            // appended to and the third game starts.
            first.Kill();
            first.WaitForExit();
        }

        // Once the first has ended, however it ended, the folder is free, and its log is kept as the previous one.
        File.AppendAllText(log, "the first run's last line\n");
        var third = GameProcess.Run(GameProcess.TestGame,
            ["scene", temp["content"], "--screenshot", temp["x.png"], "--frames", "1", "--size", "320x180", "--data-dir", data],
            new Dictionary<string, string?> { ["DISPLAY"] = name });
        Assert.True(third.ExitCode == ExitCodes.Ok, third.ToString());
        Assert.Contains("the first run's last line", File.ReadAllText(log + ".1"));
        Assert.Contains("Wrote " + temp["x.png"], File.ReadAllText(log));
    }

    private static Process Start(string[] args, string display)
    {
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(GameProcess.TestGame);
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = display;
        var process = Process.Start(psi)!;
        // Both streams are redirected, so they must be drained: a child that fills an unread pipe
        // blocks on its next write. The text itself is dropped.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    private static void WaitFor(Func<bool> condition, Process process, string what)
    {
        var deadline = DateTime.UtcNow + GameProcess.Limit;
        while (!condition())
        {
            // The message is built on each pass, even while the assertion holds, and ExitCode
            // throws on a running process, hence the inner HasExited check.
            Assert.False(process.HasExited, $"the process ended (exit {(process.HasExited ? process.ExitCode : 0)}) before {what}");
            Assert.True(DateTime.UtcNow < deadline, $"gave up waiting for {what}");
            Thread.Sleep(50);
        }
    }
}
