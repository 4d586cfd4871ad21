namespace ArtGen.Atlas;

/// <summary>
/// One image file and the atlases packed onto it, each with an index of its own ("image" names the page). Atlases
/// drawn side by side share a page, so the game draws them from one texture in one call.
/// </summary>
public sealed record AtlasPage(string Name, int PageWidth, IReadOnlyList<AtlasDefinition> Atlases)
{
    /// <summary>A page holding one atlas alone, named after it.</summary>
    public static AtlasPage Of(AtlasDefinition atlas) => new(atlas.Name, atlas.PageWidth, [atlas]);

    public string ImageFileName => Name + ".png";
}
