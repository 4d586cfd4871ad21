using System.Numerics;
using App;
using App.Tests.Level.Map;

namespace App.Tests.Level.Control;

public sealed class CornerAssistTests
{
    // x:              0123456
    private static readonly string[] Rows =
    [
        ".......", // y 7
        ".......", // y 6
        "....#..", // y 5
        "..#.#..", // y 4
        "......#", // y 3
        ".......", // y 2
        "....s..", // y 1
        ".......", // y 0
    ];

    private sealed class Input : IInputDetector
    {
        public Vector2 Direction;
        public Vector2 GetDirection() => Direction;
        public bool IsPressed(ButtonControllerType type) => false;
    }

    [Theory]
    // Moving right at a block corner: slide to the free row above until within 0.05 of it.
    [InlineData(3.0f, 5.3f, 1, 0, 0, 1)]
    [InlineData(3.0f, 5.94f, 1, 0, 0, 1)]
    [InlineData(3.0f, 5.96f, 1, 0, 1, 0)]
    // Within 0.15 of the blocked row: the player's own direction.
    [InlineData(3.0f, 5.1f, 1, 0, 1, 0)]
    // Not yet at the cell's centre (more than 0.02 before it).
    [InlineData(2.9f, 5.3f, 1, 0, 1, 0)]
    [InlineData(2.99f, 5.3f, 1, 0, 0, 1)]
    // Moving left into the same corner from the other side.
    [InlineData(5.0f, 5.3f, -1, 0, 0, 1)]
    [InlineData(5.1f, 5.3f, -1, 0, -1, 0)]
    // Moving up past a block's corner: slide to the free column.
    [InlineData(2.4f, 3.0f, 0, 1, 1, 0)]
    [InlineData(2.6f, 3.0f, 0, 1, 1, 0)]
    [InlineData(2.1f, 3.0f, 0, 1, 0, 1)]
    // Whole coordinates across the travel: one lane, no sideways jerk (odd and even alike).
    [InlineData(3.0f, 3.0f, 1, 0, 1, 0)]
    [InlineData(3.0f, 4.0f, 1, 0, 1, 0)]
    [InlineData(5.0f, 2.0f, 0, 1, 0, 1)]
    // Both lanes blocked or both free: nothing to slide towards.
    [InlineData(3.0f, 4.5f, 1, 0, 1, 0)]
    [InlineData(1.0f, 6.4f, 1, 0, 1, 0)]
    // A soft block ahead in one lane.
    [InlineData(3.0f, 1.3f, 1, 0, 0, 1)]
    // No input, no assist.
    [InlineData(3.0f, 5.3f, 0, 0, 0, 0)]
    public void The_assist_table(float px, float py, float dx, float dy, float ex, float ey)
    {
        var (detector, _) = Open(px, py, dx, dy);
        Assert.Equal(new Vector2(ex, ey), detector.GetDirection());
    }

    [Fact]
    public void A_hero_that_passes_soft_blocks_is_not_steered_round_them()
    {
        var (detector, map) = Open(3.0f, 1.3f, 1, 0);
        map.Heroes.CanMoveThroughSoftBlock = true;
        Assert.Equal(new Vector2(1, 0), detector.GetDirection());

        // A hard block still steers.
        map.Heroes.Position = new Vector2(3.0f, 5.3f);
        Assert.Equal(new Vector2(0, 1), detector.GetDirection());
    }

    [Fact]
    public void A_direction_that_is_not_a_number_throws()
    {
        var (detector, _) = Open(3.0f, 5.3f, float.NaN, 0);
        Assert.Throws<ArgumentOutOfRangeException>(() => detector.GetDirection());
    }

    private static (SmoothInputDetector Detector, MapFixture Map) Open(float px, float py, float dx, float dy)
    {
        var map = new MapFixture().Load(Rows);
        map.Heroes.Position = new Vector2(px, py);
        var input = new Input { Direction = new Vector2(dx, dy) };
        return (new SmoothInputDetector(input, map.Hub), map);
    }
}
