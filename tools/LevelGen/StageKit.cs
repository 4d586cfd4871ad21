namespace LevelGen;

/// <summary>
/// The pieces one stage dresses its levels in, as level tile ids: floors (two laid as a checkerboard, so the
/// cells read at a glance, a sprinkle floor scattered thinly and, where the stage has one, a floor laid in
/// clumps), the border, the pillar looks a plain pillar cycles through,
/// the soft-block looks, bridges, stairs, the wall kit and the boss.
/// </summary>
internal sealed record StageKit(
    string Name,
    int BaseFloor,
    int AltFloor,
    int SprinkleFloor,
    int ClumpFloor,
    int Border,
    int[] Pillars,
    int[] Soft,
    int BridgeH,
    int BridgeV,
    int BridgeCross,
    int Stairs,
    WallStyle Walls,
    int Boss,
    IReadOnlyDictionary<char, int[]> Letters)
{
    public const int RIVER = 52, DEEP_WATER = 19, LAVA_FLOW = 42;

    public static readonly StageKit[] All =
    [
        new("forest", 1, 37, 38, 0, 3, [4, 6, 5, 48], [2, 39, 49], 58, 59, 0, 12, WallStyle.Plain, 190, new Dictionary<char, int[]>
        {
            ['r'] = [3], ['T'] = [4], ['P'] = [6], ['u'] = [5], ['L'] = [48], ['I'] = [14], ['n'] = [16],
        }),
        new("lava", 40, 41, 0, 0, 24, [25, 26, 24], [43], 44, 0, 0, 95, WallStyle.Lava, 191, new Dictionary<char, int[]>
        {
            ['r'] = [24], ['V'] = [25], ['K'] = [26],
        }),
        new("ice", 60, 61, 0, 63, 45, [46, 45], [73], 65, 66, 0, 0, WallStyle.Plain, 192, new Dictionary<char, int[]>
        {
            ['K'] = [45], ['D'] = [46], ['Y'] = [62, 74],
        }),
        new("galaxy", 30, 31, 33, 0, 120, [121, 120], [122], 34, 35, 36, 105, WallStyle.Dark, 193, new Dictionary<char, int[]>
        {
            ['r'] = [120], ['K'] = [121],
        }),
    ];

    public static StageKit Named(string name) =>
        All.FirstOrDefault(k => k.Name == name) ?? throw new SketchException($"unknown stage '{name}' (forest, lava, ice, galaxy)");
}
