using System.Numerics;
using App;

namespace App.Tests.Level;

/// <summary>
/// A hero manager that answers every question with a plain default; test doubles override what their tests use,
/// so the interface can grow without touching each of them.
/// </summary>
internal abstract class CharacterManagerStub : ICharacterManager
{
    public virtual IBoosterManager BoosterManager => throw new NotSupportedException("This test double has no boosters.");
    public virtual BombSkin BombSkin { get; set; } = BombSkin.Default;
    public virtual CharacterSkin Skin { get; set; }
    public virtual bool IsShieldActive { get; set; }
    public virtual bool IsInvincible { get; set; }
    public virtual bool IsGhosting { get; set; }
    public virtual bool IsStunning => false;
    public virtual bool IsMoving { get; set; }
    public virtual Vector2 Position { get; set; }
    public virtual Vector2 Direction { get; set; }
    public virtual bool CanMoveThroughSoftBlock { get; set; }
    public virtual bool CanMoveThroughBomb { get; set; }
    public virtual Character? Character => null;
    public virtual void Push() { }
    public virtual void Pop() { }
    public virtual int GetStats(CharacterStats stats) => 0;
    public virtual bool Plant() => false;
    public virtual bool EnableShield(float duration) => false;
    public virtual bool EnableInvincible(float duration) => false;
    public virtual bool Stun() => false;
    public virtual bool Jump() => false;
    public virtual void ShowDialog(float duration, CharacterDialog[] items) { }
}
