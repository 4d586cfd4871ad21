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
        return 2;
    }
    foreach (var path in AudioExport.ExportAll(options.ExportAudioDirectory!)) Console.WriteLine(path);
    return 0;
}

// A list that cannot be read bounds nothing here; the start-up check reports it. Only --level needs the bound, and
// reading the list would cost the first frame a good part of its time.
var levelCount = args.Contains("--level") ? LevelCatalog.CountLevels(contentRoot) : null;
return DesktopHost.Run(args, contentRoot, GameSetup.Configure, levelCount);
