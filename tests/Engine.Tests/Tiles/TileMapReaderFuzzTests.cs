/*
 * Feeds thousands of randomly damaged maps and tilesets to TileMapReader and checks that each one
 * is either read or refused with a format error. Each round damages the map or its tileset, puts
 * both in a MemoryMapFileSource and reads the map from there. Mutate picks between edits of the
 * JSON tree and edits of the raw text, so damage reaches both the meaning and the syntax. Maps
 * that still read go through CheckConsistent, since a wrong result would be as bad as a wrong
 * exception. All choices come from one seeded Random, so adding or reordering calls to it changes
 * every later mutation.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Tiles;

namespace Engine.Tests.Tiles;

/// <summary>
/// Broken maps come from hand edits, merges and half-written files. Whatever the bytes, the
/// reader answers with a map or a <see cref="TileMapFormatException"/>, never anything else.
/// </summary>
public sealed class TileMapReaderFuzzTests
{
    private const int ROUNDS = 3000;
    private const string MAP_PATH = "fuzz/map.tmj";

    /// <summary>
    /// These are factories, not shared nodes, because a JsonNode can have only one parent and
    /// inserting the same instance a second time would throw. The null entry stands for a JSON
    /// null.
    /// </summary>
    private static readonly Func<JsonNode?>[] Values =
    [
        () => 0, () => -1, () => 1, () => 2, () => 7, () => 201, () => int.MaxValue, () => int.MinValue,
        () => uint.MaxValue, () => 4294967296L, () => 1e30, () => 0.5, () => 0x8000_0001u, () => 1_000_000,
        () => "", () => "x", () => "base64", () => "zlib", () => "orthogonal", () => "group", () => "tilelayer",
        () => "../tilesets/tileset.tsj", () => "tilesets/tileset.tsj", () => true, () => false, () => null,
        () => new JsonArray(), () => new JsonArray(1, 2, 3), () => new JsonObject(),
        () => new JsonObject { ["type"] = "group", ["layers"] = new JsonArray() },
        () => new JsonObject { ["x"] = -3, ["y"] = -3, ["width"] = 1, ["height"] = 1, ["data"] = new JsonArray(1) },
    ];

    [Theory]
    [InlineData("group.tmj", 1)]
    [InlineData("infinite.tmj", 2)]
    [InlineData("two-tilesets.tmj", 3)]
    [InlineData("flipped.tmj", 4)]
    [InlineData("empty-layer.tmj", 5)]
    public void Every_mutated_map_reads_or_raises_a_format_error(string file, int seed)
    {
        // The fixed seed makes a failure repeatable, and the failure message prints the round and
        // both texts.
        var random = new Random(seed);
        string map = TileFixtures.Text(file);
        string tileset = TileFixtures.Text("tilesets/tileset.tsj");
        int read = 0, refused = 0;

        for (int round = 0; round < ROUNDS; round++)
        {
            // About one round in five damages the tileset and leaves the map whole; the others do
            // the reverse.
            bool breakTileset = random.Next(5) == 0;
            string mapText = breakTileset ? map : Mutate(map, random);
            string tilesetText = breakTileset ? Mutate(tileset, random) : tileset;
            // The tileset is stored under "fuzz/" because the reader looks for it relative to the
            // map's folder.
            var files = new MemoryMapFileSource().Add(MAP_PATH, mapText).Add("fuzz/tilesets/tileset.tsj", tilesetText);
            TileMap? result = null;
            Exception? error = null;
            try
            {
                result = new TileMapReader(files).Read(MAP_PATH);
            }
            catch (Exception e)
            {
                // Everything is caught here and sorted out after the try block, so an unexpected
                // exception is reported with its inputs and a failing assertion is not swallowed.
                error = e;
            }

            if (error is TileMapFormatException formatError)
            {
                Assert.Equal(MAP_PATH, formatError.Path);
                Assert.False(string.IsNullOrWhiteSpace(formatError.Reason));
                refused++;
            }
            else if (error is not null)
            {
                Assert.Fail($"Round {round} of {file} (seed {seed}) raised {error}\nmap:\n{mapText}\ntileset:\n{tilesetText}");
            }
            else
            {
                CheckConsistent(result!);
                read++;
            }
        }

        // Both sides must be reached, or the mutations are not testing anything.
        Assert.True(read > 0 && refused > 0, $"{read} maps read, {refused} refused");
    }

    private static void CheckConsistent(TileMap map)
    {
        foreach (TileLayer layer in map.Layers)
        {
            Assert.Equal(layer.Bounds.CellCount, layer.Words.Length);
            Assert.Equal(layer.IsEmpty, layer.TilesetName is null);
            // The union with a layer's bounds changes nothing only if the map's bounds already
            // cover that layer.
            Assert.Equal(map.Bounds, map.Bounds.Union(layer.Bounds));
            foreach (uint word in layer.Words)
            {
                // An empty cell is exempt from the mask test; any other word must have the brush
                // bits and the unused bit clear.
                Assert.True(TileWord.IsEmpty(word) || (word & (TileWord.BrushMask | TileWord.UnusedBit)) == 0);
            }
        }
    }

    /// <summary>One to three edits: of the JSON tree while it still parses, else of the raw text.</summary>
    private static string Mutate(string text, Random random)
    {
        int edits = random.Next(1, 4);
        for (int i = 0; i < edits; i++)
        {
            // The text is parsed again before each edit, because the previous one may have broken
            // it. Text that parses gets a tree edit two times in three.
            JsonNode? root = TryParse(text);
            text = root is not null && random.Next(3) != 0 ? MutateTree(root, random) : MutateText(text, random);
        }
        return text;
    }

    private static JsonNode? TryParse(string text)
    {
        try
        {
            JsonNode? root = JsonNode.Parse(text);
            if (root is not null) Collect(root, []); // a repeated key only shows once the tree is walked
            return root;
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            // Both a syntax error and a repeated key, which raises ArgumentException, give null,
            // as does a document that is just "null". Mutate then edits the raw text.
            return null;
        }
    }

    private static string MutateText(string text, Random random)
    {
        // An earlier cut at position 0 can leave nothing, and the slices below that skip one
        // character would throw on an empty string.
        if (text.Length == 0) return "{";
        int at = random.Next(text.Length);
        const string Significant = "{}[]\",:-.e0123456789 ";
        // As at is at most Length - 1, at + 1 is a valid slice start. The removal is capped by
        // what remains: at the last character the range is Next(1, 2), which removes just that
        // one.
        return random.Next(5) switch
        {
            0 => text[..at],
            1 => text.Remove(at, random.Next(1, Math.Min(40, text.Length - at) + 1)),
            2 => text.Insert(at, Slice(text, random.Next(text.Length), 30)),
            3 => text[..at] + (char)random.Next(0, 0x250) + text[(at + 1)..],
            _ => text[..at] + Significant[random.Next(Significant.Length)] + text[(at + 1)..],
        };
    }

    private static string Slice(string text, int from, int most) => text.Substring(from, Math.Min(most, text.Length - from));

    private static string MutateTree(JsonNode root, Random random)
    {
        var nodes = new List<JsonNode>();
        Collect(root, nodes);
        JsonNode target = nodes[random.Next(nodes.Count)];
        JsonNode? parent = target.Parent;
        // The root has no parent to edit it through, so the whole document becomes one of the
        // values.
        if (parent is null) return Values[random.Next(Values.Length)]()?.ToJsonString() ?? "null";

        switch (random.Next(4))
        {
            case 0:
                Remove(parent, target);
                break;
            case 1:
                Replace(parent, target, Values[random.Next(Values.Length)]());
                break;
            case 2:
                // The copy is needed because the chosen node already has a parent. It may be an
                // ancestor of the target, which nests the document inside itself.
                Replace(parent, target, nodes[random.Next(nodes.Count)].DeepClone());
                break;
            default:
                // In an array this inserts a value, and Count + 1 lets it land after the last
                // element. In an object a number moves by -2 to 2, so a width of 2 can become 0,
                // and anything else is removed.
                if (parent is JsonArray array) array.Insert(random.Next(array.Count + 1), Values[random.Next(Values.Length)]());
                else if (target.GetValueKind() == JsonValueKind.Number) Replace(parent, target, target.GetValue<double>() + random.Next(-2, 3));
                else Remove(parent, target);
                break;
        }
        return root.ToJsonString();
    }

    /// <summary>
    /// Walks depth first and adds each node before its children. JSON nulls are null references
    /// here, so they are skipped and never picked as targets.
    /// </summary>
    private static void Collect(JsonNode node, List<JsonNode> nodes)
    {
        nodes.Add(node);
        IEnumerable<JsonNode?> children = node switch
        {
            JsonObject obj => obj.Select(p => p.Value),
            JsonArray array => array,
            _ => [],
        };
        foreach (JsonNode? child in children)
        {
            if (child is not null) Collect(child, nodes);
        }
    }

    private static void Remove(JsonNode parent, JsonNode target)
    {
        if (parent is JsonObject obj) obj.Remove(target.GetPropertyName());
        else ((JsonArray)parent).Remove(target);
    }

    /// <summary>
    /// The key or index is looked up through the target's parent, so the target must still be
    /// attached when this is called.
    /// </summary>
    private static void Replace(JsonNode parent, JsonNode target, JsonNode? value)
    {
        if (parent is JsonObject obj) obj[target.GetPropertyName()] = value;
        else
        {
            var array = (JsonArray)parent;
            array[target.GetElementIndex()] = value;
        }
    }
}
