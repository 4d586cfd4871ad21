using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>
/// A second placement of a UI element for a portrait canvas (see <see cref="Canvas.IsPortrait"/>): the element
/// takes it while the window is taller than wide and goes back to its own placement when the window turns back.
/// The node's scale is touched only when the portrait placement gives one (a dialog's panel animates its own).
/// </summary>
internal sealed class PortraitPlacement : Component
{
    private Placement _landscape;
    private Placement _portrait;
    private bool? _applied;

    private readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size, float? Scale);

    /// <summary>Gives <paramref name="rect"/> its portrait placement (anchor point, position, and optionally size, pivot and scale).</summary>
    public static PortraitPlacement Set(UiRect rect, Vector2 anchor, Vector2 position, Vector2? size = null, Vector2? pivot = null, float? scale = null)
    {
        var landscape = Capture(rect);
        return Attach(rect, landscape, new Placement(anchor, anchor, pivot ?? rect.Pivot, position, size ?? rect.SizeDelta, scale));
    }

    /// <summary>As <see cref="Set(UiRect, Vector2, Vector2, Vector2?, Vector2?, float?)"/>, keeping the element's anchors and pivot and only moving it.</summary>
    public static PortraitPlacement Move(UiRect rect, Vector2 position, Vector2? size = null, float? scale = null)
    {
        var landscape = Capture(rect);
        return Attach(rect, landscape, landscape with { Position = position, Size = size ?? rect.SizeDelta, Scale = scale });
    }

    // Both placements are taken before the component exists: in a running scene it starts applying them as soon as it is added.
    private static PortraitPlacement Attach(UiRect rect, Placement landscape, Placement portrait)
    {
        var placement = rect.Node.Get<PortraitPlacement>();
        if (placement == null)
        {
            placement = new PortraitPlacement { _landscape = landscape, _portrait = portrait };
            rect.Node.Add(placement);
        }
        else
        {
            placement._portrait = portrait;
            placement._applied = null;
        }
        placement.Apply();
        return placement;
    }

    protected override void OnCreate() => Apply();

    protected override void OnStart() => Apply();

    protected override void OnLateUpdate(float dt) => Apply();

    internal void Apply()
    {
        var rect = Node.Get<UiRect>();
        var canvas = rect?.Canvas;
        if (rect == null || canvas == null) return;
        var portrait = canvas.IsPortrait;
        if (_applied == portrait) return;
        _applied = portrait;
        var p = portrait ? _portrait : _landscape;
        rect.AnchorMin = p.AnchorMin;
        rect.AnchorMax = p.AnchorMax;
        rect.Pivot = p.Pivot;
        rect.AnchoredPosition = p.Position;
        rect.SizeDelta = p.Size;
        if (_portrait.Scale != null) Node.Transform.LocalScale = new Vector2(p.Scale ?? 1f);
    }

    private static Placement Capture(UiRect rect) =>
        new(rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta, rect.Transform.LocalScale.X);
}
