/*
 * Follows levels.json to the map files beside it and collects the width, height and idea of each
 * one.
 */
using System.Text.Json;

namespace LevelSheet;

/// <summary>The level list as the sheet needs it: each map's size and its layout idea, in level order.</summary>
internal static class Catalog
{
    /// <summary>
    /// Entries keep the order of the "Levels" array, so a list index is a position in that array. A
    /// missing file or a missing required key throws and ends the whole read.
    /// </summary>
    public static List<(int Width, int Height, string Idea)> Read(string content)
    {
        var folder = Path.Combine(content, "Levels");
        using var list = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "levels.json")));
        var levels = new List<(int, int, string)>();
        foreach (var level in list.RootElement.GetProperty("Levels").EnumerateArray())
        {
            using var map = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, level.GetProperty("Map").GetString()!)));
            var root = map.RootElement;
            // Stays empty when the map has no idea property.
            var idea = "";
            if (root.TryGetProperty("properties", out var properties))
                foreach (var p in properties.EnumerateArray())
                    if (p.GetProperty("name").GetString() == "idea") idea = p.GetProperty("value").GetString() ?? "";
            levels.Add((root.GetProperty("width").GetInt32(), root.GetProperty("height").GetInt32(), idea));
        }
        return levels;
    }
}
