namespace Nuvo.Internal;

/// <summary>The "Adjust" plug-in: the platform side does all its work; this side only exists.</summary>
public sealed class Adjust : IAdjust
{
    private readonly IMessageBridge _bridge;
    private readonly ILogger _logger;
    private readonly Action _destroyer;

    public Adjust(IMessageBridge bridge, ILogger logger, Action destroyer)
    {
        _bridge = bridge ?? throw new ArgumentNullException(nameof(bridge));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _destroyer = destroyer ?? throw new ArgumentNullException(nameof(destroyer));
        _logger.Debug("Adjust: constructor");
    }

    internal IMessageBridge Bridge => _bridge;

    internal Action Destroyer => _destroyer;
}
