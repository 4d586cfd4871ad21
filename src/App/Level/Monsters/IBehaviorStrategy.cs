namespace App;

/// <summary>Moves one monster each update; strategies keep per-monster state and are never shared.</summary>
public interface IBehaviorStrategy
{
    void Process(IMonster monster, float delta);
}
