using App;

namespace LevelBot;

/// <summary>What a bomb is worth: blocks, items, creatures likely caught, and a way out of its fire.</summary>
public sealed partial class Planner
{
    private static float ItemValue(BoosterType? item) => item switch
    {
        BoosterType.Heart or BoosterType.MegaHeart => 6f,
        BoosterType.Fire or BoosterType.Bomb => 4f,
        BoosterType.Skate => 3f,
        BoosterType.Shield or BoosterType.Clock => 2f,
        BoosterType.ThroughBomb or BoosterType.ThroughSoftBlock => 1f,
        _ => 0f,
    };

    /// <summary>What a bomb at the cell is worth: blocks broken, creatures likely caught, items lost.</summary>
    private float BombValue(Sight sight, int x, int y, float plantAt, out string why)
    {
        var bang = MathF.Min(plantAt + sight.FuseSeconds, _blasts.Start(x, y));
        Blasts.Reach(sight, new SeenBomb(x, y, sight.FireLength, bang), _reach);
        var blocks = 0;
        var value = 0f;
        var creatures = 0f;
        foreach (var (cx, cy) in _reach)
        {
            if (sight.At(cx, cy) == Ground.Soft)
            {
                // A block already doomed by another bomb is no gain.
                if (_blasts.EverBurns(cx, cy)) continue;
                blocks++;
                value += sight.PulsingBlock == (cx, cy) ? 30f : 1f;
            }
            var item = ItemValue(sight.ItemAt(cx, cy));
            if (item > 0f) value -= item * 0.5f;
        }
        foreach (var creature in sight.Creatures)
        {
            var chance = CatchChance(sight, creature, bang, (x, y));
            creatures += chance;
            value += chance * (creature.IsBoss ? BOSS_WORTH : CREATURE_WORTH);
        }
        why = $"bomb: {blocks} blocks, {creatures:0.0} creatures";
        return value;
    }

    /// <summary>
    /// How likely the fire planned (in <see cref="_reach"/>) catches the creature. A wanderer walks straight on
    /// until blocked, then turns one of the ways open to it and runs straight again: fire on a cell of that walk
    /// while it passes is a sure catch on its first run, a one-in-the-ways catch on the second. Failing that, the
    /// share of its straight run the fire covers (it goes to and fro along it).
    /// </summary>
    private float CatchChance(Sight sight, Creature creature, float bang, (int X, int Y) bomb)
    {
        var cx = GridUtils.ToCell(creature.Position.X);
        var cy = GridUtils.ToCell(creature.Position.Y);
        var heading = creature.Heading;
        var speed = MathF.Max(creature.Speed, 0.1f);
        // The fire burns from the bang for its lifetime; a creature in it then is caught.
        var from = bang - 0.25f;
        var to = bang + BombFire.LIFETIME;
        if (heading == default)
            return _reach.Contains((cx, cy)) ? 0.5f : 0f;
        var hx = (int)heading.X;
        var hy = (int)heading.Y;
        var offset = (creature.Position.X - cx) * hx + (creature.Position.Y - cy) * hy;
        var start = sight.Now - offset / speed;
        if (_reach.Contains((cx, cy)) && sight.Now + 0.5f / speed >= from) return 1f;
        var (ex, ey, end, caught) = Walk(sight, creature, cx, cy, hx, hy, start, speed, from, to, bomb);
        if (caught) return 1f;
        var ways = 0;
        var hits = 0;
        for (var k = 0; k < 4; k++)
        {
            var (kx, ky) = Ways[k];
            if (!Threats.MayEnter(sight, creature, ex + kx, ey + ky, bomb)) continue;
            ways++;
            if (Walk(sight, creature, ex, ey, kx, ky, end, speed, from, to, bomb).Caught) hits++;
        }
        var second = ways > 0 ? hits / (float)ways : 0f;
        _track.Clear();
        _track.Add((cx, cy));
        for (var d = 1; d < 30 && Threats.MayEnter(sight, creature, cx + hx * d, cy + hy * d, bomb); d++) _track.Add((cx + hx * d, cy + hy * d));
        for (var d = 1; d < 30 && Threats.MayEnter(sight, creature, cx - hx * d, cy - hy * d, bomb); d++) _track.Add((cx - hx * d, cy - hy * d));
        var covered = 0;
        foreach (var c in _track) if (_reach.Contains(c)) covered++;
        var share = covered / (float)_track.Count;
        return MathF.Max(second * 0.9f, share * 0.8f);
    }

    private static readonly (int X, int Y)[] Ways = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>Walks straight from the cell, left at <paramref name="start"/>; whether it is in the fire between the times, and where it stops.</summary>
    private (int X, int Y, float End, bool Caught) Walk(Sight sight, Creature creature, int x, int y, int dx, int dy, float start,
        float speed, float from, float to, (int X, int Y) bomb)
    {
        var d = 0;
        var caught = false;
        var touch = Threats.TOUCH / speed;
        while (d < 40 && Threats.MayEnter(sight, creature, x + dx, y + dy, bomb))
        {
            x += dx;
            y += dy;
            d++;
            var t = creature.Arrive(start, d / speed);
            if (t - touch <= to && t + touch >= from && _reach.Contains((x, y))) caught = true;
            if (t > to + 1f) break;
        }
        // Where the run ends (at a wall, or at the new bomb it may not pass) it turns round on the spot.
        var stop = creature.Arrive(start, d / speed);
        if (stop - touch <= to && stop + touch >= from && _reach.Contains((x, y))) caught = true;
        return (x, y, stop, caught);
    }

    /// <summary>After planting at the cell, the hero can still reach a cell that no fire reaches, in time.</summary>
    private bool CanEscape(Sight sight, int x, int y, float plantAt, Threats? threats = null)
    {
        threats ??= _threats;
        _trial.Compute(sight, new SeenBomb(x, y, sight.FireLength, plantAt + sight.FuseSeconds));
        _escape.From(sight, _trial, threats, (x, y), plantAt, (x, y));
        foreach (var i in _escape.Order)
        {
            var ex = i % sight.Width;
            var ey = i / sight.Width;
            if (!_trial.EverBurns(ex, ey) && threats.SafeFor(ex, ey, _escape.Arrival(ex, ey)) > Hold) return true;
        }
        return false;
    }
}
