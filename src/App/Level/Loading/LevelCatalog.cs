using System.Text.Json;
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Tiles;

namespace App;

/// <summary>
/// Reads the level list (Content/Levels/levels.json) and the maps it names. The list is an object with a
/// "Levels" array; each entry has "Map" (a file beside the list), "OffsetX", "Bgm" (an <see cref="Audio"/> name),
/// "Bg" (a picture of the backgrounds atlas), "Duration" (seconds), "Blocks" ([{"Type", "Density"}]) and
/// "Monsters" ([{"Monster", "Count"}]). Anything wrong raises one <see cref="LevelLoadException"/> naming the file.
/// </summary>
public sealed class LevelCatalog
{
    public const string FOLDER = "Levels";
    public const string LIST_PATH = FOLDER + "/levels.json";
    public const string BACKGROUND_ATLAS = "backgrounds";

    private readonly AssetRegistry _assets;
    private readonly TileMapReader _reader;
    private readonly Atlas? _backgrounds;

    public LevelCatalog(AssetRegistry assets, bool loadArt = true)
    {
        _assets = assets;
        _reader = new TileMapReader(new AssetMapFileSource(assets));
        if (loadArt)
        {
            try { _backgrounds = assets.LoadAtlas(BACKGROUND_ATLAS); }
            catch (AssetException) { _backgrounds = null; }
        }
    }

    /// <summary>Every level of the list, in order, with its map read now.</summary>
    public List<LevelConfig> LoadAll()
    {
        var levels = LoadList();
        foreach (var level in levels) _ = level.TileMap;
#if DEBUG
        // Authoring slips show up while the levels are being made; a shipped build trusts the tested maps.
        for (var i = 0; i < levels.Count; i++)
            foreach (var problem in LevelValidator.Validate(levels[i], i, levels[i].MapPath)) Log.Warning(problem);
#endif
        return levels;
    }

    /// <summary>
    /// Every level of the list, in order; each map is read when its level first asks for it, so one broken map
    /// stops only its own level.
    /// </summary>
    public List<LevelConfig> LoadList()
    {
        if (!_assets.TryLoadText(LIST_PATH, out var text)) throw new LevelLoadException(LIST_PATH, "the file is missing");
        var entries = ParseList(text, LIST_PATH);
        var levels = new List<LevelConfig>(entries.Count);
        for (var i = 0; i < entries.Count; i++) levels.Add(Build(entries[i], i));
        return levels;
    }

    /// <summary>Reads one map of the level folder into a layout.</summary>
    public TileMap LoadMap(string file)
    {
        var path = FOLDER + "/" + file;
        try
        {
            return new TileMap(_reader.Read(path));
        }
        catch (TileMapFormatException e)
        {
            throw new LevelLoadException(path, e.Reason, e);
        }
    }

    /// <summary>Reads a layout from map text (a file of the level folder by its name).</summary>
    public TileMap ParseMap(string json, string file)
    {
        var path = FOLDER + "/" + file;
        try
        {
            return new TileMap(_reader.Parse(json, path));
        }
        catch (TileMapFormatException e)
        {
            throw new LevelLoadException(path, e.Reason, e);
        }
    }

