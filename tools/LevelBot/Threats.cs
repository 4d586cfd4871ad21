using App;

namespace LevelBot;

/// <summary>
/// When a creature may be on each cell. A wandering creature walks straight on until its way is blocked, so the
/// cells ahead of it are passed at known times; past the end of its run it may turn anywhere, so from then on
/// every cell it can walk to is unsafe from the earliest time it could get there. A creature that comes for a
/// hero close by may take the shortest way to any cell at once.
/// </summary>
public sealed class Threats
{
    /// <summary>Creature and hero touch closer than this (cells, centre to centre).</summary>
    public const float TOUCH = 0.8f;
    /// <summary>Cells (Manhattan) within which a chasing creature turns on the hero.</summary>
    public const float CHASE_REACH = 2.6f;

    private float[] _forever = [];
    private float[] _passStart = [];
    private float[] _passEnd = [];
    private float[] _steps = [];
    private float[] _best = [];
    private int[] _seen = [];
    private int _stamp;
    private readonly Queue<int> _queue = new();
    private int _width;

    /// <summary>From this time on a creature may be on the cell at any moment (<see cref="float.PositiveInfinity"/>: never).</summary>
    public float Forever(int x, int y) => _forever[y * _width + x];

    /// <summary>Distance (Manhattan, cells) from the nearest creature to the cell centre, now.</summary>
    public float Nearest(Sight sight, int x, int y)
    {
        var nearest = float.PositiveInfinity;
        foreach (var creature in sight.Creatures)
            nearest = MathF.Min(nearest, MathF.Abs(creature.Position.X - x) + MathF.Abs(creature.Position.Y - y));
        return nearest;
    }

    /// <summary>True when the hero may be on the cell from <paramref name="from"/> to <paramref name="to"/> without a creature there.</summary>
    public bool Clear(int x, int y, float from, float to)
    {
        var i = y * _width + x;
        if (to >= _forever[i]) return false;
        return to < _passStart[i] || from > _passEnd[i];
    }

    /// <summary>
    /// Seconds between the hero's stay on the cell (from, to) and the nearest creature moment there; negative when
    /// they overlap (by the overlap).
    /// </summary>
    public float Margin(int x, int y, float from, float to)
    {
        var i = y * _width + x;
        var margin = _forever[i] - to;
        if (_passStart[i] <= _passEnd[i])
        {
            float pass;
            if (to < _passStart[i]) pass = _passStart[i] - to;
            else if (from > _passEnd[i]) pass = from - _passEnd[i];
            else pass = -(MathF.Min(to, _passEnd[i]) - MathF.Max(from, _passStart[i]));
            margin = MathF.Min(margin, pass);
        }
        return margin;
    }

    /// <summary>Seconds from <paramref name="from"/> that the cell stays free of creatures (0 when one may be there then).</summary>
    public float SafeFor(int x, int y, float from)
    {
        var i = y * _width + x;
        var until = _forever[i];
        if (from >= _passStart[i] && from <= _passEnd[i]) return 0f;
        if (_passStart[i] > from) until = MathF.Min(until, _passStart[i]);
        return MathF.Max(0f, until - from);
    }

    /// <summary>A creature is or may be on the cell within the next <paramref name="seconds"/>.</summary>
    public bool Soon(int x, int y, float now, float seconds) => !Clear(x, y, now, now + seconds);

