/*
 * Renders very short themes and measures the level in chosen windows, to check that tails wrap
 * round the loop and that a pass plays only the layers it names. The output is interleaved stereo
 * at 44100 Hz, so each offset and length is twice a frame count. The shared base theme has every
 * other part resting and no reverb or delay, which leaves the pad as the one source of sound.
 */
using App.Music;
using App.Synthesis;

namespace App.Tests.Music;

public class ThemeComposerTests
{
    // One bar at 240 bpm: a second of music, rendered in a blink.
    private static readonly MusicTheme Bar = new()
    {
        Bpm = 240,
        Tonic = 60,
        Scale = Scales.MAJOR,
        Chords = "0",
        Passes = ["p"],
        Melody = ["."],
        Bass = ".",
        Kick = ".",
        Snare = ".",
        Hat = ".",
        Lead = new Patch(),
        BassPatch = new Patch(),
        ArpPatch = new Patch(),
        Drums = Instruments.SOFT,
        PadPatch = new Patch { Wave = Waveform.Triangle, Amp = new Envelope(0.005f, 0.1f, 0.8f, 0.5f), ReverbSend = 0f },
        DelayBeats = 0f,
        ReverbWet = 0f,
    };

    [Fact]
    public void A_chord_struck_at_the_end_rings_on_at_the_start_of_the_loop()
    {
        var theme = Bar with { Pad = ". . . . . . . . . . . . . . . x" };

        short[] samples = ThemeComposer.Render(theme);

        Assert.Equal(2 * 44100, samples.Length);
        // The chord starts 62.5 ms before the end and releases over half a second past it.
        Assert.True(Rms(samples.AsSpan(0, 2 * 4410)) > 1000, "the release did not wrap to the start");
        // This window opens at 680 ms, after the wrapped 0.5 s release has run out and before the
        // strike at 937.5 ms.
        Assert.True(Rms(samples.AsSpan(2 * 30000, 2 * 4410)) < 10, "the middle of the bar should be silent");
    }

    [Fact]
    public void Layers_play_only_in_the_passes_that_name_them()
    {
        // Two passes of one bar make two seconds. The pad is held for the first eight steps of its
        // bar, so its 0.5 s release ends within the bar and does not wrap into the first pass.
        var theme = Bar with { Passes = ["", "p"], Pad = "x _ _ _ _ _ _ _ . . . . . . . ." };

        short[] samples = ThemeComposer.Render(theme);

        int half = samples.Length / 2;
        // Half a second in, a pad played by the first pass would only just have begun its release,
        // so silence here shows it was left out.
        Assert.True(Rms(samples.AsSpan(2 * 22050, 2 * 4410)) < 10, "the first pass names no layer");
        Assert.True(Rms(samples.AsSpan(half + 2 * 4410, 2 * 4410)) > 1000, "the second pass plays the pad");
    }

    /// <summary>
    /// The result is in 16-bit sample units, so the threshold of 1000 is about 3% of full scale.
    /// The span must not be empty, as the sum is divided by its length.
    /// </summary>
    private static double Rms(ReadOnlySpan<short> samples)
    {
        double sum = 0;
        foreach (short s in samples) sum += (double)s * s;
        return Math.Sqrt(sum / samples.Length);
    }
}
