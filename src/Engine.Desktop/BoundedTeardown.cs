using System.Runtime.InteropServices;
using Engine.Diagnostics;

namespace Engine.Desktop;

/// <summary>
/// Closes the window without letting the close hang the process. Mesa's software GL can deadlock while it joins
/// its worker threads when a window closes moments after it opened (one worker never reaches the barrier the others
/// wait at). By then the run's work is done and its exit code known, so a close that outlasts its limit ends the
/// process with that code instead of leaving it hanging.
/// </summary>
internal static class BoundedTeardown
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(5);

    /// <summary>Runs <paramref name="teardown"/>; if it has not returned within <paramref name="limit"/>, calls <paramref name="onStuck"/> from another thread.</summary>
    public static void Run(Action teardown, TimeSpan limit, Action onStuck)
    {
        using var done = new ManualResetEventSlim();
        var watchdog = new Thread(() =>
        {
            if (!done.Wait(limit)) onStuck();
        })
        { IsBackground = true, Name = "teardown watchdog" };
        watchdog.Start();
        try { teardown(); }
        finally
        {
            done.Set();
            watchdog.Join();
        }
    }

    /// <summary>Ends the process at once with <paramref name="code"/>: no handler runs, so none can hang it again.</summary>
    public static void ExitNow(int code)
    {
        Log.Warning($"Closing the window did not finish within {Limit.TotalSeconds:0} s; the game ends without waiting for the graphics driver.");
        if (OperatingSystem.IsWindows()) Environment.Exit(code);
        else SysExit(code);
    }

    [DllImport("libc", EntryPoint = "_exit", CallingConvention = CallingConvention.Cdecl)]
    private static extern void SysExit(int code);
}
