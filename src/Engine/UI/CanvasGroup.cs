using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Fades a subtree and controls its pointer input. <see cref="Alpha"/> multiplies into everything drawn below
/// (groups nest by multiplying). With <see cref="BlocksRaycasts"/> off the pointer passes through the whole
/// subtree to what lies beneath; with <see cref="Interactable"/> off the subtree still stops presses but none of
/// its controls reacts, and they draw with their disabled look. A disabled group component does nothing.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;
}
