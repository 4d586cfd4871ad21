using System.Reflection;

namespace Nuvo;

internal sealed class ServiceNameCache
{
    private readonly Dictionary<Type, string> _serviceNames = new();

    public string GetServiceName<T>() => GetServiceName(typeof(T));

    public string GetServiceName(Type type)
    {
        if (_serviceNames.TryGetValue(type, out var cached)) return cached;
        // Base interfaces come before the type itself, so an interface extending a keyed one takes its base's key.
        var candidates = type.GetInterfaces().AsEnumerable();
        if (type.IsInterface) candidates = candidates.Append(type);
        foreach (var candidate in candidates)
        {
            var attribute = candidate.GetCustomAttribute<ServiceAttribute>(inherit: false);
            if (attribute == null) continue;
            _serviceNames[type] = attribute.Name;
            return attribute.Name;
        }
        throw new InvalidOperationException("The requested service is not registered: " + type.Name);
    }
}
