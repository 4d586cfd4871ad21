using System.Buffers.Binary;

namespace Engine.Desktop.Text;

/// <summary>
/// Checks a font file before the rasteriser sees it: the rasteriser trusts the offsets and counts it reads, and a
/// damaged or foreign file would make it read outside the buffer and bring the process down. Checked: the table
/// directory, and what looking up a character and measuring it reads (the character map, the horizontal metrics
/// and the glyph locations). Glyph outlines and kerning data are read as they are.
/// </summary>
public static partial class FontFileCheck
{
    /// <summary>Tables the rasteriser reads at fixed offsets, with the least length it relies on.</summary>
    private static readonly (string Tag, int MinLength)[] Required = [("cmap", 4), ("head", 54), ("hhea", 36), ("hmtx", 4), ("maxp", 6)];

    /// <summary>Null when the data looks like a usable TrueType/OpenType font, else why not.</summary>
    public static string? Problem(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12) return "the file is too short to be a font";
        // The rasteriser reads a single font from the start of the file; a collection would need an index into it.
        if (Tag(data, 0) == "ttcf") return "it is a font collection (.ttc); name one .ttf or .otf file instead";
        var version = BinaryPrimitives.ReadUInt32BigEndian(data);
        if (version != 0x00010000 && Tag(data, 0) is not ("true" or "OTTO")) return "it does not start like a TrueType or OpenType font";
        var tableCount = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        var directoryEnd = 12 + 16L * tableCount;
        if (tableCount == 0 || directoryEnd > data.Length) return "its table directory is cut short";
        var found = new Dictionary<string, (uint Offset, uint Length)>();
        for (var i = 0; i < tableCount; i++)
        {
            var record = 12 + 16 * i;
            var tag = Tag(data, record);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(data[(record + 8)..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(data[(record + 12)..]);
            if ((long)offset + length > data.Length) return $"its table \"{tag}\" lies outside the file";
            // The rasteriser takes the first table of a name.
            found.TryAdd(tag, (offset, length));
        }
        foreach (var (tag, min) in Required)
            if (!found.TryGetValue(tag, out var table) || table.Length < min) return $"it has no usable \"{tag}\" table";
        if (!found.ContainsKey("glyf") && !found.ContainsKey("CFF ")) return "it has no glyph outlines";
        return TableProblem(data, found);
    }

    private static string Tag(ReadOnlySpan<byte> data, int at) =>
        string.Create(4, data.Slice(at, 4).ToArray(), (span, bytes) => { for (var i = 0; i < 4; i++) span[i] = (char)bytes[i]; });
}
