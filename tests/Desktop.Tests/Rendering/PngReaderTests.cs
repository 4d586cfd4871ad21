/*
 * Checks PngReader's pixels against StbImageSharp on two atlases from the Content/Art folder
 * beside the test assembly, and its premultiplying, header check and errors on small inputs. Png
 * and Chunk assemble most of those in memory, so a test can choose the depth, colour type,
 * interlacing and raw filter bytes.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Engine.Desktop.Rendering;
using StbImageSharp;

namespace Desktop.Tests.Rendering;

/// <summary>The atlas reader: the art tool's images come out as the general decoder gives them, premultiplied.</summary>
public sealed class PngReaderTests
{
    private static string Art(string file) => Path.Combine(AppContext.BaseDirectory, "Content", "Art", file);

    [Theory]
    [InlineData("backgrounds.png")] // rows with each of the five filters
    [InlineData("common.png")]
    public void A_shipped_atlas_decodes_as_the_general_decoder_premultiplied(string file)
    {
        using var stream = File.OpenRead(Art(file));
        using var pixels = PngReader.Decode(stream);
        // Decode has read from this stream, and the second decoder must start at the signature
        // again.
        stream.Position = 0;
        var expected = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);

        Assert.Equal((expected.Width, expected.Height), (pixels.Width, pixels.Height));
        var stride = expected.Width * 4;
        var row = new byte[stride];
        for (var y = 0; y < expected.Height; y++)
        {
            // Premultiply changes its argument in place, so it gets a copy in a buffer reused for
            // each row.
            expected.Data.AsSpan(y * stride, stride).CopyTo(row);
            PngReader.Premultiply(row);
            if (!pixels.Row(y).SequenceEqual(row)) Assert.Fail($"row {y} differs");
        }
    }

    /// <summary>
    /// The last row tells rounding down from rounding to nearest: 1 * 128 / 255 is about 0.502 and
    /// must give 0, while 100 * 128 / 255 is about 50.2 and gives 50.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 20, 30, 0, 0, 0)]
    [InlineData(255, 10, 20, 30, 10, 20, 30)]
    [InlineData(128, 255, 100, 1, 128, 50, 0)]
    public void Premultiplying_rounds_colour_times_alpha_down(byte a, byte r, byte g, byte b, byte pr, byte pg, byte pb)
    {
        var pixel = new[] { r, g, b, a };
        PngReader.Premultiply(pixel);
        Assert.Equal(new[] { pr, pg, pb, a }, pixel);
    }

    [Fact]
    public void An_rgb_image_comes_out_opaque()
    {
        // The leading 0 is the row's filter byte (none); two RGB triples follow, and the decoder
        // has to add each 255 alpha.
        var png = Png(2, 1, colourType: 2, rows: [[0, 200, 100, 50, 1, 2, 3]]);
        using var pixels = PngReader.Decode(new MemoryStream(png));
        Assert.Equal(new byte[] { 200, 100, 50, 255, 1, 2, 3, 255 }, pixels.Row(0).ToArray());
    }

    /// <summary>
    /// Each case departs in one way from 8-bit, non-interlaced RGBA: 16 bits per channel, a
    /// palette, interlacing.
    /// </summary>
    [Theory]
    [InlineData(16, 6, 0)]
    [InlineData(8, 3, 0)]
    [InlineData(8, 6, 1)]
    public void Other_kinds_of_png_are_left_to_the_general_decoder(byte depth, byte colourType, byte interlace)
    {
        var png = Png(1, 1, colourType, [[0, 0, 0, 0, 0]], depth, interlace);
        Assert.False(PngReader.ReadHeader(new MemoryStream(png)).Supported);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("unknown filter")]
    [InlineData("not a png")]
    public void A_damaged_image_is_an_error_not_a_picture(string fault)
    {
        // Filter 9 lies outside PNG's 0 to 4 and sits on the second row, so the first row is still
        // valid.
        var png = fault switch
        {
            "cut short" => File.ReadAllBytes(Art("common.png"))[..5000],
            "unknown filter" => Png(1, 2, 6, [[0, 1, 2, 3, 4], [9, 1, 2, 3, 4]]),
            _ => "GIF89a and then some bytes"u8.ToArray(),
        };
        // Dispose releases the pixels if decoding wrongly succeeds; error is then null and the
        // assertion reports "no error".
        var error = Record.Exception(() => PngReader.Decode(new MemoryStream(png)).Dispose());
        Assert.True(error is InvalidDataException or EndOfStreamException, error?.ToString() ?? "no error");
    }

    /// <summary>A PNG with the given raw rows (each starting with its filter byte).</summary>
    private static byte[] Png(int width, int height, byte colourType, byte[][] rows, byte depth = 8, byte interlace = 0)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // Bytes 10 and 11, the compression and filter methods, stay 0, the only value PNG defines
        // for them.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9], header[12]) = (depth, colourType, interlace);
        Chunk(file, "IHDR", header);
        using var raw = new MemoryStream();
        // The compressor writes its last data when disposed, so its using must end before raw is
        // read.
        using (var z = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
            foreach (var row in rows) z.Write(row);
        Chunk(file, "IDAT", raw.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    // The reader does not check CRCs, so these chunks carry none worth the name.
    private static void Chunk(Stream s, string type, byte[] data)
    {
        // The length counts the data alone, without the type or the CRC.
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        s.Write(word);
        s.Write(System.Text.Encoding.ASCII.GetBytes(type));
        s.Write(data);
        s.Write([0, 0, 0, 0]);
    }
}
