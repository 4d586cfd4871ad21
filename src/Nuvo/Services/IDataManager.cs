namespace Nuvo;

/// <summary>Records stored as JSON texts under string keys in the preferences store.</summary>
[Service("NuvoIDataManager")]
public interface IDataManager : IService
{
    /// <summary>The record stored under the key, or <paramref name="defaultValue"/> itself when nothing usable is stored.</summary>
    T Get<T>(string key, T defaultValue);

    /// <summary>Stores the whole record under the key, replacing what was there.</summary>
    void Set<T>(string key, T value);
}
