using System.Numerics;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>
/// Shortcuts for the common tweens. Each runs on the loop of the target's node and is owned by that node, so it
/// dies with it. Scales are the transform's x and y scale; positions are local; alphas multiply nothing else.
/// </summary>
public static class TweenExtensions
{
    /// <summary>An empty sequence owned by <paramref name="owner"/>.</summary>
    public static Sequence Sequence(this Node owner) => TweenRunner.For(owner).Sequence().SetOwner(owner);

    public static ValueTween<Vector2> ScaleTo(this Transform transform, Vector2 scale, float duration) =>
        TweenRunner.For(transform.Node)
            .To(() => transform.LocalScale, v => transform.LocalScale = v, scale, duration)
            .SetOwner(transform.Node);

    public static ValueTween<Vector2> ScaleTo(this Transform transform, float scale, float duration) =>
        transform.ScaleTo(new Vector2(scale, scale), duration);

    /// <summary>Moves the local position in the plane; z is kept.</summary>
    public static ValueTween<Vector2> MoveTo(this Transform transform, Vector2 localPosition, float duration) =>
        TweenRunner.For(transform.Node)
            .To(() => transform.LocalPosition2, v => transform.LocalPosition2 = v, localPosition, duration)
            .SetOwner(transform.Node);

    public static ValueTween<Vector3> MoveTo(this Transform transform, Vector3 localPosition, float duration) =>
        TweenRunner.For(transform.Node)
            .To(() => transform.LocalPosition, v => transform.LocalPosition = v, localPosition, duration)
            .SetOwner(transform.Node);

    /// <summary>Turns to a local rotation in degrees (counter-clockwise), the plain way: no wrapping to the short way round.</summary>
    public static ValueTween<float> RotateTo(this Transform transform, float degrees, float duration) =>
        TweenRunner.For(transform.Node)
            .To(() => transform.LocalRotation, v => transform.LocalRotation = v, degrees, duration)
            .SetOwner(transform.Node);

    public static ValueTween<float> FadeTo(this CanvasGroup group, float alpha, float duration) =>
        TweenRunner.For(group.Node)
            .To(() => group.Alpha, v => group.Alpha = v, alpha, duration)
            .SetOwner(group.Node);

    /// <summary>Tweens the alpha of an image's or a label's colour, keeping its red, green and blue.</summary>
    public static ValueTween<float> FadeTo(this Graphic graphic, float alpha, float duration) =>
        TweenRunner.For(graphic.Node)
            .To(() => graphic.Color.A, v => graphic.Color = graphic.Color with { A = v }, alpha, duration)
            .SetOwner(graphic.Node);

    public static ValueTween<Color> ColorTo(this Graphic graphic, Color color, float duration) =>
        TweenRunner.For(graphic.Node)
            .To(() => graphic.Color, v => graphic.Color = v, color, duration)
            .SetOwner(graphic.Node);

    /// <summary>Tweens the alpha of a sprite's (or any world renderer's) tint.</summary>
    public static ValueTween<float> FadeTo(this Renderer renderer, float alpha, float duration) =>
        TweenRunner.For(renderer.Node)
            .To(() => renderer.Color.A, v => renderer.Color = renderer.Color with { A = v }, alpha, duration)
            .SetOwner(renderer.Node);

    public static ValueTween<Color> ColorTo(this Renderer renderer, Color color, float duration) =>
        TweenRunner.For(renderer.Node)
            .To(() => renderer.Color, v => renderer.Color = v, color, duration)
            .SetOwner(renderer.Node);

    /// <summary>Moves a UI element's anchored position (canvas units).</summary>
    public static ValueTween<Vector2> AnchorMoveTo(this UiRect rect, Vector2 anchoredPosition, float duration) =>
        TweenRunner.For(rect.Node)
            .To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, anchoredPosition, duration)
            .SetOwner(rect.Node);

    /// <summary>A float tween owned by <paramref name="owner"/>, for values that are not a component's (a count, a fill).</summary>
    public static ValueTween<float> TweenValue(this Node owner, Func<float> getter, Action<float> setter, float end, float duration) =>
        TweenRunner.For(owner).To(getter, setter, end, duration).SetOwner(owner);

    /// <summary>An integer count owned by <paramref name="owner"/> (a balance counting up).</summary>
    public static ValueTween<int> TweenValue(this Node owner, Func<int> getter, Action<int> setter, int end, float duration) =>
        TweenRunner.For(owner).To(getter, setter, end, duration).SetOwner(owner);
}
