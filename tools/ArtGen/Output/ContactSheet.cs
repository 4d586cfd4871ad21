/*
 * Draws a labelled preview sheet of the sprites and assembled figures and saves it as a PNG. Write
 * calls Render, encodes the bitmap and disposes it. Render first gathers a flat list of labels,
 * sizes and draw callbacks, filters it, and only then sizes the bitmap and runs the callbacks cell
 * by cell. The grid therefore depends on how many entries survive the filter.
 */
using ArtGen.Atlas;
using ArtGen.Drawing;
using ArtGen.Families;
using ArtGen.Figures;
using SkiaSharp;

namespace ArtGen.Output;

/// <summary>
/// One picture of every sprite, each shrunk into a cell over a checkerboard and labelled with its
/// name in the tool's own pixel font; assembled creature figures follow, so joints can be checked.
/// </summary>
public static class ContactSheet
{
    public const int CELL_W = 128;
    public const int CELL_H = 132;
    public const int BOX = 92;
    public const int COLUMNS = 16;

    /// <summary>Extra room a cell keeps beside its picture box, for margins and the label.</summary>
    private const int LABEL_H = CELL_H - BOX;

    public static void Write(string file, string? only = null, int box = BOX)
    {
        using var bitmap = Render(only, box);
        // The path is made absolute first, so a bare file name still yields the current directory
        // here.
        var dir = Path.GetDirectoryName(Path.GetFullPath(file));
        if (dir is not null)
        {
            Directory.CreateDirectory(dir);
        }

        File.WriteAllBytes(file, AtlasWriter.EncodePng(bitmap));
    }

    /// <summary>Renders the sheet; <paramref name="only"/> keeps just the entries whose label contains it.</summary>
    public static SKBitmap Render(string? only = null, int box = BOX)
    {
        int cellW = box + CELL_W - BOX, cellH = box + LABEL_H;
        // Keeps the sheet near 2048 px wide as the box changes: box 92 gives 2048 / 128 = 16
        // columns, box 200 gives 2048 / 236 = 8.
        int columns = Math.Clamp(COLUMNS * CELL_W / cellW, 1, COLUMNS);
        var entries = new List<(string Label, int W, int H, Action<SKCanvas> Draw)>();
        foreach (var definition in ArtGenerator.Atlases())
        {
            foreach (var sprite in definition.Sprites)
            {
                var s = sprite;
                entries.Add(($"{definition.Name}: {s.Name}", s.Width, s.Height, s.Draw));
            }
        }

        foreach (var figure in CreaturesAtlas.Figures())
        {
            var f = figure;
            entries.Add(($"assembled: {f.Folder}", f.CanvasSize, f.CanvasSize, c => FigureSlicer.DrawAssembled(c, f)));
        }

        if (only is not null)
        {
            // Case-sensitive, and the prefix counts too, so "assembled:" keeps just the figures.
            entries = entries.Where(e => e.Label.Contains(only, StringComparison.Ordinal)).ToList();
        }

        // Rounds up, so 17 entries in 16 columns take 2 rows; an empty list still gets one blank
        // row, as a bitmap needs a height.
        int rows = Math.Max(1, (entries.Count + columns - 1) / columns);
        var bitmap = new SKBitmap(new SKImageInfo(columns * cellW, rows * cellH, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Palette.Hex(0x30304A));
        for (int i = 0; i < entries.Count; i++)
        {
            var (label, w, h, draw) = entries[i];
            float x = i % columns * cellW, y = i / columns * cellH;
            DrawChecker(canvas, x + (cellW - box) / 2f, y + 4, box);
            // Only shrinks: a 184 px sprite in a 92 px box gets 0.5, while a smaller one keeps its
            // size.
            float scale = Math.Min(1f, box / (float)Math.Max(w, h));
            canvas.Save();
            // This clip is in sheet coordinates and protects the label strip and neighbouring
            // cells; the one after scaling is in the sprite's own pixels and cuts whatever it
            // paints outside its canvas.
            canvas.ClipRect(new SKRect(x, y, x + cellW, y + box + 4));
            canvas.Translate(x + (cellW - w * scale) / 2, y + 4 + (box - h * scale) / 2);
            canvas.Scale(scale);
            canvas.ClipRect(new SKRect(0, 0, w, h));
            draw(canvas);
            canvas.Restore();
            Label(canvas, label, x + 3, y + box + 8, (cellW - 6) / 6);
        }

        return bitmap;
    }

    private static void DrawChecker(SKCanvas c, float x, float y, float size)
    {
        using var a = Ink.FillPaint(Palette.Hex(0xB8B8C8));
        using var b = Ink.FillPaint(Palette.Hex(0xD8D8E4));
        int n = 8;
        float s = size / n;
        for (int i = 0; i < n; i++)
        {
            for (int j = 0; j < n; j++)
            {
                c.DrawRect(new SKRect(x + i * s, y + j * s, x + (i + 1) * s, y + (j + 1) * s), (i + j) % 2 == 0 ? a : b);
            }
        }
    }

    /// <summary>Up to three lines; longer names are cut at the front.</summary>
    private static void Label(SKCanvas c, string text, float x, float y, int perLine)
    {
        var lines = new List<string>();
        for (int i = 0; i < text.Length; i += perLine)
        {
            lines.Add(text.Substring(i, Math.Min(perLine, text.Length - i)));
        }

        if (lines.Count > 3)
        {
            // Whole lines are dropped: at 20 characters a line, a 70-character label makes four,
            // and the last 50 characters stay.
            lines = lines.Skip(lines.Count - 3).ToList();
        }

        for (int i = 0; i < lines.Count; i++)
        {
            TinyFont.Draw(c, lines[i], x, y + i * 9, 1f, Palette.White);
        }
    }
}
