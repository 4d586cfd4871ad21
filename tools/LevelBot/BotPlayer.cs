using Engine.Input;

namespace LevelBot;

/// <summary>
/// The level-playing bot: on every frame it looks at the level, decides and holds the keys for it. It plays
/// through the keyboard only, as a person at the desktop would; it buys nothing and spends no booster keys.
/// </summary>
public sealed class BotPlayer
{
    private readonly Sight _sight = new();
    private readonly Planner _planner = new();
    private readonly Pilot _pilot;
    private const float REDECIDE = 0.4f;
    private const float DANGER_REDECIDE = 0.1f;
    private bool _wasInDanger;
    private float _now;
    private float _sinceDecided;
    private int _bombsSeen;
    private int _creaturesSeen;
    private const float PATIENCE = 20f;
    private float _sinceProgress;
    private int _lastCreatures = int.MaxValue;
    private int _lastBlocks = int.MaxValue;

    public BotPlayer(InputState keys) => _pilot = new Pilot(keys);

    public Sight Sight => _sight;

    public Plan Plan { get; private set; } = Plan.Wait("start");

    /// <summary>Looks and sets the keys for the next frame of <paramref name="dt"/> seconds.</summary>
    public void Think(App.ILevelManager hub, float dt)
    {
        _pilot.BeginFrame();
        _sight.Look(hub, _now);
        _now += dt;
        if (!_sight.HasHero)
        {
            _pilot.ReleaseAll();
            return;
        }
        Progress();
        _planner.Refresh(_sight);
        var plan = Plan;
        _sinceDecided += dt;
        _sinceProgress += dt;
        // Deciding weighs every reachable cell: done again when the plan goes stale or the level changes.
        var danger = _planner.InDanger(_sight, _sight.HeroCell);
        // In danger the bot decides again often, not every frame: the way out holds for a few frames.
        var stale = danger
            ? !_wasInDanger || _sinceDecided >= DANGER_REDECIDE || plan.Kind == PlanKind.Wait || !_planner.Paths.Reached(plan.X, plan.Y)
            : !_planner.StillGood(_sight, plan) || _sinceDecided >= REDECIDE;
        _wasInDanger = danger;
        if (stale
            || _sight.Bombs.Count != _bombsSeen || _sight.Creatures.Count != _creaturesSeen)
        {
            plan = _planner.Decide(_sight);
            _sinceDecided = 0f;
            _bombsSeen = _sight.Bombs.Count;
            _creaturesSeen = _sight.Creatures.Count;
        }
        Plan = plan;
        var cell = _sight.HeroCell;
        var step = _sight.HeroSpeed * dt;
        if (plan.Kind == PlanKind.Wait)
        {
            _pilot.Toward(_sight.Hero, cell, cell, step);
            return;
        }
        var next = _planner.Paths.FirstStep(plan.X, plan.Y) ?? cell;
        if (plan.Kind == PlanKind.Bomb && (plan.X, plan.Y) == cell && !_planner.StillWorthPlanting(_sight, plan))
        {
            plan = _planner.Decide(_sight);
            Plan = plan;
            _sinceDecided = 0f;
            if (plan.Kind == PlanKind.Wait)
            {
                _pilot.Toward(_sight.Hero, cell, cell, step);
                return;
            }
            next = _planner.Paths.FirstStep(plan.X, plan.Y) ?? cell;
        }
        if (plan.Kind == PlanKind.Bomb && (plan.X, plan.Y) == cell)
        {
            _pilot.Stop();
            _pilot.Plant();
            return;
        }
        _pilot.Toward(_sight.Hero, cell, next, step);
    }

    /// <summary>Progress is a creature or a block fewer; after <see cref="PATIENCE"/> seconds without any, the bot grows bold.</summary>
    private void Progress()
    {
        var creatures = _sight.Creatures.Count;
        var blocks = _sight.SoftBlocks;
        if (creatures < _lastCreatures || blocks < _lastBlocks) _sinceProgress = 0f;
        _lastCreatures = creatures;
        _lastBlocks = blocks;
        _planner.Bold = _sinceProgress > PATIENCE;
    }

    /// <summary>Lets go of every key (between games).</summary>
    public void Release() => _pilot.ReleaseAll();
}
