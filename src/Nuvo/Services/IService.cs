namespace Nuvo;

/// <summary>The contract of every long-lived service: asynchronous start-up and release.</summary>
public interface IService
{
    /// <summary>Starts the service's initialisation; true on success. Each service decides whether it memoises the task.</summary>
    Task<bool> Initialize();

    /// <summary>Releases the service; the locator calls it when another service is provided under the same key.</summary>
    void Destroy();
}
