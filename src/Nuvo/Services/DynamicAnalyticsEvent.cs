using Nuvo.Internal;

namespace Nuvo;

/// <summary>
/// An event whose parameters are its public instance fields and properties marked with
/// <see cref="AnalyticsParameterAttribute"/>, read afresh on every access, in declaration order.
/// </summary>
public abstract class DynamicAnalyticsEvent : IAnalyticsEvent
{
    public abstract string EventName { get; }

    public IReadOnlyDictionary<string, object?> Parameters => AnalyticsUtils.ParseParameter(this);
}
