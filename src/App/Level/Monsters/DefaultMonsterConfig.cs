namespace App;

/// <summary>A monster configuration with settable members; all false, 0 or null until set.</summary>
public sealed class DefaultMonsterConfig : IMonsterConfig
{
    public MonsterSkin Skin { get; set; }
    public int Health { get; set; }
    public float Speed { get; set; }
    public bool CanMoveThroughSoftBlock { get; set; }
    public bool CanMoveThroughBomb { get; set; }
    public bool CanConsumeBomb { get; set; }
    public bool CanExplode { get; set; }
    public IBehaviorStrategy? BehaviorStrategy { get; set; }
}
