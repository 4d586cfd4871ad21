using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>
/// Scales its node down, never up, so that a design size fits inside the node's own rectangle: a panel laid out for
/// a wide screen stays whole and in proportion inside a narrow window or a notched phone's safe area. The node is
/// meant to stretch over the space to fit into; its children keep their design layout about its centre.
/// </summary>
internal sealed class ScaleToFit : Component
{
    public ScaleToFit(Vector2 designSize) => DesignSize = designSize;

    /// <summary>The size, in canvas units, that must stay inside the node's rectangle.</summary>
    public Vector2 DesignSize { get; set; }

    /// <summary>The size to fit instead on a portrait canvas, for a layout that rearranges itself there.</summary>
    public Vector2? PortraitDesignSize { get; set; }

    /// <summary>The scale the last fit gave (1 when the design size fits as it is).</summary>
    public float Scale => Node.Transform.LocalScale.X;

    protected override void OnCreate() => Fit();

    protected override void OnStart() => Fit();

    protected override void OnLateUpdate(float dt) => Fit();

    internal void Fit()
    {
        var rect = Node.Get<UiRect>();
        var design = PortraitDesignSize is { } portrait && rect?.Canvas is { IsPortrait: true } ? portrait : DesignSize;
        if (rect == null || design.X <= 0 || design.Y <= 0) return;
        var space = rect.Rect;
        var scale = MathF.Min(1f, MathF.Min(space.Width / design.X, space.Height / design.Y));
        if (scale > 0f) Node.Transform.LocalScale = new Vector2(scale);
    }
}
