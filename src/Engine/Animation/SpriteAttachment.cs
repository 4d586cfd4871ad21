using System.Numerics;
using Engine.Assets;
using Engine.Maths;

namespace Engine.Animation;

/// <summary>A sprite drawn on a slot's bone, placed relative to the bone (offset, rotation in degrees, scale) and tinted.</summary>
public sealed class SpriteAttachment
{
    public SpriteAttachment(string name, Sprite sprite, float x = 0f, float y = 0f, float rotation = 0f, float scaleX = 1f, float scaleY = 1f)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(sprite);
        Name = name;
        Sprite = sprite;
        X = x;
        Y = y;
        Rotation = rotation;
        ScaleX = scaleX;
        ScaleY = scaleY;
        LocalMatrix = Matrix3x2.CreateScale(scaleX, scaleY)
            * Matrix3x2.CreateRotation(rotation * (MathF.PI / 180f))
            * Matrix3x2.CreateTranslation(x, y);
    }

    public string Name { get; }

    public Sprite Sprite { get; }

    public float X { get; }

    public float Y { get; }

    public float Rotation { get; }

    public float ScaleX { get; }

    public float ScaleY { get; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The attachment's place in its bone's space.</summary>
    public Matrix3x2 LocalMatrix { get; }
}
