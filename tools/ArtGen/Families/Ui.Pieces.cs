/*
 * Streams the sprite definitions of the interface atlas, each joining a path-like name and a pixel
 * size to a callback that paints it. UiAtlas turns the sequence into a list for its atlas
 * definition, while the callbacks lead to the painters below, to Panel, or to Effects, Icons and
 * the creature figures. The painters keep nothing between calls: size and colour arrive as
 * arguments, and a transform or clip they set is undone by Restore. Shapes are laid back to front,
 * so the order of statements decides what covers what.
 */
using ArtGen.Atlas;
using ArtGen.Drawing;
using ArtGen.Figures;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>
/// The interface atlas: nine-slice panels and buttons, icons, bars, the joystick, action-button
/// backgrounds, stage-map level buttons, tabs, toggles, badges and avatars.
/// </summary>
public static partial class Ui
{
    /// <summary>
    /// Each entry yields three sprites, and its name becomes part of their paths: "Green" gives
    /// ui/Button/Green, ui/Button/Green/Pressed and ui/RoundButton/Green. Renaming an entry
    /// therefore renames sprites.
    /// </summary>
    public static readonly (string Name, SKColor Color)[] ButtonColors =
    [
        ("Green", Palette.Green), ("Blue", Palette.Blue), ("Orange", Palette.Orange), ("Red", Palette.Red),
        ("Purple", Palette.Purple), ("Yellow", Palette.Yellow), ("Grey", Palette.Grey),
    ];

