/*
 * Draws the dinosaur hero's face on a SkiaSharp canvas and holds the hero's colour sets. A caller
 * passes only a body colour; DrawHeroFace finds the skin with that colour and takes belly and
 * spike colours from it. The Hero icon passes the first skin's body colour.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>Body parts of the hero, the monsters and the bosses, for skeletal rigs.</summary>
public static partial class Creatures
{
    /// <summary>
    /// Body colour is the lookup key in DrawHeroFace, so two skins must not share one. The first
    /// entry is also the fallback, which makes the order matter.
    /// </summary>
    public static readonly HeroSkin[] HeroSkins =
    [
        new("Khung Long Xanh", Palette.Hex(0x6CCB4E), Palette.Hex(0xF4F0B0), Palette.Hex(0xFFB23D)),
        new("Khung Long Cam", Palette.Hex(0xFF9A3C), Palette.Hex(0xFFF0C8), Palette.Hex(0xE8503A)),
        new("Khung Long Xanh Duong", Palette.Hex(0x4DA6F0), Palette.Hex(0xDDF4FF), Palette.Hex(0xFFD84A)),
        new("Khung Long Tim", Palette.Hex(0xA66BE8), Palette.Hex(0xF4E4FF), Palette.Hex(0x5FE0C0)),
    ];

    /// <summary>A front-facing dinosaur head, used for icons and the start screen.</summary>
    public static void DrawHeroFace(SKCanvas c, float size, SKColor body)
    {
        // Everything below uses a 128-unit box; Restore at the end drops the scale.
        c.Save();
        c.Scale(size / 128f);
        // An unlisted colour still paints the head, but belly and spikes then come from the first
        // skin.
        var skin = HeroSkins.FirstOrDefault(s => s.Body == body) ?? HeroSkins[0];
        // Spikes behind the head.
        for (int i = 0; i < 3; i++)
        {
            // The middle spike stands 6 units higher, with its tip at (68, 0).
            using var spike = Ink.Polygon(new(40 + i * 18, 26 - (i == 1 ? 6 : 0)), new(50 + i * 18, 6 - (i == 1 ? 6 : 0)), new(60 + i * 18, 28 - (i == 1 ? 6 : 0)));
            Ink.Body(c, spike, skin.Spikes, 4, shadow: false);
        }

        using var head = new SKPath();
        head.AddRoundRect(new SKRect(14, 18, 114, 112), 46, 42);
        Ink.Body(c, head, body, 5);
        using var muzzle = Ink.Oval(64, 86, 36, 22);
        Ink.Lit(c, muzzle, skin.Belly, 0.2f);
        Bombs.Eyes(c, 44, 56, 84, 56, 12, 0);
        using var cheek = Ink.FillPaint(Palette.GemPink.Alpha(0.35f));
        c.DrawOval(new SKRect(20, 70, 38, 82), cheek);
        c.DrawOval(new SKRect(90, 70, 108, 82), cheek);
        using var smile = Ink.StrokePaint(body.Outline(), 4);
        c.DrawArc(new SKRect(48, 74, 80, 98), 20, 140, false, smile);
        using var nostril = Ink.FillPaint(body.Outline());
        c.DrawOval(new SKRect(54, 76, 59, 81), nostril);
        c.DrawOval(new SKRect(69, 76, 74, 81), nostril);
        c.Restore();
    }
}
