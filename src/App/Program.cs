using App;
using Engine.Desktop;
using Engine.Platform;

var contentRoot = Path.Combine(AppContext.BaseDirectory, "Content");

// The first JSON document costs the JSON reader's own set-up; a worker pays it while the window opens.
_ = Task.Run(() => System.Text.Json.JsonDocument.Parse("[0.5]").Dispose());

// Exporting sound needs no window.
var exportAt = Array.IndexOf(args, "--export-audio");
if (exportAt >= 0)
{
    HostOptions options;
    try { options = HostOptions.Parse(args); }
    catch (ArgumentException e)
    {
        Console.Error.WriteLine(e.Message);
        Console.Error.WriteLine(HostOptions.Usage);
        return ExitCodes.BadSetup;
    }
    var directory = options.ExportAudioDirectory!;
    Console.WriteLine($"Making {AudioTable.Entries.Count} sounds and music tracks into {Path.GetFullPath(directory)} (the music takes a while)...");
    try
    {
        AudioExport.ExportAll(directory, (done, count, path) => Console.WriteLine($"[{done}/{count}] {path}"));
    }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"[error] Cannot write the sounds into {directory}: {e.Message}");
        return ExitCodes.Failed;
    }
    return 0;
}

// A list that cannot be read bounds nothing here; the start-up check reports it. Only --level needs the bound, and
// reading the list would cost the first frame a good part of its time.
var levelCount = args.Contains("--level") ? LevelCatalog.CountLevels(contentRoot) : null;
return DesktopHost.Run(args, contentRoot, GameSetup.Configure, levelCount);
