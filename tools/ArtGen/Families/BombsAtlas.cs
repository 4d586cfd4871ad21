using ArtGen.Atlas;

namespace ArtGen.Families;

/// <summary>Bombs of every skin with their fuse animations and fire pieces.</summary>
public static class BombsAtlas
{
    public const string NAME = "bombs";

    public static AtlasDefinition Definition() => new(NAME, 2048, Bombs.CELL, Bombs.All().ToList());
}
