using System.Numerics;

namespace LevelBot;

/// <summary>
/// Shortest walks from the hero over the cells it may enter, timed at its speed: a cell is entered only when
/// no fire will be there while the hero's body overlaps it, and never next to a creature.
/// </summary>
public sealed class Paths
{
    /// <summary>Seconds of slack kept between the hero's body and fire, either side.</summary>
    public const float FIRE_MARGIN = 0.15f;
    /// <summary>How far (in cells) from its centre the hero's body still touches a cell's fire.</summary>
    public const float REACH = 0.75f;

    private int[] _steps = [];
    private int[] _parent = [];
    private float[] _arrive = [];
    private readonly Queue<int> _queue = new();
    private readonly List<int> _order = new();
    private int _width;

    /// <summary>Reached cells in the order of their distance.</summary>
    public IReadOnlyList<int> Order => _order;

    public int Width => _width;

    public int Steps(int x, int y) => _steps[y * _width + x];

    public bool Reached(int x, int y) => _steps[y * _width + x] >= 0;

    public float Arrival(int x, int y) => _arrive[y * _width + x];

    /// <summary>
    /// Walks from a start cell, reached at <paramref name="startTime"/>; <paramref name="onBomb"/> is the bomb the
    /// hero stands on (it may walk off it), if any.
    /// </summary>
    public void From(Sight sight, Blasts blasts, Threats? threats, (int X, int Y) start, float startTime, (int X, int Y)? onBomb = null)
    {
        _width = sight.Width;
        var n = sight.Width * sight.Height;
        if (_steps.Length != n)
        {
            _steps = new int[n];
            _parent = new int[n];
            _arrive = new float[n];
        }
        Array.Fill(_steps, -1);
        _order.Clear();
        _queue.Clear();
        if (!sight.Inside(start.X, start.Y)) return;
        var s = start.Y * _width + start.X;
        _steps[s] = 0;
        _parent[s] = -1;
        _arrive[s] = startTime;
        _queue.Enqueue(s);
        var stepTime = 1f / MathF.Max(sight.HeroSpeed, 0.5f);
        var body = REACH * stepTime;
        while (_queue.Count > 0)
        {
            var i = _queue.Dequeue();
            _order.Add(i);
            var x = i % _width;
            var y = i / _width;
            var t = _arrive[i] + stepTime;
            for (var k = 0; k < 4; k++)
            {
                var nx = x + (k == 0 ? 1 : k == 1 ? -1 : 0);
                var ny = y + (k == 2 ? 1 : k == 3 ? -1 : 0);
                if (!sight.Inside(nx, ny)) continue;
                var j = ny * _width + nx;
                if (_steps[j] >= 0) continue;
                if (!Walkable(sight, nx, ny, onBomb)) continue;
                if (!blasts.Clear(nx, ny, t - body, t + body, FIRE_MARGIN)) continue;
                if (threats != null && !threats.Clear(nx, ny, t - body, t + body)) continue;
                _steps[j] = _steps[i] + 1;
                _parent[j] = i;
                _arrive[j] = t;
                _queue.Enqueue(j);
            }
        }
    }

    /// <summary>The first cell to walk to on the way to the target (the target itself when it is next), or null.</summary>
    public (int X, int Y)? FirstStep(int x, int y)
    {
        var i = y * _width + x;
        if (_steps[i] < 0) return null;
        if (_steps[i] == 0) return (x, y);
        while (_parent[i] >= 0 && _steps[_parent[i]] > 0) i = _parent[i];
        return (i % _width, i / _width);
    }

    /// <summary>The cells from the start (excluded) to the target (included).</summary>
    public List<(int X, int Y)> Route(int x, int y)
    {
        var route = new List<(int X, int Y)>();
        var i = y * _width + x;
        if (_steps[i] < 0) return route;
        while (_steps[i] > 0)
        {
            route.Add((i % _width, i / _width));
            i = _parent[i];
        }
        route.Reverse();
        return route;
    }

    public static bool Walkable(Sight sight, int x, int y, (int X, int Y)? onBomb) => sight.At(x, y) switch
    {
        Ground.Free or Ground.Passable => !IsSkull(sight.ItemAt(x, y)),
        Ground.Bomb => onBomb == (x, y),
        _ => false,
    };

    /// <summary>Items a player leaves lying: the skull's effects only hinder.</summary>
    public static bool IsSkull(App.BoosterType? item) => item is App.BoosterType.Skull or App.BoosterType.MegaSpeed
        or App.BoosterType.Slow or App.BoosterType.Dizzy or App.BoosterType.Exhausted;

    /// <summary>Time for the hero to reach the centre of its cell from where it stands.</summary>
    public static float ToCentre(Sight sight)
    {
        var c = sight.HeroCell;
        var d = sight.Hero - new Vector2(c.X, c.Y);
        return (MathF.Abs(d.X) + MathF.Abs(d.Y)) / MathF.Max(sight.HeroSpeed, 0.5f);
    }
}
