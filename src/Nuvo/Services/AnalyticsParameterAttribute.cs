namespace Nuvo;

/// <summary>Marks a field or property of a <see cref="DynamicAnalyticsEvent"/> as a parameter, under <see cref="Name"/> or else the member's name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = true)]
public sealed class AnalyticsParameterAttribute : Attribute
{
    public AnalyticsParameterAttribute(string? name = null) => Name = name;

    public string? Name { get; }
}
