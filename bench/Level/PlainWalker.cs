using System.Numerics;
using App;
using Engine.Physics;
using Engine.Scenes;

namespace Bench.Level;

/// <summary>
/// A walker of the bench's own, with no monster rules: a dynamic body on the level's plain walker layer that goes
/// from cell centre to a random free neighbouring cell centre, turning back when something stops it.
/// </summary>
internal sealed class PlainWalker : Entity
{
    public const float SPEED = 2f;
    public const float BODY_RADIUS = 0.4f;
    private const float STALLED = 0.25f;

    private Vector2? _target;
    private float _stalled;
    private float _lastDistance = float.MaxValue;

    public static Node CreateTemplate()
    {
        var node = new Node("PlainWalker");
        node.Add<UpdateComponent>();
        node.Add<RigidBody2D>();
        node.Add<CircleCollider2D>().Radius = BODY_RADIUS;
        node.Layer = PhysicsUtils.ComputeLayerMask(false, false, false);
        node.Add<PlainWalker>();
        return node;
    }

    protected override void OnCreate() => Node.Get<UpdateComponent>()!.OnBegin(OnBegin).OnUpdate(OnStep);

    private void OnBegin()
    {
        _target = null;
        _stalled = 0f;
    }

    private void OnStep(float delta)
    {
        var p = Transform.LocalPosition2;
        _target ??= PickTarget(p);
        if (_target is not { } target) return;
        var remaining = target - p;
        var distance = remaining.Length();
        var step = SPEED * delta;
        if (distance <= step)
        {
            Transform.LocalPosition2 = target;
            _target = null;
            _stalled = 0f;
            return;
        }
        Transform.LocalPosition2 = p + remaining / distance * step;
        // The body is held back by the physics when a bomb or another walker is in the way.
        _stalled = distance > _lastDistance - step * 0.5f ? _stalled + delta : 0f;
        _lastDistance = distance;
        if (_stalled > STALLED)
        {
            _target = null;
            _stalled = 0f;
        }
    }

    private Vector2? PickTarget(Vector2 p)
    {
        _lastDistance = float.MaxValue;
        var level = LevelManager!;
        var map = level.MapManager;
        int x = GridUtils.ToCell(p.X), y = GridUtils.ToCell(p.Y);
        Span<Vector2> free = stackalloc Vector2[4];
        var count = 0;
        if (IsFree(map, x + 1, y)) free[count++] = new Vector2(x + 1, y);
        if (IsFree(map, x - 1, y)) free[count++] = new Vector2(x - 1, y);
        if (IsFree(map, x, y + 1)) free[count++] = new Vector2(x, y + 1);
        if (IsFree(map, x, y - 1)) free[count++] = new Vector2(x, y - 1);
        if (count == 0) return new Vector2(x, y);
        return free[level.RandomManager.RandomInt(0, count)];
    }

    private static bool IsFree(IMapManager map, int x, int y) =>
        x >= 0 && y >= 0 && x < map.Width && y < map.Height && map.GetTile(x, y) == null;
}
