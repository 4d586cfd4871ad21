namespace Desktop.Tests.Support;

/// <summary>
/// Thrown by <see cref="Skip.Unless"/>: a <see cref="SkippableFactAttribute"/> or <see cref="SkippableTheoryAttribute"/>
/// test that throws it is reported as skipped with this message instead of failed.
/// </summary>
public sealed class SkipException(string reason) : Exception(reason);
