/*
 * Shows a message on the layer that StandInDialog.Show builds, whose "Title" label Content reads
 * and writes; OnOkButtonPressed destroys the node, then calls DidHideCallback.
 */
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>Stand-in: a message the player dismisses.</summary>
public sealed class InfoDialog : Component
{
    public static Task<InfoDialog> Show(Canvas canvas) => StandInDialog.Show<InfoDialog>(canvas, "InfoDialog");

    public string? Content
    {
        get => Node.Find("Title")?.Get<Label>()?.Text;
        set
        {
            // A null value becomes empty text; without a Title label the value is dropped.
            var label = Node.Find("Title")?.Get<Label>();
            if (label != null) label.Text = value ?? "";
        }
    }

    public Action? DidHideCallback { get; set; }

    public void OnOkButtonPressed()
    {
        Node.Destroy();
        DidHideCallback?.Invoke();
    }
}
