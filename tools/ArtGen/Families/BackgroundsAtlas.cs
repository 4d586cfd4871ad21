using ArtGen.Atlas;

namespace ArtGen.Families;

/// <summary>Level backgrounds and stage-map pictures, one of each per stage theme.</summary>
public static class BackgroundsAtlas
{
    public const string NAME = "backgrounds";

    public static AtlasDefinition Definition() => new(NAME, 2048, 128, Backgrounds.All().ToList());
}
