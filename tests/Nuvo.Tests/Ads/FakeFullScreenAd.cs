using Nuvo.Internal;

namespace Nuvo.Tests.Ads;

/// <summary>A full-screen ad whose loads and shows the test answers by hand.</summary>
internal sealed class FakeFullScreenAd(string name = "ad") : ObserverManager<AdObserver>, IFullScreenAd
{
    private TaskCompletionSource<AdResult>? _show;
    private TaskCompletionSource<bool>? _load;

    public string Name { get; } = name;

    public bool Loaded { get; set; }

    public int Shows { get; private set; }

    public int Loads { get; private set; }

    /// <summary>When set, shows answer at once with it; otherwise <see cref="FinishShow"/> answers.</summary>
    public AdResult? ShowResult { get; set; }

    /// <summary>When set, loads answer at once with it; otherwise <see cref="FinishLoad"/> answers.</summary>
    public bool? LoadResult { get; set; }

    public List<string>? Journal { get; set; }

    public bool IsLoaded => Loaded;

    public Task<bool> Load()
    {
        Loads++;
        Journal?.Add("load " + Name);
        if (LoadResult is { } now)
        {
            Loaded = now;
            return Task.FromResult(now);
        }
        _load ??= new TaskCompletionSource<bool>();
        return _load.Task;
    }

    public Task<AdResult> Show()
    {
        Shows++;
        Journal?.Add("show " + Name);
        if (ShowResult is { } now) return Task.FromResult(now);
        _show = new TaskCompletionSource<AdResult>();
        return _show.Task;
    }

    public void FinishShow(AdResult result) => _show!.SetResult(result);

    public void FinishShowWith(Exception error) => _show!.SetException(error);

    public void FinishLoad(bool result)
    {
        Loaded = result;
        var load = _load!;
        _load = null;
        load.SetResult(result);
        if (result) this.DispatchLoaded();
    }
}
