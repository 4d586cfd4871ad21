/*
 * Checks a font file's glyph metrics, outline locations and character map, reporting the first
 * problem as a phrase and null when none is found. The glyph count is read first because the
 * metrics, the locations and the mapped glyph numbers are all measured against it. Control then
 * passes from the metrics to the outline locations, when there is an outline table, and last to
 * the character map, whose format picks the check that walks it. Nothing is stored between calls:
 * the file's bytes, the table offsets and the glyph count travel as arguments.
 */
using System.Buffers.Binary;

namespace Engine.Desktop.Text;

public static partial class FontFileCheck
{
    private const int PlatformUnicode = 0;
    private const int PlatformMicrosoft = 3;

    /// <summary>What the rasteriser reads to find and measure a glyph, checked to lie inside the file.</summary>
    private static string? TableProblem(ReadOnlySpan<byte> data, Dictionary<string, (uint Offset, uint Length)> tables)
    {
        // The tables indexed directly here must be present before the call, since a missing key
        // throws; only glyf and loca are looked up tolerantly.
        var glyphs = U16(data, tables["maxp"].Offset + 4);
        if (glyphs < 1) return "its glyph count is zero";
        var longMetrics = U16(data, tables["hhea"].Offset + 34);
        if (longMetrics < 1 || longMetrics > glyphs) return "its horizontal metrics count does not fit its glyph count";
        // A long metric takes four bytes and each remaining glyph two: 100 glyphs with 90 long
        // metrics need 360 + 20 = 380 bytes.
        if (4L * longMetrics + 2L * (glyphs - longMetrics) > tables["hmtx"].Length) return "its horizontal metrics are cut short";
        if (tables.TryGetValue("glyf", out var glyf) && LocationProblem(data, tables, glyf, glyphs) is { } location) return location;
        return CharacterMapProblem(data, tables["cmap"], glyphs);
    }

    private static string? LocationProblem(ReadOnlySpan<byte> data, Dictionary<string, (uint Offset, uint Length)> tables,
        (uint Offset, uint Length) glyf, int glyphs)
    {
        var format = U16(data, tables["head"].Offset + 50);
        if (format > 1) return "its glyph location format is unknown";
        if (!tables.TryGetValue("loca", out var loca)) return "it has glyph outlines but no glyph locations";
        var entry = format == 0 ? 2 : 4;
        // There is one entry more than there are glyphs, because a glyph ends where the next one
        // starts. This test also keeps the reads at g + 1 below within the table.
        if ((long)entry * (glyphs + 1) > loca.Length) return "its glyph locations are cut short";
        for (var g = 0; g < glyphs; g++)
        {
            long start = Location(data, loca.Offset, format, g), end = Location(data, loca.Offset, format, g + 1);
            // An empty glyph is skipped; a glyph with data has a ten-byte header that is read for its box.
            if (start < end && (end > glyf.Length || start + 10 > glyf.Length)) return "a glyph lies outside its outline table";
        }
        return null;
    }

    /// <summary>
    /// Format 0 stores half the byte offset in 16 bits, so a stored 50 means byte 100; format 1
    /// stores the full offset in 32 bits.
    /// </summary>
    private static long Location(ReadOnlySpan<byte> data, uint loca, int format, int glyph) =>
        format == 0 ? 2L * U16(data, loca + 2u * (uint)glyph) : BinaryPrimitives.ReadUInt32BigEndian(data[(int)(loca + 4u * (uint)glyph)..]);

    /// <summary>
    /// The map the rasteriser uses (the last Unicode one it finds), read as it reads it: its layout must lie inside
    /// the file, its search fields must be the ones its segment count gives, and every glyph it maps to must exist.
    /// </summary>
    private static string? CharacterMapProblem(ReadOnlySpan<byte> data, (uint Offset, uint Length) cmap, int glyphs)
    {
        var count = U16(data, cmap.Offset + 2);
        if (4L + 8L * count > cmap.Length) return "its character map list is cut short";
        long map = -1;
        for (var i = 0; i < count; i++)
        {
            var record = cmap.Offset + 4u + 8u * (uint)i;
            var platform = U16(data, record);
            var encoding = U16(data, record + 2);
            // Each match overwrites the one before, so the last suitable record wins, and only
            // that map is checked further.
            if (platform == PlatformUnicode || (platform == PlatformMicrosoft && encoding is 1 or 10))
                map = cmap.Offset + (long)BinaryPrimitives.ReadUInt32BigEndian(data[(int)(record + 4)..]);
        }
        if (map < 0) return "it has no Unicode character map";
        // Beyond this test the offset is below the data length, so the cast to uint loses nothing.
        if (map + 14 > data.Length) return "its character map lies outside the file";
        var at = (uint)map;
        return U16(data, at) switch
        {
            0 => Fits(data, map, U16(data, at + 2)) ? MapsInto(data, at + 6, Math.Clamp(U16(data, at + 2) - 6, 0, 256), 1, glyphs) : "its character map is cut short",
            4 => SegmentMapProblem(data, at, glyphs),
            6 => Fits(data, map, 10L + 2L * U16(data, at + 8)) ? MapsInto(data, at + 10, U16(data, at + 8), 2, glyphs) : "its character map is cut short",
            12 or 13 => GroupMapProblem(data, map, glyphs),
            _ => null, // a format the rasteriser does not read maps nothing
        };
    }

