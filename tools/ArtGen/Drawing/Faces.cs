/*
 * Draws eyes, mouths and fangs straight onto a canvas, with shapes and paints from Ink. Eyes and
 * HurtEyes place one eye on each side of a centre and leave the drawing to Eye and HurtEye, which
 * can also be called alone. Sizes are fractions of the radius or width passed in, and most line
 * widths have a lower limit so that small faces stay legible. Later strokes cover earlier ones, so
 * fills come before outlines and details.
 */
using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>Eyes and mouths shared by every creature, so all faces belong to one family.</summary>
public static class Faces
{
    /// <summary>A pair of eyes centred on (cx, cy), gap between centres, radius r; closed eyes are smiling arcs.</summary>
    public static void Eyes(SKCanvas c, float cx, float cy, float gap, float r, bool closed, SKColor lid, bool angry = false)
    {
        // With cx 50 and gap 20 the eyes sit at x 40 and 60.
        foreach (float x in new[] { cx - gap / 2, cx + gap / 2 })
        {
            Eye(c, x, cy, r, closed, lid);
        }

        if (angry)
        {
            using var brow = Ink.StrokePaint(lid, r * 0.45f);
            // Y grows downwards, so each brow starts high at the outer end (1.5 r above centre)
            // and drops towards the nose (0.9 r above), which gives the frown.
            c.DrawLine(cx - gap / 2 - r, cy - r * 1.5f, cx - gap / 2 + r * 0.8f, cy - r * 0.9f, brow);
            c.DrawLine(cx + gap / 2 + r, cy - r * 1.5f, cx + gap / 2 - r * 0.8f, cy - r * 0.9f, brow);
        }
    }

    /// <summary>Dazed eyes: a cross for each, as when hurt or knocked out.</summary>
    public static void HurtEyes(SKCanvas c, float cx, float cy, float gap, float r, SKColor lid)
    {
        foreach (float x in new[] { cx - gap / 2, cx + gap / 2 })
        {
            HurtEye(c, x, cy, r, lid);
        }
    }

    public static void HurtEye(SKCanvas c, float x, float y, float r, SKColor lid)
    {
        using var cross = Ink.StrokePaint(lid, Math.Max(2.5f, r * 0.4f));
        float d = r * 0.75f;
        c.DrawLine(x - d, y - d, x + d, y + d, cross);
        c.DrawLine(x + d, y - d, x - d, y + d, cross);
    }

    public static void Eye(SKCanvas c, float x, float y, float r, bool closed, SKColor lid)
    {
        if (closed)
        {
            using var arc = Ink.StrokePaint(lid, Math.Max(2, r * 0.35f));
            // Angles run clockwise from the right, so 200 to 340 degrees passes over the top and
            // the lid arches upwards.
            c.DrawArc(new SKRect(x - r, y - r * 0.6f, x + r, y + r * 0.9f), 200, 140, false, arc);
            return;
        }

        using var white = Ink.Oval(x, y, r, r * 1.15f);
        Ink.Flat(c, white, SKColors.White);
        Ink.Stroke(c, white, lid, Math.Max(1.5f, r * 0.18f));
        using var pupil = Ink.FillPaint(Palette.Ink);
        // The pupil's centre lies 0.1 r below the eye's, as it reaches 0.5 r up and 0.7 r down.
        c.DrawOval(new SKRect(x - r * 0.52f, y - r * 0.5f, x + r * 0.52f, y + r * 0.7f), pupil);
        Ink.Glint(c, x - r * 0.15f, y - r * 0.2f, r * 0.22f);
    }

    /// <summary>A smile, or an open mouth with a tongue.</summary>
    public static void Mouth(SKCanvas c, float cx, float cy, float w, bool open, SKColor line)
    {
        if (open)
        {
            using var m = new SKPath();
            m.MoveTo(cx - w / 2, cy - w * 0.12f);
            m.QuadTo(cx, cy - w * 0.02f, cx + w / 2, cy - w * 0.12f);
            m.QuadTo(cx + w * 0.3f, cy + w * 0.55f, cx, cy + w * 0.55f);
            m.QuadTo(cx - w * 0.3f, cy + w * 0.55f, cx - w / 2, cy - w * 0.12f);
            m.Close();
            Ink.Flat(c, m, Palette.Hex(0x7A1F3A));
            c.Save();
            // The tongue reaches down to 0.7 w but the mouth ends at 0.55 w, so the clip trims it.
            // The outline waits until after Restore, or the clip would cut away its outer half.
            c.ClipPath(m, SKClipOperation.Intersect, true);
            using var tongue = Ink.FillPaint(Palette.Hex(0xFF7A8A));
            c.DrawOval(new SKRect(cx - w * 0.28f, cy + w * 0.2f, cx + w * 0.28f, cy + w * 0.7f), tongue);
            c.Restore();
            Ink.Stroke(c, m, line, Math.Max(2, w * 0.08f));
            return;
        }

        using var smile = Ink.StrokePaint(line, Math.Max(2, w * 0.1f));
        // From 25 to 155 degrees the arc passes the bottom of the oval, so the ends turn up.
        c.DrawArc(new SKRect(cx - w / 2, cy - w * 0.45f, cx + w / 2, cy + w * 0.3f), 25, 130, false, smile);
    }

    /// <summary>Two small white fangs under a line: for bats, bosses and other rascals.</summary>
    public static void Fangs(SKCanvas c, float cx, float cy, float w, SKColor line)
    {
        using var mouth = Ink.StrokePaint(line, Math.Max(2, w * 0.09f));
        c.DrawArc(new SKRect(cx - w / 2, cy - w * 0.4f, cx + w / 2, cy + w * 0.2f), 30, 120, false, mouth);
        // Fangs are drawn after the mouth line so that their white fill covers it where they
        // overlap.
        foreach (float x in new[] { cx - w * 0.2f, cx + w * 0.2f })
        {
            using var fang = Ink.Polygon(new(x - w * 0.09f, cy + w * 0.12f), new(x + w * 0.09f, cy + w * 0.12f), new(x, cy + w * 0.36f));
            Ink.Flat(c, fang, SKColors.White);
            Ink.Stroke(c, fang, line, 1.5f);
        }
    }
}
