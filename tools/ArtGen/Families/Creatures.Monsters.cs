/*
 * Builds the monster figures as trees of named parts, each drawn by a callback in absolute canvas
 * pixels and largely mirrored about x = 96. MonsterFigures yields one CreatureFigure per creature
 * method; each method takes a builder from Monster, adds its body, limbs and extras, and ends in
 * Build. Feet and Face add the foot, eye and mouth parts that several creatures share, while
 * Chomper, Snowman, Penguin and Robot declare their own faces. A part names its parent by string,
 * often before that parent is declared, so a renamed part must be renamed in its children and
 * alternates too.
 */
using ArtGen.Drawing;
using ArtGen.Figures;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>
/// The fourteen monsters, each a front view on a 192 px canvas (feet on y = 176, root 46 px above).
/// Every monster has "body", "eyes_open"/"eyes_closed" and "mouth"/"mouth_open"; limbs, wings
/// and extras depend on the creature.
/// </summary>
public static partial class Creatures
{
    /// <summary>
    /// The drawing code uses literal pixel positions, so changing this resizes the canvas without
    /// scaling or recentring the art.
    /// </summary>
    public const int MONSTER_CANVAS = 192;
    /// <summary>
    /// x = 96 is half the canvas width and the mirror axis: a right-hand part sits at 192 minus the
    /// left-hand x, for example wing points 76 and 116 on the bee.
    /// </summary>
    public static readonly SKPoint MonsterRoot = new(96, 130);

    /// <summary>
    /// An iterator, so a figure is built only when the caller reaches it, and enumerating again
    /// builds new ones. Jelly and Flame are each used twice with different names and colours.
    /// </summary>
    public static IEnumerable<CreatureFigure> MonsterFigures()
    {
        yield return Mushroom();
        yield return Bee();
        yield return Jelly("GreenJelly", Palette.Hex(0x6EDC5A), false);
        yield return Coin();
        yield return Chomper();
        yield return Bat();
        yield return Flame("YellowFire", Palette.Hex(0xFFB020), Palette.Hex(0xFFE98A));
        yield return WalkingBomb();
        yield return Snowman();
        yield return Flame("BlueFire", Palette.Hex(0x3A9CF0), Palette.Hex(0xB8F0FF));
        yield return Penguin();
        yield return Robot();
        yield return Jelly("OrangeJelly", Palette.Hex(0xFF9A3C), true);
        yield return Squid();
    }

    /// <summary>
    /// Adds eyes and mouth to a builder that has, or will get, a part called parent. The builder is
    /// changed in place, as callers that ignore a returned builder and go on using b rely on. Each
    /// alternate names the part it belongs to and takes no parent or point of its own. The angry
    /// flag reaches the open and closed eyes but not the hurt ones.
    /// </summary>
    private static FigureBuilder Face(FigureBuilder b, string parent, float cx, float eyeY, float gap, float r, float mouthY, float mouthW, SKColor line, bool angry = false, bool fangs = false)
    {
        b.Part("eyes_open", parent, cx, eyeY, c => Faces.Eyes(c, cx, eyeY, gap, r, false, line, angry))
            .Alternate("eyes_closed", "eyes_open", c => Faces.Eyes(c, cx, eyeY, gap, r, true, line, angry))
            .Alternate("eyes_hurt", "eyes_open", c => Faces.HurtEyes(c, cx, eyeY, gap, r, line));
        // Fangs change only the closed mouth; mouth_open below is the same drawing either way.
        if (fangs)
        {
            b.Part("mouth", parent, cx, mouthY, c => Faces.Fangs(c, cx, mouthY, mouthW, line));
        }
        else
        {
            b.Part("mouth", parent, cx, mouthY, c => Faces.Mouth(c, cx, mouthY, mouthW, false, line));
        }

        return b.Alternate("mouth_open", "mouth", c => Faces.Mouth(c, cx, mouthY, mouthW, true, line));
    }

    /// <summary>
    /// Places the feet symmetrically: the default spread of 24 gives x = 72 and x = 120. The part
    /// point is at y = 166, while Foot is given the ground line, 176. Both hang from "body", which
    /// callers add afterwards.
    /// </summary>
    private static FigureBuilder Feet(FigureBuilder b, SKColor color, float spread = 24, float w = 30)
    {
        return b
            .Part("foot_l", "body", 96 - spread, 166, c => Foot(c, 96 - spread, 176, w, color))
            .Part("foot_r", "body", 96 + spread, 166, c => Foot(c, 96 + spread, 176, w, color));
    }

