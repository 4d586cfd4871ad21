using System.Numerics;
using App;

namespace Bench.Level;

/// <summary>
/// Scripted input that plays the hero round the ring of corridor crossings of a level grid, the way a player
/// clears a path: at each crossing it plants a bomb against the soft block ahead, steps back round the corner out
/// of the blast, waits until the bomb and its fire are gone, then walks through the burnt cell (taking what it
/// dropped) to the next crossing. A leg that makes no headway for two seconds (a walker or a bomb in the way) is
/// given up. The script runs on level time: <see cref="Advance"/> is called before each level step.
/// </summary>
internal sealed class HeroRoute : IInputDetector
{
    private const float ARRIVED = 0.08f;
    private const float STUCK_SECONDS = 2f;
    private const float WAIT_LIMIT_SECONDS = 5f;

    private enum Kind { Go, Plant, WaitClear }

    private readonly record struct Action(Kind Kind, Vector2 Cell = default);

    private readonly ILevelManager _level;
    private readonly Action[] _actions;
    private int _next;
    private bool _plantPressed;
    private Vector2 _direction;
    private float _elapsed;
    private float _bestDistance = float.MaxValue;

    /// <summary>The crossings in ring order (counter-clockwise), and the soft block between each and the next.</summary>
    public HeroRoute(ILevelManager level, IReadOnlyList<Vector2> ring)
    {
        _level = level;
        var actions = new List<Action>();
        for (var k = 0; k < ring.Count; k++)
        {
            var previous = ring[(k + ring.Count - 1) % ring.Count];
            var here = ring[k];
            var next = ring[(k + 1) % ring.Count];
            // Round the corner of the side just walked, on the inner side of the ring: off both lines of the blast.
            var side = Vector2.Normalize(here - previous);
            var shelter = previous + new Vector2(-side.Y, side.X);
            actions.Add(new Action(Kind.Plant));
            actions.Add(new Action(Kind.Go, previous));
            actions.Add(new Action(Kind.Go, shelter));
            actions.Add(new Action(Kind.WaitClear));
            actions.Add(new Action(Kind.Go, previous));
            actions.Add(new Action(Kind.Go, here));
            actions.Add(new Action(Kind.Go, next));
        }
        _actions = actions.ToArray();
    }

    /// <summary>Crossings reached so far, plants pressed, legs given up.</summary>
    public int Crossings { get; private set; }

    public int Plants { get; private set; }

    public int GivenUp { get; private set; }

    /// <summary>The index of the crossing the hero last planted at (its place in the ring).</summary>
    public int Segment { get; private set; }

    public Vector2 GetDirection() => _direction;

    public bool IsPressed(ButtonControllerType type)
    {
        if (type != ButtonControllerType.Bomb || !_plantPressed) return false;
        _plantPressed = false;
        return true;
    }

    public void Advance(float delta)
    {
        _elapsed += delta;
        var action = _actions[_next];
        switch (action.Kind)
        {
            case Kind.Plant:
                _plantPressed = true;
                Plants++;
                Segment = _next / 7;
                MoveOn();
                break;
            case Kind.WaitClear:
                _direction = Vector2.Zero;
                var entities = _level.EntityManager;
                var clear = entities.FindEntities<Bomb>().Count == 0 && entities.FindEntities<BombFire>().Count == 0;
                if (clear || _elapsed > WAIT_LIMIT_SECONDS) MoveOn();
                break;
            default:
                Walk(action.Cell);
                break;
        }
    }

    private void Walk(Vector2 target)
    {
        var d = target - _level.CharacterManager.Position;
        if (MathF.Abs(d.X) < ARRIVED && MathF.Abs(d.Y) < ARRIVED)
        {
            _direction = Vector2.Zero;
            if (_next % 7 == 6) Crossings++;
            MoveOn();
            return;
        }
        _direction = MathF.Abs(d.X) > MathF.Abs(d.Y) ? new Vector2(MathF.Sign(d.X), 0f) : new Vector2(0f, MathF.Sign(d.Y));
        var distance = MathF.Abs(d.X) + MathF.Abs(d.Y);
        if (distance < _bestDistance - 0.05f)
        {
            _bestDistance = distance;
            _elapsed = 0f;
        }
        else if (_elapsed > STUCK_SECONDS)
        {
            GivenUp++;
            MoveOn();
        }
    }

    private void MoveOn()
    {
        _next = (_next + 1) % _actions.Length;
        _elapsed = 0f;
        _bestDistance = float.MaxValue;
    }
}
