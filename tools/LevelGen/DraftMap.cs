namespace LevelGen;

/// <summary>
/// The layers of a level map being drafted, by map cell (y upward): Floor, Blocks and Objects on the tileset
/// "tileset", and Teleport on "teleport_tileset" for the ids it carries (the dark stairs).
/// </summary>
internal sealed class DraftMap
{
    public static readonly string[] LayerNames = ["Floor", "Blocks", "Objects", "Teleport"];
    public const int FLOOR = 0, BLOCKS = 1, OBJECTS = 2, TELEPORT = 3;
    public const int TELEPORT_OFFSET = 100;

    private static readonly int[] FloorIds = [1, 37, 38, 52, 30, 31, 32, 33, 40, 41, 60, 61, 63];
    private static readonly int[] TeleportIds = [105, 106];

    private readonly int[][,] _layers;

    public DraftMap(int width, int height, string idea)
    {
        Width = width;
        Height = height;
        Idea = idea;
        _layers = LayerNames.Select(_ => new int[width, height]).ToArray();
    }

    public int Width { get; }
    public int Height { get; }
    public string Idea { get; }

    /// <summary>The level tile id of a layer's cell, 0 for none.</summary>
    public int Get(int layer, int x, int y) => _layers[layer][x, y];

    public void Put(int x, int y, int id)
    {
        var layer = LayerOf(id);
        if (_layers[layer][x, y] != 0)
            throw new SketchException($"[{x}, {y}] gets {id} on the {LayerNames[layer]} layer, which already holds {_layers[layer][x, y]}");
        _layers[layer][x, y] = id;
    }

    public static int LayerOf(int id)
    {
        if (FloorIds.Contains(id)) return FLOOR;
        if (TeleportIds.Contains(id)) return TELEPORT;
        if (id is Drafter.CHARACTER_SPAWN or Drafter.LEVEL_EXIT or Drafter.ICE_TREE or Drafter.BOSS_WALL or >= 170) return OBJECTS;
        return BLOCKS;
    }

    public bool LayerUsed(int layer)
    {
        foreach (var id in _layers[layer]) if (id != 0) return true;
        return false;
    }
}
