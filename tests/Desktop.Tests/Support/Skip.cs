namespace Desktop.Tests.Support;

/// <summary>
/// Skips a test whose prerequisite (a display, a system font) this machine lacks. Under <c>CI=true</c> the
/// prerequisite is part of the set-up, so its absence fails the test instead: a broken CI image must not pass green.
/// Only tests marked <see cref="SkippableFactAttribute"/> or <see cref="SkippableTheoryAttribute"/> report the skip.
/// </summary>
public static class Skip
{
    /// <summary>True when the run says it is CI (the <c>CI</c> variable is "true" or "1", as CI services set it).</summary>
    public static bool InCi => Environment.GetEnvironmentVariable("CI")?.Trim().ToLowerInvariant() is "true" or "1";

    public static void Unless(bool condition, string reason)
    {
        if (condition) return;
        if (InCi) throw new Xunit.Sdk.XunitException($"{reason} CI=true, so this is a failure, not a skip.");
        throw new SkipException(reason);
    }
}
