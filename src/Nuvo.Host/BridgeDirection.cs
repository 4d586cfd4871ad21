namespace Nuvo.Host;

public enum BridgeDirection
{
    /// <summary>A call of the SDK on the phone side.</summary>
    ToPhone,

    /// <summary>A message of the phone side into the SDK.</summary>
    FromPhone,
}
