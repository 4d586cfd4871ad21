using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>Small front views of creatures, for the tileset and icons.</summary>
public static partial class Creatures
{
    public static void DrawPortrait(SKCanvas c, float size, string creature)
    {
        c.Save();
        c.Scale(size / 128f);
        var col = ColorOf(creature);
        using var body = Ink.RoundRect(18, 22, 92, 90, 40);
        Ink.Body(c, body, col, 5);
        Bombs.Eyes(c, 48, 58, 80, 58, 10, 0);
        using var mouth = Ink.StrokePaint(col.Outline(), 4);
        c.DrawArc(new SKRect(48, 70, 80, 92), 20, 140, false, mouth);
        c.Restore();
    }
}
