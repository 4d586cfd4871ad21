using Engine.Assets;
using Engine.Desktop.Text;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Platform;
using Engine.Storage;

namespace Engine.Desktop;

public sealed partial class DesktopHost
{
    /// <summary>
    /// Parses the command line and runs the game; a bad option prints the usage and returns <see cref="ExitCodes.BadSetup"/>.
    /// <paramref name="setup"/> builds the game into the loop once, before the first frame; <paramref name="levelCount"/>,
    /// when known, bounds <c>--level</c>.
    /// </summary>
    public static int Run(IReadOnlyList<string> args, string contentRoot, Action<GameLoop, HostOptions> setup, int? levelCount = null)
    {
        HostOptions options;
        try { options = HostOptions.Parse(args, levelCount); }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(HostOptions.Usage);
            return ExitCodes.BadSetup;
        }
        return Run(options, contentRoot, loop => setup(loop, options));
    }

    /// <summary>
    /// Opens the window and runs the game until it is closed (or a screenshot or bench run ends) and returns the
    /// process's exit code (<see cref="ExitCodes"/>). Logs go to the console and to fusegrid.log in the data folder
    /// (the previous run's kept as fusegrid.log.1). One process at a time may use a data folder: a second is refused.
    /// A missing font, a broken content file or a missing display ends the run with one message saying which.
    /// </summary>
    public static int Run(HostOptions options, string contentRoot, Action<GameLoop> setup)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(setup);
        var dataDirectory = DataFolder.Resolve(options.DataDirectory);
        var console = new ConsoleLogSink();
        // Taken before the log is opened: a second process must not set aside the log the first is writing.
        using var folderLock = DataFolderLock.TryAcquire(dataDirectory, out var lockError);
        if (folderLock == null)
        {
            console.Write(LogLevel.Error, lockError!);
            return ExitCodes.BadSetup;
        }
        using var file = new FileLogSink(Path.Combine(dataDirectory, LogFileName));
        Log.AddSink(console);
        Log.AddSink(file);
        try
        {
            // Finding the font (fontconfig answers from a process of its own) and reading it overlap with starting
            // SDL; the window opens only once the font is known to be good.
            var fontLoad = Task.Run(() => LoadFont(options.FontFile));
            DesktopHost host;
            try { host = new DesktopHost(options, Path.GetFullPath(contentRoot), dataDirectory, setup); }
            catch
            {
                // A bad font is the message that counts, as it would have been found first.
                using var loaded = fontLoad.GetAwaiter().GetResult();
                if (loaded == null) return ExitCodes.BadSetup;
                throw;
            }
            var code = RunWindow(host, fontLoad);
            BoundedTeardown.Run(host.Dispose, BoundedTeardown.Limit, () => BoundedTeardown.ExitNow(code));
            return code;
        }
        catch (Exception e)
        {
            return ExitCodeFor(e);
        }
        finally
        {
            Log.RemoveSink(console);
            Log.RemoveSink(file);
        }
    }

    /// <summary>Runs the window to its end and returns the exit code; the host is left for the caller to close.</summary>
    private static int RunWindow(DesktopHost host, Task<FontText?> fontLoad)
    {
        try
        {
            using var font = fontLoad.GetAwaiter().GetResult();
            if (font == null) return ExitCodes.BadSetup;
            host._font = font;
            host.Run();
            return host.ExitCode;
        }
        catch (Exception e)
        {
            return ExitCodeFor(e);
        }
    }

    /// <summary>Logs the one message that says why the run stopped and returns its exit code.</summary>
    private static int ExitCodeFor(Exception e)
    {
        if (e is WindowSizeException)
        {
            Log.Error(e.Message);
            return ExitCodes.BadSetup;
        }
        if (Find<AssetException>(e) is { } asset)
        {
            Log.Error(asset.Message);
            return ExitCodes.BrokenContent;
        }
        if (IsNoDisplay(e))
        {
            Log.Error($"Cannot open the game window: {e.Message} Is there a display (DISPLAY={Environment.GetEnvironmentVariable("DISPLAY") ?? "unset"})? "
                + "Without one, run under xvfb-run.");
            return ExitCodes.NoDisplay;
        }
        Log.Exception(e, "The game stopped");
        return ExitCodes.Failed;
    }

    /// <summary>The font to draw with, or null after logging the one error that says what was tried.</summary>
    private static FontText? LoadFont(string? configured)
    {
        var path = FontLocator.Find(configured, out var tried);
        if (path == null)
        {
            Log.Error($"No font to draw text with. Tried: {string.Join("; ", tried)}. "
                + "Install a TrueType font (apt-get install fonts-dejavu-core fontconfig) or pass --font FILE.");
            return null;
        }
        try { return FontText.Load(path); }
        catch (InvalidDataException e)
        {
            Log.Error(e.Message);
            return null;
        }
    }

    private static T? Find<T>(Exception e) where T : Exception
    {
        for (Exception? x = e; x != null; x = x.InnerException)
        {
            if (x is T t) return t;
            if (x is AggregateException { InnerExceptions.Count: > 0 } agg && Find<T>(agg.InnerExceptions[0]) is { } inner) return inner;
        }
        return null;
    }

    /// <summary>MonoGame reports a window or GL context that cannot be made with these types and words.</summary>
    private static bool IsNoDisplay(Exception e) =>
        e is Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException
        || (e.Source == "MonoGame.Framework"
            && (e.Message.Contains("graphics device", StringComparison.OrdinalIgnoreCase)
                || e.Message.Contains("video", StringComparison.OrdinalIgnoreCase)
                || e.Message.Contains("window", StringComparison.OrdinalIgnoreCase)));
}
