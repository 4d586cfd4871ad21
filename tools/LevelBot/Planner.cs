using App;

namespace LevelBot;

/// <summary>
/// Chooses what to do from what is seen: get out of harm's way first; then walk through the open exit; else
/// the best of picking up a good item or planting a bomb that breaks blocks or catches a creature, but only a
/// bomb that leaves a way out of its own fire; else go looking for the creatures.
/// </summary>
public sealed class Planner
{
    private const int CANDIDATES = 160;
    /// <summary>Worth falls with the walk: a gain k steps away counts 1 / (k + NEAR).</summary>
    private const float NEAR = 3f;
    /// <summary>A bomb is worth planting for a block or a fair chance at a creature.</summary>
    private const float MIN_BOMB_VALUE = 0.9f;
    /// <summary>A creature that may reach the hero's cell this soon is a danger now.</summary>
    private const float DANGER_SECONDS = 0.7f;
    /// <summary>A hiding place must stay free of creatures this long after the hero gets there.</summary>
    private const float HOLD_SECONDS = 1.5f;
    private const float BOLD_HOLD_SECONDS = 1f;
    /// <summary>A hiding place safe for less than this is a close call: other ways are weighed too.</summary>
    private const float CLOSE_CALL = 0.6f;
    /// <summary>A bomb joins a chain only when the chain's fire comes at least this long after planting.</summary>
    private const float CHAIN_LEAD = 1.2f;
    private const float CREATURE_WORTH = 6f;
    /// <summary>A chained bomb is laid while fleeing only for this much (a likely catch), within this many steps.</summary>
    private const float CHAIN_WORTH = 5f;
    private const int CHAIN_STEPS = 2;
    private const float BOSS_WORTH = 15f;

    private readonly Blasts _blasts = new();
    private readonly Blasts _trial = new();
    private readonly Threats _threats = new();
    private readonly Threats _trialThreats = new();
    private readonly Paths _paths = new();
    private readonly Paths _escape = new();
    private readonly Paths _loose = new();
    private bool _useLoose;
    private readonly List<(int X, int Y)> _reach = new();
    private readonly List<(int X, int Y)> _track = new();

    /// <summary>
    /// Set when the game has gone long without progress: the bot then reckons only with where the creatures are
    /// plainly going, and hides for a shorter while, as a player short of time takes more risks.
    /// </summary>
    public bool Bold { get; set; }

    private float Hold => Bold ? BOLD_HOLD_SECONDS : HOLD_SECONDS;

    public Blasts Blasts => _blasts;
    /// <summary>The walks the last plan follows (the careless ones when cornered).</summary>
    public Paths Paths => _useLoose ? _loose : _paths;
    public Threats Threats => _threats;

    /// <summary>The hero's start for walks: its cell, reached when it gets to the centre, and the bomb it stands on.</summary>
    public ((int X, int Y) Cell, float Time, (int X, int Y)? OnBomb) Start(Sight sight)
    {
        var cell = sight.HeroCell;
        (int X, int Y)? onBomb = null;
        foreach (var bomb in sight.Bombs)
            if (MathF.Abs(bomb.X - sight.Hero.X) < 0.92f && MathF.Abs(bomb.Y - sight.Hero.Y) < 0.92f) onBomb = (bomb.X, bomb.Y);
        return (cell, sight.Now + Paths.ToCentre(sight), onBomb);
    }

    /// <summary>Fire, creatures and the walks from where the hero stands, for this frame.</summary>
    public void Refresh(Sight sight)
    {
        _useLoose = false;
        _blasts.Compute(sight);
        _threats.Compute(sight, bold: Bold);
        var (cell, time, onBomb) = Start(sight);
        _paths.From(sight, _blasts, _threats, cell, time, onBomb);
    }

    /// <summary>Whether a plan made earlier still holds on this frame (after <see cref="Refresh"/>).</summary>
    public bool StillGood(Sight sight, Plan plan)
    {
        if (plan.Kind is PlanKind.Wait or PlanKind.Flee) return false;
        if (!_paths.Reached(plan.X, plan.Y)) return false;
        return plan.Kind switch
        {
            PlanKind.Bomb => sight.OwnBombs < sight.MaxBombs && _blasts.Start(plan.X, plan.Y) >= _paths.Arrival(plan.X, plan.Y) + CHAIN_LEAD
                && sight.CanPlantAt(plan.X, plan.Y),
            _ => plan.Why is not ("exit" or "off the gate") || sight.ExitOpen,
        };
    }