    /// <summary>
    /// Being an iterator, this runs only while it is enumerated, and a second enumeration builds
    /// the definitions again. A failing figure lookup near the end surfaces at that point of the
    /// enumeration, not at the call.
    /// </summary>
    public static IEnumerable<SpriteDef> All()
    {
        // The border has to hold the rounded corners, or stretching would distort them. With
        // radius 34 and an inset of 3, the upper curves end at 37; the rim's lower curves start at
        // y 88, exactly 40 above the bottom of 128. A larger radius needs a larger border.
        int[] panelBorder = [40, 40, 40, 40];
        yield return Sprites.Sliced("ui/Panel", 128, 128, panelBorder, (c, w, h) => Panel(c, w, h, Palette.Panel, Palette.PanelEdge, 34, 10));
        yield return Sprites.Sliced("ui/PanelBlue", 128, 128, panelBorder, (c, w, h) => Panel(c, w, h, Palette.Hex(0xDDEEFF), Palette.Blue, 34, 10));
        yield return Sprites.Sliced("ui/PanelDark", 128, 128, panelBorder, (c, w, h) => Panel(c, w, h, Palette.Hex(0x3A3560), Palette.Hex(0x241F45), 34, 10));
        yield return Sprites.Sliced("ui/Slot", 96, 96, [28, 28, 28, 28], (c, w, h) => Slot(c, w, h));
        yield return Sprites.Sliced("ui/Header", 160, 80, [48, 20, 48, 20], (c, w, h) => Ribbon(c, w, h, Palette.Red));
        yield return Sprites.Sliced("ui/Ribbon", 160, 80, [48, 20, 48, 20], (c, w, h) => Ribbon(c, w, h, Palette.Purple));
        yield return Sprites.Sliced("ui/Bubble", 96, 96, [32, 32, 32, 32], (c, w, h) => Effects.SpeechBubble(c, w, h));

        foreach (var (name, color) in ButtonColors)
        {
            // Each pass has its own variable for the callbacks to capture, so a painter that runs
            // later still gets the colour of its own entry.
            var col = color;
            yield return Sprites.Sliced($"ui/Button/{name}", 96, 96, [30, 34, 30, 30], (c, w, h) => Button(c, w, h, col, false));
            yield return Sprites.Sliced($"ui/Button/{name}/Pressed", 96, 96, [30, 34, 30, 30], (c, w, h) => Button(c, w, h, col, true));
            yield return Sprites.Square($"ui/RoundButton/{name}", 128, (c, s) => RoundButton(c, s, col));
        }

        foreach (var icon in Icons.Names)
        {
            var n = icon;
            yield return Sprites.Square($"icon/{n}", 128, (c, s) => Icons.Draw(c, n, s));
        }

        yield return Sprites.Sliced("ui/Bar/Frame", 64, 32, [16, 14, 16, 14], (c, w, h) => Effects.BarFrame(c, w, h));
        foreach (var (name, color) in new[] { ("Green", Palette.Green), ("Red", Palette.Red), ("Yellow", Palette.Yellow), ("Blue", Palette.Blue) })
        {
            var col = color;
            // Built directly because the pivot sits at the middle of the left edge, which keeps
            // that end in place when the bar's width changes. The callback receives only the
            // canvas, so the 48 by 20 passed to BarFill must be kept equal to the sprite size.
            yield return new SpriteDef($"ui/Bar/Fill/{name}", 48, 20, c => Effects.BarFill(c, 48, 20, col)) { PivotX = 0, PivotY = 0.5f, Border = [10, 8, 10, 8] };
        }

        yield return Sprites.Sliced("ui/BalanceBar", 96, 56, [28, 20, 28, 20], (c, w, h) => BalanceBar(c, w, h));
        yield return Sprites.Square("ui/Joystick/Base", 256, JoystickBase);
        yield return Sprites.Square("ui/Joystick/Knob", 128, JoystickKnob);
        yield return Sprites.Square("ui/ActionButton/Available", 160, (c, s) => ActionButton(c, s, true));
        yield return Sprites.Square("ui/ActionButton/Empty", 160, (c, s) => ActionButton(c, s, false));
        yield return Sprites.Square("ui/CounterBadge", 48, CounterBadge);
        yield return Sprites.Square("ui/LevelButton/Unlocked", 128, (c, s) => LevelButton(c, s, 0));
        yield return Sprites.Square("ui/LevelButton/Locked", 128, (c, s) => LevelButton(c, s, 1));
        yield return Sprites.Square("ui/LevelButton/Boss", 128, (c, s) => LevelButton(c, s, 2));
        yield return Sprites.Sliced("ui/Tab/On", 96, 72, [30, 20, 30, 30], (c, w, h) => Tab(c, w, h, true));
        yield return Sprites.Sliced("ui/Tab/Off", 96, 72, [30, 20, 30, 30], (c, w, h) => Tab(c, w, h, false));
        yield return Sprites.Make("ui/Toggle/On", 112, 60, (c, w, h) => Toggle(c, w, h, true));
        yield return Sprites.Make("ui/Toggle/Off", 112, 60, (c, w, h) => Toggle(c, w, h, false));
        yield return Sprites.Square("ui/Glow", 256, Glow);
        yield return Sprites.Square("ui/TrailDot", 32, TrailDot);
        yield return Sprites.Square("ui/Vignette", 64, Vignette);

        foreach (var sprite in ShopArt.All())
        {
            yield return sprite;
        }

        foreach (var skin in Creatures.HeroSkins)
        {
            // The figure is looked up while the list is built, not when the avatar is painted.
            // First throws if no figure has exactly this folder, so a hero skin needs a matching
            // front view.
            var fig = CreaturesAtlas.Figures().First(f => f.Folder == $"hero/{skin.Name}/front");
            yield return Sprites.Square($"avatar/{skin.Name}", 160, (c, s) => Avatar(c, s, fig, 0.9f));
        }

        foreach (var (name, _) in Creatures.Monsters.Concat(Creatures.Bosses))
        {
            // Joining the two lists loses which one a name came from, so the prefix decides the
            // folder. The test is case-sensitive: a boss whose name does not start with "Boss"
            // would be sought under monster/ and, if absent there, stop the enumeration.
            var folder = name.StartsWith("Boss", StringComparison.Ordinal) ? $"boss/{name}" : $"monster/{name}";
            var fig = CreaturesAtlas.Figures().First(f => f.Folder == folder);
            yield return Sprites.Square($"avatar/{name}", 128, (c, s) => Avatar(c, s, fig, 1f));
        }
    }

    /// <summary>A creature's assembled figure framed in a square; the figure's top part fills the box.</summary>
    public static void Avatar(SKCanvas c, float size, CreatureFigure figure, float zoom)
    {
        // Zoom 1 makes the figure's canvas 1.1 times as wide as the box, so 5% of the box width
        // hangs over on each side; the heroes' 0.9 gives 0.99, which just fits.
        float scale = size / figure.CanvasSize * zoom * 1.1f;
        c.Save();
        c.Translate(size / 2, size / 2);
        c.Scale(scale);
        // Transforms apply to the drawing in reverse order: the figure's canvas centre moves to
        // the origin, is scaled there, and then lands on the centre of the box.
        c.Translate(-figure.CanvasSize / 2f, -figure.CanvasSize * 0.5f);
        FigureSlicer.DrawAssembled(c, figure);
        c.Restore();
    }

