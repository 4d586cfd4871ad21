using Xunit.Sdk;

namespace Desktop.Tests.Support;

/// <summary>A fact that may skip itself while running, through <see cref="Skip.Unless"/>.</summary>
[XunitTestCaseDiscoverer("Desktop.Tests.Support.SkippableFactDiscoverer", "Desktop.Tests")]
[AttributeUsage(AttributeTargets.Method)]
public sealed class SkippableFactAttribute : FactAttribute;
