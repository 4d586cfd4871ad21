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
    private float _now;
    private float _sinceDecided;
    private int _bombsSeen;
    private int _creaturesSeen;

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
        _planner.Refresh(_sight);
        var plan = Plan;
        _sinceDecided += dt;
        // Deciding weighs every reachable cell: done again when the plan goes stale or the level changes.
        if (_planner.InDanger(_sight, _sight.HeroCell) || !_planner.StillGood(_sight, plan) || _sinceDecided >= REDECIDE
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
        if (plan.Kind == PlanKind.Bomb && (plan.X, plan.Y) == cell)
        {
            _pilot.Stop();
            _pilot.Plant();
            return;
        }
        _pilot.Toward(_sight.Hero, cell, next, step);
    }

    /// <summary>Lets go of every key (between games).</summary>
    public void Release() => _pilot.ReleaseAll();
}
