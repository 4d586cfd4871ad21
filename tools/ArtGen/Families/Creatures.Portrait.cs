using SkiaSharp;

namespace ArtGen.Families;

/// <summary>Small front views of creatures, for the tileset markers.</summary>
public static partial class Creatures
{
    public static void DrawPortrait(SKCanvas c, float size, string creature)
    {
        var folder = creature.StartsWith("Boss", StringComparison.Ordinal) ? $"boss/{creature}" : $"monster/{creature}";
        var figure = CreaturesAtlas.Figures().First(f => f.Folder == folder);
        Ui.Avatar(c, size, figure, 1f);
    }
}
