using System.Numerics;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// A rectangle laid out inside its parent's: anchors (fractions of the parent), a pivot (fraction of itself), the
/// pivot's offset from the anchor point and a size added to the anchors' span. Values mean what they mean in the
/// common engine UI toolkits, so layouts written against them carry over.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Size minus the anchors' span (the full size when both anchors are one point).</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>Sets both anchors to one point and the size directly.</summary>
    public UiRect Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Stretches over the parent with the given insets (left, bottom, right, top).</summary>
    public UiRect Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(bottom + top));
        AnchoredPosition = new Vector2((left - right) * 0.5f, (bottom - top) * 0.5f);
        return this;
    }

    /// <summary>The rectangle in canvas units.</summary>
    public RectF Rect
    {
        get
        {
            var parent = ParentRect();
            var min = parent.Min + parent.Size * AnchorMin;
            var max = parent.Min + parent.Size * AnchorMax;
            var size = max - min + SizeDelta;
            var pivotPoint = min + (max - min) * Pivot + AnchoredPosition;
            return new RectF(pivotPoint.X - size.X * Pivot.X, pivotPoint.Y - size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    public Vector2 Size => Rect.Size;

    /// <summary>The pivot in canvas units.</summary>
    public Vector2 PivotPoint
    {
        get
        {
            var r = Rect;
            return new Vector2(r.X + r.Width * Pivot.X, r.Y + r.Height * Pivot.Y);
        }
    }

    /// <summary>The node scales and rotations of this element and its ancestors, each about its own pivot.</summary>
    public Matrix3x2 DrawMatrix
    {
        get
        {
            var m = Matrix3x2.Identity;
            for (var n = Node; n != null; n = n.Parent)
            {
                var t = n.Transform;
                if (t.LocalScale == Vector2.One && t.LocalRotation == 0f) continue;
                var p = n.Get<UiRect>()?.PivotPoint ?? Vector2.Zero;
                m *= Matrix3x2.CreateTranslation(-p) * Matrix3x2.CreateScale(t.LocalScale)
                     * Matrix3x2.CreateRotation(t.LocalRotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(p);
            }
            return m;
        }
    }

    /// <summary>The canvas this element belongs to.</summary>
    public Canvas? Canvas => Node.GetInParent<Canvas>();

    private RectF ParentRect()
    {
        for (var n = Node.Parent; n != null; n = n.Parent)
        {
            var r = n.Get<UiRect>();
            if (r != null) return r.Rect;
            var c = n.Get<Canvas>();
            if (c != null) return c.Rect;
        }
        var own = Node.Get<Canvas>();
        return own?.Rect ?? new RectF(0, 0, 1920, 1080);
    }
}
