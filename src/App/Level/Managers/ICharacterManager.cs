using System.Numerics;

namespace App;

/// <summary>The hero's manager. The hero's own members are added with the hero.</summary>
public partial interface ICharacterManager
{
    /// <summary>The hero on the level, or null.</summary>
    Character? Character { get; }

    /// <summary>The hero's movement direction.</summary>
    Vector2 Direction { get; set; }

    /// <summary>Removes the current hero.</summary>
    void Pop();

    /// <summary>Makes the current hero invincible for the given seconds.</summary>
    void EnableInvincible(float duration);
}
