/*
 * Holds a picture in memory, with Read decoding a file through StbImageSharp and Write building
 * the PNG by hand from three chunks. WriteChunk frames each one and adds a checksum from the
 * shared CRC table.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using StbImageSharp;

namespace Desktop.Tests.Support;

/// <summary>Pictures as RGBA bytes: writes test atlases as PNG (no image library needed) and reads screenshots back.</summary>
public sealed class PngFile(int width, int height, byte[] rgba)
{
    private static readonly uint[] CrcTable = MakeCrcTable();

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Row-major RGBA, top row first.</summary>
    public byte[] Rgba { get; } = rgba;

    public (byte R, byte G, byte B, byte A) this[int x, int y]
    {
        get
        {
            // Four bytes per pixel: in a picture 10 wide, (2, 1) starts at byte 48.
            var i = (y * Width + x) * 4;
            return (Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
        }
    }

    public static PngFile Read(string path)
    {
        using var stream = File.OpenRead(path);
        // Asking for four channels gives files without alpha the layout the indexer expects.
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        return new PngFile(image.Width, image.Height, image.Data);
    }

    public void Write(string path)
    {
        using var file = File.Create(path);
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // The last three bytes stay zero: deflate compression, the standard filter method and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        WriteChunk(file, "IHDR", header);
        using var raw = new MemoryStream();
        // The stream must be closed before raw is read, as closing writes the last compressed data
        // and the checksum.
        using (var z = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < Height; y++)
            {
                z.WriteByte(0); // no filter
                z.Write(Rgba, y * Width * 4, Width * 4);
            }
        }
        WriteChunk(file, "IDAT", raw.ToArray());
        WriteChunk(file, "IEND", []);
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers type and data.
    /// </summary>
    private static void WriteChunk(Stream s, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        s.Write(word);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(data);
        // The first call's result seeds the second, so both arrays are summed as one run; the
        // inversion comes once, at the end.
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        s.Write(word);
    }

    private static uint Crc(uint crc, byte[] data)
    {
        foreach (var b in data) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            // Each of the byte's eight bits takes one shift, using the CRC-32 polynomial in
            // reflected form.
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
