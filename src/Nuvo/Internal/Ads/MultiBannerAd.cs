using Nuvo.Internal;

namespace Nuvo;

/// <summary>
/// A banner waterfall: shows the earliest loaded item in configuration order. An earlier item that loads later takes
/// over and the one it replaces is hidden. Items that never reported a load are asked to load whenever the
/// visibility is set.
/// </summary>
public class MultiBannerAd : ObserverManager<AdObserver>, IBannerAd, IMultiAd<IBannerAd>
{
    private bool _visible;
    private readonly List<IBannerAd> _items = new();
    private readonly ObserverHandle _handle = new();
    private IBannerAd? _activeItem;
    private readonly HashSet<IBannerAd> _loadedItems = new(ReferenceEqualityComparer.Instance);

    public bool IsVisible
    {
        set
        {
            _visible = value;
            Invalidate();
            foreach (var item in _items.Where(i => !_loadedItems.Contains(i)).ToList())
                Utils.NoAwait(item.Load);
        }
    }

    public (float X, float Y) Anchor
    {
        set
        {
            foreach (var item in _items) item.Anchor = value;
        }
    }

    public (float X, float Y) Position
    {
        set
        {
            foreach (var item in _items) item.Position = value;
        }
    }

    public (float X, float Y) Size
    {
        set
        {
            foreach (var item in _items) item.Size = value;
        }
    }

    public bool IsLoaded => _items.Any(i => i.IsLoaded);

    public Task<bool> Load() => WaterfallLoad.FirstTrue(_items.Select(LoadItem).ToList());

    public void AddItem(IBannerAd item)
    {
        ArgumentNullException.ThrowIfNull(item);
        _items.Add(item);
        item.IsVisible = _visible;
        _handle.Relay(item, this, onLoaded: () =>
        {
            _loadedItems.Add(item);
            Invalidate();
            this.DispatchLoaded();
        });
    }

    private Task<bool> LoadItem(IBannerAd item)
    {
        // The banner on screen does not count as a fresh load.
        if (ReferenceEquals(item, _activeItem) && _visible) return Task.FromResult(false);
        if (_loadedItems.Contains(item)) return Task.FromResult(true);
        return item.Load();
    }

    private void Invalidate()
    {
        var previous = _activeItem;
        var first = _items.FirstOrDefault(_loadedItems.Contains);
        if (first != null) _activeItem = first;
        if (_activeItem != null) _activeItem.IsVisible = _visible;
        if (previous != null && !ReferenceEquals(previous, _activeItem)) previous.IsVisible = false;
    }
}
