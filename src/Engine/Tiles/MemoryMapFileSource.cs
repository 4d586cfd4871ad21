using System.Diagnostics.CodeAnalysis;

namespace Engine.Tiles;

/// <summary>Map files held as text in memory, by content path; for tests and generated maps.</summary>
public sealed class MemoryMapFileSource : IMapFileSource
{
    private readonly Dictionary<string, string> _files = new(StringComparer.Ordinal);

    /// <summary>Adds or replaces a file; returns this source so calls chain.</summary>
    public MemoryMapFileSource Add(string path, string text)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(text);
        _files[path] = text;
        return this;
    }

    public bool TryReadText(string path, [NotNullWhen(true)] out string? text) => _files.TryGetValue(path, out text);
}
