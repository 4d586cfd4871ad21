using Engine.Rendering;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>Draws every active canvas of a scene, in sort order, each subtree parents first so children are on top.</summary>
public sealed class UiRenderer
{
    private readonly List<Canvas> _canvases = new();

    public IReadOnlyList<Canvas> Collect(Scene scene)
    {
        _canvases.Clear();
        foreach (var root in scene.Roots) root.GetAllInChildren(_canvases);
        _canvases.Sort((a, b) => a.SortOrder.CompareTo(b.SortOrder));
        return _canvases;
    }

    /// <summary>Draws one canvas in its own units; the host sets up the canvas-to-pixel scale.</summary>
    public static void DrawCanvas(Canvas canvas, IDrawContext context) => Visit(canvas.Node, context, 1f);

    private static void Visit(Node node, IDrawContext context, float alpha)
    {
        if (!node.ActiveInHierarchy) return;
        var group = node.Get<CanvasGroup>();
        if (group != null) alpha *= Math.Clamp(group.Alpha, 0f, 1f);
        if (alpha <= 0f) return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { IsActiveAndEnabled: true } g) continue;
            var rect = g.RectTransform;
            g.Draw(context, rect.Rect, rect.DrawMatrix, alpha);
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], context, alpha);
    }
}
