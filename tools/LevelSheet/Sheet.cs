namespace LevelSheet;

/// <summary>Lays the captures out a stage (ten levels) a row, each centred in a slot as big as the largest.</summary>
internal static class Sheet
{
    private const int GAP = 12;
    private const int COLUMNS = 10;

    public static void Compose(IReadOnlyList<Png> shots, string file)
    {
        var slotW = shots.Max(s => s.Width);
        var slotH = shots.Max(s => s.Height);
        var rows = (shots.Count + COLUMNS - 1) / COLUMNS;
        var sheet = Png.Blank(GAP + COLUMNS * (slotW + GAP), GAP + rows * (slotH + GAP), (0x14, 0x12, 0x20));
        for (var i = 0; i < shots.Count; i++)
        {
            var x = GAP + i % COLUMNS * (slotW + GAP) + (slotW - shots[i].Width) / 2;
            var y = GAP + i / COLUMNS * (slotH + GAP) + (slotH - shots[i].Height) / 2;
            sheet.Paste(shots[i], x, y);
        }
        var folder = Path.GetDirectoryName(file);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        sheet.Write(file);
    }
}
