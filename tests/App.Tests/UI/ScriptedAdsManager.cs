namespace App.Tests.UI;

/// <summary>
/// Rewarded advertisements that stay open until the test answers them: each show waits on its own source, so a
/// test can look at the screen while the advertisement runs and then finish it with <see cref="Finish"/>.
/// </summary>
internal sealed class ScriptedAdsManager(Journal journal) : IAdsManager
{
    private readonly Queue<TaskCompletionSource<(bool, string?)>> _pending = new();

    public int Shown { get; private set; }

    public bool IsShowing => _pending.Count > 0;

    public Exception? Throw { get; set; }

    public Task<bool> Initialize() => Task.FromResult(true);

    public void Destroy()
    {
    }

    public Task<(bool Success, string? Message)> ShowInterstitialAd() => Task.FromResult<(bool, string?)>((true, ""));

    public Task<(bool Success, string? Message)> ShowRewardedAd()
    {
        Shown++;
        journal.Add("ad rewarded");
        if (Throw != null) return Task.FromException<(bool, string?)>(Throw);
        var source = new TaskCompletionSource<(bool, string?)>();
        _pending.Enqueue(source);
        return source.Task;
    }

    /// <summary>Ends the oldest running advertisement with the given outcome.</summary>
    public void Finish(bool ok, string? message = null) => _pending.Dequeue().SetResult((ok, message));
}
