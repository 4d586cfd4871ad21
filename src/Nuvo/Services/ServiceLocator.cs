namespace Nuvo;

/// <summary>
/// The process-wide registry of services, keyed by the name their service interface declares with
/// <see cref="ServiceAttribute"/>. Main thread only.
/// </summary>
public static class ServiceLocator
{
    private static readonly ServiceLocatorImpl _impl = new();

    /// <summary>Registers the service under the key of its type; a service already there is destroyed first.</summary>
    public static void Provide(IService service) => _impl.Provide(service);

    /// <summary>The service registered under the key of <typeparamref name="T"/>; throws when there is none.</summary>
    public static T Resolve<T>() => _impl.Resolve<T>();
}
