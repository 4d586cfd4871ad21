namespace Nuvo.Host;

/// <summary>One message over the simulated bridge, as recorded for tests, with the managed id of the thread it was sent on.</summary>
public sealed record BridgeMessage(BridgeDirection Direction, string Tag, string Message, int ThreadId);
