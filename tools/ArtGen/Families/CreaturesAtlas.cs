using System.Text;
using ArtGen.Atlas;
using ArtGen.Figures;

namespace ArtGen.Families;

/// <summary>Body parts of every creature, for the skeletal rigs, plus their bind pose.</summary>
public static class CreaturesAtlas
{
    public const string NAME = "creatures";
    public const string BIND_POSE_FILE = "creatures.parts.json";
    public const int PIXELS_PER_UNIT = 128;

    public static IReadOnlyList<CreatureFigure> Figures() =>
        Creatures.HeroFigures().Concat(Creatures.MonsterFigures()).Concat(Creatures.BossFigures()).ToList();

    public static AtlasDefinition Definition() =>
        new(NAME, 2048, PIXELS_PER_UNIT, Figures().SelectMany(FigureSlicer.Sprites).ToList());

    /// <summary>Every figure's parts with parent, joint offset and drawing order.</summary>
    public static string BindPoseJson()
    {
        var b = new StringBuilder();
        b.Append("{\n  \"pixelsPerUnit\": ").Append(PIXELS_PER_UNIT).Append(",\n  \"figures\": [\n");
        b.Append(string.Join(",\n", Figures().Select(f => FigureSlicer.BindPoseJson(f, PIXELS_PER_UNIT))));
        b.Append("\n  ]\n}\n");
        return b.ToString();
    }
}
