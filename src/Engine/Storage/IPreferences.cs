namespace Engine.Storage;

/// <summary>A key-value store of strings that outlives the process (the engine's preferences).</summary>
public interface IPreferences
{
    string? GetString(string key);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    IReadOnlyCollection<string> Keys { get; }
}
