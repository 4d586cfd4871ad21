namespace App;

/// <summary>The clip names of one monster look: a move loop and a one-shot death per view.</summary>
public sealed record MonsterAnimations(
    string MoveSide, string MoveUp, string MoveDown,
    string DieSide, string DieUp, string DieDown)
{
    public static MonsterAnimations Standard { get; } = new(
        "Move Side", "Move Back", "Move Front",
        "Die Side", "Die Back", "Die Front");
}
