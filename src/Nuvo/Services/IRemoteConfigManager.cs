namespace Nuvo;

/// <summary>Configuration values by key.</summary>
[Service("NuvoIRemoteConfigManager")]
public interface IRemoteConfigManager : IService
{
    /// <summary>The value under the key, which must be a 64-bit integer.</summary>
    long GetLong(string key);

    /// <summary>The value under the key, which must be a text (or none).</summary>
    string? GetString(string key);
}
