using ArtGen.Atlas;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>Short-hand constructors for sprite definitions drawn at a given size.</summary>
public static class Sprites
{
    /// <summary>A centred sprite whose drawing code receives the canvas and the size.</summary>
    public static SpriteDef Make(string name, int w, int h, Action<SKCanvas, float, float> draw, float pivotX = 0.5f, float pivotY = 0.5f)
        => new(name, w, h, c => draw(c, w, h)) { PivotX = pivotX, PivotY = pivotY };

    /// <summary>A square sprite of one cell.</summary>
    public static SpriteDef Square(string name, int size, Action<SKCanvas, float> draw)
        => new(name, size, size, c => draw(c, size));

    /// <summary>A map tile: pivot at its bottom-left corner, edges extruded so neighbours join.</summary>
    public static SpriteDef Tile(string name, int w, int h, Action<SKCanvas, float, float> draw, params string[] aliases)
        => new(name, w, h, c => draw(c, w, h)) { PivotX = 0, PivotY = 0, Extrude = true, Aliases = aliases };

    /// <summary>A nine-slice piece; border is left, bottom, right, top.</summary>
    public static SpriteDef Sliced(string name, int w, int h, int[] border, Action<SKCanvas, float, float> draw)
        => new(name, w, h, c => draw(c, w, h)) { Border = border };
}
