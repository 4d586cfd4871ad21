using System.Buffers.Binary;
using System.IO.Compression;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Decodes the PNGs the art tool writes (8-bit RGBA or RGB, not interlaced) straight into a
/// <see cref="PixelBuffer"/>, premultiplied, inflating with the platform's zlib: several times faster than a
/// general decoder, with no image-sized garbage left behind. Other kinds of PNG are left to the general decoder.
/// </summary>
internal static class PngReader
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// Reads the image's header, leaving the stream just after it: its size, its channels (3 or 4) and whether this
    /// reader decodes it (false: use the general decoder).
    /// </summary>
    public static PngHeader ReadHeader(Stream stream)
    {
        Span<byte> head = stackalloc byte[8 + 8 + 13 + 4];
        stream.ReadExactly(head);
        if (!head[..8].SequenceEqual(Signature) || !head.Slice(12, 4).SequenceEqual("IHDR"u8))
            throw new InvalidDataException("it is not a PNG image");
        var ihdr = head[16..];
        var width = BinaryPrimitives.ReadInt32BigEndian(ihdr);
        var height = BinaryPrimitives.ReadInt32BigEndian(ihdr[4..]);
        if (width <= 0 || height <= 0) throw new InvalidDataException($"its header gives the size {width}x{height}");
        byte depth = ihdr[8], colour = ihdr[9], interlace = ihdr[12];
        return new PngHeader(width, height, colour == 6 ? 4 : 3, depth == 8 && colour is 2 or 6 && interlace == 0);
    }

    /// <summary>Decodes a supported image (see <see cref="ReadHeader"/>) into premultiplied RGBA.</summary>
    public static PixelBuffer Decode(Stream stream)
    {
        var header = ReadHeader(stream);
        if (!header.Supported) throw new NotSupportedException("Only 8-bit RGB and RGBA PNGs without interlacing are read here.");
        var (width, height, channels) = (header.Width, header.Height, header.Channels);
        var stride = width * channels;
        var pixels = new PixelBuffer(width, height);
        try
        {
            using var inflater = new ZLibStream(new IdatStream(stream), CompressionMode.Decompress);
            var previous = new byte[stride];
            var current = new byte[stride];
            for (var y = 0; y < height; y++)
            {
                var filter = inflater.ReadByte();
                if (filter < 0) throw new InvalidDataException("its image data ends early");
                inflater.ReadExactly(current);
                Unfilter((byte)filter, current, previous, channels);
                StoreRow(current, pixels.Row(y), channels);
                (previous, current) = (current, previous);
            }
            return pixels;
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
    }

    private static unsafe void Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above, int bpp)
    {
        var n = row.Length;
        fixed (byte* r = row, a = above)
        {
            switch (filter)
            {
                case 0: break;
                case 1:
                    for (var i = bpp; i < n; i++) r[i] += r[i - bpp];
                    break;
                case 2:
                    for (var i = 0; i < n; i++) r[i] += a[i];
                    break;
                case 3:
                    for (var i = 0; i < bpp; i++) r[i] += (byte)(a[i] >> 1);
                    for (var i = bpp; i < n; i++) r[i] += (byte)((r[i - bpp] + a[i]) >> 1);
                    break;
                case 4:
                    for (var i = 0; i < bpp; i++) r[i] += a[i];
                    for (var i = bpp; i < n; i++)
                    {
                        // The predictor closest to left + up - upper-left, ties going left, then up.
                        int left = r[i - bpp], up = a[i], upLeft = a[i - bpp];
                        int toLeft = up - upLeft, toUp = left - upLeft;
                        int pa = Math.Abs(toLeft), pb = Math.Abs(toUp), pc = Math.Abs(toLeft + toUp);
                        r[i] += (byte)(pa <= pb && pa <= pc ? left : pb <= pc ? up : upLeft);
                    }
                    break;
                default: throw new InvalidDataException($"a row has the unknown filter {filter}");
            }
        }
    }

    /// <summary>One decoded row into RGBA, premultiplied.</summary>
    private static void StoreRow(ReadOnlySpan<byte> row, Span<byte> rgba, int channels)
    {
        if (channels == 3)
        {
            for (int i = 0, o = 0; i < row.Length; i += 3, o += 4)
            {
                rgba[o] = row[i];
                rgba[o + 1] = row[i + 1];
                rgba[o + 2] = row[i + 2];
                rgba[o + 3] = 255;
            }
            return;
        }
        row.CopyTo(rgba);
        Premultiply(rgba);
    }

    /// <summary>Colour times alpha (rounded down), as the blend state the batcher draws with expects.</summary>
    public static void Premultiply(Span<byte> rgba)
    {
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a == 255) continue;
            rgba[i] = (byte)(rgba[i] * a / 255);
            rgba[i + 1] = (byte)(rgba[i + 1] * a / 255);
            rgba[i + 2] = (byte)(rgba[i + 2] * a / 255);
        }
    }

    public readonly record struct PngHeader(int Width, int Height, int Channels, bool Supported);

    /// <summary>The concatenated data of the IDAT chunks, read chunk by chunk from just after the header.</summary>
    private sealed class IdatStream(Stream png) : Stream
    {
        private long _left;
        private bool _ended;

        public override int Read(Span<byte> buffer)
        {
            while (_left == 0)
            {
                if (_ended || !NextIdat()) return 0;
            }
            var n = png.Read(buffer[..(int)Math.Min(buffer.Length, _left)]);
            if (n == 0) throw new InvalidDataException("the file ends inside a chunk");
            _left -= n;
            if (_left == 0) png.Seek(4, SeekOrigin.Current); // the chunk's CRC
            return n;
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        /// <summary>Moves to the next IDAT chunk's data; false at IEND.</summary>
        private bool NextIdat()
        {
            Span<byte> head = stackalloc byte[8];
            while (true)
            {
                if (png.Read(head) < head.Length) throw new InvalidDataException("the file ends before its last chunk");
                var length = BinaryPrimitives.ReadUInt32BigEndian(head);
                var type = head[4..];
                if (type.SequenceEqual("IDAT"u8))
                {
                    _left = length;
                    if (_left > 0) return true;
                    png.Seek(4, SeekOrigin.Current);
                    continue;
                }
                if (type.SequenceEqual("IEND"u8))
                {
                    _ended = true;
                    return false;
                }
                png.Seek(length + 4L, SeekOrigin.Current);
            }
        }

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
