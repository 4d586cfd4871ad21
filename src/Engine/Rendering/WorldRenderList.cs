using Engine.Scenes;
using Engine.UI;

namespace Engine.Rendering;

/// <summary>
/// The world's visible renderers in draw order; canvases and their subtrees are left to the UI pass. The live
/// renderers are kept between frames and walked from the tree again only after it changed; each collect puts them
/// back in order (one pass when no depth changed) and picks the visible ones of the camera's layers.
/// </summary>
public sealed class WorldRenderList
{
    private static readonly Comparison<Renderer> Order = (a, b) =>
    {
        var c = a.SortingOrder.CompareTo(b.SortingOrder);
        if (c != 0) return c;
        c = b.Depth.CompareTo(a.Depth);
        return c != 0 ? c : a.CreationIndex.CompareTo(b.CreationIndex);
    };

    private readonly List<Renderer> _live = new();
    private readonly List<Renderer> _items = new();
    private Scene? _scene;
    private int _version;

    public IReadOnlyList<Renderer> Items => _items;

    public IReadOnlyList<Renderer> Collect(Scene scene, int cullingMask = ~0)
    {
        if (!ReferenceEquals(scene, _scene) || scene.StructureVersion != _version)
        {
            _live.Clear();
            var roots = scene.Roots;
            for (var i = 0; i < roots.Count; i++) Visit(roots[i]);
            _scene = scene;
            _version = scene.StructureVersion;
            _live.Sort(Order);
        }
        else
        {
            KeepInOrder();
        }
        _items.Clear();
        for (var i = 0; i < _live.Count; i++)
        {
            var r = _live[i];
            if (r.Visible && r.IsActiveAndEnabled && (cullingMask & (1 << (r.Node.Layer & 31))) != 0) _items.Add(r);
        }
        return _items;
    }

    private void Visit(Node node)
    {
        if (!node.ActiveInHierarchy || node.Get<Canvas>() != null) return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Renderer { IsActiveAndEnabled: true } r) _live.Add(r);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i]);
    }

    /// <summary>Insertion sort: a kept list is nearly always in order already, so this is one pass over it.</summary>
    private void KeepInOrder()
    {
        for (var i = 1; i < _live.Count; i++)
        {
            var item = _live[i];
            var j = i - 1;
            if (Order(_live[j], item) <= 0) continue;
            for (; j >= 0 && Order(_live[j], item) > 0; j--) _live[j + 1] = _live[j];
            _live[j + 1] = item;
        }
    }
}
