using System.Numerics;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// A vertical scroll list: the node is the viewport (clipped by a <see cref="RectMask"/>), <see cref="Content"/>
/// is a child anchored along the viewport's top edge whose height holds the rows (a vertical
/// <see cref="RowLayout"/> with <see cref="LayoutGroup.FitContent"/> does that). Dragging with the pointer (the
/// mouse is the finger) scrolls it; a drag that starts on a row cancels that row's click. On release the list
/// keeps gliding with the drag's speed, slowing by <see cref="DecelerationRate"/> per second, and it never
/// scrolls past either end.
/// </summary>
public sealed class ScrollList : Component, IDragHandler
{
    private float _velocity;
    private bool _dragging;

    /// <summary>The moving child; created (as "Content") when the list is created.</summary>
    public UiRect Content { get; set; } = null!;

    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of its speed the list keeps after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public float DragThreshold { get; set; } = 12f;

    float IDragHandler.DragThreshold => DragThreshold;

    /// <summary>How far the content is scrolled up from its top position, in canvas units.</summary>
    public float ScrollOffset
    {
        get => Content.AnchoredPosition.Y;
        set
        {
            var y = Math.Clamp(value, 0f, MaxScroll);
            Content.AnchoredPosition = Content.AnchoredPosition with { Y = y };
        }
    }

    /// <summary>The largest <see cref="ScrollOffset"/>: content height beyond the viewport's.</summary>
    public float MaxScroll
    {
        get
        {
            LayoutGroup.ApplyTree(Content.Node);
            return Math.Max(0f, Content.Rect.Height - Node.GetOrAdd<UiRect>().Rect.Height);
        }
    }

    /// <summary>0 at the top, 1 at the bottom (0 when everything fits).</summary>
    public float NormalizedPosition
    {
        get
        {
            var max = MaxScroll;
            return max <= 0f ? 0f : ScrollOffset / max;
        }
        set => ScrollOffset = value * MaxScroll;
    }

    public void OnBeginDrag(PointerEvent e)
    {
        _dragging = true;
        _velocity = 0f;
    }

    public void OnDrag(PointerEvent e)
    {
        // y-up canvas: dragging upward moves the content up and shows the rows below.
        ScrollOffset += e.Delta.Y;
        var dt = Game?.DeltaTime ?? 0f;
        if (dt > 0f) _velocity = e.Delta.Y / dt;
    }

    public void OnEndDrag(PointerEvent e) => _dragging = false;

    protected override void OnCreate()
    {
        Node.GetOrAdd<UiRect>();
        Node.GetOrAdd<RectMask>();
        var content = Node.CreateChild("Content").Add<UiRect>();
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(0f, 0f);
        content.AnchoredPosition = Vector2.Zero;
        Content = content;
    }

    protected internal override void OnUpdate(float dt)
    {
        if (_dragging || !Inertia || _velocity == 0f || dt <= 0f) return;
        var before = ScrollOffset;
        ScrollOffset = before + _velocity * dt;
        _velocity *= MathF.Pow(DecelerationRate, dt);
        if (MathF.Abs(_velocity) < 1f || ScrollOffset == before) _velocity = 0f;
    }

    /// <summary>Creates a list viewport under <paramref name="parent"/> whose content lays rows out top to bottom.</summary>
    public static ScrollList Create(Node parent, string name = "ScrollList", float spacing = 0f)
    {
        var node = parent.CreateChild(name);
        // A clear backdrop so a drag that starts between rows still scrolls.
        node.Add<Image>().Color = Color.Transparent;
        var list = node.Add<ScrollList>();
        var rows = list.Content.Node.Add<RowLayout>();
        rows.Axis = LayoutAxis.Vertical;
        rows.Spacing = spacing;
        rows.ExpandCrossAxis = true;
        rows.FitContent = true;
        return list;
    }
}
