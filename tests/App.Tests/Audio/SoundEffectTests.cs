/*
 * Holds every sound effect to common bounds for format, length, level and clean edges, then checks
 * that renders repeat exactly and that no two effects match. The class fixture renders each effect
 * once, and all tests read those same clips.
 */
namespace App.Tests;

public class SoundEffectTests(SoundClips sounds) : IClassFixture<SoundClips>
{
    public static TheoryData<Audio> Sounds() => [.. SoundClips.Ids];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Sound_is_a_short_audible_mono_clip_peaking_at_minus_one_dbfs(Audio id)
    {
        var clip = sounds[id];
        var stats = ClipStats.Of(clip.Samples);

        Assert.Equal(1, clip.Channels);
        Assert.Equal(44100, clip.SampleRate);
        Assert.InRange(clip.Duration, 0.05, 2.999);
        // Normalised to about -1 dBFS: loud enough to cut through music, never clipping.
        Assert.InRange(stats.Peak, 0.85, 0.9);
        Assert.True(stats.Rms > 0.05, $"RMS {stats.Rms:F3} is too quiet");
    }

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Sound_starts_and_ends_without_a_click(Audio id)
    {
        short[] samples = sounds[id].Samples;

        // Widened to int first, since Math.Abs on the lowest short throws. The start may reach
        // 400, about 1.2% of full scale, while the end must be within 100.
        Assert.InRange(Math.Abs((int)samples[0]), 0, 400);
        Assert.InRange(Math.Abs((int)samples[^1]), 0, 100);
    }

    [Fact]
    public void Rendering_is_deterministic()
    {
        foreach (Audio id in SoundClips.Ids)
            Assert.Equal(sounds[id].Samples, GameAudioLibrary.Create(id).Samples);
    }

    [Fact]
    public void Every_sound_is_distinct()
    {
        // The fingerprint is peak and RMS together, compared by value as a record struct. Effects
        // that agree in both fail even if their samples differ.
        var fingerprints = SoundClips.Ids.Select(id => ClipStats.Of(sounds[id].Samples)).ToList();

        Assert.Equal(fingerprints.Count, fingerprints.Distinct().Count());
    }
}
