namespace Engine.UI;

/// <summary>How a <see cref="Selectable"/> shows that it is pressed or disabled.</summary>
[Flags]
public enum ButtonTransition
{
    None = 0,
    /// <summary>Tints the target graphic (and its children) with the state colour.</summary>
    ColorTint = 1,
    /// <summary>Shrinks the element to <see cref="Selectable.PressedScale"/> while held (drawing only).</summary>
    Scale = 2,
}
