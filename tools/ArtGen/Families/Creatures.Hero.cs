/*
 * Builds the hero as jointed figures, one per view and skin, from parts drawn straight onto the
 * final canvas. HeroFigures goes through the skins and calls the three view methods, which differ
 * in shapes and part lists but take their colours from the given skin. Limb, Foot and Spikes draw
 * the repeated pieces; the bosses also use the first two. Callbacks draw at absolute canvas
 * coordinates, so moving a part means changing both its anchor and the numbers in its callback.
 */
using ArtGen.Drawing;
using ArtGen.Figures;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>
/// The dinosaur hero in three views (side facing left, front, back) for each of its four skins.
/// Canvas 192 px, feet on y = 176; the root is 46 px above the feet (the middle of its cell).
/// </summary>
public static partial class Creatures
{
    public const int HERO_CANVAS = 192;
    public static readonly SKPoint HeroRoot = new(96, 130);

    /// <summary>
    /// Yields side, front and back for one skin before going on to the next. The figures are built
    /// lazily, as the caller enumerates them, and a second enumeration builds them again.
    /// </summary>
    public static IEnumerable<CreatureFigure> HeroFigures()
    {
        foreach (var skin in HeroSkins)
        {
            yield return HeroSide(skin);
            yield return HeroFront(skin);
            yield return HeroBack(skin);
        }
    }

    private static void Limb(SKCanvas c, float x1, float y1, float x2, float y2, float width, SKColor color)
    {
        using var p = new SKPath();
        p.MoveTo(x1, y1);
        p.LineTo(x2, y2);
        // The dark stroke is 8 units wider than the fill, which leaves a border of 4 on each side
        // whatever the limb's width. It must come first, since the fill covers its middle.
        using var outline = Ink.StrokePaint(color.Outline(), width + 8);
        c.DrawPath(p, outline);
        using var fill = Ink.StrokePaint(color, width);
        c.DrawPath(p, fill);
        using var light = Ink.StrokePaint(color.Lighten(0.25f), width * 0.35f);
        c.Save();
        // Shifts the thin light stroke up and to the left to suggest light from that side. For a
        // width of 20 the stroke is 7 wide and moves by 3.6 and 2, which keeps it inside the fill.
        c.Translate(-width * 0.18f, -width * 0.1f);
        c.DrawPath(p, light);
        c.Restore();
    }

    private static void Foot(SKCanvas c, float x, float y, float w, SKColor color)
    {
        // Here x is the middle of the foot, and y lies 2 units above its lower edge: y = 176 gives
        // a shape from 164 to 178. Callers draw the leg first, so the foot hides its end.
        using var foot = Ink.RoundRect(x - w / 2, y - 12, w, 14, 7);
        Ink.Body(c, foot, color, 4, shadow: false);
    }

    private static void Spikes(SKCanvas c, SKColor color, params (float X, float Y, float Angle, float Size)[] spikes)
    {
        foreach (var (x, y, angle, size) in spikes)
        {
            c.Save();
            // Turns each spike about its own point, clockwise for positive angles, and the Restore
            // below keeps the angles from adding up. At angle 0, a spike of size 14 at (96, 24)
            // has its tip at (96, 10) and a base about 17 wide at y = 28.2.
            c.RotateDegrees(angle, x, y);
            using var s = Ink.Polygon(new(x - size * 0.6f, y + size * 0.3f), new(x, y - size), new(x + size * 0.6f, y + size * 0.3f));
            Ink.Body(c, s, color, 3.5f, shadow: false, highlight: false);
            c.Restore();
        }
    }

