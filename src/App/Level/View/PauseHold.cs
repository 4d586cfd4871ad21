namespace App;

/// <summary>
/// One hold on a level, taken by <see cref="LevelView.Hold"/>. Releasing it lets the level run again only when no
/// other hold is left; releasing twice does nothing, so a flow can release on every path without counting.
/// </summary>
public sealed class PauseHold : IDisposable
{
    private readonly List<PauseHold> _holds;

    internal PauseHold(PauseHolder holder, List<PauseHold> holds)
    {
        Holder = holder;
        _holds = holds;
        _holds.Add(this);
    }

    public PauseHolder Holder { get; }

    public bool IsReleased { get; private set; }

    public void Release()
    {
        if (IsReleased) return;
        IsReleased = true;
        _holds.Remove(this);
    }

    public void Dispose() => Release();
}
