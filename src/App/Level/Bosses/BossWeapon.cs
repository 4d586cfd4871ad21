namespace App;

/// <summary>The owner of a boss's weapon triggers: a hero touching it is hurt as by the boss itself.</summary>
public sealed class BossWeapon : Entity
{
}
