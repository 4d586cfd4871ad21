/*
 * Checks the direction helpers by calling them with fixed rows and comparing exact results. The
 * rows pin the tie-breaks and the wrap-around, where a changed comparison in the helpers would
 * show first. The tests share no state and can run in any order.
 */
using System.Numerics;
using App;

namespace App.Tests.Level.Control;

public sealed class DirectionHelperTests
{
    /// <summary>
    /// A tie between the axes goes vertical: (0.5, 0.5) is Up and (-0.5, -0.5) is Down. The zero
    /// vector also gives Down, so a caller that wants to keep the last facing must test for zero
    /// first.
    /// </summary>
    [Theory]
    [InlineData(1, 0, MoveDirection.Right)]
    [InlineData(-2, 1, MoveDirection.Left)]
    [InlineData(0.5f, 0.5f, MoveDirection.Up)]
    [InlineData(-0.5f, -0.5f, MoveDirection.Down)]
    [InlineData(0, 0, MoveDirection.Down)]
    [InlineData(0.1f, -3, MoveDirection.Down)]
    public void Facing_from_a_vector(float x, float y, MoveDirection facing) =>
        Assert.Equal(facing, MoveDirectionUtils.FromDirection(new Vector2(x, y)));

    /// <summary>
    /// Angles wrap by full turns: 540 - 360 = 180 gives Left. The diagonal 45 goes to Right,
    /// although the vector (0.5, 0.5) goes to Up. Small errors such as -0.0004 or 270.0005 still
    /// land on the nearest direction.
    /// </summary>
    [Theory]
    [InlineData(0f, MoveDirection.Right)]
    [InlineData(360f, MoveDirection.Right)]
    [InlineData(90f, MoveDirection.Up)]
    [InlineData(-90f, MoveDirection.Down)]
    [InlineData(540f, MoveDirection.Left)]
    [InlineData(270.0005f, MoveDirection.Down)]
    [InlineData(45f, MoveDirection.Right)]
    [InlineData(-0.0004f, MoveDirection.Right)]
    public void Facing_from_an_angle(float angle, MoveDirection facing) =>
        Assert.Equal(facing, MoveDirectionUtils.FromAngle(angle));

    [Theory]
    [InlineData(MoveDirection.Left, -2, 0, 180f, MoveDirection.Right)]
    [InlineData(MoveDirection.Right, 2, 0, 0f, MoveDirection.Left)]
    [InlineData(MoveDirection.Up, 0, 2, 90f, MoveDirection.Down)]
    [InlineData(MoveDirection.Down, 0, -2, 270f, MoveDirection.Up)]
    public void Vectors_angles_speeds_and_opposites(MoveDirection d, float vx, float vy, float angle, MoveDirection opposite)
    {
        Assert.Equal(new Vector2(vx, vy), d.ComputeVelocity(2f));
        // The rows hold whole numbers, so these casts lose nothing.
        Assert.Equal(((int)vx, (int)vy), d.ComputeVelocityInt(2));
        Assert.Equal(2f, d.ComputeSpeed(new Vector2(vx, vy)));
        Assert.Equal(angle, d.ComputeAngle());
        Assert.Equal(opposite, d.GetOpposite());
        Assert.Equal(vx == 0, d.IsVertical());
    }

    [Fact]
    public void A_value_outside_the_directions_gives_nothing()
    {
        // An enum cast is not range-checked, so such a value can reach the helpers; they answer
        // with zero, or hand it back unchanged as its own opposite.
        var d = (MoveDirection)9;
        Assert.Equal(Vector2.Zero, d.ComputeVelocity(3f));
        Assert.Equal(0f, d.ComputeSpeed(Vector2.One));
        Assert.Equal(d, d.GetOpposite());
    }

    /// <summary>
    /// Expected cells are written as x, y, step x, step y. On a cell centre the order is up, down,
    /// right, left. At (3, 4.4) the two cells of column 3 around it remain, 4 with step -1 and 5
    /// with step 1. Between centres on both axes the result is empty.
    /// </summary>
    [Theory]
    [InlineData(3f, 4f, "3,5,0,1 3,3,0,-1 4,4,1,0 2,4,-1,0")]
    [InlineData(3f, 4.4f, "3,4,0,-1 3,5,0,1")]
    [InlineData(2.5f, 4f, "2,4,-1,0 3,4,1,0")]
    [InlineData(2.5f, 4.5f, "")]
    public void Surrounding_cells_in_their_order(float x, float y, string expected)
    {
        var cells = PathUtils.FindSurroundPositions(new Vector2(x, y));
        Assert.Equal(expected, string.Join(" ", cells.Select(c => $"{c.X},{c.Y},{c.StepX},{c.StepY}")));
    }
}
