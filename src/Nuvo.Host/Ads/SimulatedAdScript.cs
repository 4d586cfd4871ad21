namespace Nuvo.Host.Ads;

/// <summary>
/// The behaviour of one simulated ad network: how long loads and shows take (frame-clock time), and how they end.
/// The next outcomes can be scripted; without a script the defaults answer.
/// </summary>
public sealed class SimulatedAdScript
{
    private readonly object _gate = new();
    private readonly Queue<bool> _loads = new();
    private readonly Queue<SimulatedShowOutcome> _shows = new();

    /// <summary>From a load request to its loaded or failed callback.</summary>
    public TimeSpan LoadTime { get; set; } = TimeSpan.FromMilliseconds(500);

    /// <summary>From a show request to the closing callback.</summary>
    public TimeSpan ShowTime { get; set; } = TimeSpan.FromSeconds(1);

    public bool LoadSucceeds { get; set; } = true;

    public SimulatedShowOutcome ShowOutcome { get; set; } = SimulatedShowOutcome.Completed;

    /// <summary>Whether the network creates the ad objects asked for and answers its initialisation with "true".</summary>
    public bool Available { get; set; } = true;

    /// <summary>The error of a failed load.</summary>
    public (int Code, string Message) LoadError { get; set; } = (3, "No fill");

    public void NextLoad(bool succeeds)
    {
        lock (_gate) _loads.Enqueue(succeeds);
    }

    public void NextShow(SimulatedShowOutcome outcome)
    {
        lock (_gate) _shows.Enqueue(outcome);
    }

    internal bool TakeLoad()
    {
        lock (_gate) return _loads.TryDequeue(out var next) ? next : LoadSucceeds;
    }

    internal SimulatedShowOutcome TakeShow()
    {
        lock (_gate) return _shows.TryDequeue(out var next) ? next : ShowOutcome;
    }
}
