using System.Numerics;

namespace App;

/// <summary>Grid neighbourhoods of a position, for walkers that choose where to go next.</summary>
public static class PathUtils
{
    /// <summary>
    /// The cells a walker at <paramref name="p"/> can head for, each with the unit step towards it, in this order:
    /// at a cell centre up, down, right, left; between two rows the lower then the upper row; between two columns
    /// the left then the right column; off both axes nothing.
    /// </summary>
    public static List<SurroundPosition> FindSurroundPositions(Vector2 p)
    {
        var result = new List<SurroundPosition>(4);
        FindSurroundPositions(p, result);
        return result;
    }

    /// <summary>As <see cref="FindSurroundPositions(Vector2)"/>, into a list the caller keeps (cleared first), so a step allocates nothing.</summary>
    public static void FindSurroundPositions(Vector2 p, List<SurroundPosition> result)
    {
        result.Clear();
        var wholeX = IsWhole(p.X);
        var wholeY = IsWhole(p.Y);
        if (wholeX && wholeY)
        {
            var x = (int)p.X;
            var y = (int)p.Y;
            result.Add(new SurroundPosition(x, y + 1, 0, 1));
            result.Add(new SurroundPosition(x, y - 1, 0, -1));
            result.Add(new SurroundPosition(x + 1, y, 1, 0));
            result.Add(new SurroundPosition(x - 1, y, -1, 0));
        }
        else if (wholeX)
        {
            var x = (int)p.X;
            result.Add(new SurroundPosition(x, (int)MathF.Floor(p.Y), 0, -1));
            result.Add(new SurroundPosition(x, (int)MathF.Ceiling(p.Y), 0, 1));
        }
        else if (wholeY)
        {
            var y = (int)p.Y;
            result.Add(new SurroundPosition((int)MathF.Floor(p.X), y, -1, 0));
            result.Add(new SurroundPosition((int)MathF.Ceiling(p.X), y, 1, 0));
        }
    }

    private static bool IsWhole(float v) => MathF.Floor(v) == v;
}
