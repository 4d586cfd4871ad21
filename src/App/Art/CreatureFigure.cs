namespace App;

/// <summary>The bind pose of one figure of the creature atlas: its parts in drawing order, back first.</summary>
public sealed record CreatureFigure(string Name, IReadOnlyList<CreatureFigurePart> Parts);

/// <summary>
/// One body part: its sprite, the part it hangs on (null: the figure's root) and its joint's offset from that
/// parent's joint in cell units. An alternate (closed eyes, open mouth) swaps into the slot of the part it names.
/// </summary>
public sealed record CreatureFigurePart(string Part, string Sprite, string? Parent, float X, float Y, int Order, string? AlternateOf);
