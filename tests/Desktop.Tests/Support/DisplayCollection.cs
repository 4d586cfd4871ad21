namespace Desktop.Tests.Support;

/// <summary>Window tests share one display (and one Xvfb, when this run starts it).</summary>
[CollectionDefinition(Name)]
public sealed class DisplayCollection : ICollectionFixture<Display>
{
    public const string Name = "Display";
}
