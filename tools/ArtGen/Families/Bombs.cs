/*
 * Draws bombs and their fire in code and lists the results as named sprites. All walks the skins
 * and yields one definition per frame, each holding a callback into DrawBomb or DrawFire. DrawBomb
 * layers shadow, cap, body, decoration and fuse on a scaled canvas, while DrawFire picks an
 * outline for the piece and has FireLayers paint it at four widths. Nothing is stored between
 * calls, so a picture depends only on its arguments. The skin number links the name table, both
 * colour tables and the decorations, which must therefore keep one order.
 */
using ArtGen.Atlas;
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>
/// The eight bomb skins, each with a looping fuse animation ("bomb/{skin}/{frame}") and its own
/// fire pieces ("fire/{skin}/{piece}/{frame}").
/// </summary>
public static class Bombs
{
    /// <summary>
    /// The drawing code uses literal coordinates for a 128-unit cell and scales by size / CELL, so
    /// a 256 px request is drawn at scale 2. Raising this constant alone would shrink the art
    /// inside its cell, because the literals would not follow.
    /// </summary>
    public const int CELL = 128;
    /// <summary>
    /// The spark alternates between two sizes by odd and even frame, so an even count keeps the
    /// flicker regular where the loop wraps. Eyes blinks on frame 4 by default, so fewer than five
    /// frames would lose the blink.
    /// </summary>
    public const int BOMB_FRAMES = 6;
    /// <summary>
    /// The fire waves advance 2.1 radians per frame, and three such steps make 6.3, about one full
    /// turn. Another count needs another step, or the loop will jump when it restarts.
    /// </summary>
    public const int FIRE_FRAMES = 3;

    /// <summary>Skeleton skin names by bomb skin value 0..7.</summary>
    public static readonly string[] SkinNames =
        ["Bomb Basic", "Bomb DauLau", "Bomb Tim", "Bomb Vit", "Bomb Heo", "Bomb Ice", "Bomb Rainbow", "Bomb Ech"];

    /// <summary>Fire pieces: the centre, straight arms and the rounded end of each direction.</summary>
    public static readonly string[] FirePieces = ["Centre", "ArmH", "ArmV", "EndUp", "EndDown", "EndLeft", "EndRight"];

    /// <summary>
    /// Yields 8 x 6 = 48 bomb sprites, then 8 x 7 x 3 = 168 fire sprites. The names are built from
    /// SkinNames and FirePieces, so renaming an entry there renames its sprites.
    /// </summary>
    public static IEnumerable<SpriteDef> All()
    {
        for (int s = 0; s < SkinNames.Length; s++)
        {
            // A for loop has one variable that its lambdas share. Without these copies, a callback
            // run after the loop has moved on would draw a later skin or frame than its sprite
            // name says.
            int skin = s;
            for (int f = 0; f < BOMB_FRAMES; f++)
            {
                int frame = f;
                yield return Sprites.Square($"bomb/{SkinNames[skin]}/{frame}", CELL, (c, size) => DrawBomb(c, size, skin, frame));
            }
        }

        for (int s = 0; s < SkinNames.Length; s++)
        {
            int skin = s;
            foreach (var piece in FirePieces)
            {
                for (int f = 0; f < FIRE_FRAMES; f++)
                {
                    int frame = f;
                    yield return Sprites.Square($"fire/{SkinNames[skin]}/{piece}/{frame}", CELL, (c, size) => DrawFire(c, size, skin, piece, frame));
                }
            }
        }
    }

    /// <summary>
    /// Skin 7 is the default arm, so any number outside 0..6 also gets the frog green instead of an
    /// exception. FireColors and Decorate fall back the same way.
    /// </summary>
    public static SKColor BodyColor(int skin) => skin switch
    {
        0 => Palette.BombBody,
        1 => Palette.Hex(0x2E2A36),
        2 => Palette.Purple.Darken(0.15f),
        3 => Palette.Yellow,
        4 => Palette.Hex(0xFF9EB8),
        5 => Palette.Ice,
        6 => Palette.Hex(0xFF5F6D),
        _ => Palette.Hex(0x5CCB4A),
    };

