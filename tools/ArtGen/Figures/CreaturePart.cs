using SkiaSharp;

namespace ArtGen.Figures;

/// <summary>
/// One body part, drawn in its figure's coordinates (pixels, y down). The joint is where the part
/// turns and where it hangs on its parent; it becomes the sprite's pivot. An alternate part (closed
/// eyes, open mouth) shares the joint of the part it replaces and is left out of the bind pose.
/// </summary>
public sealed record CreaturePart(string Name, string? Parent, SKPoint Joint, Action<SKCanvas> Draw)
{
    /// <summary>The part this one can replace in the same slot, if it is an alternate.</summary>
    public string? AlternateOf { get; init; }
}
