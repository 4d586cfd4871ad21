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
    /// A wait of <paramref name="seconds"/>, truncated to whole milliseconds. A negative or non-finite wait (only a
    /// malformed configuration gives one) is no wait at all rather than an endless or invalid one.
    /// </summary>
    public static Task Delay(float seconds, TimeProvider clock)
    {
        var ms = float.IsFinite(seconds) ? Math.Clamp(Math.Truncate(seconds * 1000.0), 0.0, int.MaxValue - 1.0) : 0.0;
        return Task.Delay(TimeSpan.FromMilliseconds(ms), clock);
    }
}
