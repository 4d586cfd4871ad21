namespace LevelGen;

/// <summary>
/// A level drawn in text: a few header lines ("stage: forest", "idea: ...", "legend: c=2+183 q=48") and,
/// after the line "map:", one line per row of cells, top row first, one character per cell.
/// </summary>
internal sealed class Sketch
{
    private Sketch(StageKit stage, string idea, IReadOnlyDictionary<char, string[]> legend, IReadOnlyList<string> rows)
    {
        Stage = stage;
        Idea = idea;
        Legend = legend;
        Rows = rows;
    }

    public StageKit Stage { get; }
    public string Idea { get; }

    /// <summary>Characters the sketch defines itself: each a list of tile ids or the words of <see cref="Drafter"/>.</summary>
    public IReadOnlyDictionary<char, string[]> Legend { get; }

    public IReadOnlyList<string> Rows { get; }
    public int Width => Rows[0].Length;
    public int Height => Rows.Count;

    /// <summary>The character at map cell (x, y), y upward from the bottom row.</summary>
    public char At(int x, int y) => Rows[Height - 1 - y][x];

    public static Sketch Parse(string text)
    {
        string? stage = null, idea = null;
        var legend = new Dictionary<char, string[]>();
        var rows = new List<string>();
        var inMap = false;
        foreach (var raw in text.Replace("\r", "").Split('\n'))
        {
            if (inMap)
            {
                if (raw.Length > 0) rows.Add(raw);
                continue;
            }
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var colon = line.IndexOf(':');
            if (colon < 0) throw new SketchException($"header line without a key: '{line}'");
            var key = line[..colon].Trim();
            var value = line[(colon + 1)..].Trim();
            switch (key)
            {
                case "stage": stage = value; break;
                case "idea": idea = value; break;
                case "legend":
                    foreach (var entry in value.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    {
                        if (entry.Length < 3 || entry[1] != '=') throw new SketchException($"legend entry '{entry}' is not C=ID+ID");
                        legend[entry[0]] = entry[2..].Split('+');
                    }
                    break;
                case "map": inMap = true; break;
                default: throw new SketchException($"unknown header '{key}'");
            }
        }
        if (stage == null) throw new SketchException("no 'stage:' line");
        if (string.IsNullOrWhiteSpace(idea)) throw new SketchException("no 'idea:' line");
        if (rows.Count < 3) throw new SketchException("no map rows after 'map:'");
        if (rows.Any(r => r.Length != rows[0].Length))
            throw new SketchException($"map rows differ in length: {string.Join(", ", rows.Select(r => r.Length).Distinct())}");
        return new Sketch(StageKit.Named(stage), idea, legend, rows);
    }
}
