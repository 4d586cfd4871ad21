using Engine.Diagnostics;
using Engine.Storage;
using Nuvo.Internal;

namespace Nuvo;

/// <summary>
/// Persists each service's record as one JSON text under one key. A stored text that does not read as the record
/// (not JSON, the wrong shape, or the text null) is kept under the key followed by ".corrupt" (a later, different
/// damaged text of the same key under ".corrupt.2", ".corrupt.3", ...) and the default is returned with one error in
/// the log, so a damaged save never stops the game from starting and no damaged text is lost.
/// </summary>
public sealed class DefaultDataManager : IDataManager
{
    public const string CORRUPT_SUFFIX = ".corrupt";

    private readonly IPreferences _preferences;
    private IJsonConverter? _impl;

    public DefaultDataManager(IPreferences preferences) => _preferences = preferences ?? throw new ArgumentNullException(nameof(preferences));

    public Task<bool> Initialize()
    {
        _impl ??= new GeneralJsonConverter();
        return Task.FromResult(true);
    }

    public void Destroy()
    {
    }

    public T Get<T>(string key, T defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        var text = _preferences.GetString(key) ?? "";
        if (text.Length == 0) return defaultValue;
        var converter = Converter;
        T? value;
        try
        {
            value = converter.Deserialize<T>(text);
        }
        catch (System.Text.Json.JsonException e)
        {
            // Only a text that does not read as the record counts as corrupt; a record type the serialiser
            // cannot handle is a programming error and must not be mistaken for a damaged save.
            return Corrupt(key, text, defaultValue, e.Message);
        }
        return value is null ? Corrupt(key, text, defaultValue, "it holds no record") : value;
    }

    public void Set<T>(string key, T value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _preferences.SetString(key, Converter.Serialize(value));
    }

    private IJsonConverter Converter =>
        _impl ?? throw new InvalidOperationException("The data service is used before its initialisation.");

    private T Corrupt<T>(string key, string text, T defaultValue, string reason)
    {
        var (copy, isNew) = KeepCopy(key, text);
        Log.Error($"The stored record \"{key}\" cannot be read ({reason}); it is kept as \"{copy}\" and the default is used.");
        // The player is told once, when the damage is first found, not at every start while the text stays.
        if (isNew) _preferences.ReportDamagedRecord(copy);
        return defaultValue;
    }

    /// <summary>The first free copy key for the text, or the copy that already holds this very text.</summary>
    private (string Copy, bool IsNew) KeepCopy(string key, string text)
    {
        for (var n = 1; ; n++)
        {
            var copy = n == 1 ? key + CORRUPT_SUFFIX : string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{key}{CORRUPT_SUFFIX}.{n}");
            var kept = _preferences.GetString(copy);
            if (kept == text) return (copy, false);
            if (kept != null) continue;
            _preferences.SetString(copy, text);
            return (copy, true);
        }
    }
}
