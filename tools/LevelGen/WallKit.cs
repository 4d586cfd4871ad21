namespace LevelGen;

internal enum WallStyle
{
    Plain,
    Lava,
    Dark,
}

/// <summary>
/// Picks the wall piece of a kit for a wall cell from the sides where the wall ends (the neighbour is not
/// wall, or is outside the map): the piece whose drawn edges match, else the closest one.
/// </summary>
internal static class WallKit
{
    [Flags]
    public enum Edge
    {
        None = 0,
        Top = 1,
        Right = 2,
        Bottom = 4,
        Left = 8,
    }

    private const Edge T = Edge.Top, R = Edge.Right, B = Edge.Bottom, L = Edge.Left;

    // A ring of 1-thick walls: straight runs and the four corners. The lava ring sits 30 ids on.
    private static readonly (int Id, Edge Edges)[] Ring =
    [
        (67, T | L), (68, T | B), (69, T | R), (77, R | L), (87, B | L), (89, R | B),
    ];

    private static readonly (int Id, Edge Edges)[] Dark =
    [
        (70, T | L), (71, T), (72, T | R), (80, B | L), (81, B), (82, R | B),
        (90, T | R | L), (100, R | L), (110, R | B | L), (111, T | B | L), (112, T | B), (113, T | R | B),
    ];

    public static IReadOnlyList<(int Id, Edge Edges)> Pieces(WallStyle style) => style switch
    {
        WallStyle.Plain => Ring,
        WallStyle.Lava => Ring.Select(p => (p.Id + 30, p.Edges)).ToArray(),
        _ => Dark,
    };

    public static int Piece(WallStyle style, Edge edges)
    {
        var best = 0;
        var bestCost = int.MaxValue;
        foreach (var (id, drawn) in Pieces(style))
        {
            // A missing edge shows a cut brick; an extra edge shows a rim where the wall goes on: worse.
            var cost = 2 * System.Numerics.BitOperations.PopCount((uint)(drawn & ~edges))
                + System.Numerics.BitOperations.PopCount((uint)(edges & ~drawn));
            if (cost < bestCost)
            {
                best = id;
                bestCost = cost;
            }
        }
        return best;
    }

    public static bool IsPiece(int id) =>
        Ring.Any(p => p.Id == id || p.Id + 30 == id) || Dark.Any(p => p.Id == id) || id is 79 or 88 or 109 or 118;
}