    /// <summary>
    /// The name becomes the last piece of the folder string, which DrawPortrait compares exactly,
    /// including case. It can differ from the method name (WalkingBomb uses "Bomb"), and a name
    /// starting with "Boss" would be searched for under boss/ instead.
    /// </summary>
    private static FigureBuilder Monster(string name) => new($"monster/{name}", MONSTER_CANVAS, MonsterRoot);

    /// <summary>
    /// The cap is the "head" part, but the face hangs from "body", so eyes and mouth belong to the
    /// stem and not to the cap.
    /// </summary>
    private static CreatureFigure Mushroom()
    {
        var cap = Palette.Hex(0xF2504B);
        var stem = Palette.Cream.Darken(0.05f);
        var b = Monster("MushRoom");
        Feet(b, stem.Darken(0.2f), 22, 28)
            .Part("body", null, 96, 160, c =>
            {
                using var body = Ink.RoundRect(60, 92, 72, 74, 28);
                Ink.Body(c, body, stem, 5, shadow: false);
            })
            .Part("head", "body", 96, 100, c =>
            {
                using var dome = new SKPath();
                dome.MoveTo(28, 104);
                dome.CubicTo(24, 40, 66, 22, 96, 22);
                dome.CubicTo(126, 22, 168, 40, 164, 104);
                // The lower edge bows down to y = 113 at the middle (a quarter of 104 plus three
                // quarters of 116), which leaves the face, with eyes centred on 124, below the
                // cap.
                dome.CubicTo(130, 116, 62, 116, 28, 104);
                dome.Close();
                Ink.Body(c, dome, cap, 5, shadow: false);
                using var spot = Ink.FillPaint(Palette.White);
                c.DrawOval(new SKRect(52, 50, 76, 70), spot);
                c.DrawOval(new SKRect(108, 40, 136, 62), spot);
                c.DrawOval(new SKRect(84, 76, 104, 92), spot);
                c.DrawOval(new SKRect(138, 78, 152, 92), spot);
            });
        return Face(b, "body", 96, 124, 30, 9, 146, 20, stem.Outline()).Build();
    }

    private static CreatureFigure Bee()
    {
        var yellow = Palette.Hex(0xFFD23F);
        var b = Monster("Bee");
        b.Part("wing_l", "body", 76, 84, c =>
            {
                using var w = Ink.Oval(54, 64, 28, 18);
                // The rotation turns about the part's own point (76, 84), so the wing stays
                // attached there; the right wing uses the opposite angle to mirror it. Restore
                // stops the rotation from carrying over to whatever is drawn next on this canvas.
                c.Save();
                c.RotateDegrees(-30, 76, 84);
                using var fill = Ink.FillPaint(Palette.White.Alpha(0.75f));
                c.DrawPath(w, fill);
                Ink.Stroke(c, w, Palette.IceDeep, 3);
                c.Restore();
            })
            .Part("wing_r", "body", 116, 84, c =>
            {
                using var w = Ink.Oval(138, 64, 28, 18);
                c.Save();
                c.RotateDegrees(30, 116, 84);
                using var fill = Ink.FillPaint(Palette.White.Alpha(0.75f));
                c.DrawPath(w, fill);
                Ink.Stroke(c, w, Palette.IceDeep, 3);
                c.Restore();
            })
            .Part("stinger", "body", 96, 160, c =>
            {
                // The base at y = 156 lies 8 px inside the body, whose lowest point is 118 + 46 =
                // 164, so no gap shows at the join. The tip reaches 180, just past the foot line.
                using var s = Ink.Polygon(new(86, 156), new(106, 156), new(96, 180));
                Ink.Body(c, s, Palette.Ink, 3, shadow: false);
            })
            .Part("antennae", "body", 96, 70, c =>
            {
                // The lines start at y = 72, level with the top of the body oval (118 - 46), so
                // the antennae meet its edge.
                using var a = Ink.StrokePaint(Palette.Ink, 4);
                c.DrawLine(84, 72, 72, 42, a);
                c.DrawLine(108, 72, 120, 42, a);
                using var tip = Ink.FillPaint(Palette.Ink);
                c.DrawCircle(72, 42, 6, tip);
                c.DrawCircle(120, 42, 6, tip);
            })
            .Part("body", null, 96, 130, c =>
            {
                using var body = Ink.Oval(96, 118, 48, 46);
                // Fill, stripes, highlight and outline are separate steps here so that the stripes
                // fall between the fill and the outline.
                Ink.Lit(c, body, yellow, 0.3f);
                c.Save();
                // The stripes run from x = 40 to 152 while the body spans 48 to 144; the clip
                // trims the excess to the curve.
                c.ClipPath(body, SKClipOperation.Intersect, true);
                using var stripe = Ink.FillPaint(Palette.Ink);
                c.DrawRect(new SKRect(40, 130, 152, 142), stripe);
                c.DrawRect(new SKRect(40, 150, 152, 162), stripe);
                // The clip has to end before the outline: a 5 px stroke is centred on the path, so
                // its outer half would be cut away.
                c.Restore();
                Ink.Highlight(c, body);
                Ink.Stroke(c, body, yellow.Outline(), 5);
            });
        return Face(b, "body", 96, 104, 32, 10, 122, 18, yellow.Outline()).Build();
    }

