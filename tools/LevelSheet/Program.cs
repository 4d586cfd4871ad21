using System.Diagnostics;
using System.Globalization;
using Engine.Desktop;
using LevelSheet;

// Writes one contact sheet of every level as the game draws it: each level is opened in the real window (one
// child process a level, a few at a time), framed whole and captured; the captures are laid out a stage a row.
// Needs a display (run under xvfb-run without one). Usage: LevelSheet OUT.png [--cell PX]
var content = Path.Combine(AppContext.BaseDirectory, "Content");
if (args is ["--one", var number, var idea, .. var hostArgs])
    return DesktopHost.Run(hostArgs, content, (loop, _) => MapShot.Build(loop, int.Parse(number, CultureInfo.InvariantCulture), idea));

if (args.Length is not (1 or 3) || (args.Length == 3 && (args[1] != "--cell" || !int.TryParse(args[2], out _))))
{
    Console.Error.WriteLine("usage: LevelSheet OUT.png [--cell PX]");
    return 2;
}
var output = Path.GetFullPath(args[0]);
var cell = args.Length == 3 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 20;
var levels = Catalog.Read(content);
var work = Directory.CreateTempSubdirectory("levelsheet-");
try
{
    var shots = new Png?[levels.Count];
    var failures = new List<string>();
    Parallel.For(0, levels.Count, new ParallelOptions { MaxDegreeOfParallelism = 4 }, i =>
    {
        var (width, height, idea) = levels[i];
        var (w, h) = MapShot.WindowSize(width, height, cell);
        var file = Path.Combine(work.FullName, $"level-{i:00}.png");
        string? problem = null;
        foreach (var frames in new[] { 60, 400 })
        {
            problem = RunChild(i, idea, file, frames, w, h, Path.Combine(work.FullName, $"data-{i:00}"));
            if (problem == null) break;
        }
        if (problem == null) shots[i] = Png.Read(file);
        else lock (failures) failures.Add($"level {i}: {problem}");
    });
    if (failures.Count > 0)
    {
        foreach (var f in failures.Order()) Console.Error.WriteLine(f);
        return 1;
    }
    Sheet.Compose(shots!, output);
    Console.WriteLine($"Wrote {output}");
    return 0;
}
finally
{
    work.Delete(true);
}

static string? RunChild(int level, string idea, string file, int frames, int width, int height, string data)
{
    var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true };
    var self = Environment.ProcessPath!;
    start.FileName = self;
    // Started through "dotnet LevelSheet.dll", the child needs the assembly named again.
    if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(MapShot).Assembly.Location);
    foreach (var a in new[] { "--one", level.ToString(CultureInfo.InvariantCulture), idea, "--screenshot", file,
                 "--frames", frames.ToString(CultureInfo.InvariantCulture), "--size", $"{width}x{height}", "--data-dir", data })
        start.ArgumentList.Add(a);
    using var child = Process.Start(start)!;
    var stderr = child.StandardError.ReadToEndAsync();
    var stdout = child.StandardOutput.ReadToEnd();
    child.WaitForExit();
    if (child.ExitCode != 0) return $"the game exited with {child.ExitCode}: {stderr.Result.Trim()} {stdout.Trim()}";
    return stdout.Contains("framed", StringComparison.Ordinal) ? null : "the level was not framed before the capture";
}
