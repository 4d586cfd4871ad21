/*
 * Builds the four boss figures from named parts, each with a parent, an anchor point and a drawing
 * callback. The boss methods chain calls on Big, which doubles anchors and drawings from the
 * 192-unit design space before passing them to a FigureBuilder; Build ends the chain. Face adds
 * the same five eye and mouth parts to every boss, so their names stay uniform. Limb and Foot come
 * from the hero's half of this partial class and are drawn at double size here.
 */
using ArtGen.Drawing;
using ArtGen.Figures;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>
/// The four bosses: front views on a 384 px canvas (feet on y = 368, root 100 px above), drawn in a
/// 192 px design space at twice the size. Each has a body, a head, eyes (open and closed), a mouth
/// (and open mouth), two arms, and its own extras (weapon, legs, flame, saucer parts).
/// </summary>
public static partial class Creatures
{
    /// <summary>
    /// Equals the 192-unit design space times the factor 2 that Big applies. The two must change
    /// together, or the figures will no longer fill the canvas.
    /// </summary>
    public const int BOSS_CANVAS = 384;
    /// <summary>
    /// Given in final canvas pixels and passed on without doubling, unlike the part anchors. In
    /// design units it is (96, 134), which puts it on the centre line x = 96 that the bosses are
    /// drawn around.
    /// </summary>
    public static readonly SKPoint BossRoot = new(192, 268);

    public static IEnumerable<CreatureFigure> BossFigures()
    {
        yield return BossForest();
        yield return BossFire();
        yield return BossIce();
        yield return BossGalaxy();
    }

    /// <summary>Collects boss parts drawn in the 192 px design space.</summary>
    private sealed class Big
    {
        private readonly FigureBuilder _b;

        public Big(string name) => _b = new FigureBuilder($"boss/{name}", BOSS_CANVAS, BossRoot);

        /// <summary>
        /// Wraps a callback so that everything in it, including stroke widths, gradients and
        /// outlines, comes out twice as large. Save and Restore keep the scale from leaking into
        /// whatever is drawn next on the same canvas.
        /// </summary>
        private static Action<SKCanvas> Twice(Action<SKCanvas> draw) => c =>
        {
            c.Save();
            c.Scale(2);
            draw(c);
            c.Restore();
        };

        public Big Part(string name, string? parent, float x, float y, Action<SKCanvas> draw)
        {
            // The anchor goes to the builder as plain numbers, outside the scaled canvas, so it
            // has to be doubled by hand to stay on the drawing. An anchor of (96, 150) becomes
            // (192, 300). The callback itself draws at absolute design coordinates, not relative
            // to the anchor.
            _b.Part(name, parent, x * 2, y * 2, Twice(draw));
            return this;
        }

        public Big Alternate(string name, string of, Action<SKCanvas> draw)
        {
            // An alternate takes no parent or anchor; it only names the part it stands in for. It
            // must be drawn at the same design coordinates as that part, or the picture will shift
            // when the two are swapped.
            _b.Alternate(name, of, Twice(draw));
            return this;
        }

        /// <summary>
        /// Adds open, closed and hurt eyes plus a closed and an open mouth, all hanging from the
        /// given parent. The eyes sit at cx - gap / 2 and cx + gap / 2, so cx = 96 and gap = 34 put
        /// them at x = 79 and 113.
        /// </summary>
        public Big Face(string parent, float cx, float eyeY, float gap, float r, float mouthY, float w, SKColor line, SKColor? glow = null)
        {
            Part("eyes_open", parent, cx, eyeY, c =>
            {
                // A null glow skips the halo. The halo is painted before the eyes so that it shows
                // only around them, reaching 1.4 r plus the blur. Closed and hurt eyes are drawn
                // without it, so the glow goes out in those states.
                if (glow is { } g)
                {
                    using var halo = Ink.FillPaint(g.Alpha(0.6f));
                    halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
                    c.DrawCircle(cx - gap / 2, eyeY, r * 1.4f, halo);
                    c.DrawCircle(cx + gap / 2, eyeY, r * 1.4f, halo);
                }

                Faces.Eyes(c, cx, eyeY, gap, r, false, line, angry: true);
            });
            Alternate("eyes_closed", "eyes_open", c => Faces.Eyes(c, cx, eyeY, gap, r, true, line, angry: true));
            Alternate("eyes_hurt", "eyes_open", c => Faces.HurtEyes(c, cx, eyeY, gap, r, line));
            // The closed mouth is drawn as fangs, while the open one uses the ordinary open mouth
            // at the same place and width.
            Part("mouth", parent, cx, mouthY, c => Faces.Fangs(c, cx, mouthY, w, line));
            Alternate("mouth_open", "mouth", c => Faces.Mouth(c, cx, mouthY, w, true, line));
            return this;
        }

