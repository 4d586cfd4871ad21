namespace App;

public sealed partial class LevelView
{
    private readonly List<PauseHold> _holds = new();

    /// <summary>Held by anything: the frame update does nothing, no step, no clock, no cool-down.</summary>
    public bool IsPaused => _holds.Count > 0;

    /// <summary>What holds the level now, oldest first (one entry per hold).</summary>
    public IEnumerable<PauseHolder> Holders => _holds.Select(h => h.Holder);

    /// <summary>
    /// Holds the level until the returned hold is released. Every flow that must keep the level still takes its
    /// own hold, so one flow ending cannot let the level run under another that is still open.
    /// </summary>
    public PauseHold Hold(PauseHolder holder) => new(holder, _holds);

    public bool IsHeldBy(PauseHolder holder) => _holds.Exists(h => h.Holder == holder);
}
