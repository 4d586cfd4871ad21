/*
 * Holds the shared colours as static fields, along with the arithmetic that derives other shades
 * from them. Hex builds the opaque named colours; Mix blends two colours and carries Lighten,
 * while Darken works in hue, saturation and value and carries Outline. The derived shades keep the
 * alpha of the colour they start from, and Alpha is the call that replaces it. Nothing here
 * changes after start-up, so the order of calls does not matter.
 */
using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>Colour arithmetic and the named colours of each stage theme.</summary>
public static class Palette
{
    /// <summary>
    /// The byte casts keep the low 24 bits and drop anything above them: 0x7BC950 gives red 123,
    /// green 201, blue 80.
    /// </summary>
    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255);

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        // Clamping t keeps each channel between its two inputs, so the byte casts below cannot
        // overflow. For example, 100 and 200 at t 0.25 give 125.
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)MathF.Round(a.Red + (b.Red - a.Red) * t),
            (byte)MathF.Round(a.Green + (b.Green - a.Green) * t),
            (byte)MathF.Round(a.Blue + (b.Blue - a.Blue) * t),
            (byte)MathF.Round(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    /// <summary>Darker and a little more saturated, the way a cartoon outline keeps the fill's hue.</summary>
    public static SKColor Darken(this SKColor c, float t)
    {
        // Saturation and value run from 0 to 100 here. With t 0.62, a saturation of 40 rises to
        // about 53 and a value of 80 falls to about 30. FromHsv is called without an alpha, so the
        // original one is put back at the end.
        c.ToHsv(out float h, out float s, out float v);
        return SKColor.FromHsv(h, Math.Clamp(s + (100 - s) * t * 0.35f, 0, 100), Math.Clamp(v * (1 - t), 0, 100)).WithAlpha(c.Alpha);
    }

    /// <summary>
    /// White takes on the colour's own alpha first; otherwise Mix would also make a translucent
    /// colour more opaque.
    /// </summary>
    public static SKColor Lighten(this SKColor c, float t) => Mix(c, SKColors.White.WithAlpha(c.Alpha), t);

    /// <summary>
    /// Replaces the alpha instead of scaling it, so 0.4 gives 102 whatever the colour had before.
    /// </summary>
    public static SKColor Alpha(this SKColor c, float a) => c.WithAlpha((byte)MathF.Round(Math.Clamp(a, 0, 1) * 255));

    /// <summary>Outline colour for a fill: the same hue, much darker.</summary>
    public static SKColor Outline(this SKColor c) => c.Darken(0.62f);

    /// <summary>
    /// Translucent, unlike the Hex colours, so that whatever lies under a shadow shows through.
    /// </summary>
    public static readonly SKColor Shadow = new(20, 16, 40, 70);

    // Forest
    public static readonly SKColor Grass = Hex(0x7BC950);
    public static readonly SKColor GrassDark = Hex(0x5AA83C);
    public static readonly SKColor Leaf = Hex(0x3FA34D);
    public static readonly SKColor Bark = Hex(0x9A6A3E);
    public static readonly SKColor Wood = Hex(0xC98E4F);
    public static readonly SKColor Stone = Hex(0xA9A9B4);
    public static readonly SKColor Moss = Hex(0x7DB545);
    public static readonly SKColor Water = Hex(0x49B6E8);
    public static readonly SKColor Dirt = Hex(0xC7A168);

    // Lava
    public static readonly SKColor Lava = Hex(0xFF6A1F);
    public static readonly SKColor LavaHot = Hex(0xFFC53D);
    public static readonly SKColor Basalt = Hex(0x4A3A3E);
    public static readonly SKColor Ash = Hex(0x6D5A5A);
    public static readonly SKColor Ember = Hex(0xE2342B);

    // Ice
    public static readonly SKColor Ice = Hex(0x9BE7F5);
    public static readonly SKColor IceDeep = Hex(0x4DB9E0);
    public static readonly SKColor Snow = Hex(0xF2FAFF);
    public static readonly SKColor Frost = Hex(0xC9EEF8);

    // Galaxy
    public static readonly SKColor Space = Hex(0x2A1F5C);
    public static readonly SKColor Nebula = Hex(0x7B4FD6);
    public static readonly SKColor Cosmic = Hex(0x4A63E0);
    public static readonly SKColor StarGold = Hex(0xFFE27A);
    public static readonly SKColor Metal = Hex(0x8C93B8);

    // Candy
    public static readonly SKColor Candy = Hex(0xFF8FC7);
    public static readonly SKColor CandyLight = Hex(0xFFD1E8);
    public static readonly SKColor Mint = Hex(0x8FF0D0);
    public static readonly SKColor Caramel = Hex(0xE8A65A);
    public static readonly SKColor Cream = Hex(0xFFF4DD);

    // Shared
    public static readonly SKColor Gold = Hex(0xFFC93C);
    public static readonly SKColor Gem = Hex(0x3FD6F0);
    public static readonly SKColor GemPink = Hex(0xFF5FA8);
    public static readonly SKColor Heart = Hex(0xFF4D6A);
    public static readonly SKColor Fire = Hex(0xFF7A1A);
    /// <summary>
    /// Within this class the plain name Ink means this colour and hides the Ink drawing class of
    /// the same namespace.
    /// </summary>
    public static readonly SKColor Ink = Hex(0x2B2140);
    public static readonly SKColor BombBody = Hex(0x3C4157);
    public static readonly SKColor Panel = Hex(0xFFF1D6);
    /// <summary>
    /// Has the same value as Wood but is set separately, so changing one leaves the other as it is.
    /// </summary>
    public static readonly SKColor PanelEdge = Hex(0xC98E4F);
    public static readonly SKColor Blue = Hex(0x3D8BFF);
    public static readonly SKColor Green = Hex(0x4CCB4C);
    public static readonly SKColor Red = Hex(0xF2484B);
    public static readonly SKColor Orange = Hex(0xFF9A2E);
    public static readonly SKColor Purple = Hex(0xA45CF0);
    public static readonly SKColor Yellow = Hex(0xFFD93B);
    public static readonly SKColor Grey = Hex(0xA3A8B8);
    public static readonly SKColor White = Hex(0xFFFFFF);
}