    /// <summary>Fire colours per skin: outer, middle, core.</summary>
    public static (SKColor Outer, SKColor Middle, SKColor Core) FireColors(int skin) => skin switch
    {
        0 => (Palette.Hex(0xFF5A1F), Palette.Hex(0xFFA726), Palette.Hex(0xFFF3B0)),
        1 => (Palette.Hex(0x57C94A), Palette.Hex(0xA8F05C), Palette.Hex(0xF0FFD0)),
        2 => (Palette.Hex(0x9B3CF0), Palette.Hex(0xD07CFF), Palette.Hex(0xFBE8FF)),
        3 => (Palette.Hex(0xFFB300), Palette.Hex(0xFFE14D), Palette.Hex(0xFFFBE0)),
        4 => (Palette.Hex(0xFF4F8B), Palette.Hex(0xFF9CC0), Palette.Hex(0xFFEAF2)),
        5 => (Palette.Hex(0x2F9BE8), Palette.Hex(0x7FDBFF), Palette.Hex(0xF0FCFF)),
        6 => (Palette.Hex(0xFF4D6A), Palette.Hex(0xFFD93B), Palette.Hex(0xE8FFFF)),
        _ => (Palette.Hex(0x2FAF5A), Palette.Hex(0x8FE36A), Palette.Hex(0xEFFFE0)),
    };

    /// <summary>One frame of a bomb: a breathing body, a sparking fuse, and the skin's decoration.</summary>
    public static void DrawBomb(SKCanvas c, float size, int skin, int frame)
    {
        float u = size / CELL;
        // Spreads one sine cycle over the frames, so the step from frame 5 back to 0 is as smooth
        // as the others. Frames 1 and 2 give a squash of about +0.052, frames 4 and 5 about
        // -0.052, and frames 0 and 3 rest at zero.
        float phase = frame / (float)BOMB_FRAMES * 2 * MathF.PI;
        float squash = MathF.Sin(phase) * 0.06f;

        c.Save();
        c.Scale(u);

        // Ground shadow stays put while the body breathes.
        using (var sh = Ink.FillPaint(Palette.Shadow))
        {
            c.DrawOval(new SKRect(30, 104, 98, 120), sh);
        }

        c.Save();
        // Scales about (64, 112), the height of the body's lowest point (centre 72 plus radius
        // 40), so the bomb stays on the ground as it breathes. At a squash of 0.052 the top drops
        // from y = 32 to about 36 while the body widens.
        c.Translate(64, 112);
        c.Scale(1 + squash, 1 - squash);
        c.Translate(-64, -112);

        var body = BodyColor(skin);
        // Fuse cap sits behind the body's rim.
        using var cap = Ink.RoundRect(72, 24, 22, 20, 5);
        c.Save();
        c.RotateDegrees(35, 83, 34);
        Ink.Body(c, cap, skin == 1 ? Palette.Grey.Darken(0.3f) : Palette.Grey, 4, shadow: false);
        c.Restore();

        using var bodyPath = Ink.Circle(62, 72, 40);
        if (skin == 6)
        {
            DrawRainbowBody(c, bodyPath);
        }
        else
        {
            Ink.Body(c, bodyPath, body, 5, shadow: false, light: skin == 0 || skin == 1 ? 0.45f : 0.3f);
        }

        // Runs inside the breathing transform so the decoration stretches with the body, and after
        // the body so it is not painted over.
        Decorate(c, skin, frame);
        c.Restore();

        DrawFuse(c, frame, squash);
        c.Restore();
    }

