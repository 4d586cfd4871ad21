using System.IO.MemoryMappedFiles;

namespace Engine.Platform;

/// <summary>
/// A zeroed block of <typeparamref name="T"/> mapped from the system rather than taken from the heap, for big
/// short-lived buffers (decoded images, a sound's mix): disposing it hands the pages straight back, where a
/// collected array would leave them with the process until the collector next gives memory up.
/// </summary>
public sealed unsafe class MappedMemory<T> : IDisposable where T : unmanaged
{
    private readonly MemoryMappedFile _memory;
    private readonly MemoryMappedViewAccessor _view;
    private byte* _pointer;

    public MappedMemory(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Length = length;
        _memory = MemoryMappedFile.CreateNew(null, (long)length * sizeof(T));
        _view = _memory.CreateViewAccessor();
        _view.SafeMemoryMappedViewHandle.AcquirePointer(ref _pointer);
    }

    public int Length { get; }

    public Span<T> Span
    {
        get
        {
            ObjectDisposedException.ThrowIf(_pointer == null, this);
            return new Span<T>(_pointer, Length);
        }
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
