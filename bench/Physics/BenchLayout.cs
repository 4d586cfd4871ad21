using System.Numerics;

namespace Bench.Physics;

/// <summary>
/// A measured scene, the same for both builds: static blocks, walkers running along the free odd rows and columns
/// (bouncing at the ends of their lanes, so they cross and push each other) and trigger cells on their lanes.
/// <see cref="Open"/> is a field of blocks on the even cells; <see cref="Level"/> a level's grid: a wall ring and
/// a pillar on every even crossing.
/// </summary>
internal sealed class BenchLayout
{
    public const float SPEED = 4f;
    public const float WALKER_RADIUS = 0.4f;
    public const float MIN = 1f;
    public const float STEP = 1f / 60f;
    public const int STEPS_PER_SECOND = 60;

    private readonly Vector2[] _blocks;
    private readonly int _width, _height;

    private BenchLayout(int width, int height, int walkers, int triggers, Func<int, int, bool> isBlock)
    {
        _width = width;
        _height = height;
        Walkers = walkers;
        Triggers = triggers;
        var blocks = new List<Vector2>();
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                if (isBlock(x, y)) blocks.Add(new Vector2(x, y));
        _blocks = blocks.ToArray();
    }

    /// <summary>300 blocks on the even cells of a 40 x 30 field, 40 walkers, 40 triggers.</summary>
    public static BenchLayout Open { get; } = new(40, 30, 40, 40, static (x, y) => x % 2 == 0 && y % 2 == 0);

    /// <summary>A level grid of the given size with that many walkers and as many triggers.</summary>
    public static BenchLayout Level(int width, int height, int walkers) =>
        new(width, height, walkers, walkers, (x, y) => x == 0 || y == 0 || x == width - 1 || y == height - 1 || (x % 2 == 0 && y % 2 == 0));

    public int Walkers { get; }

    public int Triggers { get; }

    public int Blocks => _blocks.Length;

    private float MaxX => _width - 3 + (_width % 2 == 0 ? 0 : 1);

    private float MaxY => _height - 3 + (_height % 2 == 0 ? 0 : 1);

    private int Rows => (_height - 1) / 2;

    private int Columns => (_width - 1) / 2;

    public Vector2 Block(int i) => _blocks[i];

    /// <summary>Even walkers run along a row, odd ones along a column; more walkers than lanes share them, spread out.</summary>
    public Vector2 WalkerStart(int i)
    {
        var k = i / 2;
        return i % 2 == 0
            ? new Vector2(1 + 2 * (k / Rows % Columns), 1 + 2 * (k % Rows))
            : new Vector2(1 + 2 * (k % Columns), 1 + 2 * (k / Columns % Rows));
    }

    public static Vector2 WalkerDirection(int i) => i % 2 == 0 ? Vector2.UnitX : Vector2.UnitY;

    public Vector2 Trigger(int i) => new(1 + 2 * (i * 7 % Columns), 1 + 2 * (i * 3 % Rows));

    /// <summary>The walker's velocity for the next step: keep going, turn round at the ends of the lane.</summary>
    public Vector2 Steer(Vector2 position, Vector2 velocity, Vector2 direction)
    {
        var along = Vector2.Dot(position, direction);
        var speed = Vector2.Dot(velocity, direction);
        var max = direction.X != 0 ? MaxX : MaxY;
        if (along >= max) speed = -SPEED;
        else if (along <= MIN) speed = SPEED;
        else if (MathF.Abs(speed) < 0.5f * SPEED) speed = speed < 0 ? -SPEED : SPEED;
        return direction * speed;
    }
}
