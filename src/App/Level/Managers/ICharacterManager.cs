using System.Numerics;

namespace App;

/// <summary>
/// The hero's manager: the one door through which the level reads and drives the hero. It keeps a stack of hero
/// entities (the top one is current) and a cached copy of the hero's state that every hero made current receives.
/// </summary>
public partial interface ICharacterManager
{
    CharacterSkin Skin { get; set; }

    bool IsShieldActive { get; set; }

    /// <summary>The current hero's invincibility; false without a hero.</summary>
    bool IsInvincible { get; set; }

    /// <summary>Set by the level view while a skull effect runs.</summary>
    bool IsGhosting { get; set; }

    /// <summary>The current hero's stun; false without a hero.</summary>
    bool IsStunning { get; }

    bool IsMoving { get; set; }

    /// <summary>The hero's local position in cell units.</summary>
    Vector2 Position { get; set; }

    /// <summary>The hero's movement direction.</summary>
    Vector2 Direction { get; set; }

    bool CanMoveThroughSoftBlock { get; set; }

    bool CanMoveThroughBomb { get; set; }

    /// <summary>The hero on the level, or null.</summary>
    Character? Character { get; }

    /// <summary>Makes a new hero current (the previous one ends).</summary>
    void Push();

    /// <summary>Removes the current hero; the one below, if any, comes back.</summary>
    void Pop();

    /// <summary>A stat from the boosters and the running skull effect.</summary>
    int GetStats(CharacterStats stats);

    /// <summary>Plants a bomb on the hero's cell; false without a hero, at the bomb limit or on an occupied cell.</summary>
    bool Plant();

    bool EnableShield(float duration);

    /// <summary>Makes the current hero invincible for the given seconds; false without a hero.</summary>
    bool EnableInvincible(float duration);

    bool Stun();

    bool Jump();

    void ShowDialog(float duration, CharacterDialog[] items);
}
