namespace Nuvo;

/// <summary>An advertisement: whether it can be shown now, a load, and its events.</summary>
public interface IAd : IObserverManager<AdObserver>
{
    /// <summary>An advertisement is ready to be shown now.</summary>
    bool IsLoaded { get; }

    /// <summary>Makes the advertisement ready; true when it is loaded at the end. Failures are answers, not exceptions.</summary>
    Task<bool> Load();
}