    private static CreatureFigure HeroSide(HeroSkin s)
    {
        // In profile there is one eye, so the parts are called eye_open, eye_closed and eye_hurt,
        // where the front view has eyes_open and so on. The back arm and leg are 12 percent
        // darker, which sets them behind the body.
        var line = s.Body.Outline();
        return new FigureBuilder($"hero/{s.Name}/side", HERO_CANVAS, HeroRoot)
            .Part("tail", "body", 120, 146, c =>
            {
                using var tail = new SKPath();
                tail.MoveTo(112, 128);
                tail.CubicTo(140, 132, 158, 128, 176, 108);
                tail.CubicTo(172, 140, 150, 160, 114, 162);
                tail.Close();
                Ink.Body(c, tail, s.Body, 4, shadow: false);
                Spikes(c, s.Spikes, (150, 128, 40, 9), (166, 116, 50, 7));
            })
            .Part("leg_back", "body", 112, 150, c => { Limb(c, 112, 150, 114, 168, 18, s.Body.Darken(0.12f)); Foot(c, 110, 176, 30, s.Body.Darken(0.12f)); })
            .Part("arm_back", "body", 88, 122, c => Limb(c, 88, 122, 74, 138, 11, s.Body.Darken(0.12f)))
            .Part("body", null, 98, 146, c =>
            {
                using var body = Ink.Oval(100, 138, 32, 32);
                Ink.Body(c, body, s.Body, 5, shadow: false);
                // The belly is centred at x = 86 against 100 for the body, so it shows towards the
                // left, the way the hero faces.
                using var belly = Ink.Oval(86, 142, 18, 24);
                Ink.Lit(c, belly, s.Belly, 0.15f);
                Spikes(c, s.Spikes, (124, 116, 45, 9), (130, 132, 70, 8));
            })
            .Part("leg_front", "body", 88, 152, c => { Limb(c, 88, 152, 86, 168, 19, s.Body); Foot(c, 82, 176, 32, s.Body); })
            .Part("head", "body", 96, 114, c =>
            {
                // The spikes are drawn before the head so that its shape covers their bases.
                Spikes(c, s.Spikes, (108, 34, 20, 13), (126, 46, 45, 12), (134, 66, 70, 11));
                using var head = new SKPath();
                head.AddRoundRect(new SKRect(36, 34, 136, 118), 40, 38);
                using var snout = Ink.RoundRect(22, 66, 70, 48, 22);
                // The union turns skull and snout into one shape, so no outline crosses the face
                // where they overlap. The snout reaches x = 22, which is 14 units past the skull's
                // left edge.
                using var shape = head.Op(snout, SKPathOp.Union);
                Ink.Body(c, shape, s.Body, 5, shadow: false);
                using var cheek = Ink.FillPaint(Palette.GemPink.Alpha(0.35f));
                c.DrawOval(new SKRect(76, 86, 96, 98), cheek);
                using var nostril = Ink.FillPaint(line);
                c.DrawOval(new SKRect(30, 76, 36, 82), nostril);
            })
            .Part("eye_open", "head", 64, 68, c => Faces.Eye(c, 64, 68, 12, false, line))
            .Alternate("eye_closed", "eye_open", c => Faces.Eye(c, 64, 68, 12, true, line))
            .Alternate("eye_hurt", "eye_open", c => Faces.HurtEye(c, 64, 68, 12, line))
            .Part("mouth", "head", 48, 100, c => Faces.Mouth(c, 48, 100, 26, false, line))
            .Alternate("mouth_open", "mouth", c => Faces.Mouth(c, 48, 100, 26, true, line))
            .Part("arm_front", "body", 84, 126, c => Limb(c, 84, 126, 66, 142, 12, s.Body))
            .Build();
    }

