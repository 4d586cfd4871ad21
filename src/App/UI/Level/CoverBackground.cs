using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;

namespace App;

/// <summary>Scales the stage picture on the camera so that it always covers the whole view, whatever the window's shape.</summary>
internal sealed class CoverBackground : Component
{
    protected override void OnLateUpdate(float dt)
    {
        var sprite = Node.Get<SpriteRenderer>();
        var camera = Node.GetInParent<Camera2D>();
        if (sprite?.Sprite == null || camera == null) return;
        var screen = Game?.Screen;
        var aspect = screen == null || screen.Height <= 0 ? 16f / 9f : (float)screen.Width / screen.Height;
        var viewHeight = camera.OrthographicSize * 2f;
        var size = sprite.Sprite.WorldSize;
        if (size.X <= 0 || size.Y <= 0) return;
        var scale = MathF.Max(viewHeight * aspect / size.X, viewHeight / size.Y);
        Transform.LocalScale = new Vector2(scale, scale);
    }
}
