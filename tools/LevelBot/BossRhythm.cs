namespace LevelBot;

/// <summary>
/// A boss stops to attack every five seconds of the fight, and a calling boss stops longer every ten to call
/// in its company instead; watching one fight is enough to learn the beat. Walking times ahead of a boss skip
/// those stops.
/// </summary>
public static class BossRhythm
{
    public const float BEAT = 5f;
    public const float ATTACK_SECONDS = 0.95f;
    public const float CALL_SECONDS = 1.7f;

    /// <summary>The level time at which a boss walking from <paramref name="start"/> has walked <paramref name="walking"/> seconds.</summary>
    public static float Arrive(float start, float walking, bool calls)
    {
        var t = start;
        var left = walking;
        for (var guard = 0; guard < 64; guard++)
        {
            var beat = MathF.Floor(t / BEAT);
            // Inside a stop that began at the last beat: wait it out.
            if (beat >= 1f)
            {
                var stopEnd = beat * BEAT + Stop(beat, calls);
                if (t < stopEnd) t = stopEnd;
            }
            var next = (beat + 1f) * BEAT;
            if (left <= next - t) return t + left;
            left -= next - t;
            t = next + Stop(beat + 1f, calls);
        }
        return t + left;
    }

    private static float Stop(float beat, bool calls) => calls && beat % 2f == 0f ? CALL_SECONDS : ATTACK_SECONDS;
}