    /// <summary>
    /// On the bomb's cell at last: whether planting is still worth it now (a creature's walk may have turned) and
    /// still leaves a way out.
    /// </summary>
    public bool StillWorthPlanting(Sight sight, Plan plan)
    {
        if (plan.Why.StartsWith("defend")) return true;
        var value = BombValue(sight, plan.X, plan.Y, sight.Now, out _);
        return value >= MIN_BOMB_VALUE && CanEscape(sight, plan.X, plan.Y, sight.Now);
    }

    /// <summary>The plan for this frame (after <see cref="Refresh"/>): out of harm's way first, then the best thing to do.</summary>
    public Plan Decide(Sight sight)
    {
        _useLoose = false;
        var cell = sight.HeroCell;
        if (InDanger(sight, cell))
        {
            // Getting out of its own fire with a creature about to walk into it: one more bomb beside the first
            // goes off with it, and each explosion that catches the creature counts.
            if (!_threats.Soon(cell.X, cell.Y, sight.Now, DANGER_SECONDS) && Chain(sight) is { } chain) return chain;
            var flee = Flee(sight, out var safety);
            // No safe hiding place: a bomb on the spot may still wall the creature off.
            return Defend(sight, cell, needKill: safety >= Hold) ?? flee;
        }

        if (sight.ExitOpen && sight.Exit is { } exit && _paths.Reached(exit.X, exit.Y))
        {
            // Only stepping onto the gate counts: a hero already on it when it opened steps off and back on.
            if (cell == exit && StepOff(sight, exit) is { } off) return new Plan(PlanKind.Walk, off.X, off.Y, "off the gate");
            return new Plan(PlanKind.Walk, exit.X, exit.Y, "exit");
        }

        var best = Plan.Wait("nothing to do");
        var bestScore = 0f;
        var canPlant = sight.OwnBombs < sight.MaxBombs;
        var count = 0;
        foreach (var i in _paths.Order)
        {
            if (count++ >= CANDIDATES) break;
            var x = i % sight.Width;
            var y = i / sight.Width;
            var steps = _paths.Steps(x, y);
            var arrive = _paths.Arrival(x, y);
            var item = ItemValue(sight.ItemAt(x, y));
            if (item > 0f && item / (steps + NEAR) > bestScore)
            {
                bestScore = item / (steps + NEAR);
                best = new Plan(PlanKind.Walk, x, y, $"item {sight.ItemAt(x, y)}");
            }
            // A bomb where fire is coming goes off with it (a chain): fine, if the hero is long gone by then.
            if (!canPlant || !sight.CanPlantAt(x, y) || _blasts.Start(x, y) < arrive + CHAIN_LEAD) continue;
            var value = BombValue(sight, x, y, arrive, out var why);
            if (value < MIN_BOMB_VALUE || value / (steps + NEAR) <= bestScore) continue;
            if (!CanEscape(sight, x, y, arrive)) continue;
            bestScore = value / (steps + NEAR);
            best = new Plan(PlanKind.Bomb, x, y, why);
        }
        if (best.Kind != PlanKind.Wait) return best;
        return Roam(sight);
    }

    /// <summary>A bomb a step or two away that joins fire already coming and likely catches a creature, or null.</summary>
    private Plan? Chain(Sight sight)
    {
        if (sight.OwnBombs >= sight.MaxBombs) return null;
        Plan? best = null;
        var bestValue = CHAIN_WORTH;
        foreach (var i in _paths.Order)
        {
            var x = i % sight.Width;
            var y = i / sight.Width;
            var steps = _paths.Steps(x, y);
            if (steps > CHAIN_STEPS) break;
            var arrive = _paths.Arrival(x, y);
            if (!sight.CanPlantAt(x, y) || !_blasts.EverBurns(x, y) || _blasts.Start(x, y) < arrive + CHAIN_LEAD) continue;
            var value = BombValue(sight, x, y, arrive, out var why);
            if (value <= bestValue || !CanEscape(sight, x, y, arrive)) continue;
            bestValue = value;
            best = new Plan(PlanKind.Bomb, x, y, "chain " + why);
        }
        return best;
    }

    /// <summary>The hero's cell will burn, or a creature may reach it soon.</summary>
    public bool InDanger(Sight sight, (int X, int Y) cell)
    {
        if (!sight.Inside(cell.X, cell.Y)) return false;
        if (_blasts.EverBurns(cell.X, cell.Y) && _blasts.End(cell.X, cell.Y) > sight.Now) return true;
        return _threats.Soon(cell.X, cell.Y, sight.Now, DANGER_SECONDS);
    }

    private (int X, int Y)? StepOff(Sight sight, (int X, int Y) exit)
    {
        foreach (var (dx, dy) in Ways)
            if (_paths.Reached(exit.X + dx, exit.Y + dy)) return (exit.X + dx, exit.Y + dy);
        return null;
    }

