using System.Numerics;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Places its node's active children. A laid-out child gets both anchors at the parent's top-left corner and an
/// anchored position that puts its rectangle where the layout wants it; its size and pivot are kept (a child that
/// stretched keeps the size it had). Layouts are applied by the renderer before drawing and by the pointer router
/// before hit testing, parents before children, so what is drawn and what is hit always agree; call
/// <see cref="Apply"/> (or <see cref="Canvas.ApplyLayouts"/>) to read positions in between.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<UiRect> _children = new();

    public Padding Padding { get; set; }

    /// <summary>Where the block of children sits when it is smaller than the inner area: (0, 1) top-left, (0.5, 0.5) centre.</summary>
    public Vector2 ChildAlignment { get; set; } = new(0f, 1f);

    /// <summary>Grows the node's own size along the flow so it just holds its children (scroll-list content).</summary>
    public bool FitContent { get; set; }

    public UiRect RectTransform => Node.GetOrAdd<UiRect>();

    /// <summary>Lays out the children now.</summary>
    public void Apply()
    {
        _children.Clear();
        var kids = Node.Children;
        for (var i = 0; i < kids.Count; i++)
        {
            var k = kids[i];
            if (!k.ActiveSelf || k.IsDestroyRequested) continue;
            var r = k.Get<UiRect>();
            if (r != null) _children.Add(r);
        }
        Arrange(_children);
        _children.Clear();
    }

    /// <summary>Places <paramref name="children"/> inside the node's rectangle.</summary>
    protected abstract void Arrange(List<UiRect> children);

    /// <summary>Puts a child's rectangle at a position measured from the parent's top-left corner (x right, y down).</summary>
    protected static void PlaceFromTopLeft(UiRect child, Vector2 offset, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = new Vector2(0f, 1f);
        child.SizeDelta = size;
        // Pivot point = top-left corner + (pivot.x * w, -(1 - pivot.y) * h).
        child.AnchoredPosition = new Vector2(offset.X + child.Pivot.X * size.X, -offset.Y - (1f - child.Pivot.Y) * size.Y);
    }

    /// <summary>Sets the node's own size along one axis (keeping its anchors), for <see cref="FitContent"/>.</summary>
    protected void FitOwnSize(int axis, float size)
    {
        var rect = RectTransform;
        var parent = rect.ParentRect();
        var span = axis == 0
            ? parent.Width * (rect.AnchorMax.X - rect.AnchorMin.X)
            : parent.Height * (rect.AnchorMax.Y - rect.AnchorMin.Y);
        var delta = rect.SizeDelta;
        rect.SizeDelta = axis == 0 ? delta with { X = size - span } : delta with { Y = size - span };
    }

    /// <summary>The node's rectangle less the padding.</summary>
    protected RectF InnerRect()
    {
        var r = RectTransform.Rect;
        var p = Padding;
        return new RectF(r.X + p.Left, r.Y + p.Bottom, Math.Max(0, r.Width - p.Left - p.Right), Math.Max(0, r.Height - p.Top - p.Bottom));
    }

    /// <summary>Applies every active layout group in a subtree, parents before children.</summary>
    public static void ApplyTree(Node node)
    {
        if (!node.ActiveInHierarchy) return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is LayoutGroup { IsActiveAndEnabled: true } g) g.Apply();
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) ApplyTree(children[i]);
    }

    protected override void OnCreate() => Node.GetOrAdd<UiRect>();
}
