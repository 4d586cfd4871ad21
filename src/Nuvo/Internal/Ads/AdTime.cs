using Engine.Loop;

namespace Nuvo.Internal;

/// <summary>The frame clock and random source of the advertisement layers, and their waits in seconds.</summary>
public static class AdTime
{
    /// <summary>The given clock, else the running game loop's frame clock.</summary>
    public static TimeProvider Resolve(TimeProvider? clock) =>
        clock ?? GameLoop.Current?.Clock
        ?? throw new InvalidOperationException("Advertisement waits run on a game loop's frame clock, and no game loop exists.");

    /// <summary>The given random source, else the running game loop's.</summary>
    public static Random ResolveRandom(Random? random) => random ?? GameLoop.Current?.Random ?? Random.Shared;

    /// <summary>
    /// A wait of <paramref name="seconds"/>, truncated to whole milliseconds, that then gives way to the main-thread
    /// queue: on the game loop the caller goes on at its next drain, a later frame for work already inside one. So a
    /// loop of waits that come to nothing (a zero or shrinking back-off over refusals answered at once) runs once a
    /// frame instead of spinning inside one. A negative or non-finite wait (only a malformed configuration gives
    /// one) counts as zero rather than an endless or invalid one.
    /// </summary>
    public static async Task Delay(float seconds, TimeProvider clock)
    {
        var ms = float.IsFinite(seconds) ? Math.Clamp(Math.Truncate(seconds * 1000.0), 0.0, int.MaxValue - 1.0) : 0.0;
        if (ms > 0) await Task.Delay(TimeSpan.FromMilliseconds(ms), clock);
        await Task.Yield();
    }
}
