using Engine.Input;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// A key that presses the <see cref="Button"/> on this node: Escape for a back, close or pause button. A press of
/// the key goes to the topmost such button that a click at its centre would reach (see <see cref="UiInput"/>), so a
/// dialog over a screen takes the key from the screen's own button, a dialog without one swallows it, and nothing
/// is pressed while a fade or a blocker covers the button.
/// </summary>
public sealed class ButtonShortcut : Component
{
    public Key Key { get; set; } = Key.Escape;

    /// <summary>Gives <paramref name="button"/> a key (Escape unless told) and returns the button.</summary>
    public static Button Add(Button button, Key key = Key.Escape)
    {
        ArgumentNullException.ThrowIfNull(button);
        button.Node.Add<ButtonShortcut>().Key = key;
        return button;
    }
}