    /// <summary>
    /// Shared by both jellies. Only the crowned one gets a "hat" part, so code that looks for that
    /// name finds it on one of the two.
    /// </summary>
    private static CreatureFigure Jelly(string name, SKColor color, bool crowned)
    {
        var b = Monster(name);
        b.Part("arm_l", "body", 56, 132, c => Limb(c, 56, 132, 42, 142, 12, color.Darken(0.1f)))
            .Part("arm_r", "body", 136, 132, c => Limb(c, 136, 132, 150, 142, 12, color.Darken(0.1f)))
            .Part("body", null, 96, 150, c =>
            {
                using var jelly = new SKPath();
                jelly.MoveTo(42, 172);
                jelly.CubicTo(34, 120, 52, 64, 96, 64);
                jelly.CubicTo(140, 64, 158, 120, 150, 172);
                // Draws the wavy hem from right to left. Four scallops of 27 px cover 150 - 42 =
                // 108, so the last one ends on the starting point (42, 172). Changing the count or
                // the width means changing the other. A control point at y = 182 pulls each curve
                // down only to 177.
                for (int i = 0; i < 4; i++)
                {
                    float x = 150 - i * 27;
                    jelly.QuadTo(x - 13.5f, 182, x - 27, 172);
                }

                jelly.Close();
                Ink.Body(c, jelly, color, 5, shadow: false, light: 0.45f);
                using var bubble = Ink.FillPaint(Palette.White.Alpha(0.5f));
                c.DrawCircle(124, 140, 6, bubble);
                c.DrawCircle(134, 122, 4, bubble);
            });
        if (crowned)
        {
            b.Part("hat", "body", 96, 68, c =>
            {
                using var leaf = Ink.Oval(108, 54, 16, 9);
                // Only the leaf is tilted about the stem's foot; the stem is drawn after Restore
                // and stays upright. That foot, at y = 68, is 4 px inside the body, whose top is
                // at 64.
                c.Save();
                c.RotateDegrees(-25, 96, 68);
                Ink.Body(c, leaf, Palette.Leaf, 3, shadow: false);
                c.Restore();
                using var stem = Ink.StrokePaint(Palette.Bark, 4);
                c.DrawLine(96, 68, 96, 52, stem);
            });
        }

        return Face(b, "body", 96, 108, 34, 11, 132, 22, color.Outline()).Build();
    }

    private static CreatureFigure Coin()
    {
        var gold = Palette.Gold;
        var b = Monster("Coin");
        Feet(b, Palette.Red, 20, 26)
            .Part("arm_l", "body", 52, 118, c => Limb(c, 52, 118, 36, 132, 10, gold.Darken(0.1f)))
            .Part("arm_r", "body", 140, 118, c => Limb(c, 140, 118, 156, 132, 10, gold.Darken(0.1f)))
            .Part("body", null, 96, 150, c =>
            {
                using var rim = Ink.Circle(96, 112, 48);
                Ink.Body(c, rim, gold, 5, shadow: false);
                // A radius of 36 inside the 48 px rim leaves a 12 px gold ring around the face.
                using var face = Ink.Circle(96, 112, 36);
                Ink.Lit(c, face, gold.Darken(0.08f), -0.2f);
                Ink.Stroke(c, face, gold.Darken(0.35f), 3);
            });
        return Face(b, "body", 96, 104, 28, 9, 126, 18, gold.Outline()).Build();
    }

