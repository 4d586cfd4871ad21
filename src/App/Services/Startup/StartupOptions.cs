namespace App;

/// <summary>What a start-up may be given instead of the desktop defaults (a test's scripted store).</summary>
public sealed class StartupOptions
{
    /// <summary>The platform store; null builds the simulated store over the loop's preferences and clock.</summary>
    public IPurchaseStore? PurchaseStore { get; init; }
}
