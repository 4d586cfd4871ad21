using Engine.Scenes;
using Engine.UI;

namespace Engine.Rendering;

/// <summary>Collects the world's visible renderers in draw order; canvases and their subtrees are left to the UI pass.</summary>
public sealed class WorldRenderList
{
    private static readonly Comparison<Renderer> Order = (a, b) =>
    {
        var c = a.SortingOrder.CompareTo(b.SortingOrder);
        if (c != 0) return c;
        c = b.Depth.CompareTo(a.Depth);
        return c != 0 ? c : a.CreationIndex.CompareTo(b.CreationIndex);
    };

    private readonly List<Renderer> _items = new();

    public IReadOnlyList<Renderer> Items => _items;

    public IReadOnlyList<Renderer> Collect(Scene scene, int cullingMask = ~0)
    {
        _items.Clear();
        foreach (var root in scene.Roots) Visit(root, cullingMask);
        _items.Sort(Order);
        return _items;
    }

    private void Visit(Node node, int mask)
    {
        if (!node.ActiveInHierarchy || node.Get<Canvas>() != null) return;
        var components = node.Components;
        var layerBit = 1 << (node.Layer & 31);
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Renderer { IsActiveAndEnabled: true, Visible: true } r && (mask & layerBit) != 0) _items.Add(r);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], mask);
    }
}
