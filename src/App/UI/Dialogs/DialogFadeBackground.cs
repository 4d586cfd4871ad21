using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>
/// The dimmed backdrop behind a dialog: it takes every press so nothing beneath the dialog can be pressed, and
/// hands a press on itself to <see cref="PressedCallback"/> (no dialog sets one, so the backdrop never closes a dialog).
/// </summary>
public sealed class DialogFadeBackground : Component
{
    private readonly InputBlocker _background;

    public DialogFadeBackground(InputBlocker background) => _background = background;

    public Action? PressedCallback { get; set; }

    public void OnPressed() => PressedCallback?.Invoke();

    protected override void OnCreate() => _background.Pressed += OnPressed;

    protected override void OnDestroy() => _background.Pressed -= OnPressed;
}
