using System.Numerics;

namespace Engine.Animation;

/// <summary>A posed bone of a <see cref="Skeleton"/>: local values (set by clips) and the world transform in skeleton space.</summary>
public sealed class Bone
{
    internal Bone(BoneData data, Bone? parent)
    {
        Data = data;
        Parent = parent;
        SetToSetupPose();
    }

    public BoneData Data { get; }

    public Bone? Parent { get; }

    public string Name => Data.Name;

    public float X { get; set; }

    public float Y { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public float ScaleX { get; set; }

    public float ScaleY { get; set; }

    /// <summary>Bone space to skeleton space (mirroring included), as of the last <see cref="Skeleton.UpdateWorldTransform"/>.</summary>
    public Matrix3x2 WorldMatrix { get; private set; } = Matrix3x2.Identity;

    /// <summary>The bone's origin in skeleton space.</summary>
    public Vector2 WorldPosition => WorldMatrix.Translation;

    public void SetToSetupPose()
    {
        X = Data.X;
        Y = Data.Y;
        Rotation = Data.Rotation;
        ScaleX = Data.ScaleX;
        ScaleY = Data.ScaleY;
    }

    /// <summary>False when the last world update found nothing to change, so children may keep theirs.</summary>
    internal bool WorldChanged { get; private set; } = true;

    internal void UpdateWorld(in Matrix3x2 parentWorld, bool parentChanged)
    {
        if (!parentChanged && _posed && Same(X, _posedX) && Same(Y, _posedY) && Same(Rotation, _posedRotation)
            && Same(ScaleX, _posedScaleX) && Same(ScaleY, _posedScaleY))
        {
            WorldChanged = false;
            return;
        }
        _posed = true;
        _posedX = X;
        _posedY = Y;
        _posedRotation = Rotation;
        _posedScaleX = ScaleX;
        _posedScaleY = ScaleY;
        WorldChanged = true;
        WorldMatrix = Matrix3x2.CreateScale(ScaleX, ScaleY)
            * Matrix3x2.CreateRotation(Rotation * (MathF.PI / 180f))
            * Matrix3x2.CreateTranslation(X, Y)
            * parentWorld;
    }

    // The local values the world matrix was made from, compared bit for bit so a kept matrix is the one a
    // recomputation would give.
    private bool _posed;
    private float _posedX, _posedY, _posedRotation, _posedScaleX, _posedScaleY;

    internal static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);
}
