using System.Numerics;

namespace App;

/// <summary>Positions to cells: each coordinate rounded to the nearest integer, halves to the even neighbour.</summary>
public static class GridUtils
{
    public static int ToCell(float coordinate) => (int)MathF.Round(coordinate, MidpointRounding.ToEven);

    public static (int X, int Y) ToCell(Vector3 localPosition) => (ToCell(localPosition.X), ToCell(localPosition.Y));

    /// <summary>Depth of a map object at row y: higher rows behind lower ones, z orders objects within a row.</summary>
    public static float MapDepth(int y, int z) => (y + z) * 0.01f;
}