        public CreatureFigure Build() => _b.Build();
    }

    private static void Rock(SKCanvas c, SKRect r, SKColor color, float radius)
    {
        // RoundRect takes a corner and a size rather than four edges, hence the width and height
        // read from the rectangle.
        using var p = Ink.RoundRect(r.Left, r.Top, r.Width, r.Height, radius);
        Ink.Body(c, p, color, 3, shadow: false);
    }

    private static CreatureFigure BossForest()
    {
        // The legs and left arm name "body" as their parent before that part is added, so parents
        // are matched by name and not by position in the chain. The face hangs from the body
        // instead of the head, because the head part is only the leafy crown and the eyes sit
        // below it on the trunk.
        var bark = Palette.Bark;
        var leaf = Palette.Hex(0x7A9E3A);
        return new Big("BossForest")
            .Part("leg_l", "body", 76, 150, c => { Limb(c, 76, 150, 72, 170, 16, bark.Darken(0.1f)); Foot(c, 68, 184, 30, bark.Darken(0.2f)); })
            .Part("leg_r", "body", 116, 150, c => { Limb(c, 116, 150, 120, 170, 16, bark.Darken(0.1f)); Foot(c, 124, 184, 30, bark.Darken(0.2f)); })
            .Part("arm_l", "body", 58, 104, c =>
            {
                Limb(c, 58, 104, 32, 134, 12, bark);
                using var twig = Ink.StrokePaint(bark.Outline(), 4);
                c.DrawLine(40, 124, 26, 118, twig);
                using var tuft = Ink.Circle(28, 138, 10);
                Ink.Body(c, tuft, leaf, 2.5f, shadow: false);
            })
            .Part("body", null, 96, 150, c =>
            {
                // The trunk mirrors around x = 96, from 56 to 136 at the foot and from 64 to 128
                // at the top. Move points in pairs to keep it even.
                using var trunk = new SKPath();
                trunk.MoveTo(56, 160);
                trunk.CubicTo(52, 120, 58, 80, 64, 64);
                trunk.LineTo(128, 64);
                trunk.CubicTo(134, 80, 140, 120, 136, 160);
                trunk.Close();
                Ink.Body(c, trunk, bark, 3, shadow: false);
                using var groove = Ink.StrokePaint(bark.Darken(0.3f), 2);
                c.DrawLine(72, 110, 70, 150, groove);
                c.DrawLine(120, 110, 122, 150, groove);
                c.DrawArc(new SKRect(82, 128, 110, 150), 0, 300, false, groove);
            })
            .Part("head", "body", 96, 70, c =>
            {
                using var crown = new SKPath();
                crown.AddCircle(96, 40, 34);
                crown.AddCircle(62, 56, 24);
                crown.AddCircle(130, 56, 24);
                crown.AddCircle(80, 22, 20);
                crown.AddCircle(114, 22, 20);
                // Simplify merges the five overlapping circles into one outline. Without it the
                // stroke would also draw the arcs inside the crown.
                using var shape = crown.Simplify();
                Ink.Body(c, shape, leaf, 3, shadow: false);
                using var apple = Ink.FillPaint(Palette.Red);
                c.DrawCircle(70, 44, 5, apple);
                c.DrawCircle(124, 36, 5, apple);
            })
            .Face("body", 96, 92, 34, 9, 116, 30, bark.Outline(), Palette.Yellow)
            .Part("arm_r", "body", 134, 104, c => Limb(c, 134, 104, 160, 132, 12, bark))
            .Part("weapon", "arm_r", 160, 132, c =>
            {
                using var club = Ink.RoundRect(152, 96, 20, 60, 9);
                c.Save();
                // Tilts the club about (160, 132), which is both the end of the right arm and this
                // part's anchor. The grip therefore stays in the hand whatever the angle.
                c.RotateDegrees(20, 160, 132);
                Ink.Body(c, club, Palette.Wood, 3, shadow: false);
                c.Restore();
            })
            .Build();
    }

    private static CreatureFigure BossFire()
    {
        var rock = Palette.Basalt.Lighten(0.1f);
        // Draws an open line through the points, without joining the last to the first. The solid
        // blur style keeps the line itself sharp and adds a glow around it. Call it after the rock
        // it marks, or the rock will cover it.
        void Cracks(SKCanvas c, params SKPoint[] pts)
        {
            using var glow = Ink.StrokePaint(Palette.LavaHot, 3);
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, 2);
            using var path = new SKPath();
            path.AddPoly(pts, false);
            c.DrawPath(path, glow);
        }

