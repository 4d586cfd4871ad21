namespace Engine.Desktop;

/// <summary>
/// Paces the window's frames to the loop's target rate and measures each one: <see cref="Next"/> waits until the
/// next frame is due and returns the time since the previous frame began, clamped to
/// <see cref="DesktopHost.MaxFrameSeconds"/>, so after a stall the game slows down rather than jumping ahead.
/// </summary>
/// <param name="now">Seconds on a monotonic clock.</param>
/// <param name="wait">Waits about the given seconds (or yields, for less than a millisecond).</param>
public sealed class FramePacer(Func<double> now, Action<double> wait)
{
    private double _lastFrameStart = double.NaN;
    private double _nextFrameDue;

    /// <summary>Waits for the next frame of <paramref name="targetFrameRate"/> per second (0: no wait) and returns its delta.</summary>
    public float Next(int targetFrameRate)
    {
        if (targetFrameRate > 0)
        {
            var period = 1.0 / targetFrameRate;
            var time = now();
            // After a long frame the schedule restarts instead of rushing to catch up.
            if (time > _nextFrameDue + period) _nextFrameDue = time;
            while ((time = now()) < _nextFrameDue) wait(_nextFrameDue - time);
            _nextFrameDue += period;
        }
        var start = now();
        var dt = double.IsNaN(_lastFrameStart) ? 1.0 / (targetFrameRate > 0 ? targetFrameRate : 60) : start - _lastFrameStart;
        _lastFrameStart = start;
        return (float)Math.Clamp(dt, 0.0, DesktopHost.MaxFrameSeconds);
    }
}
