/*
 * Covers the caller's canvas with a half-transparent input blocker and puts a message panel on it.
 * Show returns an already completed task, so awaiting it waits for the dialog to be built, not for
 * it to be closed; the caller then writes Content.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace App;

// Stand-in until the dialogs branch lands; delete this folder when merging it.
/// <summary>A message with an ok button.</summary>
public sealed class InfoDialog : Component
{
    private Label _contentText = null!;

    public string? Content
    {
        get => _contentText.Text;
        set => _contentText.Text = value ?? "";
    }

    public static Task<InfoDialog> Show(Canvas canvas)
    {
        var node = canvas.Node.CreateChild("InfoDialog");
        node.Add<UiRect>().Stretch();
        node.Add<InputBlocker>().Color = new Color(0, 0, 0, 0.5f);
        var panel = UiKit.Image(node, "Panel", UiKit.UI_ATLAS, "ui/Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(900, 520));
        var dialog = node.Add<InfoDialog>();
        dialog._contentText = UiKit.Label(panel.Node, "Content", "", 48, UiKit.Ink, new Vector2(0.5f), new Vector2(0, 60), new Vector2(760, 240));
        // OK destroys the root node, so the blocker and components that callers added to that node
        // go too.
        UiKit.TextButton(panel.Node, "OkButton", "Green", "OK", null, new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(320, 120),
            () => node.Destroy());
        return Task.FromResult(dialog);
    }
}