    private static string? SegmentMapProblem(ReadOnlySpan<byte> data, uint map, int glyphs)
    {
        // The field holds twice the segment count. The 16 bytes below are the 14-byte header and a
        // two-byte gap, followed by four two-byte arrays.
        var segments = U16(data, map + 6) >> 1;
        if (segments == 0 || !Fits(data, map, 16L + 8L * segments)) return "its character map is cut short";
        // The lookup jumps by these fields without checking them: they must be the ones the segment count gives.
        var range = 1;
        var selector = 0;
        // Finds the largest power of two not above the segment count, and its exponent. For 39
        // segments that is 32 and 5, leaving 7, so the stored fields must be 64, 5 and 14.
        while (range * 2 <= segments) { range *= 2; selector++; }
        if (U16(data, map + 8) >> 1 != range || U16(data, map + 10) != selector || U16(data, map + 12) >> 1 != segments - range)
            return "its character map's search fields do not match its segments";
        // The extra 2 steps over the gap between the end codes and the start codes.
        uint ends = map + 14, starts = ends + 2u * (uint)segments + 2, deltas = starts + 2u * (uint)segments, offsets = deltas + 2u * (uint)segments;
        var previousEnd = -1;
        for (var s = 0; s < segments; s++)
        {
            int end = U16(data, ends + 2u * (uint)s), start = U16(data, starts + 2u * (uint)s);
            // Equal ends pass, and the initial -1 lets the first segment end anywhere.
            if (end < previousEnd || start > end) return "its character map's segments are out of order";
            previousEnd = end;
            var delta = U16(data, deltas + 2u * (uint)s);
            var rangeOffset = U16(data, offsets + 2u * (uint)s);
            var rangeAt = offsets + 2u * (uint)s;
            // The offset counts from the position of its own entry, not from the start of the map.
            // Codes 65 to 67 with offset 4 need 4 + 4 + 2 = 10 bytes from there.
            if (rangeOffset != 0 && !Fits(data, rangeAt, rangeOffset + 2L * (end - start) + 2)) return "its character map points outside the file";
            for (var c = start; c <= end; c++)
            {
                // Without an offset the sum wraps at 65536: code 65 with delta 65500 gives glyph
                // 29.
                var glyph = rangeOffset == 0 ? (c + delta) & 0xFFFF : U16(data, rangeAt + (uint)rangeOffset + 2u * (uint)(c - start));
                if (glyph >= glyphs) return "its character map names glyphs it does not have";
            }
        }
        return null;
    }

    private static string? GroupMapProblem(ReadOnlySpan<byte> data, long map, int glyphs)
    {
        var groups = (long)BinaryPrimitives.ReadUInt32BigEndian(data[(int)(map + 12)..]);
        // The count can fill 32 bits, so the size is worked out in long, where 12 times it cannot
        // overflow.
        if (!Fits(data, map, 16 + 12 * groups)) return "its character map is cut short";
        for (var g = 0L; g < groups; g++)
        {
            var group = (int)(map + 16 + 12 * g);
            long start = BinaryPrimitives.ReadUInt32BigEndian(data[group..]), end = BinaryPrimitives.ReadUInt32BigEndian(data[(group + 4)..]);
            var first = (long)BinaryPrimitives.ReadUInt32BigEndian(data[(group + 8)..]);
            // Testing the group's highest glyph covers the whole run: codes 100 to 109 from glyph
            // 50 reach glyph 59, which needs at least 60 glyphs.
            if (start > end || first + (end - start) >= glyphs) return "its character map names glyphs it does not have";
        }
        return null;
    }

    /// <summary>
    /// Callers must have confirmed with Fits that the entries lie inside the data, because the
    /// one-byte read is not guarded here.
    /// </summary>
    private static string? MapsInto(ReadOnlySpan<byte> data, uint at, int entries, int size, int glyphs)
    {
        for (var i = 0; i < entries; i++)
            if ((size == 1 ? data[(int)at + i] : U16(data, at + 2u * (uint)i)) >= glyphs) return "its character map names glyphs it does not have";
        return null;
    }

    private static bool Fits(ReadOnlySpan<byte> data, long at, long length) => at >= 0 && length >= 0 && at + length <= data.Length;

    /// <summary>
    /// Gives 0 instead of throwing when at + 2 exceeds the data length, so a cut-off glyph count is
    /// reported as zero. Since 0 also passes as a glyph number, array reads need their own range
    /// check first.
    /// </summary>
    private static int U16(ReadOnlySpan<byte> data, uint at) => at + 2 <= data.Length ? BinaryPrimitives.ReadUInt16BigEndian(data[(int)at..]) : 0;
}
