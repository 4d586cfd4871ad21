/*
 * Moves a monster towards the hero, or hands the update to a random walk when CanChase refuses. In
 * a chase, FindPath sets the target cell and direction, and Process then takes one step clamped to
 * that target. The choice looks a single cell ahead, so the monster does not plan a route around
 * obstacles.
 */
using System.Numerics;

namespace App;

/// <summary>
/// Steps toward a hero within reach (Manhattan distance up to <c>_maxDistance</c>) that is neither invincible nor
/// stunned, re-planning every update; otherwise it bounces through a fallback made on first need.
/// </summary>
public sealed class ChaseStrategy : IBehaviorStrategy
{
    private readonly ICharacterManager _characterManager;
    private readonly IMapManager _mapManager;
    private readonly IRandomManager _randomManager;
    private readonly float _maxDistance;
    private readonly List<SurroundPosition> _around = new(4);
    private IBehaviorStrategy? _fallbackStrategy;
    private Vector2? _targetPosition;
    private Vector2 _movingDirection;

    public ChaseStrategy(ICharacterManager characterManager, IMapManager mapManager, IRandomManager randomManager, float maxDistance = 2f)
    {
        _characterManager = characterManager;
        _mapManager = mapManager;
        _randomManager = randomManager;
        _maxDistance = maxDistance;
    }

    /// <summary>The bounce strategy run while the hero is out of reach; dropped whenever the chase resumes.</summary>
    public IBehaviorStrategy? FallbackStrategy => _fallbackStrategy;

    public void Process(IMonster monster, float delta)
    {
        var p = monster.Position;
        if (!CanChase(p, out var hero))
        {
            _fallbackStrategy ??= new BounceStrategy(_mapManager, _randomManager);
            _fallbackStrategy.Process(monster, delta);
            return;
        }
        _targetPosition = null;
        // The bounce strategy remembers the cell it was walking to, which is out of date once the
        // chase has moved the monster; a new one picks its target from where the monster then
        // stands.
        _fallbackStrategy = null;
        FindPath(monster, p, hero);
        // No neighbour can be entered, so the monster stands still for this update.
        if (_targetPosition is not { } target) return;
        var dir = _movingDirection;
        var speed = monster.Speed;
        var stepX = MathF.Abs(dir.X * speed * delta);
        var stepY = MathF.Abs(dir.Y * speed * delta);
        var remainingX = MathF.Abs(target.X - p.X);
        var remainingY = MathF.Abs(target.Y - p.Y);
        // With p.X 2, target.X 3 and direction 1, a step of 0.2 gives 2.2; from 2.9 the same step
        // reaches past the target and gives exactly 3. An axis whose direction is 0 keeps its
        // coordinate.
        var x = stepX >= remainingX && dir.X != 0f ? target.X : p.X + dir.X * MathF.Min(stepX, remainingX);
        var y = stepY >= remainingY && dir.Y != 0f ? target.Y : p.Y + dir.Y * MathF.Min(stepY, remainingY);
        monster.Position = new Vector2(x, y);
    }

    private bool CanChase(Vector2 p, out Vector2 hero)
    {
        hero = default;
        var heroes = _characterManager;
        if (heroes.IsInvincible || heroes.IsStunning || heroes.Character == null) return false;
        hero = heroes.Position;
        // Measured between exact positions, not cells, with the limit included: at a reach of 2,
        // offsets of 1.5 and 0.5 are chased, 1.5 and 0.6 are not.
        return MathF.Abs(p.X - hero.X) + MathF.Abs(p.Y - hero.Y) <= _maxDistance;
    }

    /// <summary>The targetable neighbour nearest the hero; ties keep the neighbours' own order.</summary>
    private void FindPath(IMonster monster, Vector2 p, Vector2 hero)
    {
        PathUtils.FindSurroundPositions(p, _around);
        SurroundPosition? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var cell in _around)
        {
            if (!MonsterPaths.CanTarget(_mapManager, monster, cell.X, cell.Y)) continue;
            var d = MathF.Abs(cell.X - hero.X) + MathF.Abs(cell.Y - hero.Y);
            if (d >= bestDistance) continue;
            best = cell;
            bestDistance = d;
        }
        if (best is not { } target) return;
        _targetPosition = new Vector2(target.X, target.Y);
        _movingDirection = new Vector2(target.StepX, target.StepY);
    }
}
