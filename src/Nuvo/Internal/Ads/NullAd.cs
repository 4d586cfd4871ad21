using Nuvo.Internal;

namespace Nuvo;

/// <summary>
/// Stands in where nothing is configured: never loaded; a load answers after 1000 ms of frame time, true half the
/// time. Waits use the given clock, else the running game loop's.
/// </summary>
public class NullAd : ObserverManager<AdObserver>, IAd
{
    public const int WAIT_MS = 1000;

    private readonly TimeProvider? _clock;
    private readonly Random? _random;

    public NullAd()
    {
    }

    public NullAd(TimeProvider? clock, Random? random)
    {
        _clock = clock;
        _random = random;
    }

    public bool IsLoaded => false;

    public async Task<bool> Load()
    {
        await Wait();
        return Draw(2) == 0;
    }

    protected Task Wait() => Task.Delay(TimeSpan.FromMilliseconds(WAIT_MS), AdTime.Resolve(_clock));

    protected int Draw(int count) => AdTime.ResolveRandom(_random).Next(0, count);
}
