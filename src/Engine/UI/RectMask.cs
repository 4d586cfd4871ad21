using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Clips its node's subtree to its rectangle: hits outside it miss everything below, and drawing is clipped when
/// the draw context supports <see cref="IClipDrawContext"/> (otherwise children entirely outside are skipped).
/// </summary>
public sealed class RectMask : Component
{
    public UiRect RectTransform => Node.GetOrAdd<UiRect>();

    protected override void OnCreate() => Node.GetOrAdd<UiRect>();
}
