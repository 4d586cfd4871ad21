using Nuvo.Internal;

namespace Nuvo;

/// <summary>
/// A full-screen waterfall: shows its items in order until one answers anything but <see cref="AdResult.Failed"/>,
/// then starts a load on every item that is not loaded.
/// </summary>
public class MultiFullScreenAd : ObserverManager<AdObserver>, IFullScreenAd, IMultiAd<IFullScreenAd>
{
    private readonly List<IFullScreenAd> _items = new();
    private readonly ObserverHandle _handle = new();

    public async Task<AdResult> Show()
    {
        var result = AdResult.Failed;
        foreach (var item in _items.ToList())
        {
            if (result == AdResult.Failed) result = await item.Show();
            if (!item.IsLoaded) Utils.NoAwait(item.Load);
        }
        return result;
    }

    public bool IsLoaded => _items.Any(i => i.IsLoaded);

    public Task<bool> Load() => WaterfallLoad.FirstTrue(_items.Select(i => i.IsLoaded ? Task.FromResult(true) : i.Load()).ToList());

    public void AddItem(IFullScreenAd item)
    {
        ArgumentNullException.ThrowIfNull(item);
        _items.Add(item);
        _handle.Relay(item, this);
    }
}