    /// <summary>
    /// The bite is made of two separate parts, "jaw" below and "head" above, and there is no part
    /// named "mouth" or "mouth_open". The eyes hang from "head", so they belong to the upper half.
    /// </summary>
    private static CreatureFigure Chomper()
    {
        var col = Palette.Hex(0xFF8A3D);
        var b = Monster("Pacman");
        Feet(b, col.Darken(0.2f), 22, 30)
            .Part("jaw", "body", 96, 118, c =>
            {
                using var jaw = new SKPath();
                jaw.MoveTo(46, 120);
                jaw.LineTo(146, 120);
                jaw.CubicTo(146, 150, 124, 166, 96, 166);
                jaw.CubicTo(68, 166, 46, 150, 46, 120);
                jaw.Close();
                Ink.Body(c, jaw, col.Darken(0.05f), 5, shadow: false);
                // The lower teeth start at x = 58 and step by 22, so the last one ends at 142,
                // inside the jaw's right edge at 146. Their bases sit 2 px below the jaw's top
                // edge so that they look rooted.
                for (int i = 0; i < 4; i++)
                {
                    using var tooth = Ink.Polygon(new(58 + i * 22, 122), new(76 + i * 22, 122), new(67 + i * 22, 108));
                    Ink.Flat(c, tooth, Palette.White);
                    Ink.Stroke(c, tooth, col.Outline(), 2);
                }
            })
            .Part("body", null, 96, 150, c =>
            {
                // The body is only the dark inside of the mouth. It spans y = 106 to 124 and so
                // bridges the 8 px between the head's flat edge at 112 and the jaw's at 120.
                using var mouth = Ink.FillPaint(Palette.Hex(0x7A1F3A));
                c.DrawRect(new SKRect(52, 106, 140, 124), mouth);
            })
            .Part("head", "body", 96, 112, c =>
            {
                using var head = new SKPath();
                head.MoveTo(44, 112);
                head.CubicTo(44, 70, 66, 50, 96, 50);
                head.CubicTo(126, 50, 148, 70, 148, 112);
                head.Close();
                Ink.Body(c, head, col, 5, shadow: false);
                // The upper teeth point down from y = 110, 2 px inside the head, with a step of 24
                // where the jaw uses 22.
                for (int i = 0; i < 4; i++)
                {
                    using var tooth = Ink.Polygon(new(56 + i * 24, 110), new(76 + i * 24, 110), new(66 + i * 24, 126));
                    Ink.Flat(c, tooth, Palette.White);
                    Ink.Stroke(c, tooth, col.Outline(), 2);
                }
            })
            .Part("eyes_open", "head", 96, 82, c => Faces.Eyes(c, 96, 82, 36, 11, false, col.Outline(), true))
            .Alternate("eyes_closed", "eyes_open", c => Faces.Eyes(c, 96, 82, 36, 11, true, col.Outline(), true))
            .Alternate("eyes_hurt", "eyes_open", c => Faces.HurtEyes(c, 96, 82, 36, 11, col.Outline()));
        return b.Build();
    }

    private static CreatureFigure Bat()
    {
        var col = Palette.Hex(0x7A5CC8);
        var b = Monster("Bat");
        // Returns a new path that the calling callback owns and disposes. The sign s mirrors each
        // x about 96: the inner edge starts at 66 or 126, matching the x of the wing parts, and
        // the tip reaches 4 or 188, so a 4 px outline still fits on the canvas.
        SKPath Wing(bool left)
        {
            float s = left ? -1 : 1;
            var w = new SKPath();
            w.MoveTo(96 + s * 30, 100);
            w.CubicTo(96 + s * 60, 60, 96 + s * 84, 64, 96 + s * 92, 72);
            w.LineTo(96 + s * 84, 100);
            w.QuadTo(96 + s * 74, 92, 96 + s * 66, 112);
            w.QuadTo(96 + s * 56, 104, 96 + s * 46, 124);
            w.Close();
            return w;
        }

        b.Part("wing_l", "body", 66, 106, c => { using var w = Wing(true); Ink.Body(c, w, col.Darken(0.15f), 4, shadow: false); })
            .Part("wing_r", "body", 126, 106, c => { using var w = Wing(false); Ink.Body(c, w, col.Darken(0.15f), 4, shadow: false); })
            .Part("body", null, 96, 130, c =>
            {
                // Both ears are one polygon, drawn first so that the body hides its base. The
                // corners (64, 88) and (128, 88) are 32 across and 24 up from the body's centre,
                // exactly 40 away, so they lie on the circle; moving either shape can expose the
                // base line.
                using var ears = Ink.Polygon(new(64, 88), new(70, 50), new(88, 78), new(104, 78), new(122, 50), new(128, 88));
                Ink.Body(c, ears, col, 4, shadow: false);
                using var body = Ink.Circle(96, 112, 40);
                Ink.Body(c, body, col, 5, shadow: false);
                using var belly = Ink.Oval(96, 128, 22, 16);
                Ink.Flat(c, belly, col.Lighten(0.3f));
            })
            .Part("feet", "body", 96, 150, c =>
            {
                // These are hanging claws ending at y = 164, above the ground line, so Feet is not
                // used here.
                using var claw = Ink.StrokePaint(col.Outline(), 5);
                c.DrawLine(86, 150, 84, 164, claw);
                c.DrawLine(106, 150, 108, 164, claw);
            });
        return Face(b, "body", 96, 104, 30, 10, 124, 20, col.Outline(), fangs: true).Build();
    }