    private static CreatureFigure HeroFront(HeroSkin s)
    {
        // The eyes, mouth, cheeks and nostrils are placed evenly around x = 96, the middle of the
        // canvas. A new face detail needs its mirror image at 192 - x.
        var line = s.Body.Outline();
        return new FigureBuilder($"hero/{s.Name}/front", HERO_CANVAS, HeroRoot)
            .Part("tail", "body", 116, 152, c =>
            {
                using var tail = new SKPath();
                tail.MoveTo(110, 140);
                tail.CubicTo(140, 146, 156, 140, 168, 124);
                tail.CubicTo(166, 156, 146, 168, 112, 166);
                tail.Close();
                // A darker shade than the body sets the tail behind it.
                Ink.Body(c, tail, s.Body.Darken(0.1f), 4, shadow: false);
            })
            .Part("leg_l", "body", 80, 152, c => { Limb(c, 80, 152, 78, 166, 20, s.Body); Foot(c, 76, 176, 32, s.Body); })
            .Part("leg_r", "body", 112, 152, c => { Limb(c, 112, 152, 114, 166, 20, s.Body); Foot(c, 116, 176, 32, s.Body); })
            .Part("body", null, 96, 146, c =>
            {
                using var body = Ink.Oval(96, 140, 36, 30);
                Ink.Body(c, body, s.Body, 5, shadow: false);
                using var belly = Ink.Oval(96, 144, 22, 22);
                Ink.Lit(c, belly, s.Belly, 0.15f);
            })
            .Part("arm_l", "body", 66, 128, c => Limb(c, 66, 128, 52, 146, 12, s.Body))
            .Part("arm_r", "body", 126, 128, c => Limb(c, 126, 128, 140, 146, 12, s.Body))
            .Part("head", "body", 96, 116, c =>
            {
                Spikes(c, s.Spikes, (72, 30, -20, 12), (96, 24, 0, 14), (120, 30, 20, 12));
                using var head = new SKPath();
                head.AddRoundRect(new SKRect(40, 30, 152, 122), 46, 42);
                Ink.Body(c, head, s.Body, 5, shadow: false);
                // The muzzle takes the belly colour and goes on before the nostrils, which would
                // otherwise be covered.
                using var muzzle = Ink.Oval(96, 100, 34, 19);
                Ink.Lit(c, muzzle, s.Belly, 0.15f);
                using var cheek = Ink.FillPaint(Palette.GemPink.Alpha(0.35f));
                c.DrawOval(new SKRect(48, 84, 66, 96), cheek);
                c.DrawOval(new SKRect(126, 84, 144, 96), cheek);
                using var nostril = Ink.FillPaint(line);
                c.DrawOval(new SKRect(86, 92, 91, 97), nostril);
                c.DrawOval(new SKRect(101, 92, 106, 97), nostril);
            })
            .Part("eyes_open", "head", 96, 70, c => Faces.Eyes(c, 96, 70, 38, 12, false, line))
            .Alternate("eyes_closed", "eyes_open", c => Faces.Eyes(c, 96, 70, 38, 12, true, line))
            .Alternate("eyes_hurt", "eyes_open", c => Faces.HurtEyes(c, 96, 70, 38, 12, line))
            .Part("mouth", "head", 96, 106, c => Faces.Mouth(c, 96, 106, 26, false, line))
            .Alternate("mouth_open", "mouth", c => Faces.Mouth(c, 96, 106, 26, true, line))
            .Build();
    }

    private static CreatureFigure HeroBack(HeroSkin s)
    {
        // There are no eye or mouth parts here, so this view has no alternates to switch to. Arms,
        // legs, body and head use the same coordinates as HeroFront; change both together, or the
        // hero will change shape when turning.
        return new FigureBuilder($"hero/{s.Name}/back", HERO_CANVAS, HeroRoot)
            .Part("arm_l", "body", 66, 128, c => Limb(c, 66, 128, 52, 146, 12, s.Body.Darken(0.08f)))
            .Part("arm_r", "body", 126, 128, c => Limb(c, 126, 128, 140, 146, 12, s.Body.Darken(0.08f)))
            .Part("leg_l", "body", 80, 152, c => { Limb(c, 80, 152, 78, 166, 20, s.Body); Foot(c, 76, 176, 32, s.Body); })
            .Part("leg_r", "body", 112, 152, c => { Limb(c, 112, 152, 114, 166, 20, s.Body); Foot(c, 116, 176, 32, s.Body); })
            .Part("body", null, 96, 146, c =>
            {
                using var body = Ink.Oval(96, 140, 36, 30);
                Ink.Body(c, body, s.Body, 5, shadow: false);
                Spikes(c, s.Spikes, (96, 124, 0, 10), (96, 142, 0, 9));
            })
            .Part("head", "body", 96, 116, c =>
            {
                using var head = new SKPath();
                head.AddRoundRect(new SKRect(40, 30, 152, 122), 46, 42);
                Ink.Body(c, head, s.Body, 5, shadow: false);
                // Unlike in the other views, the spikes come after the head, because from behind
                // they run down the middle of it. Their sizes fall from 14 to 10 towards the neck,
                // and the two on the body continue the row.
                Spikes(c, s.Spikes, (96, 28, 0, 14), (96, 56, 0, 13), (96, 84, 0, 12), (96, 110, 0, 10));
            })
            .Part("tail", "body", 96, 156, c =>
            {
                using var tail = new SKPath();
                // The tail starts at the lower body, between x = 80 and 112, and curves out to the
                // right, the same side as in the front view.
                tail.MoveTo(80, 150);
                tail.CubicTo(84, 172, 104, 180, 128, 174);
                tail.CubicTo(110, 168, 108, 160, 112, 150);
                tail.Close();
                Ink.Body(c, tail, s.Body, 4, shadow: false);
            })
            .Build();
    }
}
