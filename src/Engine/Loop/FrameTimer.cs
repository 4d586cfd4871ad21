/*
 * Holds a callback with its due tick and period; the clock lists it while active, and on advancing
 * calls Reschedule under the lock, then Fire outside it.
 */
namespace Engine.Loop;

internal sealed class FrameTimer : ITimer
{
    private readonly FrameClock _clock;
    private readonly TimerCallback _callback;
    private readonly object? _state;
    private long _periodTicks;
    private bool _disposed;

    public FrameTimer(FrameClock clock, TimerCallback callback, object? state)
    {
        _clock = clock;
        _callback = callback;
        _state = state;
    }

    public long DueTicks { get; private set; }

    public bool Change(TimeSpan dueTime, TimeSpan period)
    {
        lock (_clock.Gate)
        {
            if (_disposed) return false;
            var infinite = dueTime == Timeout.InfiniteTimeSpan;
            // Zero, negative and infinite periods are stored as 0, which makes the timer one-shot.
            _periodTicks = period == Timeout.InfiniteTimeSpan || period <= TimeSpan.Zero ? 0 : period.Ticks;
            DueTicks = infinite ? long.MaxValue : _clock.NowTicks + Math.Max(0, dueTime.Ticks);
            _clock.Schedule(this, !infinite);
        }
        return true;
    }

    /// <summary>Called under the clock's lock just before firing.</summary>
    public void Reschedule()
    {
        // Steps from the due tick, not the target: due 100, period 10, advancing to 125 fires at
        // 100, 110 and 120.
        if (_periodTicks > 0) DueTicks += _periodTicks;
        else _clock.Schedule(this, false);
    }

    public void Fire() => _callback(_state);

    public void Dispose()
    {
        lock (_clock.Gate)
        {
            // From here Change returns false, so the timer cannot be listed again.
            _disposed = true;
            _clock.Schedule(this, false);
        }
    }

    public ValueTask DisposeAsync()
    {
        Dispose();
        return ValueTask.CompletedTask;
    }
}
