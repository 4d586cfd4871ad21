/*
 * Acts as a banner for tests, writing each call and each value set to a journal in order. Load
 * hands out a pending task, and the test completes it through ReportLoaded.
 */
using Nuvo.Internal;

namespace Nuvo.Tests.Ads;

/// <summary>A banner that records what it is told and loads when the test says so.</summary>
internal sealed class FakeBannerAd(string name = "banner") : ObserverManager<AdObserver>, IBannerAd
{
    private TaskCompletionSource<bool>? _load;

    public string Name { get; } = name;

    public List<string> Journal { get; } = new();

    /// <summary>
    /// Null means visibility was never set, which differs from being hidden.
    /// </summary>
    public bool? Visible { get; private set; }

    public int Loads { get; private set; }

    public bool Loaded { get; set; }

    public bool IsVisible
    {
        set
        {
            Visible = value;
            Journal.Add("visible " + value);
        }
    }

    public (float X, float Y) Anchor
    {
        set => Journal.Add($"anchor {value.X} {value.Y}");
    }

    public (float X, float Y) Position
    {
        set => Journal.Add($"position {value.X} {value.Y}");
    }

    public (float X, float Y) Size
    {
        set => Journal.Add($"size {value.X} {value.Y}");
    }

    public bool IsLoaded => Loaded;

    public Task<bool> Load()
    {
        Loads++;
        Journal.Add("load");
        // Loads asked for while one is pending share its task, though each is counted.
        _load ??= new TaskCompletionSource<bool>();
        return _load.Task;
    }

    /// <summary>The platform reports the banner loaded.</summary>
    public void ReportLoaded()
    {
        // Set before the task completes, since its awaiter may run at once and read IsLoaded.
        Loaded = true;
        _load?.TrySetResult(true);
        _load = null;
        this.DispatchLoaded();
    }
}
