namespace Engine.Storage;

/// <summary>
/// Keeps a data folder to one game process. Two processes on one folder would each write their whole preferences
/// over the other's, so the second is refused. The lock is an exclusive lock on <see cref="FileName"/> in the
/// folder, held until disposed; the system drops it when the process ends, however it ends, so a crash never
/// leaves the folder locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "fusegrid.lock";

    private FileStream? _stream;

    private DataFolderLock(FileStream? stream, string path)
    {
        _stream = stream;
        Path = path;
    }

    /// <summary>The lock file.</summary>
    public string Path { get; }

    /// <summary>False when the folder could not hold the lock file, so nothing is locked.</summary>
    public bool IsHeld => _stream != null;

    /// <summary>
    /// Takes the folder's lock. Null with <paramref name="error"/> set when another process holds it; a folder
    /// that cannot hold the lock file at all (read-only, say) is not refused, so the lock is then empty.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder, out string? error)
    {
        ArgumentNullException.ThrowIfNull(folder);
        error = null;
        var path = System.IO.Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            // FileShare.None takes an exclusive advisory lock that a second open of the file cannot get.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolderLock(stream, path);
        }
        catch (IOException) when (File.Exists(path))
        {
            error = $"Another Fusegrid is already running on the data folder {folder} (it holds {path}). "
                + "Close that one first, or start this one with --data-dir and another folder.";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The preferences report the unwritable folder themselves; nothing here can be shared either.
            return new DataFolderLock(null, path);
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
