namespace App;

/// <summary>The clip names of one boss look.</summary>
public sealed record BossAnimations(string Move, string Die, string Hit, IReadOnlyList<string> Attacks, string Spawn)
{
    public static BossAnimations Standard { get; } = new("Move", "Die", "Hit", ["Attack 1", "Attack 2", "Attack 3"], "Spawn");
}
