using System.Diagnostics.CodeAnalysis;

namespace Engine.Tiles;

/// <summary>
/// Reads map files from a folder on disk. Paths are taken relative to that folder, and a path
/// that would lead out of it is refused, so a map cannot make the game read other files.
/// </summary>
public sealed class DiskMapFileSource : IMapFileSource
{
    private readonly string _root;

    public DiskMapFileSource(string rootDirectory)
    {
        ArgumentException.ThrowIfNullOrEmpty(rootDirectory);
        _root = System.IO.Path.GetFullPath(rootDirectory);
    }

    public string RootDirectory => _root;

    public bool TryReadText(string path, [NotNullWhen(true)] out string? text)
    {
        ArgumentNullException.ThrowIfNull(path);
        string full = Resolve(path);
        try
        {
            text = File.ReadAllText(full);
            return true;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            text = null;
            return false;
        }
    }

    private string Resolve(string path)
    {
        if (path.Contains('\0') || System.IO.Path.IsPathRooted(path))
            throw new UnauthorizedAccessException($"'{path}' is not a path inside the content folder.");
        string full = System.IO.Path.GetFullPath(System.IO.Path.Combine(_root, path));
        string relative = System.IO.Path.GetRelativePath(_root, full);
        if (relative == ".." || relative.StartsWith(".." + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal) || System.IO.Path.IsPathRooted(relative))
            throw new UnauthorizedAccessException($"'{path}' leads out of the content folder.");
        return full;
    }
}
