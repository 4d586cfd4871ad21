using ArtGen.Atlas;
using ArtGen.Families;
using ArtGen.Output;

namespace ArtGen;

/// <summary>Knows every atlas the game ships and writes them, with the Tiled tileset, to a folder.</summary>
public static class ArtGenerator
{
    public const string TILESET_NAME = "tileset";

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

    /// <summary>Writes every atlas and the tileset; returns the file names written.</summary>
    public static IReadOnlyList<string> GenerateAll(string directory)
    {
        var written = new List<string>();
        foreach (var definition in Atlases())
        {
            using var atlas = AtlasRenderer.Render(definition);
            AtlasWriter.Write(atlas, directory);
            written.Add(atlas.ImageFileName);
            written.Add(atlas.IndexFileName);
        }

        written.AddRange(TilesetWriter.Write(directory));
        File.WriteAllText(Path.Combine(directory, CreaturesAtlas.BIND_POSE_FILE), CreaturesAtlas.BindPoseJson(), new System.Text.UTF8Encoding(false));
        written.Add(CreaturesAtlas.BIND_POSE_FILE);
        return written;
    }
}
