using System.Numerics;

namespace App;

/// <summary>
/// Random walking from cell centre to cell centre: pick a random targetable neighbour, walk to it without
/// overshooting, then keep going straight while the next cell is targetable, spending one update standing on
/// each reached target. Subclasses say which cells are targetable.
/// </summary>
public abstract class GridWalkStrategy : IBehaviorStrategy
{
    private readonly IRandomManager _randomManager;
    private readonly List<SurroundPosition> _around = new(4);
    private readonly List<SurroundPosition> _candidates = new(4);
    private Vector2? _targetPosition;
    private Vector2 _movingDirection;

    protected GridWalkStrategy(IMapManager mapManager, IRandomManager randomManager)
    {
        MapManager = mapManager;
        _randomManager = randomManager;
    }

    protected IMapManager MapManager { get; }

    /// <summary>The cell centre being walked to, if any.</summary>
    public Vector2? TargetPosition => _targetPosition;

    public Vector2 MovingDirection => _movingDirection;

    protected abstract bool CanTarget(IMonster monster, int x, int y);

    public void Process(IMonster monster, float delta)
    {
        var speed = monster.Speed;
        var p = monster.Position;
        if (_targetPosition == null) FindPath(monster, p);
        monster.Position = Move(monster, p, speed * delta);
    }

    private void FindPath(IMonster monster, Vector2 p)
    {
        PathUtils.FindSurroundPositions(p, _around);
        _candidates.Clear();
        foreach (var cell in _around)
            if (CanTarget(monster, cell.X, cell.Y)) _candidates.Add(cell);
        if (_candidates.Count == 0) return;
        var pick = _candidates[_randomManager.RandomInt(0, _candidates.Count)];
        _targetPosition = new Vector2(pick.X, pick.Y);
        _movingDirection = new Vector2(pick.StepX, pick.StepY);
    }

    private Vector2 Move(IMonster monster, Vector2 p, float distance)
    {
        if (_targetPosition is not { } target) return p;
        var dir = _movingDirection;
        var remainingX = MathF.Abs(target.X - p.X);
        var remainingY = MathF.Abs(target.Y - p.Y);
        var dx = MathF.Min(remainingX, MathF.Abs(dir.X * distance));
        var dy = MathF.Min(remainingY, MathF.Abs(dir.Y * distance));
        if (!VectorUtils.Approximately(dx + dy, 0f))
        {
            // Land exactly on the target when it is within reach, so the next path starts from a whole cell.
            var x = dx >= remainingX ? target.X : p.X + dx * dir.X;
            var y = dy >= remainingY ? target.Y : p.Y + dy * dir.Y;
            return new Vector2(x, y);
        }
        var next = target + dir;
        _targetPosition = CanTarget(monster, GridUtils.ToCell(next.X), GridUtils.ToCell(next.Y)) ? next : null;
        return p;
    }
}
