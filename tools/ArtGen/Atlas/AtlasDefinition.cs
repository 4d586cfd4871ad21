namespace ArtGen.Atlas;

/// <summary>An atlas to generate: its file name stem, page width and the sprites it holds, in order.</summary>
public sealed record AtlasDefinition(string Name, int PageWidth, int PixelsPerUnit, IReadOnlyList<SpriteDef> Sprites);
