using System.Numerics;
using App;
using App.Tests.Level.Hero;

namespace App.Tests.Level.View;

/// <summary>A seeded player that walks a random way for a random while and sometimes drops a bomb.</summary>
internal sealed class RandomBot
{
    private static readonly Vector2[] Ways = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY, Vector2.Zero];
    private readonly Random _random;
    private readonly ScriptedInput _input;
    private float _untilTurn;

    public RandomBot(int seed, ScriptedInput input)
    {
        _random = new Random(seed);
        _input = input;
    }

    public void Think(float dt)
    {
        _untilTurn -= dt;
        if (_untilTurn <= 0f)
        {
            _input.Direction = Ways[_random.Next(Ways.Length)];
            _untilTurn = 0.2f + (float)_random.NextDouble();
        }
        if (_random.NextDouble() < 0.08) _input.Press(ButtonControllerType.Bomb);
    }
}
