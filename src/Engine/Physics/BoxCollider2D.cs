using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using NVector2 = System.Numerics.Vector2;

namespace Engine.Physics;

/// <summary>An axis-aligned box of <see cref="Size"/> (in the node's local units) centred at <see cref="Collider2D.Offset"/>.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private const float MIN_EXTENT = 0.001f;

    private NVector2 _size = NVector2.One;

    /// <summary>Width and height in local units; each at least a small positive amount.</summary>
    public NVector2 Size
    {
        get => _size;
        set
        {
            var clamped = NVector2.Max(value, new NVector2(MIN_EXTENT));
            if (_size == clamped) return;
            _size = clamped;
            ShapeChanged();
        }
    }

    internal override Shape CreateShape(in ColliderPlacement placement, float density)
    {
        var scale = NVector2.Abs(placement.Scale);
        var halfX = MathF.Max(_size.X * scale.X, MIN_EXTENT) * 0.5f;
        var halfY = MathF.Max(_size.Y * scale.Y, MIN_EXTENT) * 0.5f;
        var vertices = PolygonTools.CreateRectangle(halfX, halfY, placement.Center.ToAether(), placement.Angle);
        return new PolygonShape(vertices, density);
    }
}
