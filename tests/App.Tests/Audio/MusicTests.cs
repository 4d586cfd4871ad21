/*
 * Measures every rendered music track: format, length, loudness, the seam of the loop, difference
 * from the other tracks and repeatability. The class fixture renders all tracks once and the tests
 * look them up by id, so a test must not write to the samples it reads.
 */
using Engine.Audio;

namespace App.Tests;

public class MusicTests(MusicTracks tracks) : IClassFixture<MusicTracks>
{
    public static TheoryData<Audio> Music() => [.. MusicTracks.Ids];

    [Theory]
    [MemberData(nameof(Music))]
    public void Track_is_a_long_stereo_loop_at_the_common_loudness(Audio id)
    {
        AudioClip clip = tracks[id];
        var stats = ClipStats.Of(clip.Samples);

        Assert.Equal(2, clip.Channels);
        Assert.Equal(44100, clip.SampleRate);
        Assert.True(clip.Duration >= 20.0, $"{clip.Duration:F1} s is shorter than 20 s");
        Assert.True(clip.Duration <= 40.0, $"{clip.Duration:F1} s is longer than needed");
        // All tracks share one loudness, so switching themes does not jump in level.
        Assert.InRange(stats.Rms, 0.12, 0.13);
        // The upper bound sits just above -1 dBFS, which is 0.891 of full scale.
        Assert.InRange(stats.Peak, 0.3, 0.892);
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void Loop_wraps_without_a_jump(Audio id)
    {
        short[] samples = tracks[id].Samples;
        for (int channel = 0; channel < 2; channel++)
        {
            int[] x = Channel(samples, channel);
            int n = x.Length;
            int seamStep = Math.Abs(x[0] - x[n - 1]);
            // The kink is the second difference, the change of slope. The wrap touches two of
            // them, one centred on the last frame and one on the first, and the larger counts.
            int seamKink = Math.Max(Math.Abs(x[0] - 2 * x[n - 1] + x[n - 2]), Math.Abs(x[1] - 2 * x[0] + x[n - 1]));

            // Across the wrap the level and its slope change no more than they do between
            // ordinary neighbours: at least one step in a hundred inside the loop is larger.
            int largerSteps = 0, largerKinks = 0;
            // Starts at 2 because a second difference needs two earlier frames. For a 20 s track,
            // n / 100 asks for 8820 steps at least as large as the seam's.
            for (int i = 2; i < n; i++)
            {
                if (Math.Abs(x[i] - x[i - 1]) >= seamStep) largerSteps++;
                if (Math.Abs(x[i] - 2 * x[i - 1] + x[i - 2]) >= seamKink) largerKinks++;
            }
            Assert.True(largerSteps >= n / 100, $"channel {channel}: step {seamStep} across the loop point");
            Assert.True(largerKinks >= n / 100, $"channel {channel}: kink {seamKink} across the loop point");
        }
    }

    [Fact]
    public void Tracks_differ_from_one_another()
    {
        // Frame count and peak stand in for the whole track, so two tracks that agree in both fail
        // here even if their samples differ.
        var fingerprints = MusicTracks.Ids.Select(id => (tracks[id].FrameCount, ClipStats.Of(tracks[id].Samples).Peak)).ToList();

        Assert.Equal(fingerprints.Count, fingerprints.Distinct().Count());
    }

    [Fact]
    public void Rendering_is_deterministic()
    {
        // Compares the fixture's render with a fresh one made by path instead of id, so the path
        // must also lead to the same track.
        Assert.Equal(tracks[Audio.TransitionTheme].Samples, GameAudioLibrary.Create("Audio/bgm-theme-transition").Samples);
    }

    /// <summary>
    /// Frame i of a channel lies at 2 * i + channel, which holds for stereo only.
    /// </summary>
    private static int[] Channel(short[] interleaved, int channel)
    {
        var x = new int[interleaved.Length / 2];
        for (int i = 0; i < x.Length; i++) x[i] = interleaved[2 * i + channel];
        return x;
    }
}