    /// <summary>The entries of a level list's text.</summary>
    public static List<Entry> ParseList(string json, string path)
    {
        JsonDocument document;
        try { document = JsonDocument.Parse(json); }
        catch (JsonException e) { throw new LevelLoadException(path, "not valid JSON: " + e.Message, e); }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object || !document.RootElement.TryGetProperty("Levels", out var levels) || levels.ValueKind != JsonValueKind.Array)
                throw new LevelLoadException(path, "the list is not an object with a \"Levels\" array");
            var result = new List<Entry>();
            var index = 0;
            foreach (var level in levels.EnumerateArray())
            {
                result.Add(ParseEntry(level, path, index));
                index++;
            }
            return result;
        }
    }

    private LevelConfig Build(Entry entry, int index)
    {
        var bg = entry.Bg.Length == 0 ? null : _backgrounds?.Find(entry.Bg);
        if (_backgrounds != null && entry.Bg.Length > 0 && bg == null)
            throw new LevelLoadException(LIST_PATH, $"level {index}: no background named \"{entry.Bg}\"");
        return new LevelConfig(() => LoadMap(entry.Map), entry.OffsetX, entry.Bgm, bg, entry.Duration,
            entry.Blocks, entry.Monsters, FOLDER + "/" + entry.Map, entry.Bg);
    }

    /// <summary>How many levels the list in <paramref name="contentRoot"/> holds, or null when it cannot be read.</summary>
    public static int? CountLevels(string contentRoot)
    {
        try { return ParseList(File.ReadAllText(Path.Combine(contentRoot, LIST_PATH)), LIST_PATH).Count; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or LevelLoadException) { return null; }
    }

    private static Entry ParseEntry(JsonElement level, string path, int index)
    {
        string Where(string what) => $"level {index}: {what}";
        if (level.ValueKind != JsonValueKind.Object) throw new LevelLoadException(path, Where("the entry is not an object"));
        var map = String(level, "Map", path, index);
        if (map.Length == 0 || map.Contains('/') || map.Contains('\\') || map.StartsWith('.'))
            throw new LevelLoadException(path, Where($"\"Map\" must name a file of the level folder, not \"{map}\""));
        var offsetX = level.TryGetProperty("OffsetX", out var o) ? Int(o, "OffsetX", path, index) : 0;
        var bgmName = String(level, "Bgm", path, index);
        if (!Enum.TryParse<Audio>(bgmName, ignoreCase: false, out var bgm) || !Enum.IsDefined(bgm) || int.TryParse(bgmName, out _))
            throw new LevelLoadException(path, Where($"\"Bgm\" names no track: \"{bgmName}\""));
        var bg = level.TryGetProperty("Bg", out var b) && b.ValueKind == JsonValueKind.String ? b.GetString()! : "";
        if (!level.TryGetProperty("Duration", out var d) || d.ValueKind != JsonValueKind.Number || !d.TryGetSingle(out var duration) || !float.IsFinite(duration))
            throw new LevelLoadException(path, Where("\"Duration\" must be a number"));
        var blocks = new List<LevelConfig.BlockGenerationConfig>();
        foreach (var item in Array(level, "Blocks", path, index))
        {
            var type = EnumName<TileType>(item, "Type", path, index);
            if (!item.TryGetProperty("Density", out var dv) || dv.ValueKind != JsonValueKind.Number || !dv.TryGetSingle(out var density) || !float.IsFinite(density))
                throw new LevelLoadException(path, Where("a block entry's \"Density\" must be a number"));
            blocks.Add(new LevelConfig.BlockGenerationConfig(type, density));
        }
        var monsters = new List<LevelConfig.Config>();
        foreach (var item in Array(level, "Monsters", path, index))
        {
            var skin = EnumName<MonsterSkin>(item, "Monster", path, index);
            var count = item.TryGetProperty("Count", out var c) ? Int(c, "Count", path, index) : 1;
            if (count < 0) throw new LevelLoadException(path, Where("a monster \"Count\" is never negative"));
            monsters.Add(new LevelConfig.Config(skin, count));
        }
        return new Entry(map, offsetX, bgm, bg, duration, blocks, monsters);
    }

    private static string String(JsonElement e, string key, string path, int index) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String
            ? v.GetString()!
            : throw new LevelLoadException(path, $"level {index}: \"{key}\" must be a text");

    private static int Int(JsonElement v, string key, string path, int index) =>
        v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i)
            ? i
            : throw new LevelLoadException(path, $"level {index}: \"{key}\" must be a whole number");

    private static IEnumerable<JsonElement> Array(JsonElement e, string key, string path, int index)
    {
        if (!e.TryGetProperty(key, out var v)) return [];
        if (v.ValueKind != JsonValueKind.Array) throw new LevelLoadException(path, $"level {index}: \"{key}\" must be a list");
        var items = v.EnumerateArray().ToList();
        if (items.Any(i => i.ValueKind != JsonValueKind.Object)) throw new LevelLoadException(path, $"level {index}: every \"{key}\" entry is an object");
        return items;
    }

    private static T EnumName<T>(JsonElement e, string key, string path, int index) where T : struct, Enum
    {
        var name = String(e, key, path, index);
        if (int.TryParse(name, out _) || !Enum.TryParse<T>(name, ignoreCase: false, out var value) || !Enum.IsDefined(value))
            throw new LevelLoadException(path, $"level {index}: \"{key}\" names no {typeof(T).Name}: \"{name}\"");
        return value;
    }

    /// <summary>One level of the list as written.</summary>
    public sealed record Entry(string Map, int OffsetX, Audio Bgm, string Bg, float Duration,
        IReadOnlyList<LevelConfig.BlockGenerationConfig> Blocks, IReadOnlyList<LevelConfig.Config> Monsters);
}
