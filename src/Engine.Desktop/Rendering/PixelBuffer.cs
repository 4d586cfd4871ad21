using System.IO.MemoryMappedFiles;

namespace Engine.Desktop.Rendering;

/// <summary>
/// An RGBA image in memory mapped from the system rather than the heap, so disposing it hands the pages straight
/// back: an atlas's decoded pixels leave the process as soon as the texture holds them.
/// </summary>
internal sealed unsafe class PixelBuffer : IDisposable
{
    private readonly MemoryMappedFile _memory;
    private readonly MemoryMappedViewAccessor _view;
    private byte* _pointer;

    public PixelBuffer(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _memory = MemoryMappedFile.CreateNew(null, (long)width * height * 4);
        _view = _memory.CreateViewAccessor();
        _view.SafeMemoryMappedViewHandle.AcquirePointer(ref _pointer);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Row <paramref name="y"/>, top first, four bytes a pixel.</summary>
    public Span<byte> Row(int y)
    {
        ObjectDisposedException.ThrowIf(_pointer == null, this);
        if ((uint)y >= (uint)Height) throw new ArgumentOutOfRangeException(nameof(y));
        return new Span<byte>(_pointer + (long)y * Width * 4, Width * 4);
    }

    public void Dispose()
    {
        if (_pointer == null) return;
        _pointer = null;
        _view.SafeMemoryMappedViewHandle.ReleasePointer();
        _view.Dispose();
        _memory.Dispose();
    }
}