    public static void Button(SKCanvas c, float w, float h, SKColor color, bool pressed)
    {
        // Drop and top add up to 9 in both states, so the face keeps its height (85 at h = 96) and
        // only slides down by 5 when pressed. The lip's bottom stays at h - 2, so 7 pixels of it
        // show below a raised face and 2 below a pressed one.
        float drop = pressed ? 2 : 7;
        float top = pressed ? 7 : 2;
        using var lip = Ink.RoundRect(2, top + 4, w - 4, h - top - 6, 24);
        Ink.Flat(c, lip, color.Darken(0.4f));
        using var face = Ink.RoundRect(2, top, w - 4, h - top - drop - 2, 24);
        Ink.Lit(c, face, color, 0.25f);
        using var gloss = Ink.FillPaint(Palette.White.Alpha(0.28f));
        c.DrawRoundRect(new SKRect(12, top + 6, w - 12, top + (h - top - drop) * 0.42f), 14, 14, gloss);
        Ink.Stroke(c, face, color.Outline(), 3);
    }

    public static void RoundButton(SKCanvas c, float size, SKColor color)
    {
        // The lip is the same circle moved down by 5, leaving a crescent under the face. At size
        // 128 the radius is 56 and the lip ends at y 125; a bigger offset must stay within the
        // 8-pixel margin.
        using var lip = Ink.Circle(size / 2, size / 2 + 5, size / 2 - 8);
        Ink.Flat(c, lip, color.Darken(0.4f));
        using var face = Ink.Circle(size / 2, size / 2, size / 2 - 8);
        Ink.Lit(c, face, color, 0.3f);
        Ink.Highlight(c, face, 0.5f);
        Ink.Stroke(c, face, color.Outline(), 4);
    }

    private static void Slot(SKCanvas c, float w, float h)
    {
        using var slot = Ink.RoundRect(3, 3, w - 6, h - 6, 22);
        Ink.Flat(c, slot, Palette.PanelEdge.Lighten(0.55f));
        using var shade = Ink.StrokePaint(Palette.PanelEdge.Alpha(0.5f), 4);
        // This line runs 3 pixels inside the slot's top edge but only 1 inside its bottom edge, so
        // more shade shows at the top and the slot looks hollow. The outline comes last to cover
        // the overlap.
        c.DrawRoundRect(new SKRect(5, 6, w - 5, h - 4), 20, 20, shade);
        Ink.Stroke(c, slot, Palette.PanelEdge.Darken(0.2f), 3);
    }

    private static void Ribbon(SKCanvas c, float w, float h, SKColor color)
    {
        foreach (float s in new[] { -1f, 1f })
        {
            // The sign mirrors one tail shape. On the left, x is 4, the inner end 34 and the notch
            // 16; on the right, at w = 160, they are 156, 126 and 144. The band, drawn afterwards
            // from 22 to w - 22, hides the inner ends.
            float x = s < 0 ? 4 : w - 4;
            using var tail = Ink.Polygon(new(x, 22), new(x + s * -30, 22), new(x + s * -30, h - 8), new(x, h - 8), new(x + s * -12, (22 + h - 8) / 2));
            Ink.Body(c, tail, color.Darken(0.25f), 3, shadow: false, highlight: false);
        }

        using var band = Ink.RoundRect(22, 6, w - 44, h - 22, 10);
        Ink.Body(c, band, color, 4, shadow: false);
    }

    private static void BalanceBar(SKCanvas c, float w, float h)
    {
        // A radius of half the pill's height makes the ends full semicircles. At 96 by 56 the
        // radius is 24, so the left curve ends at x 27, just within the sprite's 28-pixel border.
        using var pill = Ink.RoundRect(3, 4, w - 6, h - 8, (h - 8) / 2);
        Ink.Flat(c, pill, Palette.Ink.Alpha(0.7f));
        Ink.Stroke(c, pill, Palette.White.Alpha(0.85f), 3);
    }

