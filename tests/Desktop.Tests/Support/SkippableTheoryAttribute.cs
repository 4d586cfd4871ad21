using Xunit.Sdk;

namespace Desktop.Tests.Support;

/// <summary>A theory whose rows may skip themselves while running, through <see cref="Skip.Unless"/>.</summary>
[XunitTestCaseDiscoverer("Desktop.Tests.Support.SkippableTheoryDiscoverer", "Desktop.Tests")]
[AttributeUsage(AttributeTargets.Method)]
public sealed class SkippableTheoryAttribute : TheoryAttribute;
