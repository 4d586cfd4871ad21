using System.Numerics;
using Engine.Input;

namespace LevelBot;

/// <summary>
/// Turns "go to that neighbouring cell" into the keys a player holds: first square up on the cell's lane
/// (a body almost a cell wide does not fit past a corner otherwise), then walk along it; Space for one frame
/// plants. Keys are fed between frames, as the desktop host feeds real key events.
/// </summary>
public sealed class Pilot
{
    /// <summary>How far off its lane the hero may be when it turns into a neighbouring cell.</summary>
    public const float ALIGN = 0.06f;

    private static readonly Key[] Arrows = [Key.Left, Key.Right, Key.Up, Key.Down];
    private readonly InputState _keys;
    private bool _spaceDown;

    public Pilot(InputState keys) => _keys = keys;

    /// <summary>The direction held on the last frame (zero when none).</summary>
    public Vector2 Held { get; private set; }

    /// <summary>Holds the arrow toward the neighbouring cell (or toward the centre of the hero's own cell).</summary>
    public void Toward(Vector2 hero, (int X, int Y) cell, (int X, int Y) next, float stepLength)
    {
        Vector2 direction;
        if (next == cell)
        {
            // Settle on the cell's centre; within one frame's step of it, stop.
            var dx = cell.X - hero.X;
            var dy = cell.Y - hero.Y;
            var close = MathF.Max(stepLength * 0.6f, 0.02f);
            if (MathF.Abs(dx) <= close && MathF.Abs(dy) <= close) direction = Vector2.Zero;
            else direction = MathF.Abs(dx) >= MathF.Abs(dy) ? new Vector2(MathF.Sign(dx), 0f) : new Vector2(0f, MathF.Sign(dy));
        }
        else if (next.X != cell.X)
        {
            var off = cell.Y - hero.Y;
            direction = MathF.Abs(off) > MathF.Max(ALIGN, stepLength * 0.55f) ? new Vector2(0f, MathF.Sign(off)) : new Vector2(MathF.Sign(next.X - hero.X), 0f);
        }
        else
        {
            var off = cell.X - hero.X;
            direction = MathF.Abs(off) > MathF.Max(ALIGN, stepLength * 0.55f) ? new Vector2(MathF.Sign(off), 0f) : new Vector2(0f, MathF.Sign(next.Y - hero.Y));
        }
        Hold(direction);
    }

    public void Stop() => Hold(Vector2.Zero);

    /// <summary>Space down for the next frame; it is let go on the frame after.</summary>
    public void Plant()
    {
        _keys.FeedKey(Key.Space, true);
        _spaceDown = true;
    }

    /// <summary>Called once before every frame: lets go of Space pressed for the previous one.</summary>
    public void BeginFrame()
    {
        if (!_spaceDown) return;
        _keys.FeedKey(Key.Space, false);
        _spaceDown = false;
    }

    public void ReleaseAll()
    {
        Hold(Vector2.Zero);
        _keys.FeedKey(Key.Space, false);
        _spaceDown = false;
    }

    private void Hold(Vector2 direction)
    {
        Held = direction;
        var want = direction.X < 0 ? Key.Left : direction.X > 0 ? Key.Right : direction.Y > 0 ? Key.Up : direction.Y < 0 ? Key.Down : Key.None;
        foreach (var key in Arrows) _keys.FeedKey(key, key == want);
    }
}
