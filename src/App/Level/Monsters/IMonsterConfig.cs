namespace App;

/// <summary>What a monster or boss is: health, speed factor, abilities and the behaviour that moves it.</summary>
public interface IMonsterConfig
{
    MonsterSkin Skin { get; }

    /// <summary>Hits of fire to kill.</summary>
    int Health { get; }

    /// <summary>Factor on the configuration manager's monster speed.</summary>
    float Speed { get; }

    bool CanMoveThroughSoftBlock { get; }
    bool CanMoveThroughBomb { get; }

    /// <summary>A bomb the monster touches is removed without fire.</summary>
    bool CanConsumeBomb { get; }

    /// <summary>Set for one skin; read by nothing.</summary>
    bool CanExplode { get; }

    IBehaviorStrategy? BehaviorStrategy { get; }
}
