/*
 * Paints the shop's gem and gold packs, the remove-ads badge and the helper offer badges, and
 * lists them as 160-pixel square sprites. All binds each name to a painter and its arguments, and
 * the painting happens only when that callback is run. The coordinates are laid out on a 160-unit
 * square and scaled to the requested size. Pack and Helper each have a local function that places
 * an icon by its centre, so their layouts read as lists of centre points.
 */
using ArtGen.Atlas;
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>
/// Shop and offer pictures: six growing gem packs and gold packs ("shop/GemPack/{i}",
/// "shop/GoldPack/{i}"), the remove-ads badge, and the level helpers' offer icons
/// ("helper/{IntroHelperType or MidHelperType}").
/// </summary>
public static class ShopArt
{
    /// <summary>
    /// Pack has pictures for indexes 0 to 5 only. With a higher count, index 6 and up would fall to
    /// its default case and look the same as pack 4.
    /// </summary>
    public const int PACKS = 6;

    /// <summary>
    /// Each string is both the end of a sprite name and a case label in Helper, so rename it in
    /// both places; a name without a case gets the clock.
    /// </summary>
    public static readonly string[] Helpers = ["HeartX5", "ThroughBomb_ThroughBlock_Shield", "HeartX3", "SpeedBombFireX2", "Clock40s"];

    public static IEnumerable<SpriteDef> All()
    {
        for (int i = 0; i < PACKS; i++)
        {
            int n = i;
            yield return Sprites.Square($"shop/GemPack/{n}", 160, (c, s) => Pack(c, s, n, Icons.Gem, Palette.Purple));
            yield return Sprites.Square($"shop/GoldPack/{n}", 160, (c, s) => Pack(c, s, n, Icons.Coin, Palette.Wood));
        }

        yield return Sprites.Square("shop/NoAds", 160, NoAds);
        foreach (var helper in Helpers)
        {
            var h = helper;
            yield return Sprites.Square($"helper/{h}", 160, (c, s) => Helper(c, s, h));
        }
    }

    /// <summary>Pack i: 1, 3 and 6 pieces loose, then a pouch, a chest, and a heaped chest.</summary>
    private static void Pack(SKCanvas c, float size, int i, Action<SKCanvas> piece, SKColor container)
    {
        // The container colour is used only by the pouch of pack 3; both chests are wood for gems
        // and gold alike.
        c.Save();
        c.Scale(size / 160f);
        void Piece(float x, float y, float s)
        {
            c.Save();
            // The icon is treated as a 128-unit square with its centre at 64, so this shift puts
            // that centre on (x, y). For Piece(80, 84, 0.95) the origin moves to (19.2, 23.2), and
            // 19.2 + 64 * 0.95 = 80.
            c.Translate(x - 64 * s, y - 64 * s);
            c.Scale(s);
            piece(c);
            c.Restore();
        }

        switch (i)
        {
            case 0:
                Piece(80, 84, 0.95f);
                break;
            case 1:
                Piece(56, 96, 0.6f);
                Piece(104, 96, 0.6f);
                Piece(80, 62, 0.65f);
                break;
            case 2:
                foreach (var (x, y) in new[] { (40f, 112f), (80f, 116f), (120f, 112f), (60f, 84f), (100f, 84f), (80f, 54f) })
                {
                    Piece(x, y, 0.5f);
                }

                break;
            case 3:
                using (var pouch = new SKPath())
                {
                    pouch.MoveTo(52, 58);
                    pouch.CubicTo(20, 90, 24, 144, 80, 144);
                    pouch.CubicTo(136, 144, 140, 90, 108, 58);
                    pouch.Close();
                    Ink.Body(c, pouch, container, 5);
                    using var tie = Ink.RoundRect(50, 48, 60, 14, 7);
                    Ink.Body(c, tie, Palette.Yellow, 4, shadow: false);
                }

                // Drawn after the pouch and its tie, so two pieces stick out over the neck and the
                // third lies on the front.
                Piece(66, 40, 0.42f);
                Piece(94, 36, 0.42f);
                Piece(80, 104, 0.5f);
                break;
            default:
                // Pack 4 takes the first three points, at y 70, 62 and 70. Pack 5 takes all five,
                // with the middle one raised to 50 and the last two to 36, which makes the heap.
                float heap = i == 5 ? 1 : 0;
                foreach (var (x, y) in new[] { (44f, 70f), (80f, 62f - heap * 12), (116f, 70f), (62f, 56f - heap * 20), (98f, 56f - heap * 20) }.Take(i == 5 ? 5 : 3))
                {
                    Piece(x, y, 0.45f);
                }

                // The chest is painted over the pieces, hiding their lower parts so that they seem
                // to lie inside it.
                using (var chest = Ink.RoundRect(18, 78, 124, 66, 12))
                {
                    Ink.Body(c, chest, Palette.Wood, 5);
                }

                using (var band = Ink.FillPaint(Palette.Gold))
                {
                    c.DrawRect(new SKRect(18, 96, 142, 104), band);
                }

                using (var clasp = Ink.RoundRect(68, 88, 24, 28, 6))
                {
                    Ink.Body(c, clasp, Palette.Gold, 4, shadow: false);
                }

                break;
        }

        c.Restore();
    }

    private static void NoAds(SKCanvas c, float size)
    {
        c.Save();
        c.Scale(size / 160f);
        c.Translate(16, 16);
        Icons.Draw(c, "Ads", 128);
        c.Restore();
        // The canvas scale has been restored by now, so widths and positions are worked out from
        // size. The wider dark line goes first and leaves a 4-unit outline on each side of the red
        // bar.
        using var edge = Ink.StrokePaint(Palette.Red.Outline(), 20 * size / 160f);
        using var bar = Ink.StrokePaint(Palette.Red, 12 * size / 160f);
        c.DrawLine(size * 0.18f, size * 0.18f, size * 0.82f, size * 0.82f, edge);
        c.DrawLine(size * 0.18f, size * 0.18f, size * 0.82f, size * 0.82f, bar);
    }

    /// <summary>
    /// An offer badge: the boosters it grants on a cream disc. How many (x5, x3, x2, +40) is not painted in: the
    /// game writes it over the badge in the same font as every other text.
    /// </summary>
    private static void Helper(SKCanvas c, float size, string helper)
    {
        c.Save();
        c.Scale(size / 160f);
        using var disc = Ink.Circle(80, 80, 72);
        Ink.Body(c, disc, Palette.Cream, 5);
        void Icon(string name, float x, float y, float s)
        {
            c.Save();
            // Centres the icon like Piece does, but passes the reduced size to Icons.Draw instead
            // of scaling the canvas. At 0.8 the icon is 102.4 units wide.
            c.Translate(x - 64 * s, y - 64 * s);
            Icons.Draw(c, name, 128 * s);
            c.Restore();
        }

        switch (helper)
        {
            case "HeartX5":
            case "HeartX3":
                Icon("Heart", 80, 78, 0.8f);
                break;
            case "ThroughBomb_ThroughBlock_Shield":
                Icon("ThroughBomb", 52, 60, 0.5f);
                Icon("ThroughSoftBlock", 108, 60, 0.5f);
                Icon("Shield", 80, 108, 0.5f);
                break;
            case "SpeedBombFireX2":
                Icon("Skate", 50, 62, 0.45f);
                Icon("Bomb", 110, 62, 0.45f);
                Icon("Fire", 80, 104, 0.45f);
                break;
            // Clock40s arrives here, having no case of its own.
            default:
                Icon("Clock", 80, 80, 0.8f);
                break;
        }

        c.Restore();
    }
}
