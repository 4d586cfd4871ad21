using System.Text.Json;
using Engine.Diagnostics;

namespace Nuvo.Host.Ads;

/// <summary>
/// The phone side of one ad network: its ad objects and the per-ad tag protocol (prefix, verb, ad id) that bridged
/// ads speak. Loads and shows answer later, on the frame clock, through the bridge's phone threads.
/// </summary>
public abstract class SimulatedAdNetwork
{
    private static readonly string[] _verbs =
    [
        "_isLoaded_", "_load_", "_show_", "_setVisible_", "_setPosition_", "_setSize_",
    ];

    private readonly object _gate = new();
    private readonly Dictionary<(string Prefix, string Id), SimulatedAd> _ads = new();

    protected SimulatedAdNetwork(string name, SimulatedMessageBridge bridge, TimeProvider clock)
    {
        Name = name;
        Bridge = bridge ?? throw new ArgumentNullException(nameof(bridge));
        Clock = clock ?? throw new ArgumentNullException(nameof(clock));
    }

    /// <summary>The plug-in's name ("AdMob").</summary>
    public string Name { get; }

    public SimulatedAdScript Script { get; } = new();

    /// <summary>Whether the SDK has initialised the network.</summary>
    public bool IsInitialized { get; protected set; }

    public IReadOnlyList<SimulatedAd> Ads
    {
        get { lock (_gate) return _ads.Values.ToArray(); }
    }

    protected SimulatedMessageBridge Bridge { get; }

    protected TimeProvider Clock { get; }

    protected DateTimeOffset Now => Clock.GetUtcNow();

    /// <summary>The ad object of the prefix and id, if the SDK created it.</summary>
    public SimulatedAd? Find(string prefix, string id)
    {
        lock (_gate) return _ads.GetValueOrDefault((prefix, id));
    }

    /// <summary>The player clicks the ad: its "_onClicked_" callback is sent.</summary>
    public void Click(string prefix, string id) => Bridge.Send(prefix + "_onClicked_" + id, "");

    protected SimulatedAd Add(string prefix, string id, bool isBanner)
    {
        lock (_gate)
        {
            if (!_ads.TryGetValue((prefix, id), out var ad)) _ads[(prefix, id)] = ad = new SimulatedAd(prefix, id, isBanner);
            return ad;
        }
    }

    protected bool Remove(string prefix, string id)
    {
        lock (_gate) return _ads.Remove((prefix, id));
    }

    protected bool RemoveId(string id)
    {
        lock (_gate)
        {
            var keys = _ads.Keys.Where(k => k.Id == id).ToList();
            foreach (var key in keys) _ads.Remove(key);
            return keys.Count > 0;
        }
    }

    /// <summary>Answers the per-ad tags of ads under this prefix.</summary>
    protected void ServePerAdTags(string prefix) => Bridge.RespondToPrefix(prefix + "_", (tag, message) => PerAd(prefix, tag, message));

    /// <summary>Starts a load: ready after the load time, with the loaded callback; or the failed callback.</summary>
    protected void StartLoad(SimulatedAd ad, string onLoadedTag, string onLoadedMessage, string? onFailedTag)
    {
        ad.LoadRequests++;
        if (ad.ReadyAt is { } readyAt)
        {
            // Already loaded, or loading: the ad stays as it is and reports loaded when it is (at once if it is).
            var wait = readyAt - Now;
            Bridge.Send(onLoadedTag, onLoadedMessage, wait < TimeSpan.Zero ? TimeSpan.Zero : wait);
            return;
        }
        if (Script.TakeLoad())
        {
            ad.ReadyAt = Now + Script.LoadTime;
            Bridge.Send(onLoadedTag, onLoadedMessage, Script.LoadTime);
        }
        else if (onFailedTag != null)
        {
            ad.ReadyAt = null;
            Bridge.Send(onFailedTag, Error(Script.LoadError.Code, Script.LoadError.Message), Script.LoadTime);
        }
    }

    /// <summary>Starts a show of a ready ad; the outcome is sent as a closing or failed-to-show callback.</summary>
    protected SimulatedShowOutcome StartShow(SimulatedAd ad, Action<SimulatedShowOutcome> sendOutcome)
    {
        var outcome = ad.IsReady(Now) ? Script.TakeShow() : SimulatedShowOutcome.FailedToShow;
        if (outcome != SimulatedShowOutcome.FailedToShow)
        {
            ad.ReadyAt = null;
            ad.Shows++;
        }
        if (outcome != SimulatedShowOutcome.NeverCloses) sendOutcome(outcome);
        return outcome;
    }

    protected static string Error(int code, string message) =>
        JsonSerializer.Serialize(new Dictionary<string, object> { ["code"] = code, ["message"] = message });

    protected static string BannerSize(int width, int height) =>
        JsonSerializer.Serialize(new Dictionary<string, int> { ["width"] = width, ["height"] = height });

    private string PerAd(string prefix, string tag, string message)
    {
        var rest = tag[prefix.Length..];
        var verb = _verbs.FirstOrDefault(v => rest.StartsWith(v, StringComparison.Ordinal));
        var ad = verb == null ? null : Find(prefix, rest[verb.Length..]);
        if (verb == null || ad == null)
        {
            Log.Warning($"The simulated {Name} has no ad for \"{tag}\".");
            return "";
        }
        var id = ad.Id;
        switch (verb)
        {
            case "_isLoaded_":
                return Utils.ToString(ad.IsReady(Now));
            case "_load_":
                StartLoad(ad, prefix + "_onLoaded_" + id, "", prefix + "_onFailedToLoad_" + id);
                return "";
            case "_show_":
                StartShow(ad, outcome =>
                {
                    if (outcome == SimulatedShowOutcome.FailedToShow) Bridge.Send(prefix + "_onFailedToShow_" + id, Error(1, "The ad is not ready"));
                    else Bridge.Send(prefix + "_onClosed_" + id, Utils.ToString(outcome == SimulatedShowOutcome.Completed), Script.ShowTime);
                });
                return "";
            case "_setVisible_":
                ad.Visible = Utils.ToBool(message);
                return "";
            case "_setPosition_":
                ad.TopLeft = ReadPair(message, "x", "y");
                return "";
            default:
                ad.Size = ReadPair(message, "width", "height");
                return "";
        }
    }

    private static (int, int) ReadPair(string json, string a, string b)
    {
        using var document = JsonDocument.Parse(json);
        return (document.RootElement.GetProperty(a).GetInt32(), document.RootElement.GetProperty(b).GetInt32());
    }
}
