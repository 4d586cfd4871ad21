using System.Diagnostics.CodeAnalysis;

namespace Engine.Tiles;

/// <summary>
/// Where <see cref="TileMapReader"/> gets the text of maps and external tilesets. Paths are
/// content paths: '/' between folders, no '.' or '..' segments, relative to the source's own root.
/// </summary>
public interface IMapFileSource
{
    /// <summary>
    /// The text of the file, or false when there is no such file. A file that exists but
    /// cannot be read raises an <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
    /// </summary>
    bool TryReadText(string path, [NotNullWhen(true)] out string? text);
}
