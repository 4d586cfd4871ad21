using System.Numerics;

namespace Engine.Scenes;

/// <summary>
/// A node's place relative to its parent: position (x, y and a depth z), rotation about z in degrees and scale.
/// World values are derived through the parent chain on demand.
/// </summary>
public sealed class Transform
{
    // Every change takes a new stamp from this counter; a cached world matrix is good while no transform on its
    // chain has a stamp newer than the one it was computed at.
    private static long _clock;

    private Vector3 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;
    private Matrix3x2 _localMatrix = Matrix3x2.Identity;
    private bool _localMatrixStale;
    private Matrix3x2 _worldMatrix = Matrix3x2.Identity;
    private long _worldMatrixAt = -1;
    private long _stamp;

    internal Transform(Node node) => Node = node;

    public Node Node { get; }

    public Transform? Parent => Node.Parent?.Transform;

    /// <summary>Set whenever a local value changes; systems that mirror transforms (physics) clear it.</summary>
    public bool HasChanged { get; set; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkChanged(); }
    }

    /// <summary>Local position in the plane, keeping z.</summary>
    public Vector2 LocalPosition2
    {
        get => new(_localPosition.X, _localPosition.Y);
        set => LocalPosition = new Vector3(value.X, value.Y, _localPosition.Z);
    }

    /// <summary>Rotation about z in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set { _localRotation = value; MarkChanged(); }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkChanged(); }
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            if (_localMatrixStale)
            {
                _localMatrix = Matrix3x2.CreateScale(_localScale)
                    * Matrix3x2.CreateRotation(_localRotation * (MathF.PI / 180f))
                    * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
                _localMatrixStale = false;
            }
            return _localMatrix;
        }
    }

    /// <summary>This node's matrix times its ancestors' up to the root; kept until something on the chain changes.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            var newest = _stamp;
            for (var p = Parent; p != null; p = p.Parent)
                if (p._stamp > newest) newest = p._stamp;
            if (newest <= _worldMatrixAt) return _worldMatrix;
            var m = LocalMatrix;
            for (var p = Parent; p != null; p = p.Parent) m *= p.LocalMatrix;
            _worldMatrix = m;
            _worldMatrixAt = Interlocked.Read(ref _clock);
            return m;
        }
    }

    /// <summary>The node moved to another parent: its world matrix, and those below it, are to be worked out again.</summary>
    internal void ParentChanged() => _stamp = Interlocked.Increment(ref _clock);

    /// <summary>World position in the plane.</summary>
    public Vector2 Position
    {
        get => Parent == null ? LocalPosition2 : Vector2.Transform(LocalPosition2, Parent.WorldMatrix);
        set
        {
            if (Parent == null) { LocalPosition2 = value; return; }
            Matrix3x2.Invert(Parent.WorldMatrix, out var inv);
            LocalPosition2 = Vector2.Transform(value, inv);
        }
    }

    /// <summary>World rotation in degrees (sum of the chain; exact for uniform scales).</summary>
    public float Rotation
    {
        get
        {
            var r = _localRotation;
            for (var p = Parent; p != null; p = p.Parent) r += p._localRotation;
            return r;
        }
    }

    public Vector2 LossyScale
    {
        get
        {
            var s = _localScale;
            for (var p = Parent; p != null; p = p.Parent) s *= p._localScale;
            return s;
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inv);
        return Vector2.Transform(world, inv);
    }

    private void MarkChanged()
    {
        HasChanged = true;
        _localMatrixStale = true;
        _stamp = Interlocked.Increment(ref _clock);
        Node.NotifyPlacementChanged();
    }
}