        return new Big("BossFire")
            .Part("leg_l", "body", 78, 150, c => Rock(c, new SKRect(62, 146, 92, 186), rock.Darken(0.1f), 8))
            .Part("leg_r", "body", 114, 150, c => Rock(c, new SKRect(100, 146, 130, 186), rock.Darken(0.1f), 8))
            .Part("arm_l", "body", 52, 96, c =>
            {
                Rock(c, new SKRect(30, 90, 60, 130), rock, 10);
                // The fist starts at y = 124 while the upper arm ends at 130, so the overlap
                // leaves no gap between the two rocks.
                Rock(c, new SKRect(22, 124, 58, 156), rock.Lighten(0.05f), 12);
                Cracks(c, new(30, 134), new(40, 140), new(50, 134));
            })
            .Part("body", null, 96, 150, c =>
            {
                Rock(c, new SKRect(50, 80, 142, 156), rock, 22);
                Cracks(c, new(70, 96), new(84, 112), new(76, 130), new(92, 146));
                Cracks(c, new(118, 92), new(110, 114), new(124, 136));
            })
            .Part("head", "body", 96, 82, c =>
            {
                Rock(c, new SKRect(60, 36, 132, 92), rock.Lighten(0.05f), 20);
                Cracks(c, new(70, 48), new(80, 56));
            })
            .Part("flame", "head", 96, 40, c =>
            {
                using var f = new SKPath();
                // The flame's base lies at y = 42, below the head's top edge at 36, so the two
                // overlap and no gap shows. The tallest tip is at y = 0, the top of the canvas,
                // which leaves no room for a higher one.
                f.MoveTo(66, 42);
                f.CubicTo(64, 20, 80, 18, 82, 4);
                f.CubicTo(92, 18, 96, 10, 100, 0);
                f.CubicTo(108, 16, 116, 14, 118, 4);
                f.CubicTo(130, 20, 128, 32, 126, 42);
                f.Close();
                Ink.Body(c, f, Palette.Lava, 3, shadow: false, light: 0.5f);
            })
            .Face("head", 96, 62, 30, 8, 80, 26, Palette.Ink, Palette.LavaHot)
            .Part("arm_r", "body", 140, 96, c =>
            {
                Rock(c, new SKRect(132, 90, 162, 130), rock, 10);
                Rock(c, new SKRect(134, 124, 170, 156), rock.Lighten(0.05f), 12);
                Cracks(c, new(142, 134), new(152, 140), new(162, 134));
            })
            .Build();
    }

    private static CreatureFigure BossIce()
    {
        var fur = Palette.Hex(0xEAF6FF);
        var skin = Palette.Hex(0x7FD8F0);
        var line = Palette.IceDeep.Darken(0.35f);
        return new Big("BossIce")
            .Part("leg_l", "body", 78, 150, c => { Limb(c, 78, 150, 76, 170, 22, fur.Darken(0.08f)); Foot(c, 72, 184, 34, skin); })
            .Part("leg_r", "body", 114, 150, c => { Limb(c, 114, 150, 116, 170, 22, fur.Darken(0.08f)); Foot(c, 120, 184, 34, skin); })
            .Part("arm_l", "body", 56, 96, c => { Limb(c, 56, 96, 36, 140, 20, fur.Darken(0.05f)); using var hand = Ink.Circle(34, 146, 12); Ink.Body(c, hand, skin, 3, shadow: false); })
            .Part("body", null, 96, 150, c =>
            {
                using var body = Ink.Oval(96, 118, 48, 46);
                Ink.Body(c, body, fur, 3, shadow: false, light: 0.1f);
                using var chest = Ink.Oval(96, 124, 28, 28);
                Ink.Lit(c, chest, skin.Lighten(0.2f), 0.2f);
            })
            .Part("head", "body", 96, 80, c =>
            {
                // The factor s mirrors one horn around x = 96: the tip lands at x = 50 for -1 and
                // 142 for 1. The horns come before the head so that the head covers their inner
                // roots.
                foreach (float s in new[] { -1f, 1f })
                {
                    using var horn = Ink.Polygon(new(96 + s * 26, 44), new(96 + s * 46, 14), new(96 + s * 38, 48));
                    Ink.Body(c, horn, Palette.Ice, 3, shadow: false);
                }

                using var head = Ink.Oval(96, 56, 36, 30);
                Ink.Body(c, head, fur, 3, shadow: false, light: 0.1f);
                using var face = Ink.Oval(96, 62, 24, 19);
                Ink.Lit(c, face, skin, 0.2f);
            })
            .Face("head", 96, 56, 22, 7, 72, 22, line, Palette.Gem)
            .Part("arm_r", "body", 136, 96, c => { Limb(c, 136, 96, 156, 140, 20, fur.Darken(0.05f)); using var hand = Ink.Circle(158, 146, 12); Ink.Body(c, hand, skin, 3, shadow: false); })
            .Part("weapon", "arm_r", 158, 146, c =>
            {
                // The club's lower end surrounds (158, 146), the centre of the right hand and the
                // anchor of this part, so it looks held. Its parent is the arm, not the body.
                using var club = Ink.Polygon(new(152, 150), new(150, 96), new(160, 80), new(172, 96), new(166, 150));
                Ink.Body(c, club, Palette.Ice, 3, shadow: false, light: 0.5f);
            })
            .Build();
    }

    private static CreatureFigure BossGalaxy()
    {
        // This boss has a thruster in place of legs, and its face hangs from the alien, so eyes
        // and mouth follow the pilot and not the saucer.
        var hull = Palette.Metal;
        var alien = Palette.Hex(0x8AE06A);
        return new Big("BossGalaxy")
            .Part("thruster", "body", 96, 140, c =>
            {
                using var beam = Ink.Polygon(new(78, 140), new(114, 140), new(130, 186), new(62, 186));
                using var p = Ink.FillPaint(Palette.Mint);
                // The beam widens from 36 units at y = 140 to 68 at y = 186 while its opacity
                // falls from 80 to 5 percent. The gradient's end points match the beam's heights
                // and must move with them.
                p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 140), new SKPoint(0, 186), [Palette.Mint.Alpha(0.8f), Palette.Mint.Alpha(0.05f)], SKShaderTileMode.Clamp);
                c.DrawPath(beam, p);
            })
            .Part("arm_l", "body", 62, 132, c =>
            {
                Limb(c, 62, 132, 42, 158, 8, hull.Darken(0.2f));
                using var claw = Ink.StrokePaint(hull.Darken(0.4f), 5);
                c.DrawLine(42, 158, 32, 166, claw);
                c.DrawLine(42, 158, 46, 170, claw);
            })
            .Part("arm_r", "body", 130, 132, c =>
            {
                Limb(c, 130, 132, 150, 158, 8, hull.Darken(0.2f));
                using var claw = Ink.StrokePaint(hull.Darken(0.4f), 5);
                c.DrawLine(150, 158, 160, 166, claw);
                c.DrawLine(150, 158, 146, 170, claw);
            })
            .Part("alien", "body", 96, 100, c =>
            {
                using var head = Ink.Oval(96, 76, 24, 26);
                Ink.Body(c, head, alien, 3, shadow: false);
                using var antenna = Ink.StrokePaint(alien.Darken(0.3f), 3);
                // The antennae end at y = 40, above the dome's top at 44, so their tips stick out
                // of the glass.
                c.DrawLine(86, 54, 80, 40, antenna);
                c.DrawLine(106, 54, 112, 40, antenna);
                using var tip = Ink.FillPaint(Palette.GemPink);
                c.DrawCircle(80, 40, 4, tip);
                c.DrawCircle(112, 40, 4, tip);
            })
            .Face("alien", 96, 74, 20, 7, 90, 18, alien.Outline(), Palette.GemPink)
            .Part("body", null, 96, 150, c =>
            {
                using var dome = Ink.Oval(96, 82, 40, 38);
                // Only 30 percent opaque, so the dome tints what lies beneath it and does not hide
                // it.
                using var glass = Ink.FillPaint(Palette.Gem.Alpha(0.3f));
                c.DrawPath(dome, glass);
                Ink.Highlight(c, dome, 0.7f);
                Ink.Stroke(c, dome, Palette.Gem.Darken(0.3f), 3);
                using var saucer = Ink.Oval(96, 118, 80, 24);
                Ink.Body(c, saucer, hull, 3, shadow: false, light: 0.45f);
                using var rim = Ink.Oval(96, 126, 62, 12);
                Ink.Lit(c, rim, hull.Darken(0.25f), 0.2f);
                using var light = Ink.FillPaint(Palette.StarGold);
                for (int i = 0; i < 5; i++)
                {
                    // Five lamps at x = 52, 74, 96, 118 and 140, centred on the saucer.
                    c.DrawCircle(52 + i * 22, 118, 5, light);
                }
            })
            .Build();
    }
}
