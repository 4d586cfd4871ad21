using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>
/// What no one walks through: deep water and molten lava, drawn wrapped like the floors so a run of cells
/// reads as one river, and the lava bridge, whose slab lies on its own lava.
/// </summary>
public static partial class Tiles
{
    /// <summary>Deep water: the river's own picture, so the river and the water beside its bridges join.</summary>
    public static void DeepWater(SKCanvas c, float size) => River(c, size);

    /// <summary>Molten lava: a hot glow under drifting dark crust, with bright swirls.</summary>
    public static void LavaFlow(SKCanvas c, float size)
    {
        c.Save();
        c.Scale(size / CELL);
        using (var p = Ink.FillPaint(Palette.Lava))
        {
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, CELL),
                [Palette.Lava, Palette.LavaHot, Palette.Lava, Palette.Ember, Palette.Lava], SKShaderTileMode.Clamp);
            c.DrawRect(new SKRect(0, 0, CELL, CELL), p);
        }

        var rnd = Ink.Seeded("lava-flow");
        var crusts = Enumerable.Range(0, 5).Select(_ => (x: rnd.Next(0, 128), y: rnd.Next(0, 128), w: rnd.Next(16, 30), h: rnd.Next(9, 15))).ToArray();
        var swirls = Enumerable.Range(0, 4).Select(_ => (x: rnd.Next(0, 128), y: rnd.Next(0, 128))).ToArray();
        using var crust = Ink.FillPaint(Palette.Basalt.Darken(0.1f).Alpha(0.85f));
        using var crustRim = Ink.StrokePaint(Palette.Ember.Darken(0.2f), 2.5f);
        using var swirl = Ink.StrokePaint(Palette.Hex(0xFFF1B0).Alpha(0.8f), 3.5f);
        Wrapped(c, (ox, oy) =>
        {
            foreach (var (x, y) in swirls)
            {
                c.DrawArc(new SKRect(x + ox - 14, y + oy - 6, x + ox + 14, y + oy + 6), 200, 140, false, swirl);
            }

            foreach (var (x, y, w, h) in crusts)
            {
                var r = new SKRect(x + ox - w / 2f, y + oy - h / 2f, x + ox + w / 2f, y + oy + h / 2f);
                c.DrawRoundRect(r, 6, 6, crust);
                c.DrawRoundRect(r, 6, 6, crustRim);
            }
        });
        c.Restore();
    }

    /// <summary>A basalt slab across a lava stream, running left-right.</summary>
    public static void LavaBridge(SKCanvas c, float size)
    {
        LavaFlow(c, size);
        Bridge(c, size, Palette.Ash.Lighten(0.15f), false);
    }
}
