using System.Globalization;
using LevelBot;

// One row per level: its size, soft blocks, monsters at the start and at the peak, and how the bot fared.
// Usage: dotnet run --project tools/LevelReport [-- [--levels A-B | --levels N,M,...] [--seed S] [--attempts K] [--rows]]
// --rows prints each level's result as one JSON line after "ROW " instead of the table (the level tests read it).

var levels = (IEnumerable<int>?)null;
var seed = 1;
var attempts = BotRun.ATTEMPTS;
var rows = false;
for (var i = 0; i < args.Length; i++)
{
    var value = i + 1 < args.Length ? args[i + 1] : null;
    switch (args[i])
    {
        case "--levels" when value != null && TryLevels(value, out var chosen):
            levels = chosen;
            i++;
            break;
        case "--seed" when int.TryParse(value, out seed):
            i++;
            break;
        case "--attempts" when int.TryParse(value, out attempts) && attempts > 0:
            i++;
            break;
        case "--rows":
            rows = true;
            break;
        default:
            Console.Error.WriteLine($"Unknown or incomplete option \"{args[i]}\". Options: --levels A-B or N,M,...; --seed S; --attempts K (1 or more); --rows.");
            return 2;
    }
}

IReadOnlyList<App.ILevelConfig> catalog;
try
{
    catalog = new BotWorld().Levels;
}
catch (App.LevelLoadException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
levels ??= Enumerable.Range(0, catalog.Count);
var inv = CultureInfo.InvariantCulture;
if (!rows) Console.WriteLine("| level | size | time | soft blocks | monsters start | monsters peak | bot | bot time | lives lost | failed attempts |");
if (!rows) Console.WriteLine("|---:|---:|---:|---:|---:|---:|---|---:|---:|---:|");
var lost = 0;
foreach (var level in levels)
{
    if (level < 0 || level >= catalog.Count)
    {
        Console.Error.WriteLine($"There is no level {level}: the game has levels 0 to {catalog.Count - 1}.");
        return 2;
    }
    // A world of its own for every level: pooled objects handed out in another order would play it otherwise,
    // and a level's row must not hang on the levels played before it.
    var run = BotRun.Play(new BotWorld(catalog), level, seed, attempts);
    if (!run.Won) lost++;
    if (rows)
    {
        Console.WriteLine("ROW " + System.Text.Json.JsonSerializer.Serialize(run));
        continue;
    }
    Console.WriteLine(string.Format(inv, "| {0} | {1}x{2} | {3:0} | {4} | {5} | {6} | {7} | {8:0.0} | {9} | {10} |",
        run.Level, run.Width, run.Height, run.Duration, run.SoftBlocks, run.MonstersAtStart, run.MonstersAtPeak,
        run.Won ? "won" : "lost: " + run.Ending, run.Seconds, run.LivesLost, run.FailedAttempts));
}
return lost == 0 ? 0 : 1;

static bool TryLevels(string text, out IEnumerable<int> levels)
{
    levels = [];
    var dash = text.IndexOf('-');
    if (dash > 0 && int.TryParse(text[..dash], out var from) && int.TryParse(text[(dash + 1)..], out var to) && from <= to)
    {
        levels = Enumerable.Range(from, to - from + 1);
        return true;
    }
    var list = new List<int>();
    foreach (var part in text.Split(','))
    {
        if (!int.TryParse(part, out var n)) return false;
        list.Add(n);
    }
    levels = list;
    return true;
}