    /// <summary>
    /// Works the times out; <paramref name="extraBomb"/> is a bomb about to be planted, which stops creatures.
    /// <paramref name="bold"/> looks only as far as a wanderer's next run, not at everywhere it might go after.
    /// </summary>
    public void Compute(Sight sight, (int X, int Y)? extraBomb = null, bool bold = false)
    {
        _width = sight.Width;
        var n = sight.Width * sight.Height;
        if (_forever.Length != n)
        {
            _forever = new float[n];
            _passStart = new float[n];
            _passEnd = new float[n];
            _steps = new float[n];
            _best = new float[n];
            _seen = new int[n];
        }
        Array.Fill(_forever, float.PositiveInfinity);
        Array.Fill(_passStart, float.PositiveInfinity);
        Array.Fill(_passEnd, float.NegativeInfinity);
        var now = sight.Now;
        var hero = sight.Hero;
        foreach (var creature in sight.Creatures)
        {
            Array.Fill(_best, float.PositiveInfinity);
            var speed = MathF.Max(creature.Speed, 0.1f);
            var hold = TOUCH / speed + (creature.IsBoss ? 0.5f : 0.15f);
            var cx = GridUtils.ToCell(creature.Position.X);
            var cy = GridUtils.ToCell(creature.Position.Y);
            // Where it stands (and the cells its body overlaps) is taken now; a boss's reach is wider.
            var body = creature.IsBoss ? 1.6f : 0.95f;
            for (var y = Math.Max(0, cy - 2); y <= Math.Min(sight.Height - 1, cy + 2); y++)
                for (var x = Math.Max(0, cx - 2); x <= Math.Min(sight.Width - 1, cx + 2); x++)
                    if (MathF.Abs(creature.Position.X - x) + MathF.Abs(creature.Position.Y - y) < body)
                        _forever[y * _width + x] = MathF.Min(_forever[y * _width + x], now);
            // A chaser close to the hero comes for it by the shortest way: any cell, as soon as it could get there.
            if (creature.Chases && MathF.Abs(creature.Position.X - hero.X) + MathF.Abs(creature.Position.Y - hero.Y) <= CHASE_REACH + 1f)
            {
                Spread(sight, creature, cx, cy, now, speed, hold, extraBomb);
                continue;
            }
            // The straight run ahead; at its end it turns a random way and runs straight again; from the end of
            // that second run on, anything.
            var hx = (int)creature.Heading.X;
            var hy = (int)creature.Heading.Y;
            var offset = (creature.Position.X - cx) * hx + (creature.Position.Y - cy) * hy;
            var (ex, ey, runEnd) = Run(sight, creature, cx, cy, hx, hy, now - offset / speed, speed, hold, extraBomb);
            var turned = false;
            for (var k = 0; k < 4; k++)
            {
                var (kx, ky) = Ways[k];
                if (!MayEnter(sight, creature, ex + kx, ey + ky, extraBomb)) continue;
                turned = true;
                var (fx, fy, end) = Run(sight, creature, ex, ey, kx, ky, runEnd, speed, hold, extraBomb);
                if (!bold) Spread(sight, creature, fx, fy, end, speed, hold, extraBomb);
            }
            if (!turned && !bold) Spread(sight, creature, ex, ey, runEnd, speed, hold, extraBomb);
        }
    }

    private static readonly (int X, int Y)[] Ways = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>Marks the cells passed walking straight from (x, y) from <paramref name="start"/>; returns where and when it stops.</summary>
    private (int X, int Y, float Time) Run(Sight sight, Creature creature, int x, int y, int dx, int dy, float start, float speed,
        float hold, (int X, int Y)? extraBomb)
    {
        if (dx == 0 && dy == 0) return (x, y, sight.Now);
        var d = 0;
        while (d < 40 && MayEnter(sight, creature, x + dx, y + dy, extraBomb))
        {
            x += dx;
            y += dy;
            d++;
            var t = creature.Arrive(start, d / speed);
            var i = y * _width + x;
            if (t - hold < _passStart[i]) _passStart[i] = t - hold;
            if (t + hold > _passEnd[i]) _passEnd[i] = t + hold;
        }
        return (x, y, MathF.Max(sight.Now, creature.Arrive(start, d / speed)));
    }

    /// <summary>Earliest times the creature may reach every cell once it is free to turn at (x, y).</summary>
    private void Spread(Sight sight, Creature creature, int x, int y, float start, float speed, float hold, (int X, int Y)? extraBomb)
    {
        // A fresh stamp marks this walk's cells, instead of clearing the whole grid for every walk.
        _stamp++;
        _queue.Clear();
        var s = y * _width + x;
        _seen[s] = _stamp;
        _steps[s] = 0;
        _queue.Enqueue(s);
        while (_queue.Count > 0)
        {
            var i = _queue.Dequeue();
            var t = start + _steps[i] / speed - hold;
            // Another way of this creature gets here as soon: nothing beyond improves either.
            if (t >= _best[i]) continue;
            _best[i] = t;
            if (t < _forever[i]) _forever[i] = t;
            var cx = i % _width;
            var cy = i / _width;
            for (var k = 0; k < 4; k++)
            {
                var nx = cx + (k == 0 ? 1 : k == 1 ? -1 : 0);
                var ny = cy + (k == 2 ? 1 : k == 3 ? -1 : 0);
                if (!sight.Inside(nx, ny)) continue;
                var j = ny * _width + nx;
                if (_seen[j] == _stamp || !MayEnter(sight, creature, nx, ny, extraBomb)) continue;
                _seen[j] = _stamp;
                _steps[j] = _steps[i] + 1;
                _queue.Enqueue(j);
            }
        }
    }

    /// <summary>The cells a creature walks into, as its kind's walking rule has it.</summary>
    public static bool MayEnter(Sight sight, Creature creature, int x, int y, (int X, int Y)? extraBomb = null)
    {
        if (extraBomb == (x, y) && !creature.PassesBombs) return false;
        if (creature.IsBoss) return sight.Inside(x, y) && sight.At(x, y) != Ground.Wall && !sight.IsBossWall(x, y);
        return sight.At(x, y) switch
        {
            Ground.Free => sight.Exit != (x, y),
            Ground.Soft => creature.PassesSoft,
            Ground.Bomb => creature.PassesBombs,
            _ => false,
        };
    }
}
