using System.Numerics;

namespace Bench.Physics;

/// <summary>
/// The measured scene, the same for both builds: 300 static blocks on the even cells of a 40 x 30 grid, 40
/// walkers running along the free odd rows and columns (bouncing at the edges, so they cross and push each other)
/// and 40 trigger cells on their lanes.
/// </summary>
internal static class BenchLayout
{
    public const int BLOCKS_X = 20;
    public const int BLOCKS_Y = 15;
    public const int WALKERS = 40;
    public const int TRIGGERS = 40;
    public const float SPEED = 4f;
    public const float WALKER_RADIUS = 0.4f;
    public const float MIN = 1f;
    public const float MAX_X = 2 * BLOCKS_X - 3;
    public const float MAX_Y = 2 * BLOCKS_Y - 3;
    public const float STEP = 1f / 60f;
    public const int STEPS_PER_SECOND = 60;

    public static Vector2 Block(int i) => new(2 * (i % BLOCKS_X), 2 * (i / BLOCKS_X));

    /// <summary>Even walkers run along a row, odd ones along a column.</summary>
    public static Vector2 WalkerStart(int i) => i % 2 == 0
        ? new Vector2(1 + 2 * (i % BLOCKS_X), 1 + 2 * (i / 2 % (BLOCKS_Y - 1)))
        : new Vector2(1 + 2 * (i / 2 % (BLOCKS_X - 1)), 1 + 2 * (i % (BLOCKS_Y - 1)));

    public static Vector2 WalkerDirection(int i) => i % 2 == 0 ? Vector2.UnitX : Vector2.UnitY;

    public static Vector2 Trigger(int i) => new(1 + 2 * (i * 7 % (BLOCKS_X - 1)), 1 + 2 * (i * 3 % (BLOCKS_Y - 1)));

    /// <summary>The walker's velocity for the next step: keep going, turn round at the edges.</summary>
    public static Vector2 Steer(Vector2 position, Vector2 velocity, Vector2 direction)
    {
        var along = Vector2.Dot(position, direction);
        var speed = Vector2.Dot(velocity, direction);
        var max = direction.X != 0 ? MAX_X : MAX_Y;
        if (along >= max) speed = -SPEED;
        else if (along <= MIN) speed = SPEED;
        else if (MathF.Abs(speed) < 0.5f * SPEED) speed = speed < 0 ? -SPEED : SPEED;
        return direction * speed;
    }
}
