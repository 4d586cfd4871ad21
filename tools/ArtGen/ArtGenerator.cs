using ArtGen.Atlas;
using ArtGen.Families;
using ArtGen.Output;

namespace ArtGen;

/// <summary>Knows every atlas the game ships and writes them, with the Tiled tileset, to a folder.</summary>
public static class ArtGenerator
{
    public const string TILESET_NAME = "tileset";

    /// <summary>The page the level's own atlases share: a level draws tiles, bombs and creatures in one call.</summary>
    public const string WORLD_PAGE = "world";

    /// <summary>Every atlas, in a fixed order.</summary>
    public static IReadOnlyList<AtlasDefinition> Atlases() =>
    [
        CommonAtlas.Definition(),
        LevelAtlas.Definition(),
        BombsAtlas.Definition(),
        BackgroundsAtlas.Definition(),
        CreaturesAtlas.Definition(),
        UiAtlas.Definition(),
    ];

    /// <summary>Every page with its atlases, in a fixed order.</summary>
    public static IReadOnlyList<AtlasPage> Pages() =>
    [
        AtlasPage.Of(CommonAtlas.Definition()),
        new(WORLD_PAGE, 2048, [LevelAtlas.Definition(), BombsAtlas.Definition(), CreaturesAtlas.Definition()]),
        AtlasPage.Of(BackgroundsAtlas.Definition()),
        AtlasPage.Of(UiAtlas.Definition()),
    ];

    /// <summary>Writes every page with its atlases' indexes, and the tileset; returns the file names written.</summary>
    public static IReadOnlyList<string> GenerateAll(string directory)
    {
        var written = new List<string>();
        foreach (var page in Pages())
        {
            using var atlas = AtlasRenderer.Render(page);
            written.AddRange(AtlasWriter.Write(atlas, directory));
        }

        written.AddRange(TilesetWriter.Write(directory));
        File.WriteAllText(Path.Combine(directory, CreaturesAtlas.BIND_POSE_FILE), CreaturesAtlas.BindPoseJson(), new System.Text.UTF8Encoding(false));
        written.Add(CreaturesAtlas.BIND_POSE_FILE);
        return written;
    }
}
