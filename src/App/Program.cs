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
        return 2;
    }
    foreach (var path in AudioExport.ExportAll(options.ExportAudioDirectory!)) Console.WriteLine(path);
    return 0;
}

// A list that cannot be read bounds nothing here; the start-up check reports it.
return DesktopHost.Run(args, contentRoot, GameSetup.Configure, LevelCatalog.CountLevels(contentRoot));
