namespace Nuvo.Internal;

/// <summary>
/// The banner handed out before the configuration has built one: remembers the placement callers set meanwhile and
/// replays it when <see cref="Ad"/> is bound.
/// </summary>
public sealed class LazyBannerAd : ObserverManager<AdObserver>, IBannerAd
{
    private IBannerAd? _ad;
    private bool _visible;
    private (float X, float Y) _anchor;
    private (float X, float Y) _position;
    private (float X, float Y)? _size;
    private readonly ObserverHandle _handle = new();

    public bool IsVisible
    {
        set
        {
            _visible = value;
            if (_ad != null) _ad.IsVisible = value;
        }
    }

    public (float X, float Y) Anchor
    {
        set
        {
            _anchor = value;
            if (_ad != null) _ad.Anchor = value;
        }
    }

    public (float X, float Y) Position
    {
        set
        {
            _position = value;
            if (_ad != null) _ad.Position = value;
        }
    }

    public (float X, float Y) Size
    {
        set
        {
            _size = value;
            if (_ad != null) _ad.Size = value;
        }
    }

    public bool IsLoaded => _ad?.IsLoaded ?? false;

    public Task<bool> Load() => _ad?.Load() ?? Task.FromResult(false);

    /// <summary>Binds the inner banner: replays visibility, anchor, position and (when set) size, then starts a load.</summary>
    public IBannerAd Ad
    {
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _handle.Clear();
            _handle.Relay(value, this, onLoaded: OnInnerLoaded);
            _ad = value;
            value.IsVisible = _visible;
            value.Anchor = _anchor;
            value.Position = _position;
            if (_size is { } size) value.Size = size;
            Utils.NoAwait(value.Load);
        }
    }

    private void OnInnerLoaded()
    {
        // Showing again puts the freshly loaded banner on screen.
        if (_visible && _ad != null)
        {
            _ad.IsVisible = false;
            _ad.IsVisible = true;
        }
        this.DispatchLoaded();
    }
}
