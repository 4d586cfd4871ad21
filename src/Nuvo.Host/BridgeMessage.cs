namespace Nuvo.Host;

/// <summary>One message over the simulated bridge, as recorded for tests.</summary>
public sealed record BridgeMessage(BridgeDirection Direction, string Tag, string Message);
