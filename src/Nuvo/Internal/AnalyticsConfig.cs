/*
 * Reads the JSON mapping configuration and applies it to events. The constructor builds the lookup
 * tables from "mappers" and the rule list from "events", compiling the templates on the way, and
 * Map then only passes an event through these two. The small readers at the end check the kind of
 * each JSON element and carry a path such as "events[0].to.name", so that an error tells where it
 * arose. After construction nothing here is reassigned.
 */
using System.Text.Json;

namespace Nuvo.Internal;

/// <summary>
/// The analytics mapping configuration: named mappers (key -> text tables) and rules, each a "from" pattern over
/// SDK events and a "to" template of the event to log. Everything is checked and compiled when it is read;
/// a configuration that breaks the format throws <see cref="InvalidDataException"/> naming the place.
/// </summary>
public sealed partial class AnalyticsConfig
{
    private readonly IMapperManager _mapperManager;
    private readonly IEventManager _eventManager;

    public AnalyticsConfig(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        // The document is released when the constructor ends, so the readers must take strings out
        // of it and may not keep a JsonElement.
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw Invalid("the root is not an object");
        _mapperManager = new MapperManager(ReadMappers(root));
        _eventManager = new EventManager(ReadEvents(root));
    }

    private AnalyticsConfig()
    {
        _mapperManager = new MapperManager(new Dictionary<string, Dictionary<string, string>>());
        _eventManager = new EventManager([]);
    }

    /// <summary>
    /// Has no rules, so Map returns an empty list for any event.
    /// </summary>
    public static AnalyticsConfig Empty() => new();

    public List<IAnalyticsEvent> Map(IAnalyticsEvent analyticsEvent) => _eventManager.Map(_mapperManager, analyticsEvent);

    /// <summary>
    /// The section may be absent, which gives no tables; a rule that names a mapper then fails only
    /// when it is evaluated. Names and keys are case-sensitive, and a repeated one keeps its last
    /// value.
    /// </summary>
    private static Dictionary<string, Dictionary<string, string>> ReadMappers(JsonElement root)
    {
        var mappers = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        if (!root.TryGetProperty("mappers", out var element)) return mappers;
        foreach (var mapper in Members(element, "mappers"))
        {
            var table = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var entry in Members(mapper.Value, "mappers." + mapper.Name))
                table[entry.Name] = Text(entry.Value, $"mappers.{mapper.Name}.{entry.Name}");
            mappers[mapper.Name] = table;
        }
        return mappers;
    }

    /// <summary>
    /// Keeps the array order, because the matching rules add their events in that order. An absent
    /// "events" gives no rules, while a value of another kind is an error.
    /// </summary>
    private static List<(IFromEvent, IToEvent)> ReadEvents(JsonElement root)
    {
        var rules = new List<(IFromEvent, IToEvent)>();
        if (!root.TryGetProperty("events", out var element)) return rules;
        if (element.ValueKind != JsonValueKind.Array) throw Invalid("\"events\" is not an array");
        var i = 0;
        foreach (var rule in element.EnumerateArray())
        {
            // The index counts from 0, so the first rule is reported as events[0].
            var where = $"events[{i++}]";
            if (rule.ValueKind != JsonValueKind.Object) throw Invalid(where + " is not an object");
            rules.Add((ReadFrom(Required(rule, "from", where), where + ".from"), ReadTo(Required(rule, "to", where), where + ".to")));
        }
        return rules;
    }

    private static FromEvent ReadFrom(JsonElement from, string where)
    {
        if (from.ValueKind != JsonValueKind.Object) throw Invalid(where + " is not an object");
        string? name = null;
        // The configuration names SDK events without the library prefix: "test" is compared as
        // "nuvo_test". Without a name the pattern keeps null and accepts any event name.
        if (from.TryGetProperty("name", out var n)) name = AnalyticsUtils.MakeLibraryEvent(Text(n, where + ".name"));
        var parameters = new List<KeyValuePair<string, string>>();
        if (from.TryGetProperty("parameters", out var p))
            foreach (var member in Members(p, where + ".parameters"))
                parameters.Add(new(member.Name, Text(member.Value, $"{where}.parameters.{member.Name}")));
        return new FromEvent(name, parameters);
    }

    private static ToEvent ReadTo(JsonElement to, string where)
    {
        if (to.ValueKind != JsonValueKind.Object) throw Invalid(where + " is not an object");
        // The outgoing name is required and, unlike the "from" name, gets no prefix. Its template
        // is compiled here, so a token with a too short event path stops the whole configuration
        // from loading.
        var name = Evaluator.Parse(Text(Required(to, "name", where), where + ".name"));
        var parameters = new List<KeyValuePair<string, IEvaluator>>();
        if (to.TryGetProperty("parameters", out var p))
            foreach (var member in Members(p, where + ".parameters"))
                parameters.Add(new(member.Name, Evaluator.Parse(Text(member.Value, $"{where}.parameters.{member.Name}"))));
        return new ToEvent(name, parameters);
    }

    private static JsonElement Required(JsonElement owner, string name, string where) =>
        owner.TryGetProperty(name, out var value) ? value : throw Invalid($"{where} has no \"{name}\"");

    /// <summary>
    /// Not an iterator method, so the kind is checked at the call and not at the first step of the
    /// loop.
    /// </summary>
    private static IEnumerable<JsonProperty> Members(JsonElement element, string where) =>
        element.ValueKind == JsonValueKind.Object ? element.EnumerateObject() : throw Invalid(where + " is not an object");

    /// <summary>
    /// Numbers, booleans and null are refused, not converted, so a number meant as a text must be
    /// quoted in the configuration.
    /// </summary>
    private static string Text(JsonElement element, string where) =>
        element.ValueKind == JsonValueKind.String ? element.GetString()! : throw Invalid(where + " is not a text");

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in throw
    /// expressions and the compiler sees that the path ends.
    /// </summary>
    internal static InvalidDataException Invalid(string what) => new("The analytics configuration is invalid: " + what + ".");
}
