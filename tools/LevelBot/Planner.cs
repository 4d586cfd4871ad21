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
        _threats.Compute(sight);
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
            PlanKind.Bomb => sight.OwnBombs < sight.MaxBombs && !_blasts.EverBurns(plan.X, plan.Y) && sight.At(plan.X, plan.Y) != Ground.Bomb,
            _ => plan.Why != "exit" || sight.ExitOpen,
        };
    }

    /// <summary>The plan for this frame (after <see cref="Refresh"/>): out of harm's way first, then the best thing to do.</summary>
    public Plan Decide(Sight sight)
    {
        _useLoose = false;
        var cell = sight.HeroCell;
        if (InDanger(sight, cell))
        {
            var flee = Flee(sight, out var safety);
            // No safe hiding place: a bomb on the spot may still wall the creature off.
            return Defend(sight, cell, needKill: safety >= HOLD_SECONDS) ?? flee;
        }

        if (sight.ExitOpen && sight.Exit is { } exit && _paths.Reached(exit.X, exit.Y))
            return new Plan(PlanKind.Walk, exit.X, exit.Y, "exit");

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
            if (!canPlant || _blasts.EverBurns(x, y) || sight.At(x, y) == Ground.Bomb) continue;
            var value = BombValue(sight, x, y, arrive, out var why);
            if (value < MIN_BOMB_VALUE || value / (steps + NEAR) <= bestScore) continue;
            if (!CanEscape(sight, x, y, arrive)) continue;
            bestScore = value / (steps + NEAR);
            best = new Plan(PlanKind.Bomb, x, y, why);
        }
        if (best.Kind != PlanKind.Wait) return best;
        return Roam(sight);
    }

    /// <summary>The hero's cell will burn, or a creature may reach it soon.</summary>
    public bool InDanger(Sight sight, (int X, int Y) cell)
    {
        if (!sight.Inside(cell.X, cell.Y)) return false;
        if (_blasts.EverBurns(cell.X, cell.Y) && _blasts.End(cell.X, cell.Y) > sight.Now) return true;
        return _threats.Soon(cell.X, cell.Y, sight.Now, DANGER_SECONDS);
    }

    /// <summary>
    /// A creature coming: a bomb on the hero's cell stops it (when it cannot pass bombs) and likely catches it,
    /// if the hero can still get away from both.
    /// </summary>
    private Plan? Defend(Sight sight, (int X, int Y) cell, bool needKill)
    {
        if (sight.OwnBombs >= sight.MaxBombs || !sight.Inside(cell.X, cell.Y) || sight.At(cell.X, cell.Y) == Ground.Bomb) return null;
        if (_blasts.EverBurns(cell.X, cell.Y)) return null;
        var value = BombValue(sight, cell.X, cell.Y, sight.Now, out var why);
        if (needKill && value < 1f) return null;
        _trialThreats.Compute(sight, cell);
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
            best = new Plan(PlanKind.Flee, x, y, "flee");
        }
        return best.Kind == PlanKind.Flee ? best : Cornered(sight);
    }

    /// <summary>No safe way: keep clear of the fire and as far from the nearest creature as the walls allow.</summary>
    private Plan Cornered(Sight sight)
    {
        var (cell, time, onBomb) = Start(sight);
        _loose.From(sight, _blasts, null, cell, time, onBomb);
        var best = Plan.Wait("cornered");
        var bestScore = float.NegativeInfinity;
        foreach (var i in _loose.Order)
        {
            var x = i % sight.Width;
            var y = i / sight.Width;
            if (_loose.Steps(x, y) > 4) continue;
            var burns = _blasts.EverBurns(x, y) && _blasts.End(x, y) + Paths.FIRE_MARGIN > _loose.Arrival(x, y);
            var score = _threats.Nearest(x, y) - 0.3f * _loose.Steps(x, y) - (burns ? 100f : 0f);
            if (score <= bestScore) continue;
            bestScore = score;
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
            var score = MathF.Abs(_threats.Nearest(x, y) - 3.5f) + 0.05f * _paths.Steps(x, y);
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
        var bang = plantAt + sight.FuseSeconds;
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
            var chance = CatchChance(sight, creature, bang);
            creatures += chance;
            value += chance * (creature.IsBoss ? 8f : 6f);
        }
        why = $"bomb: {blocks} blocks, {creatures:0.0} creatures";
        return value;
    }

    /// <summary>
    /// How likely the fire planned (in <see cref="_reach"/>) catches the creature: the share of its straight run
    /// (it walks on until blocked) that the fire covers, or a certain catch where it will be when the bomb goes off.
    /// </summary>
    private float CatchChance(Sight sight, Creature creature, float bang)
    {
        var cx = GridUtils.ToCell(creature.Position.X);
        var cy = GridUtils.ToCell(creature.Position.Y);
        var heading = creature.Heading;
        if (heading == default)
            return _reach.Contains((cx, cy)) ? 0.5f : 0f;
        var hx = (int)heading.X;
        var hy = (int)heading.Y;
        _track.Clear();
        _track.Add((cx, cy));
        for (var d = 1; d < 30 && Threats.MayEnter(sight, creature, cx + hx * d, cy + hy * d); d++) _track.Add((cx + hx * d, cy + hy * d));
        for (var d = 1; d < 30 && Threats.MayEnter(sight, creature, cx - hx * d, cy - hy * d); d++) _track.Add((cx - hx * d, cy - hy * d));
        var covered = 0;
        foreach (var c in _track) if (_reach.Contains(c)) covered++;
        var share = covered / (float)_track.Count;
        // Where the straight walk puts it when the fire comes (it turns back at the end of its run).
        var ahead = (int)MathF.Round(creature.Speed * MathF.Max(0f, bang - sight.Now + 0.2f));
        var forward = 0;
        while (forward < 30 && Threats.MayEnter(sight, creature, cx + hx * (forward + 1), cy + hy * (forward + 1))) forward++;
        var at = ahead <= forward ? (cx + hx * ahead, cy + hy * ahead) : (cx + hx * Math.Max(0, 2 * forward - ahead), cy + hy * Math.Max(0, 2 * forward - ahead));
        var predicted = _reach.Contains(at) ? 0.8f : 0f;
        return MathF.Max(share, predicted);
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
            if (!_trial.EverBurns(ex, ey) && threats.SafeFor(ex, ey, _escape.Arrival(ex, ey)) > HOLD_SECONDS) return true;
        }
        return false;
    }
}
