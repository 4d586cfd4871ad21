namespace Nuvo.Internal;

/// <summary>
/// Owns the one process-wide displayer of full-screen advertisements: every network's show goes through it, so at
/// most one native show is pending, a show asked for meanwhile joins it, and any network's closing callback resolves it.
/// A show that no callback resolves within <see cref="AdsSettings.SHOW_TIME_OUT"/> ends as failed.
/// </summary>
public sealed class MediationManager
{
    private static MediationManager _instance = new();

    private MediationManager()
    {
    }

    public static MediationManager Instance => _instance;

    public IAsyncHelper<AdResult> AdDisplayer { get; } = new AsyncHelper<AdResult>(AdsSettings.SHOW_TIME_OUT, AdResult.Failed);

    /// <summary>A fresh displayer for a new session of the SDK (a test starting over); plug-ins read it when built.</summary>
    internal static void Reset() => _instance = new MediationManager();
}
