using System.Numerics;

namespace App;

/// <summary>The cells a walker can head for from where it stands.</summary>
public static class PathUtils
{
    /// <summary>
    /// The neighbouring cells with the unit step toward each, in this order: at a cell centre up, down, right, left;
    /// between two rows the lower then the upper; between two columns the left then the right; elsewhere none.
    /// A value type, so walkers can ask every step without allocating.
    /// </summary>
    public static SurroundPositions FindSurroundPositions(Vector2 p)
    {
        var result = new SurroundPositions();
        var wholeX = p.X == MathF.Floor(p.X);
        var wholeY = p.Y == MathF.Floor(p.Y);
        if (wholeX && wholeY)
        {
            result.Add(new Vector2(p.X, p.Y + 1f), Vector2.UnitY);
            result.Add(new Vector2(p.X, p.Y - 1f), -Vector2.UnitY);
            result.Add(new Vector2(p.X + 1f, p.Y), Vector2.UnitX);
            result.Add(new Vector2(p.X - 1f, p.Y), -Vector2.UnitX);
        }
        else if (wholeX)
        {
            result.Add(new Vector2(p.X, MathF.Floor(p.Y)), -Vector2.UnitY);
            result.Add(new Vector2(p.X, MathF.Ceiling(p.Y)), Vector2.UnitY);
        }
        else if (wholeY)
        {
            result.Add(new Vector2(MathF.Floor(p.X), p.Y), -Vector2.UnitX);
            result.Add(new Vector2(MathF.Ceiling(p.X), p.Y), Vector2.UnitX);
        }
        return result;
    }
}