    private static void JoystickBase(SKCanvas c, float size)
    {
        float m = size / 2;
        using var ring = Ink.Circle(m, m, m - 8);
        using var fill = Ink.FillPaint(Palette.Ink.Alpha(0.35f));
        c.DrawPath(ring, fill);
        Ink.Stroke(c, ring, Palette.White.Alpha(0.7f), 6);
        using var inner = Ink.StrokePaint(Palette.White.Alpha(0.25f), 3);
        c.DrawCircle(m, m, m * 0.55f, inner);
        foreach (float a in new[] { 0f, 90f, 180f, 270f })
        {
            c.Save();
            // One upward arrow is turned about the centre for the four directions. Save and
            // Restore inside the loop keep the angles from adding up.
            c.RotateDegrees(a, m, m);
            using var arrow = Ink.Polygon(new(m - 14, 30), new(m, 14), new(m + 14, 30));
            Ink.Flat(c, arrow, Palette.White.Alpha(0.7f));
            c.Restore();
        }
    }

    private static void JoystickKnob(SKCanvas c, float size)
    {
        using var knob = Ink.Circle(size / 2, size / 2, size / 2 - 10);
        Ink.Body(c, knob, Palette.White, 5, light: 0.05f);
        using var dimple = Ink.Circle(size / 2, size / 2, size / 4);
        Ink.Lit(c, dimple, Palette.Grey.Lighten(0.5f), -0.2f);
    }

    private static void ActionButton(SKCanvas c, float size, bool available)
    {
        // Availability changes only the colour and the ring's opacity; the geometry is the same,
        // so swapping the two sprites does not make the button jump.
        var col = available ? Palette.Orange : Palette.Grey;
        using var lip = Ink.Circle(size / 2, size / 2 + 6, size / 2 - 10);
        Ink.Flat(c, lip, col.Darken(0.45f).Alpha(0.9f));
        using var face = Ink.Circle(size / 2, size / 2, size / 2 - 10);
        Ink.Lit(c, face, col, 0.3f);
        using var ring = Ink.StrokePaint(Palette.White.Alpha(available ? 0.8f : 0.4f), 5);
        c.DrawCircle(size / 2, size / 2, size / 2 - 20, ring);
        Ink.Stroke(c, face, col.Outline(), 4);
    }

    private static void CounterBadge(SKCanvas c, float size)
    {
        using var badge = Ink.Circle(size / 2, size / 2, size / 2 - 4);
        Ink.Body(c, badge, Palette.Red, 3, shadow: false);
    }

    /// <summary>Stage-map button: a coin-like disc; locked is grey with a padlock, boss is red with a skull.</summary>
    private static void LevelButton(SKCanvas c, float size, int look)
    {
        // Looks other than 1 and 2 fall back to yellow, the unlocked button, and get no mark.
        var col = look switch { 1 => Palette.Grey, 2 => Palette.Red, _ => Palette.Yellow };
        c.Save();
        c.Scale(size / 128f);
        using var lip = Ink.Circle(64, 70, 52);
        Ink.Flat(c, lip, col.Darken(0.45f));
        using var face = Ink.Circle(64, 62, 52);
        Ink.Lit(c, face, col, 0.3f);
        using var inner = Ink.Circle(64, 62, 40);
        Ink.Lit(c, inner, col.Lighten(0.2f), -0.15f);
        Ink.Stroke(c, inner, col.Darken(0.25f), 3);
        Ink.Stroke(c, face, col.Outline(), 4);
        if (look == 1)
        {
            c.Save();
            // The 48-unit icon starts here and reaches (124, 120), which puts the padlock over the
            // disc's lower right and leaves the centre free.
            c.Translate(76, 72);
            Icons.Draw(c, "Lock", 48);
            c.Restore();
        }
        else if (look == 2)
        {
            // The boss mark is a crown from y 8 to 34. It straddles the face's top edge at y 10,
            // so it must come after the outline.
            using var crown = Ink.Polygon(new(40, 16), new(52, 26), new(64, 8), new(76, 26), new(88, 16), new(84, 34), new(44, 34));
            Ink.Body(c, crown, Palette.Yellow, 3, shadow: false);
        }

        c.Restore();
    }

