using System.Numerics;
using App;

namespace App.Tests.Level;

/// <summary>Records what the state manager asks of the hero.</summary>
internal sealed class FakeCharacterManager : ICharacterManager
{
    public int Pops;
    public readonly List<float> Invincible = new();
    public Character? Character => null;
    public Vector2 Direction { get; set; }
    public void Pop() => Pops++;
    public void EnableInvincible(float duration) => Invincible.Add(duration);
    public IBoosterManager BoosterManager => throw new NotSupportedException("The state tests need no boosters.");
    public BombSkin BombSkin => BombSkin.Default;
}
