namespace Desktop.Tests.Support;

/// <summary>Looks at screenshots: colours near a point, where the ink is, the mean colour of a region, whether a picture is one flat colour.</summary>
public static class Pixels
{
    public static bool Near((byte R, byte G, byte B, byte A) actual, (byte R, byte G, byte B) expected, int tolerance = 12) =>
        Math.Abs(actual.R - expected.R) <= tolerance && Math.Abs(actual.G - expected.G) <= tolerance && Math.Abs(actual.B - expected.B) <= tolerance;

    public static bool IsFlat(PngFile png)
    {
        var first = png[0, 0];
        for (var y = 0; y < png.Height; y++)
        for (var x = 0; x < png.Width; x++)
            if (png[x, y] != first) return false;
        return true;
    }

    /// <summary>The bounds of the near-white pixels in a region, inclusive, or null when there are none.</summary>
    public static (int Left, int Top, int Right, int Bottom)? InkBox(PngFile png, int left, int top, int width, int height)
    {
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (var y = top; y < top + height; y++)
        for (var x = left; x < left + width; x++)
        {
            var p = png[x, y];
            if (p.R <= 200 || p.G <= 200 || p.B <= 200) continue;
            minX = Math.Min(minX, x);
            minY = Math.Min(minY, y);
            maxX = Math.Max(maxX, x);
            maxY = Math.Max(maxY, y);
        }
        return maxX < 0 ? null : (minX, minY, maxX, maxY);
    }

    /// <summary>Rows of a region that hold near-white pixels, as (row, count) from top to bottom.</summary>
    public static List<(int Row, int Ink)> InkRows(PngFile png, int left, int top, int width, int height)
    {
        var rows = new List<(int, int)>();
        for (var y = top; y < top + height; y++)
        {
            var ink = 0;
            for (var x = left; x < left + width; x++)
            {
                var p = png[x, y];
                if (p.R > 200 && p.G > 200 && p.B > 200) ink++;
            }
            if (ink > 0) rows.Add((y, ink));
        }
        return rows;
    }

    /// <summary>The mean colour of a region (every pixel counted), clipped to the picture.</summary>
    public static (float R, float G, float B) Mean(PngFile png, int left, int top, int width, int height)
    {
        int x0 = Math.Max(0, left), y0 = Math.Max(0, top);
        int x1 = Math.Min(png.Width, left + width), y1 = Math.Min(png.Height, top + height);
        if (x1 <= x0 || y1 <= y0) throw new ArgumentException($"the region ({left},{top}) {width}x{height} is outside the picture");
        double r = 0, g = 0, b = 0;
        for (var y = y0; y < y1; y++)
        for (var x = x0; x < x1; x++)
        {
            var p = png[x, y];
            r += p.R;
            g += p.G;
            b += p.B;
        }
        var n = (double)(x1 - x0) * (y1 - y0);
        return ((float)(r / n), (float)(g / n), (float)(b / n));
    }
}
