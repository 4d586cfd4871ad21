using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>Keeps a drop-shadow label showing the same text as the label it shades, whoever changes that text.</summary>
public sealed class LabelShadow : Component
{
    public Label? Source { get; set; }

    protected override void OnLateUpdate(float dt)
    {
        var shadow = Node.Get<Label>();
        if (Source == null || shadow == null) return;
        if (!ReferenceEquals(shadow.Text, Source.Text)) shadow.Text = Source.Text;
        shadow.Enabled = Source.IsActiveAndEnabled;
    }
}
