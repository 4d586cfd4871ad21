using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A circle of <see cref="Radius"/> (in the node's local units) centred at <see cref="Collider2D.Offset"/>.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private const float MIN_RADIUS = 0.001f;

    private float _radius = 0.5f;

    /// <summary>Radius in local units (scaled by the larger of the node's scale axes); at least a small positive amount.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            var clamped = MathF.Max(value, MIN_RADIUS);
            if (_radius == clamped) return;
            _radius = clamped;
            ShapeChanged();
        }
    }

    internal override Shape CreateShape(in ColliderPlacement placement, float density)
    {
        var scale = MathF.Max(MathF.Abs(placement.Scale.X), MathF.Abs(placement.Scale.Y));
        return new CircleShape(MathF.Max(_radius * scale, MIN_RADIUS), density) { Position = placement.Center.ToAether() };
    }
}