    /// <summary>
    /// Shared by both fires, which differ only in name and colours. There are no feet; the body
    /// itself comes down to y = 174.
    /// </summary>
    private static CreatureFigure Flame(string name, SKColor outer, SKColor inner)
    {
        var b = Monster(name);
        b.Part("tip", "body", 96, 80, c =>
            {
                // The tip runs down to y = 88, well below the body's peak at 56, so the two
                // overlap and stay joined.
                using var tip = new SKPath();
                tip.MoveTo(76, 86);
                tip.CubicTo(80, 60, 92, 48, 104, 24);
                tip.CubicTo(110, 50, 122, 64, 118, 88);
                tip.Close();
                Ink.Body(c, tip, outer, 4, shadow: false);
            })
            .Part("body", null, 96, 150, c =>
            {
                using var f = new SKPath();
                f.MoveTo(96, 56);
                f.CubicTo(130, 80, 150, 110, 148, 136);
                f.CubicTo(146, 162, 124, 174, 96, 174);
                f.CubicTo(68, 174, 46, 162, 44, 136);
                f.CubicTo(42, 110, 62, 80, 96, 56);
                f.Close();
                // The blurred copy goes down first: the solid body then covers its middle and
                // leaves just a soft halo outside the edge. A blur of 6 fades out over roughly 18
                // px, which from y = 174 reaches about the bottom of the canvas.
                using var glow = Ink.FillPaint(outer.Alpha(0.4f));
                glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
                c.DrawPath(f, glow);
                Ink.Body(c, f, outer, 5, shadow: false);
                using var core = Ink.Oval(96, 142, 32, 28);
                Ink.Lit(c, core, inner, 0.3f);
            })
            .Part("arm_l", "body", 52, 128, c => { using var s = Ink.Oval(40, 124, 12, 8); Ink.Body(c, s, outer, 3, shadow: false); })
            .Part("arm_r", "body", 140, 128, c => { using var s = Ink.Oval(152, 124, 12, 8); Ink.Body(c, s, outer, 3, shadow: false); });
        return Face(b, "body", 96, 124, 30, 10, 146, 20, outer.Outline()).Build();
    }

    private static CreatureFigure WalkingBomb()
    {
        var body = Palette.BombBody;
        var b = Monster("Bomb");
        Feet(b, Palette.Orange, 24, 32)
            .Part("fuse", "body", 118, 72, c =>
            {
                // The cap covers y = 62 to 78 and straddles the ball's edge, which lies near y =
                // 72 at the cap's middle.
                using var cap = Ink.RoundRect(108, 62, 22, 16, 4);
                Ink.Body(c, cap, Palette.Grey, 3, shadow: false);
                using var fuse = new SKPath();
                fuse.MoveTo(120, 62);
                fuse.CubicTo(126, 46, 140, 50, 142, 36);
                Ink.Stroke(c, fuse, Palette.Hex(0x5A3A22), 5);
            })
            .Part("spark", "fuse", 142, 34, c =>
            {
                // The spark is a child of "fuse", not of "body", and is centred 2 px above the
                // fuse's end at (142, 36). Move both together if the fuse changes shape.
                using var s = Ink.Star(142, 34, 12, 5, 6);
                Ink.Flat(c, s, Palette.Hex(0xFFB020));
                using var k = Ink.Star(142, 34, 6, 3, 6);
                Ink.Flat(c, k, Palette.Hex(0xFFF6C0));
            })
            .Part("body", null, 96, 150, c =>
            {
                using var ball = Ink.Circle(96, 116, 50);
                Ink.Body(c, ball, body, 5, shadow: false, light: 0.45f);
            });
        return Face(b, "body", 96, 108, 34, 11, 134, 24, body.Darken(0.5f), angry: true).Build();
    }

