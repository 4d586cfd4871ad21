namespace Nuvo.Internal;

/// <summary>
/// Back-off retries: waits <c>baseDelay</c> seconds before the first attempt of a run and multiplies the wait after each
/// failure, capped at <c>limit</c> from the second wait on. Waits run on the frame clock and each gives way to the
/// next frame at least, so a zero wait never spins. A processor that throws ends the run with its exception and leaves
/// the retrier ready for the next run.
/// </summary>
public sealed class Retrier : IRetrier
{
    private readonly float _baseDelay;
    private readonly float _multiplier;
    private readonly float _limit;
    private bool _processing;
    private bool _stopRequested;
    private readonly TimeProvider? _clock;

    public Retrier(float baseDelay, float multiplier, float limit, TimeProvider? clock = null)
    {
        _baseDelay = baseDelay;
        _multiplier = multiplier;
        _limit = limit;
        _clock = clock;
    }

    public bool IsProcessing => _processing;

    public float BaseDelay => _baseDelay;

    public float Multiplier => _multiplier;

    public float Limit => _limit;

    public Task Process(Func<Task<bool>> processor)
    {
        ArgumentNullException.ThrowIfNull(processor);
        if (_processing) return Task.CompletedTask;
        _processing = true;
        return Run(processor, AdTime.Resolve(_clock));
    }

    public void Stop()
    {
        if (_processing) _stopRequested = true;
    }

    private async Task Run(Func<Task<bool>> processor, TimeProvider clock)
    {
        try
        {
            var delay = _baseDelay;
            while (true)
            {
                await AdTime.Delay(delay, clock);
                if (_stopRequested) return;
                // A stop asked for during the successful attempt is spent: it must not end the next run.
                if (await processor()) return;
                delay = Math.Min(delay * _multiplier, _limit);
            }
        }
        finally
        {
            _processing = false;
            _stopRequested = false;
        }
    }
}
