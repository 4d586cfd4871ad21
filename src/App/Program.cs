using App;
using Engine.Desktop;
using Engine.Platform;

var contentRoot = Path.Combine(AppContext.BaseDirectory, "Content");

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

// A list that cannot be read bounds nothing here; the start-up check reports it.
return DesktopHost.Run(args, contentRoot, GameSetup.Configure, LevelCatalog.CountLevels(contentRoot));
