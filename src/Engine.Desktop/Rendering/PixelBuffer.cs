using Engine.Platform;

namespace Engine.Desktop.Rendering;

/// <summary>An RGBA image in <see cref="MappedMemory{T}"/>: an atlas's decoded pixels leave the process as soon as the texture holds them.</summary>
internal sealed class PixelBuffer(int width, int height) : IDisposable
{
    private readonly MappedMemory<byte> _memory = new(checked(width * height * 4));

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Row <paramref name="y"/>, top first, four bytes a pixel.</summary>
    public Span<byte> Row(int y)
    {
        if ((uint)y >= (uint)Height) throw new ArgumentOutOfRangeException(nameof(y));
        return _memory.Span.Slice(y * Width * 4, Width * 4);
    }

    public void Dispose() => _memory.Dispose();
}
