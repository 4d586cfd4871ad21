/*
 * Prints a DraftMap in the text form that Sketch describes: stage, idea, then one character per
 * cell from the top row down. Print asks CharOf for each cell and gathers the tile ids of those
 * that come back as '?', which it lists as notes after the last row.
 */
using System.Text;

namespace LevelGen;

/// <summary>
/// Prints a map as a sketch of its stage's characters, to read a committed map at a glance. Floors are left
/// out but for the river; a stack no character stands for prints as '?' and is listed under the map.
/// </summary>
internal static class Sketcher
{
    public static string Print(DraftMap map, StageKit kit)
    {
        var sb = new StringBuilder();
        sb.Append("stage: ").Append(kit.Name).Append('\n');
        sb.Append("idea: ").Append(map.Idea).Append('\n');
        var unknown = new List<string>();
        var rows = new List<string>();
        for (var y = map.Height - 1; y >= 0; y--)
        {
            var row = new StringBuilder();
            for (var x = 0; x < map.Width; x++)
            {
                var c = CharOf(map, kit, x, y);
                if (c == '?')
                {
                    // Ids are taken in layer order and empty layers dropped, so a note reads like
                    // "[4, 2] 37+62".
                    var ids = Enumerable.Range(0, DraftMap.LayerNames.Length).Select(l => map.Get(l, x, y)).Where(i => i != 0);
                    unknown.Add($"[{x}, {y}] {string.Join("+", ids)}");
                }
                row.Append(c);
            }
            rows.Add(row.ToString());
        }
        sb.Append("map:\n");
        foreach (var r in rows) sb.Append(r).Append('\n');
        foreach (var u in unknown) sb.Append("# ? ").Append(u).Append('\n');
        return sb.ToString();
    }

    /// <summary>
    /// The first test that fits decides the character, so the order of the tests settles ids that
    /// belong to more than one group.
    /// </summary>
    private static char CharOf(DraftMap map, StageKit kit, int x, int y)
    {
        var floor = map.Get(DraftMap.FLOOR, x, y);
        var block = map.Get(DraftMap.BLOCKS, x, y);
        var obj = map.Get(DraftMap.OBJECTS, x, y);
        var teleport = map.Get(DraftMap.TELEPORT, x, y);
        // A teleport tile stands in for the block from here on, so a block in the same cell no
        // longer affects the character.
        if (teleport != 0) block = teleport;
        if (block == 0 && obj == 0) return floor == StageKit.RIVER ? '~' : '.';
        if (block == 0)
        {
            // Id ranges map by offset: 183 prints as '3', and 171 as the second entry of
            // Drafter.Later.
            return obj switch
            {
                Drafter.CHARACTER_SPAWN => 'H',
                Drafter.BOSS_WALL => 'b',
                >= 180 and <= 189 => (char)('0' + obj - 180),
                >= 170 and <= 173 => Drafter.Later[obj - 170],
                _ when obj == kit.Boss => 'B',
                _ => '?',
            };
        }
        if (obj == Drafter.LEVEL_EXIT && kit.Soft.Contains(block)) return 'x';
        if (obj != 0) return block == 62 && obj == Drafter.ICE_TREE ? 'Y' : '?';
        if (kit.Soft.Contains(block)) return 's';
        if (block == StageKit.DEEP_WATER) return '~';
        if (block == StageKit.LAVA_FLOW) return '%';
        if (block == Drafter.STATUE) return 'S';
        if (block == kit.BridgeH) return '=';
        if (block == kit.BridgeV) return '!';
        if (block == kit.BridgeCross && block != 0) return '+';
        if (block == kit.Stairs && block != 0) return '[';
        // A kit without stairs holds 0 there; without the second test, block 1 would print as ']'
        // in such a stage.
        if (block == kit.Stairs + 1 && kit.Stairs != 0) return ']';
        if (WallKit.IsPiece(block)) return 'w';
        // Letters that stand for several ids cannot match a single block and are passed over.
        // Letters also win over pillars: forest id 4 is in both and prints as 'T'.
        foreach (var (c, ids) in kit.Letters)
            if (ids.Length == 1 && ids[0] == block) return c;
        if (block == kit.Border) return '#';
        return kit.Pillars.Contains(block) ? 'o' : '?';
    }
}