    /// <summary>
    /// Declares its own face because the carrot nose is part of the mouth drawings. Hat, eyes and
    /// mouth hang from "head", which hangs from "body".
    /// </summary>
    private static CreatureFigure Snowman()
    {
        var snow = Palette.Snow;
        var line = Palette.IceDeep.Darken(0.3f);
        var b = Monster("Snow");
        // Each arm is a main twig plus a short side twig that starts on it: at x = 40 the left
        // main line is at about y = 106.
        b.Part("arm_l", "body", 62, 120, c => { using var s = Ink.StrokePaint(Palette.Bark, 5); c.DrawLine(62, 120, 30, 100, s); c.DrawLine(40, 106, 34, 92, s); })
            .Part("arm_r", "body", 130, 120, c => { using var s = Ink.StrokePaint(Palette.Bark, 5); c.DrawLine(130, 120, 162, 100, s); c.DrawLine(152, 106, 158, 92, s); })
            .Part("body", null, 96, 160, c =>
            {
                using var ball = Ink.Circle(96, 140, 38);
                Ink.Body(c, ball, snow, 5, shadow: false, light: 0.1f);
                using var button = Ink.FillPaint(Palette.Ink);
                c.DrawCircle(96, 128, 4, button);
                c.DrawCircle(96, 146, 4, button);
            })
            .Part("head", "body", 96, 104, c =>
            {
                using var head = Ink.Circle(96, 80, 32);
                Ink.Body(c, head, snow, 5, shadow: false, light: 0.1f);
                // The scarf belongs to the head and covers y = 100 to 112, the zone where the head
                // (bottom at 112) overlaps the lower ball (top at 102).
                using var scarf = Ink.RoundRect(64, 100, 64, 12, 6);
                Ink.Body(c, scarf, Palette.Red, 3, shadow: false);
            })
            .Part("hat", "head", 96, 52, c =>
            {
                using var brim = Ink.RoundRect(64, 48, 64, 10, 4);
                using var top = Ink.RoundRect(74, 16, 44, 36, 6);
                // The crown ends at y = 52 and the brim starts at 48; drawing the brim second
                // hides the crown's lower edge.
                Ink.Body(c, top, Palette.Ink.Lighten(0.15f), 4, shadow: false);
                Ink.Body(c, brim, Palette.Ink.Lighten(0.15f), 4, shadow: false);
            })
            .Part("eyes_open", "head", 96, 74, c => Faces.Eyes(c, 96, 74, 26, 8, false, line))
            .Alternate("eyes_closed", "eyes_open", c => Faces.Eyes(c, 96, 74, 26, 8, true, line))
            .Alternate("eyes_hurt", "eyes_open", c => Faces.HurtEyes(c, 96, 74, 26, 8, line))
            .Part("mouth", "head", 96, 90, c =>
            {
                using var nose = Ink.Polygon(new(94, 82), new(100, 86), new(120, 92), new(96, 90));
                Ink.Body(c, nose, Palette.Orange, 2, shadow: false);
                Faces.Mouth(c, 96, 96, 16, false, line);
            })
            .Alternate("mouth_open", "mouth", c =>
            {
                // Here the mouth comes before the nose, the reverse of the closed version, so the
                // nose stays on top of the open mouth. The nose polygon and colour repeat those of
                // "mouth"; keep the two equal or the nose will jump when the mouth changes.
                Faces.Mouth(c, 96, 96, 16, true, line);
                using var nose = Ink.Polygon(new(94, 82), new(100, 86), new(120, 92), new(96, 90));
                Ink.Body(c, nose, Palette.Orange, 2, shadow: false);
            });
        return b.Build();
    }

