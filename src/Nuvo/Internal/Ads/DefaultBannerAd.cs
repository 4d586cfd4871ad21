/*
 * Sends loads to the platform side as bridge calls and learns their outcome later, through
 * handlers the constructor registers under this ad's tags. Load opens an operation in the loader,
 * and OnLoaded or OnFailedToLoad resolves it, which completes the task the callers await. One
 * MessageHelper, built from the prefix and ad id, supplies the tags here and to the placement
 * helper. Observers get a load result only for a pending load, while loaded and clicked messages
 * are passed on whenever they arrive.
 */
namespace Nuvo.Internal;

/// <summary>
/// A banner object of the platform side, driven by per-ad tags: loads are single-flight, placement goes through its
/// <see cref="BannerAdHelper"/>, and the platform side's loaded, failed-to-load and clicked messages become events.
/// </summary>
public class DefaultBannerAd : ObserverManager<AdObserver>, IBannerAd
{
    private const string NAME = "DefaultBannerAd";

    private readonly string _prefix;
    private readonly IMessageBridge _bridge;
    private readonly Action _destroyer;
    private readonly ILogger _logger;
    private readonly string _network;
    private readonly string _adId;
    private readonly MessageHelper _messageHelper;
    private readonly BannerAdHelper _helper;
    private readonly IAsyncHelper<bool> _loader = new AsyncHelper<bool>();

    public DefaultBannerAd(string prefix, IMessageBridge bridge, ILogger logger, Action destroyer, string network, string adId, (int Width, int Height) size)
    {
        _prefix = prefix ?? throw new ArgumentNullException(nameof(prefix));
        _bridge = bridge ?? throw new ArgumentNullException(nameof(bridge));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _destroyer = destroyer ?? throw new ArgumentNullException(nameof(destroyer));
        _network = network ?? throw new ArgumentNullException(nameof(network));
        _adId = adId ?? throw new ArgumentNullException(nameof(adId));
        // Has to exist before the placement helper and the handler registrations below, which all
        // take it or its tags.
        _messageHelper = new MessageHelper(prefix, adId);
        _helper = new BannerAdHelper(bridge, _messageHelper, size);
        _logger.Debug($"{NAME}: constructor: prefix = {_prefix} id = {_adId}");
        _bridge.RegisterHandler(_ => OnLoaded(), _messageHelper.OnLoaded);
        _bridge.RegisterHandler(OnFailedToLoad, _messageHelper.OnFailedToLoad);
        _bridge.RegisterHandler(_ => OnClicked(), _messageHelper.OnClicked);
    }

    /// <summary>Destroys the platform banner; kept for the plug-in, nothing in the system calls it.</summary>
    internal Action Destroyer => _destroyer;

    public virtual bool IsVisible
    {
        set => _helper.IsVisible = value;
    }

    public virtual (float X, float Y) Anchor
    {
        set => _helper.Anchor = value;
    }

    public virtual (float X, float Y) Position
    {
        set => _helper.Position = value;
    }

    public virtual (float X, float Y) Size
    {
        set => _helper.Size = value;
    }

    /// <summary>
    /// Asks the platform side on each read instead of keeping a flag, so every read costs a bridge
    /// call.
    /// </summary>
    public virtual bool IsLoaded => Utils.ToBool(_bridge.Call(_messageHelper.IsLoaded, ""));

    public virtual Task<bool> Load()
    {
        _logger.Debug($"{NAME}: Load: prefix = {_prefix} id = {_adId} loading = {_loader.IsProcessing}");
        // The finalizer is empty: the two load handlers do the work that follows a result.
        return _loader.Process(() => _bridge.Call(_messageHelper.Load, ""), _ => { });
    }

    private void OnLoaded()
    {
        _logger.Debug($"{NAME}: OnLoaded: prefix = {_prefix} id = {_adId} loading = {_loader.IsProcessing}");
        // A load that succeeds raises two events, the load result and then loaded. A loaded
        // message with no load pending raises only the second, since there is no task to resolve.
        if (_loader.IsProcessing)
        {
            _loader.Resolve(true);
            this.DispatchLoadResult(new AdLoadResult { Network = _network, Result = true });
        }
        this.DispatchLoaded();
    }

    private void OnFailedToLoad(string payload)
    {
        var (code, message) = AdMessages.ReadError(_messageHelper.OnFailedToLoad, payload);
        _logger.Debug($"{NAME}: OnFailedToLoad: prefix = {_prefix} id = {_adId} loading = {_loader.IsProcessing} message = {message}");
        // With no load pending, the failure has been parsed and logged but raises no event.
        if (!_loader.IsProcessing) return;
        _loader.Resolve(false);
        this.DispatchLoadResult(new AdLoadResult { Network = _network, Result = false, ErrorCode = code, ErrorMessage = message });
    }

    private void OnClicked()
    {
        _logger.Debug($"{NAME}: OnClicked: prefix = {_prefix} id = {_adId}");
        this.DispatchClicked();
    }
}
