using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>
/// Sizes a picture so that it covers its parent completely while keeping its proportions (the overflow is cut off
/// by the screen edge), whatever the window's shape.
/// </summary>
internal sealed class CoverFit : Component
{
    protected override void OnLateUpdate(float dt) => Fit();

    protected override void OnStart() => Fit();

    private void Fit()
    {
        var rect = Node.Get<UiRect>();
        var sprite = Node.Get<Image>()?.Sprite;
        if (rect == null || sprite == null || sprite.Width <= 0 || sprite.Height <= 0) return;
        var parent = rect.ParentRect();
        var scale = MathF.Max(parent.Width / sprite.Width, parent.Height / sprite.Height);
        rect.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(sprite.Width * scale, sprite.Height * scale));
    }
}
