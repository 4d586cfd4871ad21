using Engine.Tiles;

namespace Engine.Tests.Tiles;

/// <summary>
/// Tiled's flags and our transform must turn a tile's picture the same way. Both are checked
/// as 2x2 matrices over screen coordinates (x right, y down) around the tile's centre.
/// </summary>
public sealed class TiledGidTests
{
    private static readonly int[] Identity = [1, 0, 0, 1];
    private static readonly int[] SwapAxes = [0, 1, 1, 0];
    private static readonly int[] MirrorLeftRight = [-1, 0, 0, 1];
    private static readonly int[] MirrorTopBottom = [1, 0, 0, -1];
    private static readonly int[] QuarterTurnClockwise = [0, -1, 1, 0]; // top (0, -1) goes to the right (1, 0)

    public static TheoryData<uint> AllTiledFlags => new() { 0u, 0x2000_0000u, 0x4000_0000u, 0x6000_0000u, 0x8000_0000u, 0xA000_0000u, 0xC000_0000u, 0xE000_0000u };

    [Theory]
    [MemberData(nameof(AllTiledFlags))]
    public void Our_transform_turns_the_picture_as_Tiled_does(uint flags)
    {
        // Tiled: swap the axes first, then mirror left-right, then top-bottom.
        int[] tiled = Identity;
        if ((flags & 0x2000_0000) != 0) tiled = Then(tiled, SwapAxes);
        if ((flags & 0x8000_0000) != 0) tiled = Then(tiled, MirrorLeftRight);
        if ((flags & 0x4000_0000) != 0) tiled = Then(tiled, MirrorTopBottom);

        TileTransform transform = TiledGid.ToTransform(flags | 7);
        int[] ours = Identity;
        if ((transform & TileTransform.Rotate90) != 0) ours = Then(ours, QuarterTurnClockwise);
        if ((transform & TileTransform.FlipHorizontal) != 0) ours = Then(ours, MirrorLeftRight);
        if ((transform & TileTransform.FlipVertical) != 0) ours = Then(ours, MirrorTopBottom);

        Assert.Equal(tiled, ours);
        Assert.Equal(flags, TiledGid.ToFlags(transform));
    }

    [Fact]
    public void The_hexagonal_bit_does_not_change_the_transform()
    {
        Assert.Equal(TiledGid.ToTransform(0xA000_0003), TiledGid.ToTransform(0xB000_0003));
    }

    /// <summary>The matrix of applying <paramref name="first"/> and then <paramref name="next"/>.</summary>
    private static int[] Then(int[] first, int[] next) =>
    [
        next[0] * first[0] + next[1] * first[2], next[0] * first[1] + next[1] * first[3],
        next[2] * first[0] + next[3] * first[2], next[2] * first[1] + next[3] * first[3],
    ];
}
