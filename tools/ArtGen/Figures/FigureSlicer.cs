using System.Globalization;
using System.Text;
using System.Text.Json;
using ArtGen.Atlas;
using SkiaSharp;

namespace ArtGen.Figures;

/// <summary>
/// Cuts a figure into part sprites: each part is painted on the figure's canvas, trimmed to its
/// visible pixels, and given its joint as pivot. Also renders the assembled figure for previews
/// and describes the bind pose for whoever builds the skeletal rigs.
/// </summary>
public static class FigureSlicer
{
    /// <summary>Transparent margin kept around a trimmed part so outlines are not cut.</summary>
    public const int MARGIN = 2;

    public static IEnumerable<SpriteDef> Sprites(CreatureFigure figure)
    {
        foreach (var part in figure.Parts)
        {
            yield return Slice(figure, part);
        }
    }

    private static SpriteDef Slice(CreatureFigure figure, CreaturePart part)
    {
        int size = figure.CanvasSize;
        using var full = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        full.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(full))
        {
            part.Draw(canvas);
        }

        var box = VisibleBounds(full);
        // The joint must lie inside the region so that the pivot stays within 0..1.
        box = SKRectI.Union(box, new SKRectI((int)MathF.Floor(part.Joint.X), (int)MathF.Floor(part.Joint.Y), (int)MathF.Ceiling(part.Joint.X) + 1, (int)MathF.Ceiling(part.Joint.Y) + 1));
        box = SKRectI.Intersect(SKRectI.Inflate(box, MARGIN, MARGIN), new SKRectI(0, 0, size, size));

        int w = Math.Max(1, box.Width), h = Math.Max(1, box.Height);
        float pivotX = (part.Joint.X - box.Left) / w;
        float pivotY = 1 - (part.Joint.Y - box.Top) / h;
        var crop = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        full.ExtractSubset(crop, box);
        var pixels = crop.Copy();
        crop.Dispose();
        return new SpriteDef($"{figure.Folder}/{part.Name}", w, h, c => c.DrawBitmap(pixels, 0, 0))
        {
            PivotX = Math.Clamp(pivotX, 0, 1),
            PivotY = Math.Clamp(pivotY, 0, 1),
        };
    }

    private static SKRectI VisibleBounds(SKBitmap bitmap)
    {
        var px = bitmap.GetPixelSpan();
        int w = bitmap.Width, h = bitmap.Height, stride = bitmap.RowBytes;
        int minX = w, minY = h, maxX = -1, maxY = -1;
        for (int y = 0; y < h; y++)
        {
            var row = px.Slice(y * stride, w * 4);
            for (int x = 0; x < w; x++)
            {
                if (row[x * 4 + 3] > 0)
                {
                    if (x < minX) minX = x;
                    if (x > maxX) maxX = x;
                    if (y < minY) minY = y;
                    if (y > maxY) maxY = y;
                }
            }
        }

        return maxX < 0 ? new SKRectI(0, 0, 1, 1) : new SKRectI(minX, minY, maxX + 1, maxY + 1);
    }

    /// <summary>The figure in its bind pose: every part that is not an alternate, back to front.</summary>
    public static void DrawAssembled(SKCanvas c, CreatureFigure figure)
    {
        foreach (var part in figure.Parts.Where(p => p.AlternateOf is null))
        {
            part.Draw(c);
        }
    }

    /// <summary>
    /// Bind pose as JSON lines: each part's sprite, parent, drawing order, and the offset of its joint
    /// from its parent's joint (or from the root) in world units, y up.
    /// </summary>
    public static string BindPoseJson(CreatureFigure figure, int pixelsPerUnit)
    {
        string F(float v) => (Math.Round(v, 4) is var r && r == 0 ? 0 : r).ToString("0.0###", CultureInfo.InvariantCulture);
        var joints = figure.Parts.ToDictionary(p => p.Name, p => p.Joint);
        var b = new StringBuilder();
        b.Append("    { \"figure\": ").Append(JsonSerializer.Serialize(figure.Folder)).Append(", \"parts\": [\n");
        var lines = new List<string>();
        var orders = new Dictionary<string, int>();
        int next = 0;
        foreach (var part in figure.Parts)
        {
            // An alternate takes the slot, and so the drawing order, of the part it replaces.
            int order = part.AlternateOf is { } of ? orders[of] : next++;
            orders[part.Name] = order;
            var origin = part.Parent is { } parent ? joints[parent] : figure.Root;
            float x = (part.Joint.X - origin.X) / pixelsPerUnit;
            float y = -(part.Joint.Y - origin.Y) / pixelsPerUnit;
            var line = new StringBuilder("      { ");
            line.Append("\"part\": ").Append(JsonSerializer.Serialize(part.Name));
            line.Append(", \"sprite\": ").Append(JsonSerializer.Serialize($"{figure.Folder}/{part.Name}"));
            line.Append(", \"parent\": ").Append(part.Parent is null ? "null" : JsonSerializer.Serialize(part.Parent));
            line.Append(", \"x\": ").Append(F(x)).Append(", \"y\": ").Append(F(y));
            line.Append(", \"order\": ").Append(order.ToString(CultureInfo.InvariantCulture));
            if (part.AlternateOf is { } alt)
            {
                line.Append(", \"alternateOf\": ").Append(JsonSerializer.Serialize(alt));
            }

            line.Append(" }");
            lines.Add(line.ToString());
        }

        b.Append(string.Join(",\n", lines));
        b.Append("\n    ] }");
        return b.ToString();
    }
}
