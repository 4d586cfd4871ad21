using Engine.Scenes;

namespace App;

/// <summary>One booster item's look: its render layer is active exactly while visible.</summary>
public sealed class BoosterRenderer : Component
{
    private bool _visible;

    /// <summary>The object shown for this type; the component's own object unless set.</summary>
    public Node? RenderLayer { get; set; }

    public bool IsVisible
    {
        get => _visible;
        set
        {
            _visible = value;
            UpdateDisplay();
        }
    }

    protected override void OnCreate() => UpdateDisplay();

    public void UpdateDisplay() => (RenderLayer ?? Node).SetActive(_visible);
}
