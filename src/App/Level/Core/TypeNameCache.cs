namespace App;

/// <summary>Simple type names, cached: the keys of the entity manager's per-type lists.</summary>
public sealed class TypeNameCache
{
    private readonly Dictionary<Type, string> _cache = new();

    public string GetName(Type type)
    {
        if (!_cache.TryGetValue(type, out var name))
        {
            name = type.Name;
            _cache[type] = name;
        }
        return name;
    }

    public string GetName<T>() => GetName(typeof(T));
}
