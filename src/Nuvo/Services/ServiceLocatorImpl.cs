/*
 * Holds one live service per key; both methods take the key from the name cache, so an
 * implementation and its interface meet under the same name.
 */
namespace Nuvo;

internal sealed class ServiceLocatorImpl
{
    private readonly Dictionary<string, IService> _services = new(StringComparer.Ordinal);
    private readonly ServiceNameCache _nameCache = new();

    public void Provide(IService service)
    {
        ArgumentNullException.ThrowIfNull(service);
        var key = _nameCache.GetServiceName(service.GetType());
        // The old service is destroyed even when it is the very object being provided again.
        if (_services.TryGetValue(key, out var current)) current.Destroy();
        // Add throws on a key already present, so the old entry must go first.
        _services.Remove(key);
        _services.Add(key, service);
    }

    public T Resolve<T>()
    {
        var key = _nameCache.GetServiceName<T>();
        // A service of another type under the key counts as missing.
        if (_services.TryGetValue(key, out var service) && service is T typed) return typed;
        throw new InvalidOperationException("Cannot find the requested service: " + key);
    }
}
