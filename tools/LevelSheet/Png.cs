/*
 * Holds a picture as plain RGB bytes and moves it in and out of PNG files. Read collects the
 * compressed chunks, inflates them and undoes the row filters with Unfilter and Paeth; Write goes
 * the other way with unfiltered rows, and Chunk frames each part with its length and checksum.
 * Blank and Paste work on the bytes directly, to compose one picture from others.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace LevelSheet;

/// <summary>
/// Just enough PNG for the sheet: reads the 8-bit RGB and RGBA pictures the game's screenshots are, writes RGB.
/// </summary>
internal sealed class Png(int width, int height, byte[] rgb)
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];
    private static readonly uint[] CrcTable = MakeCrcTable();

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Three bytes a pixel, rows from the top.</summary>
    public byte[] Rgb { get; } = rgb;

    public static Png Blank(int width, int height, (byte R, byte G, byte B) colour)
    {
        var rgb = new byte[width * height * 3];
        for (var i = 0; i < rgb.Length; i += 3) (rgb[i], rgb[i + 1], rgb[i + 2]) = colour;
        return new Png(width, height, rgb);
    }

    /// <summary>Copies <paramref name="picture"/> with its top-left corner at (x, y), clipped to this picture.</summary>
    public void Paste(Png picture, int x, int y)
    {
        // The corner may lie outside this picture: at x = -2 the first two columns are skipped and
        // the rest is copied.
        for (var row = 0; row < picture.Height; row++)
        {
            var ty = y + row;
            if (ty < 0 || ty >= Height) continue;
            for (var col = 0; col < picture.Width; col++)
            {
                var tx = x + col;
                if (tx < 0 || tx >= Width) continue;
                Array.Copy(picture.Rgb, (row * picture.Width + col) * 3, Rgb, (ty * Width + tx) * 3, 3);
            }
        }
    }

    /// <summary>
    /// Walks the chunks up to IEND, then decodes the pixels; types other than those tested here are
    /// skipped.
    /// </summary>
    public static Png Read(string path)
    {
        var data = File.ReadAllBytes(path);
        if (!data.AsSpan(0, 8).SequenceEqual(Signature)) throw new InvalidDataException($"{path} is not a PNG");
        int width = 0, height = 0, channels = 0;
        using var idat = new MemoryStream();
        for (var at = 8; at + 8 <= data.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(data, at + 4, 4);
            var body = data.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                // Colour type 2 is RGB and 6 is RGBA; any other gives 0 and is refused just below.
                channels = body[9] switch { 2 => 3, 6 => 4, _ => 0 };
                if (body[8] != 8 || channels == 0 || body[12] != 0)
                    throw new InvalidDataException($"{path}: only 8-bit RGB or RGBA without interlace can be read");
            }
            else if (type == "IDAT") idat.Write(body);
            else if (type == "IEND") break;
            // A chunk is 12 bytes longer than its body: 4 for the length, 4 for the type and 4 for
            // the checksum.
            at += 12 + length;
        }
        // The IDAT bodies together form one zlib stream, so they are joined first and read from
        // the start.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        var stride = width * channels;
        // Each row has its filter number in front: 10 RGBA pixels take 41 bytes.
        var raw = new byte[(stride + 1) * height];
        z.ReadExactly(raw);
        var rgb = new byte[width * height * 3];
        // All zeros, which is what the filters expect as the row above the first one.
        var previous = new byte[stride];
        var line = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            Array.Copy(raw, y * (stride + 1) + 1, line, 0, stride);
            Unfilter(filter, line, previous, channels);
            // Takes the first three bytes of each pixel, which drops the alpha of RGBA. After the
            // swap below, the restored row serves as the one above the next.
            for (var x = 0; x < width; x++) Array.Copy(line, x * channels, rgb, (y * width + x) * 3, 3);
            (previous, line) = (line, previous);
        }
        return new Png(width, height, rgb);
    }

    /// <summary>
    /// Restores the row in place from left to right, so the byte one pixel back is already decoded
    /// when it is needed. Sums wrap at 256: under filter 1, a stored 250 with 10 to its left gives
    /// 4.
    /// </summary>
    private static void Unfilter(byte filter, byte[] line, byte[] above, int bpp)
    {
        for (var i = 0; i < line.Length; i++)
        {
            int a = i >= bpp ? line[i - bpp] : 0, b = above[i], c = i >= bpp ? above[i - bpp] : 0;
            line[i] = (byte)(line[i] + filter switch
            {
                1 => a,
                2 => b,
                3 => (a + b) / 2,
                4 => Paeth(a, b, c),
                _ => 0,
            });
        }
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b. For 10, 20 and 12
    /// the target is 18, so 20 is returned.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    public void Write(string path)
    {
        using var file = File.Create(path);
        file.Write(Signature);
        // The last three bytes stay 0: standard compression, standard filtering and no interlace.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Height);
        header[8] = 8;
        header[9] = 2;
        Chunk(file, "IHDR", header);
        using var packed = new MemoryStream();
        // This block must end before packed is read, because closing the stream writes out the
        // last compressed bytes.
        using (var z = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (var y = 0; y < Height; y++)
            {
                // Filter 0 marks the row as stored unchanged.
                z.WriteByte(0);
                z.Write(Rgb, y * Width * 3, Width * 3);
            }
        }
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
    }

    /// <summary>
    /// The length counts the body alone, while the checksum covers type and body but not the
    /// length.
    /// </summary>
    private static void Chunk(Stream s, string type, byte[] body)
    {
        var head = new byte[8];
        BinaryPrimitives.WriteInt32BigEndian(head, body.Length);
        System.Text.Encoding.ASCII.GetBytes(type, head.AsSpan(4));
        s.Write(head);
        s.Write(body);
        var crc = 0xFFFF_FFFFu;
        foreach (var b in head.AsSpan(4)) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        foreach (var b in body) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        var tail = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(tail, crc ^ 0xFFFF_FFFFu);
        s.Write(tail);
    }

    /// <summary>
    /// Gives the CRC-32 remainder of every byte value, so Chunk can take a byte per step instead of
    /// a bit. For 128, seven shifts leave 1 and the eighth gives 0xEDB88320.
    /// </summary>
    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
