/*
 * Runs loads and shows as bridge calls whose outcome arrives later in handlers registered by the
 * constructor. Two helpers hold the pending operations: the loader belongs to this object, while
 * the displayer is handed in and shared. A load ends in OnLoaded or OnFailedToLoad, which also
 * tell the observers; a show ends in OnClosed or OnFailedToShow, which only resolve the task. Each
 * handler checks that an operation is pending before resolving it, so late or unrequested messages
 * change no result.
 */
namespace Nuvo.Internal;

/// <summary>
/// A full-screen advertisement object of the platform side, driven by per-ad tags. Loads are single-flight per ad;
/// shows go through the process-wide displayer, so a show asked for while any is pending joins it, and this ad's
/// closing or failed-to-show message resolves whatever show is pending.
/// </summary>
public class DefaultFullScreenAd : ObserverManager<AdObserver>, IFullScreenAd
{
    private const string NAME = "DefaultFullScreenAd";

    private readonly string _prefix;
    private readonly IMessageBridge _bridge;
    private readonly ILogger _logger;
    private readonly IAsyncHelper<AdResult> _displayer;
    private readonly Action _destroyer;
    /// <summary>
    /// Turns the payload of the closing message into the show's outcome, so one class can serve
    /// formats that report closing differently.
    /// </summary>
    private readonly Func<string, AdResult> _resultParser;
    private readonly string _network;
    private readonly string _adId;
    private readonly MessageHelper _messageHelper;
    private readonly IAsyncHelper<bool> _loader = new AsyncHelper<bool>();

    public DefaultFullScreenAd(string prefix, IMessageBridge bridge, ILogger logger, IAsyncHelper<AdResult> displayer, Action destroyer,
        Func<string, AdResult> resultParser, string network, string adId)
    {
        _prefix = prefix ?? throw new ArgumentNullException(nameof(prefix));
        _bridge = bridge ?? throw new ArgumentNullException(nameof(bridge));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _displayer = displayer ?? throw new ArgumentNullException(nameof(displayer));
        _destroyer = destroyer ?? throw new ArgumentNullException(nameof(destroyer));
        _resultParser = resultParser ?? throw new ArgumentNullException(nameof(resultParser));
        _network = network ?? throw new ArgumentNullException(nameof(network));
        _adId = adId ?? throw new ArgumentNullException(nameof(adId));
        // Comes before the registrations because they need its tags, and after the null checks
        // because it takes the prefix and ad id.
        _messageHelper = new MessageHelper(prefix, adId);
        _logger.Debug($"{NAME}: constructor: prefix = {_prefix} id = {_adId}");
        _bridge.RegisterHandler(_ => OnLoaded(), _messageHelper.OnLoaded);
        _bridge.RegisterHandler(OnFailedToLoad, _messageHelper.OnFailedToLoad);
        _bridge.RegisterHandler(OnFailedToShow, _messageHelper.OnFailedToShow);
        _bridge.RegisterHandler(_ => OnClicked(), _messageHelper.OnClicked);
        _bridge.RegisterHandler(OnClosed, _messageHelper.OnClosed);
    }

    /// <summary>Destroys the platform advertisement; kept for the plug-in, nothing in the system calls it.</summary>
    internal Action Destroyer => _destroyer;

    public virtual Task<AdResult> Show()
    {
        _logger.Debug($"{NAME}: Show: prefix = {_prefix} id = {_adId} displaying = {_displayer.IsProcessing}");
        // The Show message goes out only when this call starts the operation. If ad A is on screen
        // and B.Show() is called, nothing is sent for B, and B's caller receives A's outcome.
        return _displayer.Process(() => _bridge.Call(_messageHelper.Show, ""), _ => { });
    }

    public virtual bool IsLoaded => Utils.ToBool(_bridge.Call(_messageHelper.IsLoaded, ""));

    public virtual Task<bool> Load()
    {
        _logger.Debug($"{NAME}: Load: prefix = {_prefix} id = {_adId} loading = {_loader.IsProcessing}");
        return _loader.Process(() => _bridge.Call(_messageHelper.Load, ""), _ => { });
    }

    private void OnLoaded()
    {
        _logger.Debug($"{NAME}: OnLoaded: prefix = {_prefix} id = {_adId} loading = {_loader.IsProcessing}");
        // Only a load that is pending gets a load result; the loaded event below goes out either
        // way.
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
        // A failure outside a pending load stops here, after logging, so observers see failures
        // only for loads that were asked for.
        if (!_loader.IsProcessing) return;
        _loader.Resolve(false);
        this.DispatchLoadResult(new AdLoadResult { Network = _network, Result = false, ErrorCode = code, ErrorMessage = message });
    }

    private void OnFailedToShow(string payload)
    {
        var (_, message) = AdMessages.ReadError(_messageHelper.OnFailedToShow, payload);
        _logger.Debug($"{NAME}: OnFailedToShow: prefix = {_prefix} id = {_adId} displaying = {_displayer.IsProcessing} message = {message}");
        // The error code is discarded and the message only logged; whatever the reason, the
        // waiting callers get Failed.
        if (_displayer.IsProcessing) _displayer.Resolve(AdResult.Failed);
    }

    private void OnClicked()
    {
        _logger.Debug($"{NAME}: OnClicked: prefix = {_prefix} id = {_adId}");
        this.DispatchClicked();
    }

    private void OnClosed(string payload)
    {
        // The payload is parsed before the pending check, so the parser runs for every closing
        // message, even one that resolves nothing.
        var result = _resultParser(payload);
        _logger.Debug($"{NAME}: OnClosed: prefix = {_prefix} id = {_adId} displaying = {_displayer.IsProcessing}");
        if (_displayer.IsProcessing) _displayer.Resolve(result);
    }
}
