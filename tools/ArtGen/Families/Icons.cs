/*
 * Draws the game's pictograms as vector shapes on a SkiaSharp canvas. Draw is the entry point: it
 * scales the canvas so that a 128-unit box fills the wanted size, picks a painter by name and then
 * restores the canvas. The painters use fixed coordinates in that box and layer their shapes from
 * back to front, so the order of calls decides what covers what. Several build on shared pieces
 * such as Flame, OffSlash or HeartIcon, and the bombs, the skull and the hero's face come from the
 * Bombs and Creatures classes.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>
/// Every pictogram of the game, drawn in a 128 x 128 box. Booster items, the heads-up display,
/// shop rows and dialogs all use these, so one booster looks the same everywhere.
/// </summary>
public static class Icons
{
    /// <summary>
    /// Side of the design box. The painters' coordinates are literals for 128 units, so changing
    /// this value would rescale the icons without moving their shapes to fit.
    /// </summary>
    public const int BOX = 128;

    /// <summary>Icon names in a fixed order.</summary>
    public static readonly string[] Names =
    [
        "Gold", "Gem", "Heart", "Clock", "Lock", "Star", "StarEmpty", "Pause", "Settings", "Sound", "SoundOff", "Music", "MusicOff",
        "Close", "Play", "Shop", "Ads", "Arrow", "ArrowLeft", "ArrowUp", "ArrowDown", "Plus", "Check", "Home", "Replay", "Info",
        "Trophy", "Gift", "Chest", "Swords", "Map", "Hero", "Hand",
        "Fire", "Bomb", "Skate", "Shield", "Skull", "MegaSpeed", "Slow", "Dizzy", "Exhausted", "Kick", "ThroughSoftBlock", "ThroughBomb", "MegaHeart",
        "Bell", "Globe", "Thumb", "Bird", "Clapper",
    ];

    /// <summary>
    /// Names are matched exactly, including case, and an unknown one throws instead of leaving a
    /// blank icon. A new icon needs both an entry in Names and a case here, since nothing links the
    /// two lists.
    /// </summary>
    public static void Draw(SKCanvas c, string name, float size)
    {
        c.Save();
        // The size is a float, so this is not an integer division: 64 gives a scale of 0.5. Line
        // widths shrink with the shapes.
        c.Scale(size / BOX);
        switch (name)
        {
            case "Gold": Coin(c); break;
            case "Gem": Gem(c); break;
            case "Heart": HeartIcon(c, Palette.Heart); break;
            case "MegaHeart": MegaHeart(c); break;
            case "Clock": Clock(c); break;
            case "Lock": Lock(c); break;
            case "Star": StarIcon(c, true); break;
            case "StarEmpty": StarIcon(c, false); break;
            case "Pause": Pause(c); break;
            case "Settings": Gear(c); break;
            case "Sound": Speaker(c, false); break;
            case "SoundOff": Speaker(c, true); break;
            case "Music": Note(c, false); break;
            case "MusicOff": Note(c, true); break;
            case "Close": Cross(c); break;
            case "Play": PlayIcon(c); break;
            case "Shop": Cart(c); break;
            case "Ads": Video(c); break;
            case "Arrow": ArrowIcon(c, 0); break;
            case "ArrowLeft": ArrowIcon(c, 180); break;
            case "ArrowUp": ArrowIcon(c, -90); break;
            case "ArrowDown": ArrowIcon(c, 90); break;
            case "Plus": PlusIcon(c); break;
            case "Check": Check(c); break;
            case "Home": Home(c); break;
            case "Replay": Replay(c); break;
            case "Info": Info(c); break;
            case "Trophy": Trophy(c); break;
            case "Gift": Gift(c); break;
            case "Chest": Chest(c); break;
            case "Swords": Swords(c); break;
            case "Map": MapIcon(c); break;
            case "Hero": Hero(c); break;
            case "Hand": Hand(c); break;
            case "Fire": Flame(c, Palette.Fire, Palette.Yellow); break;
            case "Bomb": Bombs.DrawBomb(c, BOX, 0, 0); break;
            case "Skate": Skate(c); break;
            case "Shield": ShieldIcon(c); break;
            case "Skull": Bombs.DrawSkull(c, 64, 62, 2.3f); break;
            case "MegaSpeed": Speed(c, Palette.Orange, 3); break;
            case "Slow": Snail(c); break;
            case "Dizzy": Dizzy(c); break;
            case "Exhausted": Exhausted(c); break;
            case "Kick": Boot(c); break;
            case "ThroughSoftBlock": Through(c, false); break;
            case "ThroughBomb": Through(c, true); break;
            case "Bell": Bell(c); break;
            case "Globe": Globe(c); break;
            case "Thumb": Thumb(c); break;
            case "Bird": Bird(c); break;
            case "Clapper": Clapper(c); break;
            default: throw new ArgumentOutOfRangeException(nameof(name), name, "No such icon.");
        }

        c.Restore();
    }

    /// <summary>
    /// Does no scaling of its own, like the other public painters below; a direct caller has to map
    /// the 128-unit box onto its target first, as Draw does.
    /// </summary>
    public static void Coin(SKCanvas c)
    {
        using var rim = Ink.Circle(64, 64, 46);
        Ink.Body(c, rim, Palette.Gold, 5);
        using var face = Ink.Circle(64, 64, 34);
        Ink.Lit(c, face, Palette.Gold.Darken(0.08f), -0.2f);
        // The darker ring is stroked over the face's edge to set it apart from the rim, which is
        // also gold.
        Ink.Stroke(c, face, Palette.Gold.Darken(0.35f), 3);
        using var star = Ink.SoftStar(64, 65, 20, 10);
        Ink.Body(c, star, Palette.Gold.Lighten(0.35f), 3, shadow: false, highlight: false);
        Ink.Glint(c, 44, 40, 5);
    }

    public static void Gem(SKCanvas c)
    {
        var col = Palette.Gem;
        // The facets below reuse these five corners plus two inner ones, (48, 56) and (80, 56).
        // Move a corner in every facet that shares it, or a gap opens.
        using var outline = Ink.Polygon(new(36, 34), new(92, 34), new(112, 56), new(64, 112), new(16, 56));
        Ink.Shadow(c, outline, 5);
        // A plain coat under the facets, so that the fine seams between neighbouring facets show
        // gem colour and not the background.
        Ink.Flat(c, outline, col);
        void Facet(SKColor f, params SKPoint[] pts)
        {
            using var p = Ink.Polygon(pts);
            Ink.Flat(c, p, f);
        }

        // Shades run from lightest on the top facet to darkest at the lower right, which makes the
        // light seem to come from the upper left.
        Facet(col.Lighten(0.5f), new(36, 34), new(92, 34), new(80, 56), new(48, 56));
        Facet(col.Lighten(0.25f), new(16, 56), new(36, 34), new(48, 56));
        Facet(col.Lighten(0.2f), new(112, 56), new(92, 34), new(80, 56));
        Facet(col.Darken(0.05f), new(16, 56), new(48, 56), new(64, 112));
        Facet(col.Darken(0.2f), new(112, 56), new(80, 56), new(64, 112));
        Facet(col.Lighten(0.1f), new(48, 56), new(80, 56), new(64, 112));
        // Stroked after the facets, because they would otherwise cover the inner half of the line.
        Ink.Stroke(c, outline, col.Outline(), 5);
        Ink.Glint(c, 50, 44, 5);
    }

    public static void HeartIcon(SKCanvas c, SKColor color)
    {
        using var h = Ink.Heart(64, 60, 104);
        Ink.Body(c, h, color, 5);
    }

    private static void MegaHeart(SKCanvas c)
    {
        HeartIcon(c, Palette.GemPink);
        // The badge spans 82 to 118 across and 78 to 114 down, so its centre is (100, 96), where
        // the two white strokes cross.
        using var plus = Ink.RoundRect(82, 78, 36, 36, 10);
        Ink.Body(c, plus, Palette.Green, 4);
        using var w = Ink.StrokePaint(SKColors.White, 6);
        c.DrawLine(100, 86, 100, 106, w);
        c.DrawLine(90, 96, 110, 96, w);
    }

    private static void Clock(SKCanvas c)
    {
        // The bells go first so that the clock face covers their inner edges: the centres are 50
        // units apart, while the radii add up to 58.
        using var bellL = Ink.Circle(34, 30, 14);
        using var bellR = Ink.Circle(94, 30, 14);
        Ink.Body(c, bellL, Palette.Red, 4);
        Ink.Body(c, bellR, Palette.Red, 4);
        using var face = Ink.Circle(64, 70, 44);
        Ink.Body(c, face, Palette.Red, 5);
        using var dial = Ink.Circle(64, 70, 33);
        Ink.Lit(c, dial, Palette.Cream, 0.2f);
        Ink.Stroke(c, dial, Palette.Red.Outline(), 3);
        using var hand = Ink.StrokePaint(Palette.Ink, 6);
        c.DrawLine(64, 70, 64, 48, hand);
        c.DrawLine(64, 70, 80, 78, hand);
        // Painted last to cover the joint where both hands start.
        using var dot = Ink.FillPaint(Palette.Ink);
        c.DrawCircle(64, 70, 5, dot);
    }

    private static void Lock(SKCanvas c)
    {
        // The shackle is drawn twice, 18 wide in the dark colour and then 10 wide in grey, which
        // leaves a border of 4 on each side. The whole dark pass comes first; outlining arc and
        // legs one by one would put dark lines across the grey.
        using var shackle = Ink.StrokePaint(Palette.Grey.Outline(), 18);
        c.DrawArc(new SKRect(38, 18, 90, 76), 180, 180, false, shackle);
        // The arc's box is centred at y 47, so the legs start there. They run down to 62, behind
        // the body, whose top is at 56.
        c.DrawLine(38, 47, 38, 62, shackle);
        c.DrawLine(90, 47, 90, 62, shackle);
        using var inner = Ink.StrokePaint(Palette.Grey.Lighten(0.2f), 10);
        c.DrawArc(new SKRect(38, 18, 90, 76), 180, 180, false, inner);
        c.DrawLine(38, 47, 38, 62, inner);
        c.DrawLine(90, 47, 90, 62, inner);
        using var body = Ink.RoundRect(24, 56, 80, 60, 14);
        Ink.Body(c, body, Palette.Gold, 5);
        using var hole = Ink.FillPaint(Palette.Gold.Outline());
        c.DrawCircle(64, 80, 8, hole);
        c.DrawRect(new SKRect(60, 82, 68, 100), hole);
    }

    private static void StarIcon(SKCanvas c, bool filled)
    {
        // Both states share one path, so switching between a full and an empty star does not shift
        // the shape.
        using var s = Ink.SoftStar(64, 68, 56, 28);
        if (filled)
        {
            Ink.Body(c, s, Palette.Yellow, 5);
        }
        else
        {
            Ink.Flat(c, s, Palette.Ink.Alpha(0.35f));
            Ink.Stroke(c, s, Palette.Ink.Alpha(0.55f), 5);
        }
    }

    private static void Pause(SKCanvas c)
    {
        // The bars cover 32 to 56 and 72 to 96, which centres the pair on 64 with a gap of 16.
        using var a = Ink.RoundRect(32, 26, 24, 76, 8);
        using var b = Ink.RoundRect(72, 26, 24, 76, 8);
        Ink.Body(c, a, Palette.White, 5);
        Ink.Body(c, b, Palette.White, 5);
    }

    private static void Gear(SKCanvas c)
    {
        var gear = new SKPath();
        int teeth = 8;
        // Four points make one tooth. With 8 teeth there are 32 points, 11.25 degrees apart.
        for (int i = 0; i < teeth * 4; i++)
        {
            float a = i * MathF.PI * 2 / (teeth * 4);
            // The first two points of each group lie on the outer radius and the next two on the
            // inner one: 0 and 11.25 degrees at 50, 22.5 and 33.75 at 38, then 45 back at 50. The
            // step between the pairs gives the teeth sloping sides.
            float r = (i % 4) is 0 or 1 ? 50 : 38;
            var pt = new SKPoint(64 + r * MathF.Cos(a), 64 + r * MathF.Sin(a));
            if (i == 0)
            {
                gear.MoveTo(pt);
            }
            else
            {
                gear.LineTo(pt);
            }
        }

        gear.Close();
        using var hole = Ink.Circle(64, 64, 16);
        // Subtracting the circle cuts a real hole in the shape, where a painted disc would need to
        // know the background colour. The result is a new path, so the gear path can be disposed
        // before drawing.
        using var shape = gear.Op(hole, SKPathOp.Difference);
        gear.Dispose();
        Ink.Body(c, shape, Palette.Grey.Lighten(0.3f), 5);
    }

    private static void Speaker(SKCanvas c, bool off)
    {
        using var box = Ink.Polygon(new(20, 48), new(42, 48), new(70, 22), new(70, 106), new(42, 80), new(20, 80));
        Ink.Body(c, box, Palette.White, 5);
        using var wave = Ink.StrokePaint(Palette.White, 8);
        using var waveEdge = Ink.StrokePaint(Palette.Grey.Outline(), 14);
        // The muted icon shows the slash in place of the sound waves, hence the early return.
        if (off)
        {
            OffSlash(c);
            return;
        }

        foreach (var r in new[] { 20f, 36f })
        {
            // Shifted by 20 below, both waves are centred on (84, 64). With the 14-wide edge the
            // inner one reaches out to 27 and the outer one begins at 29, so they stay apart.
            var rect = new SKRect(64 - r, 64 - r, 64 + r, 64 + r);
            c.DrawArc(new SKRect(rect.Left + 20, rect.Top, rect.Right + 20, rect.Bottom), -45, 90, false, waveEdge);
            c.DrawArc(new SKRect(rect.Left + 20, rect.Top, rect.Right + 20, rect.Bottom), -45, 90, false, wave);
        }
    }

    private static void Note(SKCanvas c, bool off)
    {
        // One bracket-shaped outline holds both stems and the slanted beam, so no line shows where
        // they join.
        using var stem = Ink.Polygon(new(46, 30), new(104, 18), new(104, 86), new(96, 86), new(96, 36), new(54, 44), new(54, 96), new(46, 96));
        Ink.Body(c, stem, Palette.White, 5);
        // The heads are centred at the height of the stems' feet, 96 and 86, and are painted over
        // them.
        using var h1 = Ink.Oval(38, 96, 18, 14);
        using var h2 = Ink.Oval(88, 86, 18, 14);
        Ink.Body(c, h1, Palette.White, 5);
        Ink.Body(c, h2, Palette.White, 5);
        if (off)
        {
            OffSlash(c);
        }
    }

    /// <summary>
    /// Has to come after the icon it crosses out, as it lies on top. The widths of 18 and 10 leave
    /// a red-dark border of 4 on each side.
    /// </summary>
    private static void OffSlash(SKCanvas c)
    {
        using var edge = Ink.StrokePaint(Palette.Red.Outline(), 18);
        using var bar = Ink.StrokePaint(Palette.Red, 10);
        c.DrawLine(24, 24, 104, 104, edge);
        c.DrawLine(24, 24, 104, 104, bar);
    }

    private static void Cross(SKCanvas c)
    {
        // Both diagonals are in one path, so the dark outline of the two is finished before the
        // white goes on. Drawn one after the other, the second outline would cut through the first
        // white bar.
        using var a = new SKPath();
        a.MoveTo(34, 34);
        a.LineTo(94, 94);
        a.MoveTo(94, 34);
        a.LineTo(34, 94);
        Ink.Stroke(c, a, Palette.Red.Outline(), 30);
        Ink.Stroke(c, a, Palette.White, 18);
    }

    private static void PlayIcon(SKCanvas c)
    {
        // The triangle's box is right of centre, but its centre of mass is near x 61, so it looks
        // balanced in the 128-unit box.
        using var round = Ink.Polygon(new(42, 28), new(100, 64), new(42, 100));
        Ink.Body(c, round, Palette.White, 6);
    }

    private static void Cart(SKCanvas c)
    {
        using var basket = Ink.Polygon(new(22, 34), new(108, 34), new(98, 80), new(34, 80));
        Ink.Body(c, basket, Palette.Orange, 5);
        // The frame is stroked over the basket and continues below it as the rail at y 92, just
        // above the wheels.
        using var handle = Ink.StrokePaint(Palette.Orange.Outline(), 7);
        c.DrawLine(8, 22, 24, 22, handle);
        c.DrawLine(22, 22, 36, 92, handle);
        c.DrawLine(36, 92, 100, 92, handle);
        foreach (float x in new[] { 44f, 92f })
        {
            using var wheel = Ink.Circle(x, 104, 9);
            Ink.Body(c, wheel, Palette.Grey, 4, shadow: false);
        }
    }

    private static void Video(SKCanvas c)
    {
        using var screen = Ink.RoundRect(12, 26, 104, 76, 16);
        Ink.Body(c, screen, Palette.Purple, 5);
        using var play = Ink.Polygon(new(52, 44), new(84, 64), new(52, 84));
        Ink.Body(c, play, Palette.White, 4, shadow: false, highlight: false);
    }

    private static void ArrowIcon(SKCanvas c, float degrees)
    {
        // The art points right and is turned about the centre of the box. As y grows downwards,
        // positive angles turn clockwise: 90 points down and -90 up. The inner Save and Restore
        // keep the turn from reaching later drawing.
        c.Save();
        c.RotateDegrees(degrees, 64, 64);
        using var a = Ink.Polygon(new(20, 50), new(64, 50), new(64, 22), new(110, 64), new(64, 106), new(64, 78), new(20, 78));
        Ink.Body(c, a, Palette.Green, 5);
        c.Restore();
    }

    private static void PlusIcon(SKCanvas c)
    {
        using var h = Ink.RoundRect(20, 48, 88, 32, 10);
        using var v = Ink.RoundRect(48, 20, 32, 88, 10);
        // Joining the bars first gives one outline around the cross, without lines where they
        // overlap.
        using var plus = h.Op(v, SKPathOp.Union);
        Ink.Body(c, plus, Palette.Green, 5);
    }

    private static void Check(SKCanvas c)
    {
        // An open path stroked at 30 and then at 18, which leaves a border of 6 on each side of
        // the tick.
        using var p = new SKPath();
        p.MoveTo(26, 66);
        p.LineTo(52, 92);
        p.LineTo(102, 36);
        Ink.Stroke(c, p, Palette.Green.Outline(), 30);
        Ink.Stroke(c, p, Palette.Green.Lighten(0.2f), 18);
    }

    private static void Home(SKCanvas c)
    {
        using var roof = Ink.Polygon(new(12, 62), new(64, 16), new(116, 62));
        using var house = Ink.RoundRect(26, 56, 76, 56, 8);
        // The union removes the line between roof and walls. The door ends at y 112, level with
        // the foot of the walls.
        using var shape = roof.Op(house, SKPathOp.Union);
        Ink.Body(c, shape, Palette.White, 5);
        using var door = Ink.RoundRect(54, 78, 20, 34, 6);
        Ink.Flat(c, door, Palette.Wood);
    }

    private static void Replay(SKCanvas c)
    {
        using var ring = Ink.StrokePaint(Palette.Blue.Outline(), 26);
        // Starts at -60 degrees and sweeps 290, which leaves a gap of 70 degrees at the top.
        c.DrawArc(new SKRect(26, 26, 102, 102), -60, 290, false, ring);
        // The same paint is changed and used again; the first arc is already drawn and keeps its
        // own colour and width.
        ring.Color = Palette.White;
        ring.StrokeWidth = 14;
        c.DrawArc(new SKRect(26, 26, 102, 102), -60, 290, false, ring);
        // Painted over the ring's start, near (83, 31), so that the arrowhead hides the end of the
        // stroke.
        using var head = Ink.Polygon(new(70, 8), new(108, 34), new(72, 54));
        Ink.Body(c, head, Palette.White, 5, shadow: false);
    }

    private static void Info(SKCanvas c)
    {
        using var disc = Ink.Circle(64, 64, 48);
        Ink.Body(c, disc, Palette.Blue, 5);
        using var w = Ink.FillPaint(SKColors.White);
        c.DrawCircle(64, 38, 8, w);
        c.DrawRoundRect(new SKRect(56, 54, 72, 94), 6, 6, w);
    }

    private static void Trophy(SKCanvas c)
    {
        // The handles come before the cup so that it covers their upper ends. Angles 90 to 270
        // give the left half of an oval and -90 to 90 the right half.
        using var handles = Ink.StrokePaint(Palette.Gold.Outline(), 10);
        c.DrawArc(new SKRect(14, 26, 50, 66), 90, 180, false, handles);
        c.DrawArc(new SKRect(78, 26, 114, 66), -90, 180, false, handles);
        using var cup = new SKPath();
        cup.MoveTo(30, 22);
        cup.LineTo(98, 22);
        cup.CubicTo(98, 70, 80, 82, 64, 82);
        cup.CubicTo(48, 82, 30, 70, 30, 22);
        cup.Close();
        using var stem = Ink.RoundRect(54, 78, 20, 20, 4);
        using var foot = Ink.RoundRect(36, 96, 56, 16, 6);
        // Path operations take two shapes at a time, so cup, stem and foot are merged in two
        // steps. The single result gets one outline with no inner joints.
        using var all = cup.Op(stem, SKPathOp.Union);
        using var whole = all.Op(foot, SKPathOp.Union);
        Ink.Body(c, whole, Palette.Gold, 5);
        using var star = Ink.SoftStar(64, 46, 14, 7);
        Ink.Flat(c, star, Palette.Gold.Lighten(0.5f));
    }

    private static void Gift(SKCanvas c)
    {
        using var box = Ink.RoundRect(20, 54, 88, 60, 8);
        Ink.Body(c, box, Palette.Red, 5);
        // The lid is 6 units wider than the box on each side and overlaps its top by 6, so it
        // reads as lying in front.
        using var lid = Ink.RoundRect(14, 38, 100, 22, 8);
        Ink.Body(c, lid, Palette.Red.Lighten(0.1f), 5);
        using var ribbon = Ink.FillPaint(Palette.Yellow);
        // One strip crosses both lid and box, so it must follow them; it stops 2 units short of
        // each end to leave their outlines visible.
        c.DrawRect(new SKRect(56, 40, 72, 112), ribbon);
        using var bow = Ink.StrokePaint(Palette.Yellow.Darken(0.2f), 9);
        c.DrawOval(new SKRect(34, 16, 62, 40), bow);
        c.DrawOval(new SKRect(66, 16, 94, 40), bow);
    }

    private static void Chest(SKCanvas c)
    {
        using var body = Ink.RoundRect(14, 58, 100, 54, 8);
        Ink.Body(c, body, Palette.Wood, 5);
        using var lid = new SKPath();
        lid.AddRoundRect(new SKRect(14, 24, 114, 62), 30, 18);
        Ink.Body(c, lid, Palette.Wood.Lighten(0.1f), 5);
        using var band = Ink.FillPaint(Palette.Gold);
        // Covers the seam where the lid, ending at 62, overlaps the body, starting at 58. The
        // clasp then goes on top of the band.
        c.DrawRect(new SKRect(14, 56, 114, 64), band);
        using var clasp = Ink.RoundRect(54, 50, 20, 24, 5);
        Ink.Body(c, clasp, Palette.Gold, 4, shadow: false);
    }

    private static void Swords(SKCanvas c)
    {
        foreach (var angle in new[] { 45f, -45f })
        {
            // Each sword starts from an unturned canvas. Without the Restore at the end of the
            // loop, -45 would cancel the 45 before it and the second sword would stand upright.
            c.Save();
            c.RotateDegrees(angle, 64, 64);
            using var blade = Ink.Polygon(new(58, 8), new(64, 0), new(70, 8), new(70, 80), new(58, 80));
            Ink.Body(c, blade, Palette.Grey.Lighten(0.4f), 4, shadow: false);
            using var guard = Ink.RoundRect(42, 78, 44, 10, 4);
            Ink.Body(c, guard, Palette.Gold, 4, shadow: false);
            using var grip = Ink.RoundRect(58, 88, 12, 26, 4);
            Ink.Body(c, grip, Palette.Bark, 4, shadow: false);
            c.Restore();
        }
    }

    private static void MapIcon(SKCanvas c)
    {
        // The bends in the sheet's upper and lower edges lie at x 44 and 84; the two fold lines
        // join exactly these corners and must move with them.
        using var paper = Ink.Polygon(new(14, 26), new(44, 16), new(84, 28), new(114, 18), new(114, 102), new(84, 112), new(44, 100), new(14, 110));
        Ink.Body(c, paper, Palette.Cream, 5);
        using var fold = Ink.StrokePaint(Palette.Caramel, 3);
        c.DrawLine(44, 16, 44, 100, fold);
        c.DrawLine(84, 28, 84, 112, fold);
        using var path = Ink.StrokePaint(Palette.Red, 4);
        // Dashes of 8 with gaps of 7. The pattern starts afresh for each line drawn with this
        // paint, so the second leg of the route begins with a full dash.
        path.PathEffect = SKPathEffect.CreateDash([8, 7], 0);
        c.DrawLine(28, 88, 66, 56, path);
        c.DrawLine(66, 56, 92, 66, path);
        using var mark = Ink.FillPaint(Palette.Red);
        c.DrawCircle(96, 50, 9, mark);
    }

    /// <summary>
    /// Draw has already applied the scale, so the face is asked for at 128, a scale of 1. Passing a
    /// listed body colour makes the lookup find that same skin.
    /// </summary>
    private static void Hero(SKCanvas c) => Creatures.DrawHeroFace(c, 128, Creatures.HeroSkins[0].Body);

    private static void Hand(SKCanvas c)
    {
        using var palm = Ink.RoundRect(40, 56, 56, 56, 20);
        using var finger = Ink.RoundRect(40, 10, 20, 60, 10);
        // Palm and finger share their left edge at x 40; the union turns them into one hand with a
        // single outline.
        using var hand = palm.Op(finger, SKPathOp.Union);
        Ink.Body(c, hand, Palette.Hex(0xFFD7B5), 5);
    }

    /// <summary>
    /// Takes its colours from the caller because the Fire icon and the grey, burnt-out flame of
    /// Exhausted share this shape.
    /// </summary>
    public static void Flame(SKCanvas c, SKColor outer, SKColor inner)
    {
        using var f = new SKPath();
        f.MoveTo(64, 10);
        f.CubicTo(84, 34, 108, 52, 104, 80);
        f.CubicTo(100, 104, 84, 116, 64, 116);
        f.CubicTo(44, 116, 26, 104, 24, 80);
        // The left side rises to a small second tongue at (42, 40), drops into a notch at (56, 64)
        // and then climbs back to the main tip.
        f.CubicTo(22, 62, 34, 52, 42, 40);
        f.CubicTo(44, 56, 50, 62, 56, 64);
        f.CubicTo(52, 44, 56, 26, 64, 10);
        f.Close();
        Ink.Body(c, f, outer, 5);
        using var k = new SKPath();
        k.MoveTo(64, 56);
        k.CubicTo(76, 70, 86, 82, 82, 96);
        k.CubicTo(78, 108, 50, 108, 46, 96);
        k.CubicTo(44, 84, 54, 72, 64, 56);
        k.Close();
        Ink.Lit(c, k, inner, 0.4f);
    }

    private static void Skate(SKCanvas c)
    {
        using var boot = new SKPath();
        boot.MoveTo(30, 18);
        boot.LineTo(62, 18);
        boot.LineTo(64, 58);
        boot.CubicTo(90, 60, 108, 66, 108, 84);
        boot.LineTo(24, 84);
        boot.Close();
        Ink.Body(c, boot, Palette.Blue, 5);
        using var stripe = Ink.StrokePaint(SKColors.White, 5);
        c.DrawLine(34, 40, 60, 40, stripe);
        // The parts are stacked without gaps: the boot ends at 84, the plate fills 84 to 94, and
        // the wheels of radius 10 around y 104 begin at 94.
        using var plate = Ink.RoundRect(20, 84, 92, 10, 4);
        Ink.Body(c, plate, Palette.Grey, 3, shadow: false);
        foreach (float x in new[] { 36f, 64f, 92f })
        {
            using var w = Ink.Circle(x, 104, 10);
            Ink.Body(c, w, Palette.Yellow, 4, shadow: false);
        }
    }

    private static void ShieldIcon(SKCanvas c)
    {
        using var s = new SKPath();
        s.MoveTo(64, 12);
        s.CubicTo(84, 24, 100, 26, 110, 26);
        s.CubicTo(110, 72, 96, 100, 64, 118);
        s.CubicTo(32, 100, 18, 72, 18, 26);
        s.CubicTo(28, 26, 44, 24, 64, 12);
        s.Close();
        Ink.Body(c, s, Palette.Blue, 5);
        using var inner = new SKPath();
        inner.MoveTo(64, 28);
        inner.CubicTo(78, 36, 88, 38, 96, 38);
        inner.CubicTo(94, 70, 86, 88, 64, 102);
        // The inner path follows only the right side; closing it draws a straight line from (64,
        // 102) up to (64, 28), so just the right half is lightened.
        inner.Close();
        Ink.Flat(c, inner, Palette.Blue.Lighten(0.35f));
    }

    private static void Speed(SKCanvas c, SKColor color, int streaks)
    {
        using var bolt = Ink.Polygon(new(72, 8), new(30, 70), new(60, 70), new(48, 120), new(98, 52), new(66, 52));
        Ink.Body(c, bolt, Palette.Yellow, 5);
        using var s = Ink.StrokePaint(color, 6);
        for (int i = 0; i < streaks; i++)
        {
            // Streaks are 18 units apart, at y 50, 68 and 86 for three. They end at x 26, clear of
            // the bolt, whose leftmost corner is at 30.
            c.DrawLine(8, 50 + i * 18, 26, 50 + i * 18, s);
        }
    }

    private static void Snail(SKCanvas c)
    {
        using var foot = Ink.RoundRect(14, 86, 100, 22, 11);
        Ink.Body(c, foot, Palette.Hex(0xA6E07A), 5);
        using var shell = Ink.Circle(58, 66, 34);
        Ink.Body(c, shell, Palette.Caramel, 5);
        using var swirl = Ink.StrokePaint(Palette.Caramel.Outline(), 4);
        // Both arcs share the shell's centre (58, 66), with radii 18 and 8. Stopping at 300
        // degrees leaves them open, which suggests a spiral.
        c.DrawArc(new SKRect(40, 48, 76, 84), 0, 300, false, swirl);
        c.DrawArc(new SKRect(50, 58, 66, 74), 0, 300, false, swirl);
        using var eye = Ink.StrokePaint(Palette.Hex(0xA6E07A).Outline(), 4);
        c.DrawLine(104, 88, 110, 62, eye);
        using var dot = Ink.FillPaint(Palette.Ink);
        c.DrawCircle(110, 60, 5, dot);
    }

    private static void Dizzy(SKCanvas c)
    {
        using var spiral = new SKPath();
        // The loop includes 60, so 61 points make 60 short straight pieces. The angle reaches 18
        // radians, nearly three turns, while the radius grows from 4 to 50.8.
        for (int i = 0; i <= 60; i++)
        {
            float a = i * 0.3f;
            float r = 4 + i * 0.78f;
            var p = new SKPoint(64 + r * MathF.Cos(a), 64 + r * MathF.Sin(a));
            if (i == 0)
            {
                spiral.MoveTo(p);
            }
            else
            {
                spiral.LineTo(p);
            }
        }

        // Neighbouring turns are about 16.3 units apart, so a dark stroke of 14 leaves a narrow
        // gap. A wider stroke or a slower growth of the radius would close the spiral into a blot.
        Ink.Stroke(c, spiral, Palette.Purple.Outline(), 14);
        Ink.Stroke(c, spiral, Palette.Purple.Lighten(0.3f), 7);
        using var star = Ink.Star(104, 22, 12, 5);
        Ink.Body(c, star, Palette.Yellow, 3, shadow: false);
    }

    private static void Exhausted(SKCanvas c)
    {
        // The grey flame is the normal one in other colours, so a change to Flame's shape shows
        // here too.
        Flame(c, Palette.Grey, Palette.Grey.Lighten(0.5f));
        using var drop = Ink.Oval(100, 34, 9, 13);
        Ink.Body(c, drop, Palette.Water, 3, shadow: false);
    }

    private static void Boot(SKCanvas c)
    {
        using var boot = new SKPath();
        boot.MoveTo(34, 14);
        boot.LineTo(70, 14);
        boot.LineTo(70, 62);
        boot.CubicTo(100, 64, 114, 76, 114, 98);
        boot.LineTo(30, 98);
        boot.Close();
        Ink.Body(c, boot, Palette.Red, 5);
        // Reaches 4 units beyond the boot at both ends and overlaps its lower edge by 2, so no gap
        // shows between them.
        using var sole = Ink.RoundRect(26, 96, 92, 14, 6);
        Ink.Body(c, sole, Palette.Bark, 4, shadow: false);
    }

    /// <summary>
    /// Draws the obstacle, a bomb or a wall, and then the same arrow over it, so the two icons
    /// differ only in what is passed through.
    /// </summary>
    private static void Through(SKCanvas c, bool bomb)
    {
        if (bomb)
        {
            c.Save();
            // The bomb is drawn at 100 instead of 128 and moved left to leave room for the
            // arrowhead, which reaches x 118.
            c.Translate(-14, 0);
            Bombs.DrawBomb(c, 100, 0, 0);
            c.Restore();
        }
        else
        {
            using var wall = Ink.RoundRect(14, 22, 64, 84, 8);
            Ink.Body(c, wall, Palette.Wood, 5);
            using var line = Ink.StrokePaint(Palette.Wood.Outline(), 4);
            // Two lines split the wall into three rows of 28 units. The joints are at 46 in the
            // top row and at 30 and 62 in the middle one, staggered like brickwork.
            c.DrawLine(14, 50, 78, 50, line);
            c.DrawLine(14, 78, 78, 78, line);
            c.DrawLine(46, 22, 46, 50, line);
            c.DrawLine(30, 50, 30, 78, line);
            c.DrawLine(62, 50, 62, 78, line);
        }

        // A ghostly arrow passing through.
        using var a = Ink.Polygon(new(40, 54), new(82, 54), new(82, 36), new(118, 64), new(82, 92), new(82, 74), new(40, 74));
        // Slightly see-through, so the obstacle stays visible behind the arrow.
        using var fill = Ink.FillPaint(SKColors.White.Alpha(0.85f));
        c.DrawPath(a, fill);
        Ink.Stroke(c, a, Palette.Cosmic, 4);
    }

    /// <summary>A notification bell with its clapper.</summary>
    private static void Bell(SKCanvas c)
    {
        // The outline is mirrored about x 64: each x on the right has its partner at 128 - x, as
        // with 96 and 32 or 110 and 18. Change both sides together.
        using var bell = new SKPath();
        bell.MoveTo(64, 16);
        bell.CubicTo(92, 16, 96, 40, 96, 62);
        bell.LineTo(96, 78);
        bell.LineTo(110, 94);
        bell.LineTo(18, 94);
        bell.LineTo(32, 78);
        bell.LineTo(32, 62);
        bell.CubicTo(32, 40, 36, 16, 64, 16);
        bell.Close();
        Ink.Body(c, bell, Palette.Yellow, 5);
        // The clapper's top, at 93, just meets the bell's lower edge at 94, so most of it hangs
        // below.
        using var clapper = Ink.Circle(64, 104, 11);
        Ink.Body(c, clapper, Palette.Yellow.Darken(0.15f), 4, shadow: false);
        using var knob = Ink.Circle(64, 14, 7);
        Ink.Body(c, knob, Palette.Yellow, 4, shadow: false);
    }

    /// <summary>A globe with its meridian and two parallels, for the language choice.</summary>
    private static void Globe(SKCanvas c)
    {
        using var disc = Ink.Circle(64, 64, 48);
        Ink.Body(c, disc, Palette.Blue, 5);
        using var line = Ink.StrokePaint(Palette.White.Alpha(0.9f), 6);
        // The narrow oval stands for a meridian seen at an angle. It and the straight lines stop 2
        // units inside the disc's edge.
        c.DrawOval(new SKRect(44, 18, 84, 110), line);
        c.DrawLine(64, 18, 64, 110, line);
        c.DrawLine(18, 64, 110, 64, line);
        using var parallel = new SKPath();
        parallel.MoveTo(26, 42);
        // A quadratic curve passes halfway between its ends and its control point, so this one
        // dips from 42 to 48 at the middle. The lower one mirrors it, rising from 86 to 80.
        parallel.QuadTo(64, 54, 102, 42);
        parallel.MoveTo(26, 86);
        parallel.QuadTo(64, 74, 102, 86);
        c.DrawPath(parallel, line);
        Ink.Glint(c, 42, 38, 6);
    }

    /// <summary>A raised thumb: the game's page where players like it.</summary>
    private static void Thumb(SKCanvas c)
    {
        // Thumb and folded fingers are one closed outline; the three bulges on the right, near y
        // 60, 77 and 95, are the fingers.
        using var hand = new SKPath();
        hand.MoveTo(44, 56);
        hand.LineTo(62, 20);
        hand.CubicTo(72, 14, 80, 22, 76, 36);
        hand.LineTo(72, 50);
        hand.LineTo(100, 50);
        hand.CubicTo(112, 50, 114, 62, 106, 68);
        hand.CubicTo(112, 74, 110, 84, 102, 86);
        hand.CubicTo(106, 94, 102, 102, 94, 104);
        hand.LineTo(56, 104);
        hand.CubicTo(48, 104, 44, 100, 44, 96);
        hand.Close();
        Ink.Body(c, hand, Palette.White, 5);
        // The cuff ends at x 42 and the hand begins at 44, so they stay two separate shapes.
        using var cuff = Ink.RoundRect(16, 54, 26, 54, 6);
        Ink.Body(c, cuff, Palette.White, 5);
    }

    /// <summary>A little bird in flight: the game's short-news page.</summary>
    private static void Bird(SKCanvas c)
    {
        // A single outline that starts at the tail. The points at (30, 60) and (30, 34) are
        // feather tips: the curves put a control point on the tip itself, which keeps it sharp.
        using var body = new SKPath();
        body.MoveTo(14, 84);
        body.CubicTo(34, 92, 52, 90, 62, 78);
        body.CubicTo(40, 76, 30, 60, 30, 60);
        body.CubicTo(40, 64, 48, 64, 52, 62);
        body.CubicTo(34, 52, 30, 34, 30, 34);
        body.CubicTo(46, 50, 64, 56, 72, 56);
        body.CubicTo(72, 38, 84, 28, 96, 28);
        body.CubicTo(104, 28, 110, 32, 112, 36);
        // Two straight pieces make the beak, with its tip at (122, 32).
        body.LineTo(122, 32);
        body.LineTo(116, 42);
        body.CubicTo(114, 72, 90, 104, 52, 104);
        body.CubicTo(38, 104, 24, 96, 14, 84);
        body.Close();
        Ink.Body(c, body, Palette.White, 5);
    }

    /// <summary>A film clapper: the game's short-video page.</summary>
    private static void Clapper(SKCanvas c)
    {
        using var board = Ink.RoundRect(18, 50, 92, 62, 10);
        Ink.Body(c, board, Palette.White, 5);
        using var top = Ink.Polygon(new(16, 30), new(104, 14), new(108, 36), new(20, 52));
        Ink.Body(c, top, Palette.Ink, 4, shadow: false);
        using var stripe = Ink.FillPaint(Palette.White);
        for (var i = 0; i < 3; i++)
        {
            // The stripes are 26 units apart, and each is lifted by 4.8 to follow the slope of the
            // bar, which rises 16 over 88. The second one therefore starts at x 58 and y 23.2.
            var x = 32 + i * 26;
            using var band = Ink.Polygon(new(x, 28 - i * 4.8f), new(x + 12, 26 - i * 4.8f), new(x + 4, 46 - i * 4.8f), new(x - 8, 48 - i * 4.8f));
            c.DrawPath(band, stripe);
        }
        using var play = Ink.Polygon(new(56, 66), new(80, 81), new(56, 96));
        Ink.Body(c, play, Palette.Purple, 3, shadow: false);
    }
}
