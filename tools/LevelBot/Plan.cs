namespace LevelBot;

public enum PlanKind
{
    /// <summary>Stand still: nothing to do that is safe now.</summary>
    Wait,
    /// <summary>Walk to the target (an item, the exit, a better place).</summary>
    Walk,
    /// <summary>Walk to the target and plant a bomb there.</summary>
    Bomb,
    /// <summary>Get out of fire's or a creature's way to the target.</summary>
    Flee,
}

/// <summary>What the bot means to do, and why (for the report and for reading a lost game).</summary>
public readonly record struct Plan(PlanKind Kind, int X, int Y, string Why)
{
    public static Plan Wait(string why) => new(PlanKind.Wait, -1, -1, why);
}
