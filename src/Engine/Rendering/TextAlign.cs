namespace Engine.Rendering;

/// <summary>Where text sits relative to its anchor point.</summary>
public enum TextAlign
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}
