using System.Text;
using Engine.Tiles;

namespace Engine.Tests.Tiles;

/// <summary>The fixture maps on disk, and a compact text form of a layer to compare against.</summary>
internal static class TileFixtures
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "Tiles", "Fixtures");

    public static TileMapReader Reader { get; } = new(new DiskMapFileSource(Folder));

    public static string Text(string file) => File.ReadAllText(Path.Combine(Folder, file));

    /// <summary>
    /// "Group/Name [tileset] (x, y) WxH: top row / ... / bottom row"; each cell is its tile id
    /// followed by r (rotated), h and v (mirrored) as they apply, or "." when empty.
    /// </summary>
    public static string Describe(TileLayer layer)
    {
        var text = new StringBuilder($"{layer.FullName} [{layer.TilesetName}] {layer.Bounds}");
        if (!layer.Visible) text.Append(" hidden");
        if (layer.IsEmpty) return text.ToString();
        text.Append(": ");
        TileBounds bounds = layer.Bounds;
        for (int y = bounds.YMax; y >= bounds.YMin; y--)
        {
            if (y != bounds.YMax) text.Append(" / ");
            for (int x = bounds.XMin; x <= bounds.XMax; x++)
            {
                if (x != bounds.XMin) text.Append(' ');
                text.Append(DescribeCell(layer.GetWord(x, y)));
            }
        }
        return text.ToString();
    }

    private static string DescribeCell(uint word)
    {
        if (TileWord.IsEmpty(word)) return ".";
        string cell = TileWord.GetTileId(word).ToString();
        if (TileWord.IsRotated(word)) cell += "r";
        if (TileWord.IsFlippedHorizontally(word)) cell += "h";
        if (TileWord.IsFlippedVertically(word)) cell += "v";
        return cell;
    }
}
