namespace Nuvo.Internal;

/// <summary>The editor variant of "Adjust": nothing to do.</summary>
public sealed class AdjustImplEditor : IAdjust;
