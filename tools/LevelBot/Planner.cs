namespace LevelBot;

/// <summary>
/// Chooses what to do from what is seen: get out of harm's way first; then walk through the open exit; else
/// the best of picking up a good item or planting a bomb that breaks blocks or catches a creature, but only a
/// bomb that leaves a way out of its own fire; else go looking for the creatures.
/// </summary>
public sealed partial class Planner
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
}
