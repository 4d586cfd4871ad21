namespace Engine.Loop;

/// <summary>
/// Time as the game loop sees it: a <see cref="TimeProvider"/> that moves only when the loop advances it.
/// Every delay in the game (<c>Task.Delay(ms, clock)</c>, tweens, simulated services) runs on it, so a test
/// can play minutes of game in milliseconds. Timers fire in due order inside <see cref="Advance"/>.
/// Timers may be created and changed from any thread.
/// </summary>
public sealed class FrameClock : TimeProvider
{
    private readonly object _gate = new();
    private readonly List<FrameTimer> _timers = new();
    private readonly DateTimeOffset _start;
    private long _elapsedTicks;

    public FrameClock(DateTimeOffset? start = null) => _start = start ?? new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Time advanced so far.</summary>
    public TimeSpan Elapsed => TimeSpan.FromTicks(Interlocked.Read(ref _elapsedTicks));

    public override DateTimeOffset GetUtcNow() => _start + Elapsed;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref _elapsedTicks);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var timer = new FrameTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Advances by a frame's delta in seconds (rounded to whole ticks).</summary>
    public void Advance(double seconds) => Advance(TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond)));

    public void Advance(TimeSpan delta)
    {
        if (delta < TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(delta), "Time does not run backwards.");
        var target = Interlocked.Read(ref _elapsedTicks) + delta.Ticks;
        while (true)
        {
            FrameTimer? next = null;
            lock (_gate)
            {
                foreach (var t in _timers)
                    if (t.DueTicks <= target && (next == null || t.DueTicks < next.DueTicks)) next = t;
                if (next == null) break;
                // Time stands at the timer's due moment while its callback runs.
                if (next.DueTicks > _elapsedTicks) Interlocked.Exchange(ref _elapsedTicks, next.DueTicks);
                next.Reschedule();
            }
            next.Fire();
        }
        Interlocked.Exchange(ref _elapsedTicks, target);
    }

    internal long NowTicks => Interlocked.Read(ref _elapsedTicks);

    internal void Schedule(FrameTimer timer, bool active)
    {
        lock (_gate)
        {
            _timers.Remove(timer);
            if (active) _timers.Add(timer);
        }
    }

    internal object Gate => _gate;
}
