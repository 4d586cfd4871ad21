using System.Numerics;
using App;

namespace App.Tests.Level.Monsters;

/// <summary>A hero's manager as a chasing monster reads it: where the hero is and whether it may be chased.</summary>
internal sealed class HeroStub : CharacterManagerStub
{
    private bool _stunning;

    public HeroStub(Character? character, float x, float y)
    {
        Hero = character;
        Position = new Vector2(x, y);
    }

    public Character? Hero { get; set; }
    public override Character? Character => Hero;
    public override bool IsStunning => _stunning;
    public bool Stunned { set => _stunning = value; }
}
