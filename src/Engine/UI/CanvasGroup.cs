using Engine.Scenes;

namespace Engine.UI;

/// <summary>Fades a subtree and controls whether it takes pointer input.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, elements below ignore presses (they still block what lies under them if <see cref="BlocksRaycasts"/>).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the whole subtree.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
