namespace Desktop.Tests.Support;

/// <summary>Window tests share one display (and one Xvfb, when this run starts it).</summary>
[CollectionDefinition(NAME)]
public sealed class DisplayCollection : ICollectionFixture<Display>
{
    public const string NAME = "Display";
}
