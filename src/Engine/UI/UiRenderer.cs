using System.Numerics;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Draws canvases through <see cref="IDrawContext"/> in canvas units (y-up). Order: canvases by
/// <see cref="Canvas.SortOrder"/> ascending, equal orders in scene order; inside a canvas, tree order with each
/// node's graphics before its children, so later siblings and children are on top. The pointer router uses the
/// reverse of this order for hits. A host draws each canvas of <see cref="Collect"/> with
/// <see cref="DrawCanvas"/>, mapping canvas units to pixels with <see cref="Canvas.CanvasToScreenMatrix"/> (or a
/// y-up projection scaled by <see cref="Canvas.Scale"/>).
/// </summary>
public sealed class UiRenderer
{
    private readonly List<Canvas> _canvases = new();
    private Scene? _scene;
    private int _version;

    /// <summary>
    /// The active canvases of a scene in draw order (the list is reused by the next call). They are walked from
    /// the tree again only after it changed; otherwise only their order is checked.
    /// </summary>
    public IReadOnlyList<Canvas> Collect(Scene scene)
    {
        if (ReferenceEquals(scene, _scene) && scene.StructureVersion == _version)
        {
            SortBySortOrder(_canvases);
            return _canvases;
        }
        CollectCanvases(scene, _canvases);
        _scene = scene;
        _version = scene.StructureVersion;
        return _canvases;
    }

    /// <summary>Fills <paramref name="results"/> with the scene's active canvases in draw order.</summary>
    public static void CollectCanvases(Scene scene, List<Canvas> results)
    {
        results.Clear();
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++) roots[i].GetAllInChildren(results);
        for (var i = results.Count - 1; i >= 0; i--)
            if (!results[i].IsActiveAndEnabled) results.RemoveAt(i);
        SortBySortOrder(results);
    }

    /// <summary>Insertion sort: stable, so equal sort orders keep scene order, and allocation-free.</summary>
    private static void SortBySortOrder(List<Canvas> results)
    {
        for (var i = 1; i < results.Count; i++)
        {
            var c = results[i];
            var j = i - 1;
            while (j >= 0 && results[j].SortOrder > c.SortOrder)
            {
                results[j + 1] = results[j];
                j--;
            }
            results[j + 1] = c;
        }
    }

    /// <summary>Lays out and draws one canvas in its own units; the host sets up the canvas-to-pixel mapping.</summary>
    public static void DrawCanvas(Canvas canvas, IDrawContext context)
    {
        canvas.ApplyLayouts();
        Visit(canvas.Node, canvas.Node, context, 1f, canvas.Rect);
    }

    private static void Visit(Node node, Node canvasNode, IDrawContext context, float alpha, RectF clip)
    {
        if (!node.ActiveInHierarchy || node.IsDestroyRequested) return;
        if (node != canvasNode && node.Get<Canvas>() != null) return; // nested canvases draw in their own turn
        var group = node.Get<CanvasGroup>();
        if (group is { Enabled: true }) alpha *= Math.Clamp(group.Alpha, 0f, 1f);
        if (alpha <= 0f) return;
        var mask = node.Get<RectMask>();
        var clipper = mask is { Enabled: true } ? context as IClipDrawContext : null;
        if (mask is { Enabled: true })
        {
            var bounds = Bounds(mask.RectTransform.Rect, mask.RectTransform.DrawMatrix);
            clip = Intersect(clip, bounds);
            if (clip.Width <= 0 || clip.Height <= 0) return;
            clipper?.PushClip(mask.RectTransform.Rect, mask.RectTransform.DrawMatrix);
        }
        try
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not Graphic { IsActiveAndEnabled: true } g) continue;
                var rect = g.RectTransform;
                var r = rect.Rect;
                var m = rect.DrawMatrix;
                // Without a clipping context, what lies wholly outside a mask is skipped.
                if (g is not InputBlocker && !Overlaps(clip, Bounds(r, m))) continue;
                g.Draw(context, r, m, alpha);
            }
            var children = node.Children;
            for (var i = 0; i < children.Count; i++) Visit(children[i], canvasNode, context, alpha, clip);
        }
        finally
        {
            clipper?.PopClip();
        }
    }

    /// <summary>The axis-aligned bounds of a rectangle placed by a matrix.</summary>
    public static RectF Bounds(RectF r, in Matrix3x2 m)
    {
        if (m.IsIdentity) return r;
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
        var c = Vector2.Transform(r.Max, m);
        var d = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return RectF.FromMinMax(min, max);
    }

    private static bool Overlaps(RectF a, RectF b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax
                                                       || b.Width == 0 || b.Height == 0;

    private static RectF Intersect(RectF a, RectF b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Min(a.Max, b.Max);
        return RectF.FromMinMax(min, Vector2.Max(min, max));
    }
}
