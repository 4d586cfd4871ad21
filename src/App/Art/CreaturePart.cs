namespace App;

/// <summary>
/// One body part of a creature figure in its bind pose: its joint relative to the parent part's joint (cell units),
/// its drawing order and, for alternate looks of a part (closed eyes), the part whose place it takes.
/// </summary>
public sealed record CreaturePart(string Part, string Sprite, string? Parent, float X, float Y, int Order, string? AlternateOf);
