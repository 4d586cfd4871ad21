using System.Numerics;
using Engine.Scenes;

namespace Engine.UI;

public sealed partial class UiInput
{
    private readonly List<Canvas> _canvases = new();

    /// <summary>The topmost graphic under a window pixel, or null when the pointer is over no UI.</summary>
    public Graphic? Raycast(Vector2 screenPixel) => RaycastWithCanvas(screenPixel).Hit;

    public bool IsPointerOverUi(Vector2 screenPixel) => Raycast(screenPixel) != null;

    /// <summary>The topmost hit and its canvas. Layouts are applied first so that hits match what is drawn.</summary>
    public (Graphic? Hit, Canvas? Canvas) RaycastWithCanvas(Vector2 screenPixel)
    {
        UiRenderer.CollectCanvases(_loop.Scene, _canvases);
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            var canvas = _canvases[i];
            if (!canvas.IsActiveAndEnabled || canvas.Node.IsDestroyRequested) continue;
            canvas.ApplyLayouts();
            var hit = HitTest(canvas.Node, canvas.ScreenToCanvas(screenPixel), canvas.Node);
            if (hit != null)
            {
                _canvases.Clear();
                return (hit, canvas);
            }
        }
        _canvases.Clear();
        return (null, null);
    }

    /// <summary>The topmost graphic of one subtree at a canvas point (reverse draw order).</summary>
    public static Graphic? HitTest(Node node, Vector2 point, Node canvasNode)
    {
        if (!node.ActiveInHierarchy || node.IsDestroyRequested) return null;
        if (node != canvasNode && node.Get<Canvas>() != null) return null; // a nested canvas is tested on its own
        var group = node.Get<CanvasGroup>();
        if (group is { Enabled: true, BlocksRaycasts: false }) return null;
        var mask = node.Get<RectMask>();
        if (mask is { Enabled: true } && !mask.RectTransform.Contains(point)) return null;
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var hit = HitTest(children[i], point, canvasNode);
            if (hit != null) return hit;
        }
        var components = node.Components;
        for (var i = components.Count - 1; i >= 0; i--)
            if (components[i] is Graphic { IsActiveAndEnabled: true, RaycastTarget: true } g && g.Raycast(point)) return g;
        return null;
    }

    /// <summary>The nearest active component implementing T on the node or its ancestors, up to its canvas.</summary>
    private static Component? FindHandler<T>(Node node) where T : class
    {
        for (var n = node; n != null; n = n.Parent)
        {
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) return components[i];
            if (n.Get<Canvas>() != null) break;
        }
        return null;
    }

    /// <summary>False when any enabled canvas group from the node up to its canvas is not interactable.</summary>
    public static bool IsInteractable(Node node)
    {
        for (var n = node; n != null; n = n.Parent)
        {
            if (n.Get<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            if (n.Get<Canvas>() != null) break;
        }
        return true;
    }
}
