using System.Numerics;

namespace App;

/// <summary>What monsters, bosses and the contact rules ask of the hero's manager.</summary>
public partial interface ICharacterManager
{
    /// <summary>True while the current hero is invincible; false without a hero.</summary>
    bool IsInvincible { get; set; }

    /// <summary>True while the current hero is stunned after a hit; false without a hero.</summary>
    bool IsStunning { get; }

    /// <summary>True while the current hero's shield is up.</summary>
    bool IsShieldActive { get; set; }

    /// <summary>The hero's position in cell units.</summary>
    Vector2 Position { get; set; }

    /// <summary>Stuns the current hero for a moment; false without a hero.</summary>
    bool Stun();

    /// <summary>Plays the current hero's jump (entering the exit); false without a hero.</summary>
    bool Jump();
}