    private static CreatureFigure Penguin()
    {
        var dark = Palette.Hex(0x3A4A6B);
        var b = Monster("Penguin");
        // The flippers turn about their shoulder points. A positive angle is clockwise on screen,
        // so 20 degrees swings the left one outward, moving its centre from (46, 128) to about
        // (41, 124); the right one uses -20.
        Feet(b, Palette.Orange, 20, 30)
            .Part("wing_l", "body", 54, 112, c => { using var w = Ink.Oval(46, 128, 12, 24); c.Save(); c.RotateDegrees(20, 54, 112); Ink.Body(c, w, dark, 4, shadow: false); c.Restore(); })
            .Part("wing_r", "body", 138, 112, c => { using var w = Ink.Oval(146, 128, 12, 24); c.Save(); c.RotateDegrees(-20, 138, 112); Ink.Body(c, w, dark, 4, shadow: false); c.Restore(); })
            .Part("body", null, 96, 160, c =>
            {
                using var body = Ink.Oval(96, 112, 46, 58);
                Ink.Body(c, body, dark, 5, shadow: false);
                using var belly = Ink.Oval(96, 124, 32, 42);
                Ink.Lit(c, belly, Palette.White, 0.05f);
                using var scarf = Ink.RoundRect(58, 92, 76, 12, 6);
                Ink.Body(c, scarf, Palette.Cosmic.Lighten(0.2f), 3, shadow: false);
            });
        // The eyes follow the same pattern as Face, but a beak replaces the drawn mouth, so the
        // parts are declared here. Dropping the result of the chain above is fine because b itself
        // holds the parts.
        b.Part("eyes_open", "body", 96, 76, c => Faces.Eyes(c, 96, 76, 28, 9, false, dark))
            .Alternate("eyes_closed", "eyes_open", c => Faces.Eyes(c, 96, 76, 28, 9, true, dark))
            .Alternate("eyes_hurt", "eyes_open", c => Faces.HurtEyes(c, 96, 76, 28, 9, dark))
            .Part("mouth", "body", 96, 88, c => { using var beak = Ink.Polygon(new(84, 84), new(108, 84), new(96, 98)); Ink.Body(c, beak, Palette.Orange, 3, shadow: false); })
            .Alternate("mouth_open", "mouth", c =>
            {
                // The open beak is two pieces: the upper tip ends at y = 90 and the lower piece
                // starts at 92, while the closed beak is a single triangle from 84 to 98.
                using var top = Ink.Polygon(new(84, 82), new(108, 82), new(96, 90));
                using var low = Ink.Polygon(new(86, 92), new(106, 92), new(96, 102));
                Ink.Body(c, top, Palette.Orange, 3, shadow: false);
                Ink.Body(c, low, Palette.Orange.Darken(0.1f), 3, shadow: false);
            });
        return b.Build();
    }

