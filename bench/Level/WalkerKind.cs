namespace Bench.Level;

/// <summary>Who walks the bench level besides the hero.</summary>
public enum WalkerKind
{
    /// <summary>The game's monsters, with their strategies, renderers and contact rules.</summary>
    Monsters,

    /// <summary>The bench's own walkers: bodies going from cell to cell, under no monster rules.</summary>
    Plain,
}
