namespace Nuvo.Internal;

/// <summary>Dispatching the three advertisement events, and relaying those of an inner advertisement to an outer one.</summary>
public static class AdObserverExtensions
{
    public static void DispatchLoaded(this IObserverManager<AdObserver> ad) => ad.DispatchEvent(o => o.OnLoaded?.Invoke());

    public static void DispatchLoadResult(this IObserverManager<AdObserver> ad, AdLoadResult result) =>
        ad.DispatchEvent(o => o.OnLoadResult?.Invoke(result));

    public static void DispatchClicked(this IObserverManager<AdObserver> ad) => ad.DispatchEvent(o => o.OnClicked?.Invoke());

    /// <summary>
    /// Subscribes, through <paramref name="handle"/>, a record that passes each event of <paramref name="inner"/> on to
    /// <paramref name="outer"/>'s observers (the load result as the same record). <paramref name="onLoaded"/>, when given,
    /// runs in place of the plain relay of the loaded event.
    /// </summary>
    public static void Relay(this ObserverHandle handle, IAd inner, IObserverManager<AdObserver> outer, Action? onLoaded = null) =>
        handle.Bind(inner).AddObserver(new AdObserver
        {
            OnLoaded = onLoaded ?? outer.DispatchLoaded,
            OnLoadResult = outer.DispatchLoadResult,
            OnClicked = outer.DispatchClicked,
        });
}
