using Nuvo;

namespace App.Tests.UI;

/// <summary>Purchases answered by the test; prices set per id (empty until set, as a store that has not started).</summary>
internal sealed class FakeIapManager(Journal journal) : ObserverManager<IapObserver>, IIapManager
{
    private readonly Queue<TaskCompletionSource<(bool, string?)>> _pending = new();

    public Dictionary<string, string> Prices { get; } = new();

    public Task<bool> Initialize() => Task.FromResult(true);

    public void Destroy()
    {
    }

    public string GetItemPrice(string itemId) => Prices.GetValueOrDefault(itemId, "");

    public Task<(bool Ok, string? Message)> Purchase(string itemId)
    {
        journal.Add("iap " + itemId);
        var source = new TaskCompletionSource<(bool, string?)>();
        _pending.Enqueue(source);
        return source.Task;
    }

    public bool IsPurchasing => _pending.Count > 0;

    public void Finish(bool ok, string? message = null) => _pending.Dequeue().SetResult((ok, message));
}
