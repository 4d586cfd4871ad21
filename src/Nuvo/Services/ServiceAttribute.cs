namespace Nuvo;

/// <summary>Names the key under which implementations of a service interface are registered.</summary>
[AttributeUsage(AttributeTargets.Interface, Inherited = false)]
public sealed class ServiceAttribute : Attribute
{
    public ServiceAttribute(string name) => Name = name;

    public string Name { get; }
}
