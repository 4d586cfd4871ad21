using System.Text.Json;
using Engine.Assets;
using Engine.Diagnostics;

namespace App;

/// <summary>
/// The bind poses of the creature figures ("Art/creatures.parts": figure name to parts), which the rigs are built
/// from. A broken or missing file gives no figures, logged once, and the rigs come out without pictures.
/// </summary>
public sealed class CreatureParts
{
    public const string PATH = "Art/creatures.parts";

    private readonly Dictionary<string, IReadOnlyList<CreaturePart>> _figures;

    private CreatureParts(Dictionary<string, IReadOnlyList<CreaturePart>> figures) => _figures = figures;

    public static CreatureParts Empty { get; } = new(new Dictionary<string, IReadOnlyList<CreaturePart>>());

    public IEnumerable<string> Figures => _figures.Keys;

    /// <summary>The parts of a figure ("hero/Khung Long Xanh/side"), or none.</summary>
    public IReadOnlyList<CreaturePart> Of(string figure) => _figures.TryGetValue(figure, out var parts) ? parts : [];

    /// <summary>The figures, or one <see cref="AssetException"/> naming the file and what is wrong with it.</summary>
    public static CreatureParts Read(AssetRegistry assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        var file = assets.TextFileName(PATH);
        if (!assets.TryLoadText(PATH, out var text)) throw new AssetException($"The creature figures file {file} is missing.");
        try { return Parse(text); }
        catch (Exception e) when (IsMalformed(e)) { throw new AssetException($"The creature figures file {file} cannot be read: {e.Message}", e); }
    }

    /// <summary>As <see cref="Read"/>, but a fault is logged and gives no figures.</summary>
    public static CreatureParts Load(AssetRegistry assets)
    {
        try { return Read(assets); }
        catch (AssetException e)
        {
            Log.Error(e.Message);
            return Empty;
        }
    }

    // JsonElement reports a value of the wrong kind or a missing key with these.
    private static bool IsMalformed(Exception e) => e is JsonException or FormatException or KeyNotFoundException or InvalidOperationException;

    /// <exception cref="JsonException">The text is not a figure list.</exception>
    public static CreatureParts Parse(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var figures = new Dictionary<string, IReadOnlyList<CreaturePart>>();
        if (!doc.RootElement.TryGetProperty("figures", out var list) || list.ValueKind != JsonValueKind.Array)
            throw new JsonException("The creature figures have no \"figures\" list.");
        foreach (var figure in list.EnumerateArray())
        {
            var name = figure.GetProperty("figure").GetString() ?? throw new JsonException("A figure has no name.");
            var parts = new List<CreaturePart>();
            var names = new HashSet<string>(StringComparer.Ordinal) { RigKit.ROOT };
            foreach (var p in figure.GetProperty("parts").EnumerateArray())
            {
                // Each part is a bone of the rig, which sits on a root bone of its own: a name used twice breaks it.
                var partName = p.GetProperty("part").GetString() ?? throw new JsonException($"A part of {name} has no name.");
                if (!names.Add(partName)) throw new JsonException($"The figure {name} has more than one part named \"{partName}\".");
                parts.Add(new CreaturePart(
                    partName,
                    p.GetProperty("sprite").GetString() ?? "",
                    p.TryGetProperty("parent", out var parent) && parent.ValueKind == JsonValueKind.String ? parent.GetString() : null,
                    Finite(p.GetProperty("x"), name, partName),
                    Finite(p.GetProperty("y"), name, partName),
                    p.TryGetProperty("order", out var order) ? order.GetInt32() : 0,
                    p.TryGetProperty("alternateOf", out var alt) && alt.ValueKind == JsonValueKind.String ? alt.GetString() : null));
            }
            figures[name] = parts;
        }
        return new CreatureParts(figures);
    }

    private static float Finite(JsonElement value, string figure, string part) =>
        value.GetSingle() is var v && float.IsFinite(v) ? v : throw new JsonException($"The part \"{part}\" of {figure} is placed at no finite point.");
}