    private static void Tab(SKCanvas c, float w, float h, bool on)
    {
        var col = on ? Palette.Panel : Palette.PanelEdge.Lighten(0.2f);
        using var tab = new SKPath();
        // The shape runs 20 pixels past the sprite and the clip cuts it at h. At h = 72 the lower
        // corners begin to curve at y 70, so the sides reach the bottom almost straight and no
        // outline closes it.
        tab.AddRoundRect(new SKRect(3, 3, w - 3, h + 20), 22, 22);
        c.Save();
        c.ClipRect(new SKRect(0, 0, w, h));
        Ink.Lit(c, tab, col, 0.2f);
        Ink.Stroke(c, tab, Palette.PanelEdge.Darken(0.3f), 4);
        c.Restore();
    }

    private static void Toggle(SKCanvas c, float w, float h, bool on)
    {
        var col = on ? Palette.Green : Palette.Grey;
        using var track = Ink.RoundRect(4, 8, w - 8, h - 16, (h - 16) / 2);
        Ink.Lit(c, track, col, 0.2f);
        Ink.Stroke(c, track, col.Outline(), 3);
        // At 112 by 60 the knob's centre is x 80 when on and 32 when off. Its radius of 26 keeps
        // it within the track's 4 to 108 sideways, while it stands out 4 pixels above and below.
        float kx = on ? w - h / 2 - 2 : h / 2 + 2;
        using var knob = Ink.Circle(kx, h / 2, h / 2 - 4);
        Ink.Body(c, knob, Palette.White, 3, shadow: false, light: 0.05f);
    }

    /// <summary>
    /// Rays round a bright core, fading to nothing toward their tips: laid over busy scenery, a ray with hard ends
    /// would show the shapes under it as pale ghosts.
    /// </summary>
    private static void Glow(SKCanvas c, float size)
    {
        float m = size / 2;
        using var rays = Ink.FillPaint(Palette.StarGold);
        // The shader supplies the colour in place of the paint's own. Its alpha reaches zero at
        // radius m, exactly where the rays' outer corners lie.
        rays.Shader = SKShader.CreateRadialGradient(new SKPoint(m, m), m, [Palette.StarGold.Alpha(0.6f), Palette.StarGold.Alpha(0.35f), Palette.StarGold.Alpha(0)],
            [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        for (int i = 0; i < 12; i++)
        {
            // Rays start every 30 degrees and are about 12.9 degrees wide, leaving gaps of about
            // 17; twelve of them close the circle.
            float a0 = i * MathF.PI / 6, a1 = a0 + MathF.PI / 14;
            using var ray = Ink.Polygon(new(m, m), new(m + m * MathF.Cos(a0), m + m * MathF.Sin(a0)), new(m + m * MathF.Cos(a1), m + m * MathF.Sin(a1)));
            c.DrawPath(ray, rays);
        }

        using var core = Ink.FillPaint(Palette.White);
        // The gradient ends at the same radius as the circle below, so the core has no visible
        // rim; change both factors together.
        core.Shader = SKShader.CreateRadialGradient(new SKPoint(m, m), m * 0.6f, [Palette.White.Alpha(0.9f), Palette.StarGold.Alpha(0)], SKShaderTileMode.Clamp);
        c.DrawCircle(m, m, m * 0.6f, core);
    }

    /// <summary>One step of the stage map's trail between level buttons: a light dot with a dark rim, tinted per stage.</summary>
    private static void TrailDot(SKCanvas c, float size)
    {
        using var dot = Ink.Circle(size / 2, size / 2, size / 2 - 4);
        Ink.Body(c, dot, Palette.White, 3, shadow: false, highlight: false, light: 0.1f);
    }

    private static void Vignette(SKCanvas c, float size)
    {
        using var p = Ink.FillPaint(SKColors.Black);
        // A corner lies about 0.707 of the size from the centre, just inside the 0.72 radius, so
        // it gets nearly the full 0.55 darkness. The middle of a side, at 0.5, gets about 0.38.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(size / 2, size / 2), size * 0.72f, [SKColors.Black.Alpha(0), SKColors.Black.Alpha(0.55f)], SKShaderTileMode.Clamp);
        c.DrawRect(new SKRect(0, 0, size, size), p);
    }
}
