using System.Numerics;

namespace Engine.Tiles;

/// <summary>Geometry of <see cref="TileTransform"/> in the engine's y-up space.</summary>
public static class TileTransforms
{
    // Exact quarter-turn and mirror matrices (row vectors, as System.Numerics composes them);
    // sines of float angles would leave hairline seams between tiles.
    private static readonly Matrix3x2 QuarterTurnClockwise = new(0, -1, 1, 0, 0, 0);
    private static readonly Matrix3x2 MirrorLeftRight = new(-1, 0, 0, 1, 0, 0);
    private static readonly Matrix3x2 MirrorTopBottom = new(1, 0, 0, -1, 0, 0);

    /// <summary>
    /// The linear map that turns a tile's picture, centred on the origin: the clockwise
    /// quarter turn first, then the left-right mirror, then the top-bottom mirror.
    /// </summary>
    public static Matrix3x2 ToMatrix(this TileTransform transform)
    {
        Matrix3x2 matrix = Matrix3x2.Identity;
        if ((transform & TileTransform.Rotate90) != 0) matrix *= QuarterTurnClockwise;
        if ((transform & TileTransform.FlipHorizontal) != 0) matrix *= MirrorLeftRight;
        if ((transform & TileTransform.FlipVertical) != 0) matrix *= MirrorTopBottom;
        return matrix;
    }
}
