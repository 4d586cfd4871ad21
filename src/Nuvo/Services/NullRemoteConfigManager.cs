namespace Nuvo;

/// <summary>
/// Answers from the table of defaults handed in at start-up (shared, not copied); nothing is fetched.
/// A missing key throws <see cref="KeyNotFoundException"/>, a value of the wrong kind <see cref="InvalidCastException"/>.
/// </summary>
public sealed class NullRemoteConfigManager : IRemoteConfigManager
{
    private readonly IDictionary<string, object?> _defaultValues;

    public NullRemoteConfigManager(IDictionary<string, object?> defaultValues) =>
        _defaultValues = defaultValues ?? throw new ArgumentNullException(nameof(defaultValues));

    public Task<bool> Initialize() => Task.FromResult(true);

    public void Destroy()
    {
    }

    public long GetLong(string key) =>
        _defaultValues[key] is long value ? value : throw new InvalidCastException($"The configuration value \"{key}\" is not a 64-bit integer.");

    public string? GetString(string key) => _defaultValues[key] switch
    {
        null => null,
        string text => text,
        _ => throw new InvalidCastException($"The configuration value \"{key}\" is not a text."),
    };
}