    private static CreatureFigure Robot()
    {
        var metal = Palette.Metal;
        var b = Monster("Robot");
        // Leg and foot form one part, unlike the separate feet from Feet, so they move as a unit.
        // Each foot is centred 2 px further out than its leg. The leg starts at y = 150, 6 px
        // above the torso's lower edge at 156.
        b.Part("leg_l", "body", 80, 150, c => { Limb(c, 80, 150, 80, 166, 12, metal.Darken(0.2f)); Foot(c, 78, 176, 28, metal.Darken(0.3f)); })
            .Part("leg_r", "body", 112, 150, c => { Limb(c, 112, 150, 112, 166, 12, metal.Darken(0.2f)); Foot(c, 114, 176, 28, metal.Darken(0.3f)); })
            .Part("arm_l", "body", 58, 118, c =>
            {
                Limb(c, 58, 118, 40, 138, 10, metal.Darken(0.2f));
                using var claw = Ink.Circle(38, 142, 9);
                Ink.Body(c, claw, Palette.Red, 3, shadow: false);
            })
            .Part("arm_r", "body", 134, 118, c =>
            {
                Limb(c, 134, 118, 152, 138, 10, metal.Darken(0.2f));
                using var claw = Ink.Circle(154, 142, 9);
                Ink.Body(c, claw, Palette.Red, 3, shadow: false);
            })
            .Part("body", null, 96, 150, c =>
            {
                using var torso = Ink.RoundRect(58, 104, 76, 52, 12);
                Ink.Body(c, torso, metal, 5, shadow: false, light: 0.45f);
                using var panel = Ink.RoundRect(78, 116, 36, 26, 6);
                Ink.Lit(c, panel, Palette.Space, 0.2f);
                using var led = Ink.FillPaint(Palette.Green);
                c.DrawCircle(88, 129, 4, led);
                // One paint serves both lights: a draw uses the colour set at the time of the
                // call, so the first circle keeps its green.
                led.Color = Palette.Red;
                c.DrawCircle(104, 129, 4, led);
            })
            .Part("head", "body", 96, 104, c =>
            {
                // The antenna is drawn before the head, which then covers its lower end: the line
                // stops at y = 50 and the head starts at 48.
                using var antenna = Ink.StrokePaint(metal.Darken(0.4f), 4);
                c.DrawLine(96, 50, 96, 30, antenna);
                using var bulb = Ink.Circle(96, 28, 7);
                Ink.Body(c, bulb, Palette.Red, 3, shadow: false);
                using var head = Ink.RoundRect(54, 48, 84, 58, 16);
                Ink.Body(c, head, metal, 5, shadow: false, light: 0.45f);
                // The visor spans y = 60 to 88, so the eyes, a separate part centred on 74, sit in
                // its middle.
                using var visor = Ink.RoundRect(64, 60, 64, 28, 12);
                Ink.Lit(c, visor, Palette.Space, 0.2f);
            })
            .Part("eyes_open", "head", 96, 74, c =>
            {
                using var eye = Ink.FillPaint(Palette.Gem);
                // The Solid style keeps the circle crisp inside and blurs only outward, giving a
                // glow, whereas the Normal style used for the flame softens the shape itself.
                eye.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, 3);
                c.DrawCircle(82, 74, 8, eye);
                c.DrawCircle(110, 74, 8, eye);
            })
            .Alternate("eyes_closed", "eyes_open", c =>
            {
                // Each line spans the width of the open eye: 82 ± 8 gives 74 to 90. The hurt eyes
                // take matching values, with 28 being the distance between the centres 82 and 110.
                using var eye = Ink.StrokePaint(Palette.Gem, 4);
                c.DrawLine(74, 74, 90, 74, eye);
                c.DrawLine(102, 74, 118, 74, eye);
            })
            .Alternate("eyes_hurt", "eyes_open", c => Faces.HurtEyes(c, 96, 74, 28, 8, Palette.Red))
            .Part("mouth", "head", 96, 96, c =>
            {
                using var grill = Ink.StrokePaint(metal.Darken(0.45f), 3);
                // Four vertical bars at x = 82, 91, 100 and 109; the open mouth spans 80 to 112
                // and so covers the same width.
                for (int i = 0; i < 4; i++)
                {
                    c.DrawLine(82 + i * 9, 92, 82 + i * 9, 100, grill);
                }
            })
            .Alternate("mouth_open", "mouth", c =>
            {
                using var open = Ink.RoundRect(80, 90, 32, 12, 4);
                Ink.Body(c, open, Palette.Space, 2, shadow: false, highlight: false);
            });
        return b.Build();
    }

    private static CreatureFigure Squid()
    {
        var col = Palette.Hex(0xC86BE8);
        var b = Monster("Squid");
        // Gives tentacle_1 to tentacle_4 at x = 60, 84, 108 and 132 with sway -12, -4, 4 and 12,
        // so the outer ones bend most and the set is symmetric.
        for (int i = 0; i < 4; i++)
        {
            // x and sway are declared inside the loop so that each callback captures its own pair.
            // Using i inside the callback instead would make all four share one variable, which
            // has the value 4 once the loop is over.
            float x = 60 + i * 24;
            float sway = (i - 1.5f) * 8;
            b.Part($"tentacle_{i + 1}", "body", x, 130, c =>
            {
                using var t = new SKPath();
                t.MoveTo(x, 130);
                t.CubicTo(x + sway, 150, x - sway, 160, x + sway * 1.5f, 174);
                // Stroking the same path at 20 px and then at 12 px leaves a 4 px outline on each
                // side without building a closed shape.
                Ink.Stroke(c, t, col.Outline(), 20);
                Ink.Stroke(c, t, col.Darken(0.05f), 12);
            });
        }

        b.Part("body", null, 96, 140, c =>
        {
            // The mantle reaches down to y = 144, 14 px past the tentacles' start at 130, so their
            // upper ends overlap the body.
            using var mantle = new SKPath();
            mantle.MoveTo(96, 24);
            mantle.CubicTo(126, 40, 146, 80, 144, 112);
            mantle.CubicTo(144, 136, 122, 144, 96, 144);
            mantle.CubicTo(70, 144, 48, 136, 48, 112);
            mantle.CubicTo(46, 80, 66, 40, 96, 24);
            mantle.Close();
            Ink.Body(c, mantle, col, 5, shadow: false);
            using var spot = Ink.FillPaint(col.Lighten(0.35f));
            c.DrawCircle(80, 62, 6, spot);
            c.DrawCircle(112, 54, 5, spot);
        });
        return Face(b, "body", 96, 100, 32, 10, 124, 18, col.Outline()).Build();
    }
}
