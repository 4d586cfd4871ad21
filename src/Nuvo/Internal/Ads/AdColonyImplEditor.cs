namespace Nuvo.Internal;

/// <summary>The editor variant of "AdColony": nothing to do.</summary>
public sealed class AdColonyImplEditor : IAdColony;
