namespace LevelBot;

/// <summary>One level as the bot played it: the level's size and population, and how the bot fared.</summary>
public sealed record LevelRun
{
    public required int Level { get; init; }
    public required int Width { get; init; }
    public required int Height { get; init; }
    public required float Duration { get; init; }
    /// <summary>Soft blocks at the start of the winning (or last) attempt.</summary>
    public required int SoftBlocks { get; init; }
    public required int MonstersAtStart { get; init; }
    /// <summary>Most monsters (bosses included) alive at once, over every attempt.</summary>
    public required int MonstersAtPeak { get; init; }
    public required bool Won { get; init; }
    /// <summary>Level seconds from the start of the winning attempt to the end (the last attempt's when lost).</summary>
    public required float Seconds { get; init; }
    /// <summary>Hearts lost over all attempts.</summary>
    public required int LivesLost { get; init; }
    public required int FailedAttempts { get; init; }
    /// <summary>How the last attempt ended ("EnterDoor", "KillAllMonsters", "Killed", "TimeOut").</summary>
    public required string Ending { get; init; }
    /// <summary>Errors the game logged while the bot played, one a line; empty when none.</summary>
    public string Errors { get; init; } = "";
}
