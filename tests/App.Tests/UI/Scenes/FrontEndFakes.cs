using Nuvo;

namespace App.Tests.UI.Scenes;

/// <summary>One ordered record of what the fakes were asked to do, so tests can check the order across services.</summary>
internal sealed class Journal
{
    public List<string> Entries { get; } = new();

    public void Add(string entry) => Entries.Add(entry);

    public void Clear() => Entries.Clear();
}

internal sealed class JournalLog(Journal journal) : ILogManager
{
    public List<(string Member, string File, int Line)> Calls { get; } = new();

    public Task<bool> Initialize() => Task.FromResult(true);

    public void Destroy()
    {
    }

    public void Log(string message = "", string memberName = "", string sourceFilePath = "", int sourceLineNumber = 0)
    {
        Calls.Add((memberName, sourceFilePath, sourceLineNumber));
        journal.Add($"log {memberName}{(message.Length > 0 ? ": " + message : "")}");
    }
}

internal sealed class JournalAnalytics(Journal journal) : IAnalyticsManager
{
    public List<string> Screens { get; } = new();

    public Task<bool> Initialize() => Task.FromResult(true);

    public void Destroy()
    {
    }

    public void PushScreen(string screenName)
    {
        Screens.Add(screenName);
        journal.Add("screen " + screenName);
    }

    public void PopScreen()
    {
        if (Screens.Count > 0) Screens.RemoveAt(Screens.Count - 1);
        journal.Add("pop screen");
    }

    public void PopAllScreens()
    {
        Screens.Clear();
        journal.Add("pop all screens");
    }

    public void LogEvent(string name) => journal.Add("event " + name);

    public void LogEvent(IAnalyticsEvent analyticsEvent) =>
        journal.Add(analyticsEvent is ClickEvent click ? "click " + click.Button : "event " + analyticsEvent.EventName);
}

internal sealed class JournalAudio(Journal journal) : IAudioManager
{
    public bool IsMusicEnabled { get; set; } = true;

    public bool IsSoundEnabled { get; set; } = true;

    public Task<bool> Initialize() => Task.FromResult(true);

    public void Destroy()
    {
    }

    public void PlayMusic(int id) => journal.Add($"music {(Audio)id}");

    public void PlaySound(int id) => journal.Add($"sound {(Audio)id}");
}

/// <summary>Rewarded advertisements that answer with the next scripted result (success when none is left).</summary>
internal sealed class ScriptedAds(Journal journal) : IAdsManager
{
    public Queue<(bool, string?)> Results { get; } = new();

    /// <summary>When set, every rewarded advertisement fails with it, as a broken ads service does.</summary>
    public Exception? Throw { get; set; }

    public Task<bool> Initialize() => Task.FromResult(true);

    public void Destroy()
    {
    }

    public Task<(bool Success, string? Message)> ShowInterstitialAd()
    {
        journal.Add("interstitial");
        return Task.FromResult((true, (string?)null));
    }

    public async Task<(bool Success, string? Message)> ShowRewardedAd()
    {
        journal.Add("rewarded ad");
        await Task.Yield();
        if (Throw != null) throw Throw;
        return Results.Count > 0 ? Results.Dequeue() : (true, null);
    }
}

internal sealed class FakeLevelService : ILevelService
{
    public int MaxLevel { get; set; }

    public int CurrentLevelId { get; set; }

    public Task<bool> Initialize() => Task.FromResult(true);

    public void Destroy()
    {
    }
}

/// <summary>Balances by id with balance events; no catalogue.</summary>
internal sealed class FakeStore : ObserverManager<StoreObserver>, IStoreManager
{
    private readonly Dictionary<string, int> _balances = new();

    public Task<bool> Initialize() => Task.FromResult(true);

    public void Destroy()
    {
    }

    public bool RegisterItem(IStoreItem item) => false;

    public IStoreItem? GetItem(string itemId) => null;

    public bool Purchase(string itemId) => false;

    public bool CanPurchase(string itemId) => false;

    public int GetBalance(string itemId) => _balances.GetValueOrDefault(itemId);

    public void AddBalance(string itemId, int amount)
    {
        var balance = GetBalance(itemId) + amount;
        DispatchEvent(o => o.OnItemBalanceChanged?.Invoke(itemId, balance, amount));
        _balances[itemId] = balance;
    }

    public IReadOnlyList<StoreAmount>? GetCosts(string itemId) => null;

    public IReadOnlyList<StoreAmount>? GetGains(string itemId) => null;
}

/// <summary>
/// The level scene as the front end sees it: records the level it is given and when its opening runs. The one
/// place these tests stand in for the level scene.
/// </summary>
internal sealed class RecordingLevelScene(Journal journal) : LevelScene
{
    /// <summary>Registers it as the scene "LevelScene".</summary>
    public static void Register(Engine.Loop.GameLoop loop, Journal journal) =>
        loop.Scenes.Register(SCENE_NAME, scene =>
        {
            var root = scene.CreateRoot(SCENE_NAME);
            root.Add(new RecordingLevelScene(journal));
            return root;
        });

    public override void LoadLevel(int level)
    {
        base.LoadLevel(level);
        journal.Add($"load level {level}");
    }

    public override Task ShowFlows()
    {
        journal.Add("show flows");
        return Task.CompletedTask;
    }
}

/// <summary>An in-app store that has not started: no prices, and every purchase fails.</summary>
internal sealed class IdleIapManager : ObserverManager<IapObserver>, IIapManager
{
    public Task<bool> Initialize() => Task.FromResult(true);

    public void Destroy()
    {
    }

    public string GetItemPrice(string itemId) => "";

    public Task<(bool Ok, string? Message)> Purchase(string itemId) => Task.FromResult((false, (string?)"Failed to purchase"));
}