    /// <summary>
    /// A creature coming: a bomb on the hero's cell stops it (when it cannot pass bombs) and likely catches it,
    /// if the hero can still get away from both.
    /// </summary>
    private Plan? Defend(Sight sight, (int X, int Y) cell, bool needKill)
    {
        if (sight.OwnBombs >= sight.MaxBombs || !sight.CanPlantAt(cell.X, cell.Y)) return null;
        // Never while getting out of fire already: a second bomb behind the hero walls in its own way out.
        if (_blasts.EverBurns(cell.X, cell.Y)) return null;
        var value = BombValue(sight, cell.X, cell.Y, sight.Now, out var why);
        if (needKill && value < 1f) return null;
        _trialThreats.Compute(sight, cell, Bold);
        if (!CanEscape(sight, cell.X, cell.Y, sight.Now, _trialThreats)) return null;
        return new Plan(PlanKind.Bomb, cell.X, cell.Y, "defend " + why);
    }

    /// <summary>The cell no fire reaches where the hero is safe longest from the creatures, not too far.</summary>
    private Plan Flee(Sight sight, out float safety)
    {
        safety = 0f;
        var best = Plan.Wait("cornered");
        var bestScore = float.NegativeInfinity;
        foreach (var i in _paths.Order)
        {
            var x = i % sight.Width;
            var y = i / sight.Width;
            var arrive = _paths.Arrival(x, y);
            if (_blasts.EverBurns(x, y) && _blasts.End(x, y) + Paths.FIRE_MARGIN > arrive) continue;
            var safe = MathF.Min(_threats.SafeFor(x, y, arrive), 8f);
            var score = safe - 0.15f * _paths.Steps(x, y);
            if (score <= bestScore) continue;
            bestScore = score;
            safety = safe;
            best = new Plan(PlanKind.Flee, x, y, $"flee {safe:0.00}");
        }
        // Nowhere safe to stand for long: the way that keeps furthest from the creatures' times, even a close one.
        if (best.Kind == PlanKind.Flee && safety >= CLOSE_CALL) return best;
        var cornered = Cornered(sight, out var margin);
        if (cornered.Kind == PlanKind.Flee && (best.Kind != PlanKind.Flee || margin > safety)) return cornered;
        _useLoose = false;
        return best;
    }

    /// <summary>
    /// No safe way: of the walks that keep out of the fire, the one whose worst moment keeps the most time between
    /// the hero and a creature (negative: by how much it overlaps), ending where the hero can stand a while.
    /// </summary>
    private Plan Cornered(Sight sight, out float bestMargin)
    {
        var (cell, time, onBomb) = Start(sight);
        _loose.From(sight, _blasts, null, cell, time, onBomb);
        var best = Plan.Wait("cornered");
        bestMargin = float.NegativeInfinity;
        var body = Paths.REACH / MathF.Max(sight.HeroSpeed, 0.5f);
        foreach (var i in _loose.Order)
        {
            var x = i % sight.Width;
            var y = i / sight.Width;
            if (_loose.Steps(x, y) > 5) break;
            var arrive = _loose.Arrival(x, y);
            if (_blasts.EverBurns(x, y) && _blasts.End(x, y) + Paths.FIRE_MARGIN > arrive) continue;
            var margin = _threats.Margin(x, y, arrive - body, arrive + HOLD_SECONDS);
            foreach (var (rx, ry) in _loose.Route(x, y))
            {
                var t = _loose.Arrival(rx, ry);
                margin = MathF.Min(margin, _threats.Margin(rx, ry, t - body, t + body));
            }
            margin = MathF.Min(margin, _threats.Margin(cell.X, cell.Y, sight.Now, time + body));
            var score = margin - 0.05f * _loose.Steps(x, y);
            if (score <= bestMargin) continue;
            bestMargin = score;
            best = new Plan(PlanKind.Flee, x, y, "cornered");
        }
        if (best.Kind == PlanKind.Flee) _useLoose = true;
        return best;
    }

    /// <summary>Nothing worth a bomb within reach: walk toward the nearest creature, keeping a few cells away.</summary>
    private Plan Roam(Sight sight)
    {
        var best = Plan.Wait("idle");
        var bestScore = float.PositiveInfinity;
        if (sight.Creatures.Count == 0) return best;
        foreach (var i in _paths.Order)
        {
            var x = i % sight.Width;
            var y = i / sight.Width;
            if (_blasts.EverBurns(x, y) || _threats.SafeFor(x, y, _paths.Arrival(x, y)) < 2f) continue;
            var score = MathF.Abs(_threats.Nearest(sight, x, y) - 3.5f) + 0.05f * _paths.Steps(x, y);
            if (score >= bestScore) continue;
            bestScore = score;
            best = new Plan(PlanKind.Walk, x, y, "roam");
        }
        return best;
    }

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
