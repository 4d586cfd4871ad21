namespace App;

/// <summary>The level's clock for delayed and repeating work; it counts level time only, so nothing runs while the level is paused.</summary>
public interface IScheduleManager
{
    /// <summary>A repeating timer; the action gets its own key. The interval must be positive.</summary>
    int Schedule(float interval, Action<int> action);

    /// <summary>A one-shot timer; the action gets its own key.</summary>
    int ScheduleOnce(float delay, Action<int> action);

    void Clear(int key);

    void ClearAll();

    void ProcessUpdate(float delta);
}
