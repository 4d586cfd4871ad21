using App;

namespace LevelBot;

/// <summary>
/// When fire will be on each cell: every bomb's reach (arms stop at walls, bridges and stairs, and on the first
/// soft block), chains (a bomb in another's fire goes off with it) and the fire burning now. One window per cell,
/// from the earliest fire to the latest, which is the careful reading when two blasts cross.
/// </summary>
public sealed class Blasts
{
    public const float NEVER = float.PositiveInfinity;

    private readonly List<SeenBomb> _bombs = new();
    private readonly List<float> _bang = new();
    private readonly List<(int X, int Y)> _reach = new();
    private float[] _start = [];
    private float[] _end = [];
    private int _width;

    /// <summary>Fire of every bomb and the burning cells; with <paramref name="extra"/>, as if that bomb were planted too.</summary>
    public void Compute(Sight sight, SeenBomb? extra = null)
    {
        _width = sight.Width;
        var n = sight.Width * sight.Height;
        if (_start.Length != n)
        {
            _start = new float[n];
            _end = new float[n];
        }
        Array.Fill(_start, NEVER);
        Array.Fill(_end, float.NegativeInfinity);
        _bombs.Clear();
        _bombs.AddRange(sight.Bombs);
        if (extra is { } e) _bombs.Add(e);
        _bang.Clear();
        foreach (var bomb in _bombs) _bang.Add(bomb.Fuse);
        // Chains: a bomb inside another's reach goes off when the first one does, whichever comes first.
        for (var changed = true; changed;)
        {
            changed = false;
            for (var a = 0; a < _bombs.Count; a++)
            {
                Reach(sight, _bombs[a], _reach);
                for (var b = 0; b < _bombs.Count; b++)
                {
                    if (b == a || _bang[b] <= _bang[a]) continue;
                    if (_reach.Contains((_bombs[b].X, _bombs[b].Y)))
                    {
                        _bang[b] = _bang[a];
                        changed = true;
                    }
                }
            }
        }
        for (var a = 0; a < _bombs.Count; a++)
        {
            Reach(sight, _bombs[a], _reach);
            foreach (var (x, y) in _reach) Mark(x, y, _bang[a], _bang[a] + BombFire.LIFETIME);
        }
        foreach (var (x, y, until) in sight.Fires)
            if (sight.Inside(x, y)) Mark(x, y, sight.Now, until);
    }

    /// <summary>The time fire first comes to the cell, or <see cref="NEVER"/>.</summary>
    public float Start(int x, int y) => _start[y * _width + x];

    public float End(int x, int y) => _end[y * _width + x];

    public bool EverBurns(int x, int y) => _start[y * _width + x] < NEVER;

    /// <summary>True when the hero may be on the cell from <paramref name="from"/> to <paramref name="to"/> without meeting fire.</summary>
    public bool Clear(int x, int y, float from, float to, float margin)
    {
        var i = y * _width + x;
        var start = _start[i];
        if (start == NEVER) return true;
        return to < start - margin || from > _end[i] + margin;
    }

    /// <summary>The cells a bomb's fire covers, centre first.</summary>
    public static void Reach(Sight sight, SeenBomb bomb, List<(int X, int Y)> cells)
    {
        cells.Clear();
        cells.Add((bomb.X, bomb.Y));
        Arm(sight, bomb, 0, 1, cells);
        Arm(sight, bomb, 0, -1, cells);
        Arm(sight, bomb, 1, 0, cells);
        Arm(sight, bomb, -1, 0, cells);
    }

    private static void Arm(Sight sight, SeenBomb bomb, int dx, int dy, List<(int X, int Y)> cells)
    {
        for (var d = 1; d <= bomb.Length; d++)
        {
            var x = bomb.X + dx * d;
            var y = bomb.Y + dy * d;
            var ground = sight.At(x, y);
            if (ground is Ground.Wall or Ground.Passable) return;
            cells.Add((x, y));
            if (ground == Ground.Soft) return;
        }
    }

    private void Mark(int x, int y, float start, float end)
    {
        var i = y * _width + x;
        if (start < _start[i]) _start[i] = start;
        if (end > _end[i]) _end[i] = end;
    }
}
