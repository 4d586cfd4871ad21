/*
 * Stands in for the hero's manager in state tests: it counts pops, collects invincibility
 * durations in call order, and answers without changing any hero.
 */
using App;

namespace App.Tests.Level;

/// <summary>Records what the state manager asks of the hero.</summary>
internal sealed class FakeCharacterManager : CharacterManagerStub
{
    public int Pops;
    public readonly List<float> Invincible = new();
    public override void Pop() => Pops++;

    public override bool EnableInvincible(float duration)
    {
        Invincible.Add(duration);
        return false;
    }

    /// <summary>
    /// Throws, so an unexpected use fails loudly.
    /// </summary>
    public override IBoosterManager BoosterManager => throw new NotSupportedException("The state tests need no boosters.");
}
