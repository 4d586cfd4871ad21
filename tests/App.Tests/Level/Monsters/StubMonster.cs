/*
 * Lets a strategy be tested without a level: it reads speed and abilities from plain properties,
 * and each position it sets is logged in order.
 */
using System.Numerics;
using App;

namespace App.Tests.Level.Monsters;

/// <summary>A strategy's view of a monster, with its moves recorded.</summary>
internal sealed class StubMonster : IMonster
{
    public readonly List<Vector2> Moves = new();
    private Vector2 _position;

    public StubMonster(float x, float y, float speed = 2f)
    {
        // Writes the field, not the property, so the starting point does not appear in Moves.
        _position = new Vector2(x, y);
        Speed = speed;
    }

    public float Speed { get; set; }
    public bool CanMoveThroughSoftBlock { get; set; }
    public bool CanMoveThroughBomb { get; set; }
    public bool CanConsumeBomb { get; set; }

    public Vector2 Position
    {
        get => _position;
        set
        {
            _position = value;
            Moves.Add(value);
        }
    }
}
