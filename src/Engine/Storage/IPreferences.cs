namespace Engine.Storage;

/// <summary>A key-value store of strings that outlives the process (the engine's preferences).</summary>
public interface IPreferences
{
    string? GetString(string key);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    IReadOnlyCollection<string> Keys { get; }

    /// <summary>
    /// Where saved data this store found damaged during this run was kept, in the order found, for the player to
    /// be told: a file the store moved aside, or a record a reader copied under another key (named by file name:
    /// both are in the data folder).
    /// </summary>
    IReadOnlyList<string> SetAside { get; }

    /// <summary>A reader found a record it could not read and kept its text under <paramref name="copyKey"/>.</summary>
    void ReportDamagedRecord(string copyKey);
}
