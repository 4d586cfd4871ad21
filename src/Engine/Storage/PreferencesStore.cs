using System.Text;
using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// Preferences kept in one JSON object of strings, <c>prefs.json</c> in the data folder. Every change is written
/// atomically (a temp file in the same folder, flushed to disk, then renamed over the old one), so a crash at any
/// moment leaves the old or the new file, never a torn one. A file that cannot be read is moved aside as
/// <c>prefs.json.corrupt-&lt;utc time&gt;</c> and the store starts empty; values that are not strings are skipped.
/// A damaged file that cannot be moved aside is never written over: changes are kept in memory. Everything set
/// aside is listed in <see cref="SetAside"/>. Nothing here throws: a folder that cannot be written keeps the
/// values in memory and logs one error.
/// </summary>
public sealed class PreferencesStore : IPreferences
{
    public const string FileName = "prefs.json";
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly Func<DateTime> _utcNow;
    private readonly Func<string, Stream> _createFile;
    private readonly List<string> _setAside = new();
    private bool _writeFailed;
    private bool _keepDamagedFile;

    public PreferencesStore(string folder, Func<DateTime>? utcNow = null)
        : this(folder, utcNow, null) { }

    /// <summary>A store of its own in the same kind of file, under another name in the folder.</summary>
    public PreferencesStore(string folder, string fileName, Func<DateTime>? utcNow = null)
        : this(folder, utcNow, null, fileName) { }

    /// <param name="createFile">Creates the temp file a save writes (tests make it fail on the way).</param>
    internal PreferencesStore(string folder, Func<DateTime>? utcNow, Func<string, Stream>? createFile, string fileName = FileName)
    {
        ArgumentException.ThrowIfNullOrEmpty(fileName);
        Folder = folder;
        FilePath = Path.Combine(folder, fileName);
        _utcNow = utcNow ?? (() => DateTime.UtcNow);
        _createFile = createFile ?? (path => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None));
        Load();
    }

    public string Folder { get; }

    public string FilePath { get; }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public string? GetString(string key) => _values.GetValueOrDefault(key);

    public IReadOnlyList<string> SetAside => _setAside;

    // Told by file name: the player finds it in the data folder, and the log holds the whole path.
    public void ReportDamagedRecord(string copyKey) => _setAside.Add($"\"{copyKey}\" in {Path.GetFileName(FilePath)}");

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        if (_values.TryGetValue(key, out var old) && old == value) return;
        _values[key] = value;
        Save();
    }

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) Save();
    }

    private void Load()
    {
        try
        {
            Directory.CreateDirectory(Folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences: cannot create the data folder {Folder}: {e.Message}; changes are kept in memory.");
            _writeFailed = true;
            return;
        }

        if (Directory.Exists(FilePath))
        {
            MoveAside($"{FilePath} is a folder, not a file");
            return;
        }
        if (!File.Exists(FilePath)) return;

        string text;
        try
        {
            text = File.ReadAllText(FilePath, new UTF8Encoding(false, throwOnInvalidBytes: true));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            MoveAside($"cannot read {FilePath}: {e.Message}");
            return;
        }

        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                MoveAside($"{FilePath} does not hold a JSON object");
                return;
            }
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind == JsonValueKind.String) _values[p.Name] = p.Value.GetString()!;
                else Log.Warning($"Preferences: skipped \"{p.Name}\" in {FilePath}: a {p.Value.ValueKind} where a string belongs.");
            }
        }
        catch (JsonException e)
        {
            MoveAside($"{FilePath} is not valid JSON ({e.Message})");
        }
    }

    private void MoveAside(string reason)
    {
        var aside = $"{FilePath}.corrupt-{_utcNow():yyyyMMdd'T'HHmmss'Z'}";
        try
        {
            if (Directory.Exists(FilePath)) Directory.Move(FilePath, aside);
            else File.Move(FilePath, aside, overwrite: true);
            Log.Error($"Preferences: {reason}; kept it as {aside} and started empty.");
            _setAside.Add(Path.GetFileName(aside));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left where it is, it must not be saved over: this run's changes stay in memory.
            Log.Error($"Preferences: {reason}; could not move it aside ({e.Message}); started empty and left it untouched.");
            _keepDamagedFile = true;
            _setAside.Add(Path.GetFileName(FilePath));
        }
    }

    private void Save()
    {
        if (_keepDamagedFile) return;
        var temp = FilePath + ".tmp";
        try
        {
            var bytes = JsonSerializer.SerializeToUtf8Bytes(_values);
            using (var stream = _createFile(temp))
            {
                stream.Write(bytes);
                if (stream is FileStream file) file.Flush(flushToDisk: true);
                else stream.Flush();
            }
            File.Move(temp, FilePath, overwrite: true);
            if (_writeFailed) Log.Info($"Preferences: {FilePath} is writable again.");
            _writeFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // One line per run of failures, not one per change.
            if (!_writeFailed) Log.Error($"Preferences: cannot write {FilePath}: {e.Message}; changes are kept in memory.");
            _writeFailed = true;
            try { File.Delete(temp); } catch (Exception) { /* nothing more to do */ }
        }
    }
}
