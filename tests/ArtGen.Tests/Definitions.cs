using ArtGen.Atlas;

namespace ArtGen.Tests;

/// <summary>Atlas definitions built once per test run; building the creature parts is not free.</summary>
internal static class Definitions
{
    private static readonly Lazy<IReadOnlyList<AtlasDefinition>> All = new(ArtGenerator.Atlases);

    public static IReadOnlyList<AtlasDefinition> Atlases => All.Value;

    public static AtlasDefinition Named(string name) => Atlases.Single(a => a.Name == name);

    public static ISet<string> Names(string atlas) =>
        Named(atlas).Sprites.SelectMany(s => s.Aliases.Prepend(s.Name)).ToHashSet(StringComparer.Ordinal);
}
