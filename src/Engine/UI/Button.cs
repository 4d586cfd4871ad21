namespace Engine.UI;

/// <summary>
/// A pressable button: <see cref="OnClick"/> fires when a press that started on the button is released on it
/// (a press that ends elsewhere, or that a scroll list took over as a drag, does nothing). A disabled button
/// swallows presses without firing. The button needs a raycast-target graphic on its node or below it.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on each click, on the main thread, during the pointer routing of the frame.</summary>
    public event Action? OnClick;

    /// <summary>
    /// Raised as soon as a press lands on the interactable button, before any release: for controls that must
    /// answer at once (an action button that latches its press for the next game step).
    /// </summary>
    public event Action? OnPress;

    /// <summary>Clicks the button as a press would (nothing happens while it is not interactable).</summary>
    public void Click()
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        OnClick?.Invoke();
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent e) => Click();

    protected override void OnPressed() => OnPress?.Invoke();
}
