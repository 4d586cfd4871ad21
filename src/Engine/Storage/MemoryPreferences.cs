/*
 * Holds values in a dictionary and damage reports in a list, with no file behind either, so
 * changes need no save step.
 */
namespace Engine.Storage;

/// <summary>Preferences that live only as long as the process (tests, the headless host).</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly List<string> _setAside = new();

    public MemoryPreferences(IEnumerable<KeyValuePair<string, string>>? initial = null)
    {
        if (initial == null) return;
        // A key given twice keeps its last value.
        foreach (var (k, v) in initial) _values[k] = v;
    }

    /// <summary>
    /// A live view, not a snapshot: adding a key while enumerating it throws.
    /// </summary>
    public IReadOnlyCollection<string> Keys => _values.Keys;

    public string? GetString(string key) => _values.GetValueOrDefault(key);

    /// <summary>
    /// The null check runs before the store, so a refused value leaves the old one in place.
    /// </summary>
    public void SetString(string key, string value) => _values[key] = value ?? throw new ArgumentNullException(nameof(value));

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _values.Remove(key);

    public IReadOnlyList<string> SetAside => _setAside;

    public void ReportDamagedRecord(string copyKey) => _setAside.Add($"\"{copyKey}\"");
}
