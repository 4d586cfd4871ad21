/*
 * Supplies the level UI tests with in-memory services that record what they are asked and answer
 * from fixed or scripted values. Calls complete at once, except advertisements held open with
 * KeepOpen, which wait for Finish. The store and the boosters also dispatch their change events to
 * observers, so UI that listens to them reacts as the test changes a number. Tests read the public
 * lists and counters afterwards.
 */
using Nuvo;

namespace App.Tests.UI.Level;

/// <summary>Analytics that keeps every screen push and event, with its parameters.</summary>
internal sealed class RecordingAnalytics : IAnalyticsManager
{
    public readonly List<string> Screens = new();
    public readonly List<string> Events = new();
    public readonly List<IAnalyticsEvent> Records = new();
    public int Pops;
    public int PopAlls;

    public Task<bool> Initialize() => Task.FromResult(true);
    public void Destroy() { }
    public void PushScreen(string screenName) => Screens.Add(screenName);
    public void PopScreen() => Pops++;
    public void PopAllScreens() => PopAlls++;
    /// <summary>
    /// An event logged by name alone goes to Events only, so Clicks and Last do not see it.
    /// </summary>
    public void LogEvent(string name) => Events.Add(name);

    /// <summary>
    /// Keeps the event twice: whole in Records for checks on its parameters, and by name in Events
    /// beside the plain ones.
    /// </summary>
    public void LogEvent(IAnalyticsEvent analyticsEvent)
    {
        Records.Add(analyticsEvent);
        Events.Add(analyticsEvent.EventName);
    }

    /// <summary>
    /// Evaluated anew on each enumeration, so it reflects the records at that moment. A click
    /// without a button name counts as an empty string.
    /// </summary>
    public IEnumerable<string> Clicks => Records.OfType<ClickEvent>().Select(c => c.Button ?? "");

    /// <summary>
    /// Returns the newest record of the type and throws InvalidOperationException if none was
    /// logged.
    /// </summary>
    public T Last<T>() where T : IAnalyticsEvent => Records.OfType<T>().Last();
}

/// <summary>
/// Records each request whatever the two switches say, so a sound asked for while sounds are off
/// still appears in Sounds.
/// </summary>
internal sealed class FakeAudio : IAudioManager
{
    public readonly List<App.Audio> Sounds = new();
    public readonly List<App.Audio> Music = new();
    public bool IsMusicEnabled { get; set; } = true;
    public bool IsSoundEnabled { get; set; } = true;
    public Task<bool> Initialize() => Task.FromResult(true);
    public void Destroy() { }
    public void PlayMusic(int id) => Music.Add((App.Audio)id);
    public void PlaySound(int id) => Sounds.Add((App.Audio)id);
}

/// <summary>
/// Keeps only the calling member's name; message and source location are dropped.
/// </summary>
internal sealed class FakeLog : ILogManager
{
    public readonly List<string> Members = new();
    public Task<bool> Initialize() => Task.FromResult(true);
    public void Destroy() { }
    public void Log(string message = "", string memberName = "", string sourceFilePath = "", int sourceLineNumber = 0) => Members.Add(memberName);
}

/// <summary>
/// Advertisements answered from a script (success unless told otherwise); counts what was asked for. With
/// <see cref="KeepOpen"/> every show stays on screen until the test ends it with <see cref="Finish"/>.
/// </summary>
internal sealed class ScriptedAds : IAdsManager
{
    private readonly Queue<TaskCompletionSource<(bool, string?)>> _open = new();
    /// <summary>
    /// Outcomes for coming rewarded shows, used first in, first out. An empty queue means success,
    /// and interstitials do not draw from it.
    /// </summary>
    public readonly Queue<(bool, string?)> Rewarded = new();
    public int RewardedShown;
    public int InterstitialsShown;
    public bool KeepOpen;
    public Task<bool> Initialize() => Task.FromResult(true);
    public void Destroy() { }

    /// <summary>
    /// Can be true only after a show with KeepOpen set, since other shows finish at once and are
    /// not queued.
    /// </summary>
    public bool IsShowing => _open.Count > 0;

    public Task<(bool Success, string? Message)> ShowInterstitialAd()
    {
        InterstitialsShown++;
        return Answer((true, null));
    }

    public Task<(bool Success, string? Message)> ShowRewardedAd()
    {
        RewardedShown++;
        return Answer(Rewarded.Count > 0 ? Rewarded.Dequeue() : (true, null));
    }

