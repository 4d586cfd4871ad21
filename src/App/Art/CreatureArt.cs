using System.Text.Json;
using Engine.Assets;
using Engine.Diagnostics;

namespace App;

/// <summary>
/// The creature atlas and the bind poses of its figures ("creatures.parts"), read once. Without them every
/// figure is a bare skeleton: the rigs keep their bones, clips and timings but draw nothing.
/// </summary>
public sealed class CreatureArt
{
    public const string ATLAS = "creatures";
    public const string PARTS = "Art/creatures.parts";

    private readonly Dictionary<string, CreatureFigure> _figures;

    public CreatureArt(Atlas? atlas, IEnumerable<CreatureFigure> figures)
    {
        Atlas = atlas;
        _figures = figures.ToDictionary(f => f.Name);
    }

    /// <summary>Art without pictures (tests and missing files).</summary>
    public static CreatureArt Empty { get; } = new(null, []);

    public Atlas? Atlas { get; }

    public CreatureFigure? Figure(string name) => _figures.GetValueOrDefault(name);

    public Sprite? Sprite(string name) => Atlas?.Find(name);

    /// <summary>Loads both files; a missing or broken one is logged and the creatures go without pictures.</summary>
    public static CreatureArt Load(AssetRegistry assets)
    {
        try
        {
            var atlas = assets.LoadAtlas(ATLAS);
            return new CreatureArt(atlas, ParseFigures(assets.LoadText(PARTS)));
        }
        catch (Exception e) when (e is AssetException or JsonException or IOException or FormatException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Error($"Monsters and bosses are drawn without pictures: {e.Message}");
            return Empty;
        }
    }

    public static IReadOnlyList<CreatureFigure> ParseFigures(string json)
    {
        using var document = JsonDocument.Parse(json);
        var figures = new List<CreatureFigure>();
        foreach (var figure in document.RootElement.GetProperty("figures").EnumerateArray())
        {
            var parts = new List<CreatureFigurePart>();
            foreach (var p in figure.GetProperty("parts").EnumerateArray())
            {
                parts.Add(new CreatureFigurePart(
                    p.GetProperty("part").GetString() ?? throw new FormatException("A figure part has no name."),
                    p.GetProperty("sprite").GetString() ?? throw new FormatException("A figure part has no sprite."),
                    p.TryGetProperty("parent", out var parent) && parent.ValueKind == JsonValueKind.String ? parent.GetString() : null,
                    p.GetProperty("x").GetSingle(),
                    p.GetProperty("y").GetSingle(),
                    p.GetProperty("order").GetInt32(),
                    p.TryGetProperty("alternateOf", out var alt) && alt.ValueKind == JsonValueKind.String ? alt.GetString() : null));
            }
            figures.Add(new CreatureFigure(figure.GetProperty("figure").GetString() ?? "", parts));
        }
        return figures;
    }
}
