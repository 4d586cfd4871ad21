using System.Numerics;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// A rectangle laid out inside its parent's, in canvas units (y-up, origin bottom-left of the canvas).
/// <para>
/// With P the parent rectangle: the anchor corners are <c>P.Min + P.Size * AnchorMin</c> and
/// <c>P.Min + P.Size * AnchorMax</c>; the size is the anchors' span plus <see cref="SizeDelta"/>; the pivot point
/// (the point <see cref="Pivot"/> of the rectangle, in fractions of its size) sits at the anchors' reference point
/// (the span's point at <see cref="Pivot"/>) plus <see cref="AnchoredPosition"/>. Equivalently
/// <c>min = anchorMin corner + OffsetMin</c> and <c>max = anchorMax corner + OffsetMax</c>.
/// These are the semantics of the common engine UI toolkits, so a layout (or a safe-area panel that sets anchors
/// directly) carries over unchanged.
/// </para>
/// The node's <see cref="Transform.LocalScale"/> and <see cref="Transform.LocalRotation"/> act about the pivot and
/// apply to drawing and hit tests; the node's local position is not used by UI layout.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The pivot's offset from the anchors' reference point.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Size minus the anchors' span (the full size when both anchors are one point).</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>
    /// A drawing-only scale about the pivot (a button's press feedback). Unlike the node's scale it does not move
    /// hit tests, so a press near the edge of a shrinking button still releases inside it.
    /// </summary>
    public Vector2 FeedbackScale { get; set; } = Vector2.One;

    /// <summary>The lower-left corner relative to the lower-left anchor corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var max = OffsetMax;
            SizeDelta = max - value;
            AnchoredPosition = value + SizeDelta * Pivot;
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var min = OffsetMin;
            SizeDelta = value - min;
            AnchoredPosition = min + SizeDelta * Pivot;
        }
    }

    /// <summary>Sets both anchors to one point and the size directly; the pivot defaults to the anchor.</summary>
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

    /// <summary>The rectangle in canvas units. A node that holds a <see cref="UI.Canvas"/> always covers the whole canvas.</summary>
    public RectF Rect
    {
        get
        {
            var own = Node.Get<Canvas>();
            if (own != null) return own.Rect;
            return Layout(ParentRect());
        }
    }

    /// <summary>The rectangle these values give inside <paramref name="parent"/>.</summary>
    public RectF Layout(RectF parent)
    {
        var min = parent.Min + parent.Size * AnchorMin;
        var max = parent.Min + parent.Size * AnchorMax;
        var size = max - min + SizeDelta;
        var pivotPoint = min + (max - min) * Pivot + AnchoredPosition;
        return new RectF(pivotPoint.X - size.X * Pivot.X, pivotPoint.Y - size.Y * Pivot.Y, size.X, size.Y);
    }

    public Vector2 Size => Rect.Size;

    /// <summary>The pivot in canvas units (before node scale and rotation).</summary>
    public Vector2 PivotPoint
    {
        get
        {
            var r = Rect;
            return new Vector2(r.X + r.Width * Pivot.X, r.Y + r.Height * Pivot.Y);
        }
    }

    /// <summary>The parent's rectangle (the canvas for a top-level element).</summary>
    public RectF ParentRect()
    {
        for (var n = Node.Parent; n != null; n = n.Parent)
        {
            var c = n.Get<Canvas>();
            if (c != null) return c.Rect;
            var r = n.Get<UiRect>();
            if (r != null) return r.Rect;
        }
        return new RectF(0, 0, 1920, 1080);
    }

    /// <summary>Node scales and rotations of this element and its ancestors, each about its own pivot, plus press feedback.</summary>
    public Matrix3x2 DrawMatrix => BuildMatrix(true);

    /// <summary>As <see cref="DrawMatrix"/> without the press feedback: what hit tests use.</summary>
    public Matrix3x2 HitMatrix => BuildMatrix(false);

    /// <summary>Whether a canvas point lies inside the rectangle as drawn (node scales and rotations undone).</summary>
    public bool Contains(Vector2 canvasPoint)
    {
        if (!Matrix3x2.Invert(HitMatrix, out var inverse)) return false;
        return Rect.Contains(Vector2.Transform(canvasPoint, inverse));
    }

    /// <summary>A canvas point in this element's unscaled layout space (undoes node scales and rotations).</summary>
    public Vector2 CanvasToLayout(Vector2 canvasPoint) =>
        Matrix3x2.Invert(HitMatrix, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : canvasPoint;

    /// <summary>Moves the element (through <see cref="AnchoredPosition"/>) so that its pivot lies at a point of the parent's layout space.</summary>
    public void MovePivotTo(Vector2 layoutPoint) => AnchoredPosition += layoutPoint - PivotPoint;

    /// <summary>The canvas this element belongs to.</summary>
    public Canvas? Canvas => Node.GetInParent<Canvas>();

    private Matrix3x2 BuildMatrix(bool withFeedback)
    {
        var m = Matrix3x2.Identity;
        for (var n = Node; n != null; n = n.Parent)
        {
            // The canvas is the screen: its own node transform does not move what is on it.
            if (n.Get<Canvas>() != null) break;
            var t = n.Transform;
            var rect = n.Get<UiRect>();
            var scale = t.LocalScale;
            if (withFeedback && rect != null) scale *= rect.FeedbackScale;
            if (scale == Vector2.One && t.LocalRotation == 0f) continue;
            var p = rect?.PivotPoint ?? Vector2.Zero;
            m *= Matrix3x2.CreateTranslation(-p) * Matrix3x2.CreateScale(scale)
                 * Matrix3x2.CreateRotation(t.LocalRotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(p);
        }
        return m;
    }
}
