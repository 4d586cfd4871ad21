namespace LevelBot;

/// <summary>Getting out of harm's way: fleeing, bombs that wall a creature off or join a chain, and roaming.</summary>
public sealed partial class Planner
{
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
}