    private static void DrawRainbowBody(SKCanvas c, SKPath body)
    {
        SKColor[] bands = [Palette.Hex(0xFF5F6D), Palette.Hex(0xFFA53D), Palette.Hex(0xFFE14D), Palette.Hex(0x6CDB5A), Palette.Hex(0x45B7F5), Palette.Hex(0x9D6BFF)];
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        for (int i = 0; i < bands.Length; i++)
        {
            using var p = Ink.FillPaint(bands[i]);
            // Six bands of 14 units run from y = 32 to 116 and so cover the body, which ends at
            // 112. Each is one unit taller than its step, which hides the seam to the next band.
            c.DrawRect(new SKRect(10, 32 + i * 14, 118, 32 + (i + 1) * 14 + 1), p);
        }

        using var shade = Ink.FillPaint(SKColors.Black);
        shade.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 32), new SKPoint(0, 112), [SKColors.White.Alpha(0.25f), SKColors.Black.Alpha(0.2f)], SKShaderTileMode.Clamp);
        c.DrawRect(new SKRect(10, 30, 118, 114), shade);
        // The clip must be lifted before the outline is drawn. A stroke is centred on its path, so
        // the clip would cut away its outer half.
        c.Restore();
        Ink.Highlight(c, body);
        Ink.Stroke(c, body, Palette.Hex(0x6B2F7A), 5);
    }

    private static void DrawFuse(SKCanvas c, int frame, float squash)
    {
        float lift = -squash * 40;
        using var fuse = new SKPath();
        fuse.MoveTo(90, 26 + lift);
        fuse.CubicTo(96, 16 + lift, 104, 20 + lift, 106, 12 + lift);
        Ink.Stroke(c, fuse, Palette.Hex(0x5A3A22), 6);
        // The thinner light stroke over the dark one leaves a dark edge of 1.5 units on each side.
        Ink.Stroke(c, fuse, Palette.Hex(0xC9955C), 3);

        // Spark: a star that flickers between sizes and turns a little each frame.
        float r = frame % 2 == 0 ? 11 : 8;
        using var spark = Ink.Star(107, 11 + lift, r, r * 0.45f, 6, frame * 0.4f);
        Ink.Flat(c, spark, Palette.Hex(0xFFB020));
        using var core = Ink.Star(107, 11 + lift, r * 0.55f, r * 0.25f, 6, frame * 0.4f + 0.3f);
        Ink.Flat(c, core, Palette.Hex(0xFFF6C0));
    }

    private static void Decorate(SKCanvas c, int skin, int frame)
    {
        switch (skin)
        {
            case 0:
                // Classic: a shiny band.
                using (var band = Ink.StrokePaint(SKColors.White.Alpha(0.18f), 5))
                {
                    // The arc shares the body's centre (62, 72) with a radius of 32 against 40, so
                    // it runs parallel to the rim along the lower left.
                    c.DrawArc(new SKRect(30, 40, 94, 104), 110, 80, false, band);
                }

                break;
            case 1:
                DrawSkull(c, 62, 76, 1f);
                break;
            case 2:
                using (var star = Ink.SoftStar(62, 78, 20, 10))
                {
                    Ink.Body(c, star, Palette.StarGold, 3, shadow: false);
                }

                break;
            case 3:
                Eyes(c, 48, 68, 76, 68, 6, frame);
                using (var beak = Ink.Oval(62, 86, 16, 8))
                {
                    Ink.Body(c, beak, Palette.Orange, 3, shadow: false);
                }

                break;
            case 4:
                Eyes(c, 46, 66, 78, 66, 5.5f, frame);
                using (var snout = Ink.Oval(62, 86, 15, 11))
                {
                    Ink.Body(c, snout, Palette.Hex(0xFF7FA3), 3, shadow: false);
                }

                using (var n = Ink.FillPaint(Palette.Hex(0xB03A66)))
                {
                    c.DrawOval(new SKRect(55, 82, 60, 90), n);
                    c.DrawOval(new SKRect(64, 82, 69, 90), n);
                }

                using (var ear = Ink.Polygon(new(30, 46), new(34, 28), new(48, 38)))
                {
                    Ink.Body(c, ear, Palette.Hex(0xFF9EB8), 3, shadow: false);
                }

                break;
            case 5:
                using (var frost = Ink.StrokePaint(Palette.White.Alpha(0.85f), 3))
                {
                    for (int i = 0; i < 3; i++)
                    {
                        // Three lines through (62, 78), turned by 0, 60 and 120 degrees, make a
                        // snowflake with six arms.
                        float a = i * MathF.PI / 3;
                        c.DrawLine(62 - 14 * MathF.Cos(a), 78 - 14 * MathF.Sin(a), 62 + 14 * MathF.Cos(a), 78 + 14 * MathF.Sin(a), frost);
                    }
                }

                break;
            case 6:
                // DrawRainbowBody has already painted this skin's pattern. The empty case also
                // keeps skin 6 out of the frog default.
                break;
            default:
                // Frog: eyes bulge above the rim, a wide grin.
                foreach (float ex in new[] { 44f, 80f })
                {
                    using var bulb = Ink.Circle(ex, 40, 12);
                    Ink.Body(c, bulb, BodyColor(7), 4, shadow: false);
                }

                Eyes(c, 44, 40, 80, 40, 6.5f, frame);
                using (var grin = Ink.StrokePaint(BodyColor(7).Outline(), 4))
                {
                    c.DrawArc(new SKRect(40, 66, 84, 96), 20, 140, false, grin);
                }

                break;
        }
    }

    /// <summary>Two cartoon eyes; they blink on one frame of the loop.</summary>
    public static void Eyes(SKCanvas c, float x1, float y1, float x2, float y2, float r, int frame, int blinkFrame = 4)
    {
        foreach (var (x, y) in new[] { (x1, y1), (x2, y2) })
        {
            if (frame == blinkFrame)
            {
                using var lid = Ink.StrokePaint(Palette.Ink, r * 0.6f);
                c.DrawLine(x - r, y, x + r, y, lid);
                continue;
            }

            using var white = Ink.Oval(x, y, r, r * 1.15f);
            Ink.Flat(c, white, SKColors.White);
            Ink.Stroke(c, white, Palette.Ink.Alpha(0.6f), 1.5f);
            using var pupil = Ink.FillPaint(Palette.Ink);
            // The pupil sits 0.15 r right and down of the centre. Its far edge is about 0.76 r
            // away, so it stays inside the white for any r.
            c.DrawCircle(x + r * 0.15f, y + r * 0.15f, r * 0.55f, pupil);
            Ink.Glint(c, x - r * 0.05f, y - r * 0.15f, r * 0.2f);
        }
    }

    public static void DrawSkull(SKCanvas c, float cx, float cy, float s)
    {
        using var head = Ink.Oval(cx, cy - 4 * s, 20 * s, 17 * s);
        using var jaw = Ink.RoundRect(cx - 11 * s, cy + 6 * s, 22 * s, 12 * s, 4 * s);
        // Joining head and jaw first gives one outline around both, without a line where they
        // overlap. The offsets are multiplied by s, so the skull scales about (cx, cy).
        using var skull = head.Op(jaw, SKPathOp.Union);
        Ink.Body(c, skull, Palette.Hex(0xF4F1E8), 3 * s, shadow: false);
        using var hole = Ink.FillPaint(Palette.Hex(0x2E2A36));
        c.DrawOval(new SKRect(cx - 13 * s, cy - 9 * s, cx - 3 * s, cy + 1 * s), hole);
        c.DrawOval(new SKRect(cx + 3 * s, cy - 9 * s, cx + 13 * s, cy + 1 * s), hole);
        c.DrawRect(new SKRect(cx - 1.5f * s, cy + 9 * s, cx + 1.5f * s, cy + 17 * s), hole);
        c.DrawRect(new SKRect(cx - 7.5f * s, cy + 9 * s, cx - 4.5f * s, cy + 17 * s), hole);
        c.DrawRect(new SKRect(cx + 4.5f * s, cy + 9 * s, cx + 7.5f * s, cy + 17 * s), hole);
    }

    /// <summary>
    /// One fire piece. Arms touch both cell edges along their axis so a row of cells reads as one
    /// stream; ends are rounded towards the direction they point.
    /// </summary>
    public static void DrawFire(SKCanvas c, float size, int skin, string piece, int frame)
    {
        float u = size / CELL;
        var (outer, middle, core) = FireColors(skin);
        c.Save();
        c.Scale(u);
        // Frames 0, 1 and 2 give about 0, 2.6 and -2.6 units, which only the centre's disc uses.
        float wob = MathF.Sin(frame * 2.1f) * 3;
        switch (piece)
        {
            case "Centre":
                // The callback must return a new path on each call, because FireLayers asks for
                // one per layer and disposes it after painting.
                FireLayers(c, outer, middle, core, (w) =>
                {
                    var p = new SKPath();
                    p.AddRoundRect(new SKRect(-2, 64 - w * 0.5f, 130, 64 + w * 0.5f), w * 0.3f, w * 0.3f);
                    var v = new SKPath();
                    v.AddRoundRect(new SKRect(64 - w * 0.5f, -2, 64 + w * 0.5f, 130), w * 0.3f, w * 0.3f);
                    // The cross's inner corners lie about 0.71 w from the middle, so a disc of
                    // 0.72 w just fills them when the wobble is zero.
                    using var disc = Ink.Circle(64, 64, w * 0.72f + wob);
                    using var cross = p.Op(v, SKPathOp.Union);
                    p.Dispose();
                    v.Dispose();
                    // Union rather than AddCircle: opposite windings would punch a hole in the middle.
                    return cross.Op(disc, SKPathOp.Union);
                }, frame);
                if (skin == 6)
                {
                    RainbowSparkles(c, frame);
                }

                break;
            case "ArmH":
            case "ArmV":
                if (piece == "ArmV")
                {
                    // The vertical arm is the horizontal one turned about the cell centre, so both
                    // share a single outline. The Restore at the end undoes the turn.
                    c.RotateDegrees(90, 64, 64);
                }

                FireLayers(c, outer, middle, core, (w) => Wavy(-2, 130, 64, w * 0.5f, frame), frame);
                break;
            default:
                // Ends are drawn pointing right and then turned, clockwise for positive angles.
                // EndRight uses the zero default, and so does any unknown piece name.
                float angle = piece switch { "EndUp" => -90, "EndDown" => 90, "EndLeft" => 180, _ => 0 };
                c.RotateDegrees(angle, 64, 64);
                FireLayers(c, outer, middle, core, (w) =>
                {
                    using var band = Wavy(-2, 86, 64, w * 0.5f, frame);
                    // The tip reaches x = 88 + 0.4 w: 120 for the outer layer at w = 80, but only
                    // about 99 for the core at w = 28. The hot core therefore stops well short of
                    // the flame's end.
                    using var tip = Ink.Circle(88 - w * 0.1f, 64, w * 0.5f);
                    return band.Op(tip, SKPathOp.Union);
                }, frame);
                break;
        }

        c.Restore();
    }

    private static void FireLayers(SKCanvas c, SKColor outer, SKColor middle, SKColor core, Func<float, SKPath> shape, int frame)
    {
        // The pulse is about 1, 1.052 and 0.948 over the three frames. It depends on the frame
        // alone, so neighbouring cells showing the same frame keep matching widths.
        float pulse = 1 + MathF.Sin(frame * 2.1f) * 0.06f;
        // Layers go from widest to narrowest, each covering the middle of the one before: a
        // blurred glow, the outlined outer flame, the middle and the core. Another order would
        // hide the narrower ones.
        using (var glow = shape(92 * pulse))
        using (var paint = Ink.FillPaint(outer.Alpha(0.35f)))
        {
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
            c.DrawPath(glow, paint);
        }

        using (var o = shape(80 * pulse))
        {
            Ink.Lit(c, o, outer, 0.2f);
            Ink.Stroke(c, o, outer.Darken(0.35f), 3);
        }

        using (var m = shape(56 * pulse))
        {
            Ink.Lit(c, m, middle, 0.25f);
        }

        using var k = shape(28 * pulse);
        Ink.Flat(c, k, core);
    }

    /// <summary>A horizontal band with a gently waving outline, continuous across cells.</summary>
    private static SKPath Wavy(float x0, float x1, float cy, float half, int frame)
    {
        // Walks the upper edge left to right and the lower edge back, so closing gives one filled
        // band. The sine has two periods per 128 units; with half = 40 at frame 0, the upper edge
        // swells to 45.6 at x = 16. The parameter called sign is a phase offset, and 1.7 keeps the
        // lower edge from mirroring the upper. The caller owns the path.
        var p = new SKPath();
        int steps = 16;
        // The wave is zero at the cell edges, so arms, ends and the centre always meet at the same width.
        float Edge(float x, float sign) => half + MathF.Sin(x / 128f * 4 * MathF.PI) * half * 0.14f * MathF.Cos(frame * 2.1f + sign);
        p.MoveTo(x0, cy - Edge(x0, 0));
        for (int i = 1; i <= steps; i++)
        {
            float x = x0 + (x1 - x0) * i / steps;
            p.LineTo(x, cy - Edge(x, 0));
        }

        for (int i = steps; i >= 0; i--)
        {
            float x = x0 + (x1 - x0) * i / steps;
            p.LineTo(x, cy + Edge(x, 1.7f));
        }

        p.Close();
        return p;
    }

    private static void RainbowSparkles(SKCanvas c, int frame)
    {
        SKColor[] colors = [Palette.Hex(0xFF5F6D), Palette.Hex(0x6CDB5A), Palette.Hex(0x45B7F5), Palette.Hex(0x9D6BFF)];
        for (int i = 0; i < 4; i++)
        {
            // Places the stars a quarter turn apart on a circle of radius 34, starting on the
            // diagonal and turning 0.5 radians per frame. The loop count must not exceed the
            // number of colours.
            float a = i * MathF.PI / 2 + frame * 0.5f + MathF.PI / 4;
            using var s = Ink.Star(64 + 34 * MathF.Cos(a), 64 + 34 * MathF.Sin(a), 9, 4, 4);
            Ink.Flat(c, s, colors[i]);
        }
    }
}
