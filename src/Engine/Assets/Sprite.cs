using System.Numerics;
using Engine.Maths;

namespace Engine.Assets;

/// <summary>A named region of an atlas image. Sizes in world units are pixels divided by the atlas's pixels per unit.</summary>
public sealed class Sprite
{
    public Sprite(Atlas atlas, string name, int x, int y, int width, int height, Vector2 pivot, Vector4 border = default)
    {
        Atlas = atlas;
        Name = name;
        X = x;
        Y = y;
        Width = width;
        Height = height;
        Pivot = pivot;
        Border = border;
    }

    public Atlas Atlas { get; }

    public string Name { get; }

    /// <summary>Pixel rectangle in the atlas image, from its top-left.</summary>
    public int X { get; }
    public int Y { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>0..1 within the region, from its bottom-left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Nine-slice insets in pixels: left (X), bottom (Y), right (Z), top (W).</summary>
    public Vector4 Border { get; }

    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Width / Atlas.PixelsPerUnit, Height / Atlas.PixelsPerUnit);

    /// <summary>The sprite's rectangle in its own local space (pivot at the origin, y upward), in world units.</summary>
    public RectF LocalBounds
    {
        get
        {
            var size = WorldSize;
            return new RectF(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public override string ToString() => $"{Atlas.Name}:{Name}";
}