    /// <summary>Closes the oldest advertisement still on screen with the given outcome.</summary>
    public void Finish(bool ok = true, string? message = null) => _open.Dequeue().SetResult((ok, message));

    /// <summary>
    /// With KeepOpen set the outcome passed in is not used: the task stays pending until Finish
    /// supplies one. A rewarded show has by then already taken its entry from Rewarded.
    /// </summary>
    private Task<(bool Success, string? Message)> Answer((bool, string?) outcome)
    {
        if (!KeepOpen) return Task.FromResult(outcome);
        var show = new TaskCompletionSource<(bool, string?)>();
        _open.Enqueue(show);
        return show.Task;
    }
}

/// <summary>
/// Only balances work here: no item is known, and purchases are refused.
/// </summary>
internal sealed class FakeStore : ObserverManager<StoreObserver>, IStoreManager
{
    public readonly Dictionary<string, int> Balances = new();
    public readonly List<(string Id, int Amount)> Credits = new();
    public Task<bool> Initialize() => Task.FromResult(true);
    public void Destroy() { }
    public bool RegisterItem(IStoreItem item) => true;
    public IStoreItem? GetItem(string itemId) => null;
    public bool Purchase(string itemId) => false;
    public bool CanPurchase(string itemId) => false;
    public int GetBalance(string itemId) => Balances.GetValueOrDefault(itemId);

    /// <summary>
    /// Records the change and tells observers both the new balance and the difference. An unknown
    /// item starts from 0 and a negative amount is allowed: from 40, adding -15 reports 25 and -15.
    /// </summary>
    public void AddBalance(string itemId, int amount)
    {
        Credits.Add((itemId, amount));
        var balance = GetBalance(itemId) + amount;
        DispatchEvent(o => o.OnItemBalanceChanged?.Invoke(itemId, balance, amount));
        Balances[itemId] = balance;
    }

    public IReadOnlyList<StoreAmount>? GetCosts(string itemId) => null;
    public IReadOnlyList<StoreAmount>? GetGains(string itemId) => null;
}

internal sealed class FakeShopBoosters : ObserverManager<ShopBoosterObserver>, IShopBoosterManager
{
    private readonly Dictionary<BoosterType, int> _counts = new();
    public readonly List<(BoosterType Type, int Amount)> Bought = new();
    public Task<bool> Initialize() => Task.FromResult(true);
    public void Destroy() { }
    public IReadOnlyDictionary<BoosterType, int> AllBoosters => _counts;
    /// <summary>
    /// A type that was never bought counts as 0.
    /// </summary>
    public int CountBooster(BoosterType type) => _counts.GetValueOrDefault(type);

    public void BuyBooster(BoosterType type, int amount)
    {
        Bought.Add((type, amount));
        _counts[type] = CountBooster(type) + amount;
        DispatchEvent(o => o.OnNumBoosterChanged?.Invoke(type));
    }

    public void UseBooster(BoosterType type, int amount)
    {
        // A type that was never bought is left alone and raises no event.
        if (!_counts.ContainsKey(type)) return;
        // The count stops at zero: using 3 of 2 leaves 0, and observers are still told.
        _counts[type] = Math.Max(0, _counts[type] - amount);
        DispatchEvent(o => o.OnNumBoosterChanged?.Invoke(type));
    }
}

internal sealed class FakeLevelService : ILevelService
{
    public int MaxLevel { get; set; }
    public int CurrentLevelId { get; set; }
    public Task<bool> Initialize() => Task.FromResult(true);
    public void Destroy() { }
}

/// <summary>
/// A key that is not in Longs reads as 0; level_layout is preset to 1 and can be overwritten by a
/// test.
/// </summary>
internal sealed class FakeRemoteConfig : IRemoteConfigManager
{
    public readonly Dictionary<string, long> Longs = new() { ["level_layout"] = 1 };
    public Task<bool> Initialize() => Task.FromResult(true);
    public void Destroy() { }
    public long GetLong(string key) => Longs.GetValueOrDefault(key);
    public string? GetString(string key) => null;
}

/// <summary>
/// Every purchase ends at once as failed with "Canceled", and every item has the same price.
/// </summary>
internal sealed class FakeIap : ObserverManager<IapObserver>, IIapManager
{
    public Task<bool> Initialize() => Task.FromResult(true);
    public void Destroy() { }
    public string GetItemPrice(string itemId) => "$0.99";
    public Task<(bool Ok, string? Message)> Purchase(string itemId) => Task.FromResult<(bool, string?)>((false, "Canceled"));
}
