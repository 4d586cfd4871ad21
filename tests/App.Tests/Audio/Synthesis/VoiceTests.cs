/*
 * Pins the small parts of the synthesiser with exact numbers: pitch, length and edges of a
 * rendered voice, the swing of the sequencer, the soft limiter and the fast sine. Each test builds
 * its own input and none shares state. Seeds are fixed, so a failure repeats.
 */
using App.Synthesis;

namespace App.Tests.Synthesis;

public class VoiceTests
{
    private const int RATE = 44100;

    [Theory]
    [InlineData(Waveform.Sine, 440f)]
    [InlineData(Waveform.Triangle, 220f)]
    [InlineData(Waveform.Saw, 110f)]
    [InlineData(Waveform.Square, 330f)]
    public void Voice_sounds_at_its_pitch(Waveform wave, float hz)
    {
        var patch = new Patch { Wave = wave, Amp = new Envelope(0.001f, 0.1f, 1f, 0.05f) };

        var samples = new VoiceRenderer(RATE).Render(patch, hz, gate: 1f, velocity: 1f, seed: 1).ToArray();

        // Rising zero crossings over the held second count the cycles.
        int crossings = 0;
        // Only the first RATE samples are scanned, the one second the gate is held, so the count
        // is the frequency in Hz. The slack of 2 covers cycles cut at either end.
        for (int i = 1; i < RATE; i++) if (samples[i - 1] < 0f && samples[i] >= 0f) crossings++;
        Assert.InRange(crossings, hz - 2, hz + 2);
    }

    [Fact]
    public void Voice_rises_from_and_falls_back_to_silence()
    {
        var patch = new Patch { Wave = Waveform.Square, Amp = new Envelope(0.01f, 0.1f, 0.8f, 0.2f) };

        var samples = new VoiceRenderer(RATE).Render(patch, 440f, gate: 0.3f, velocity: 1f, seed: 1).ToArray();

        // The gate gives 13230 samples and the release 8820, plus one more: 22051 in all. Attack
        // and decay run inside the gate and add nothing.
        Assert.Equal((int)(0.3f * RATE) + (int)(0.2f * RATE) + 1, samples.Length);
        Assert.True(Math.Abs(samples[0]) < 0.01f);
        Assert.Equal(0f, samples[^1]);
        Assert.True(samples.Max(Math.Abs) > 0.5f);
    }

    [Fact]
    public void Sequencer_swing_delays_every_second_step()
    {
        var seq = new Sequencer(RATE, bpm: 120, steps: 16, loops: true, seed: 1, swing: 0.5f);

        Assert.Equal(0.125f, seq.StepSeconds);
        Assert.Equal(0f, seq.TimeOf(0));
        // At 120 bpm a step is a quarter of a 0.5 s beat, 0.125 s. Swing 0.5 delays odd steps by
        // half a step, 0.125 + 0.0625, while even steps stay on the grid.
        Assert.Equal(0.1875f, seq.TimeOf(1), 1e-6f);
        Assert.Equal(0.25f, seq.TimeOf(2), 1e-6f);
    }

    [Fact]
    public void Soft_limit_leaves_quiet_samples_and_caps_loud_ones_under_the_ceiling()
    {
        float[] samples = [0.5f, -0.59f, 0.8f, -3f, 100f];

        // Works in place. Values within the knee must come back exactly equal, and louder ones are
        // bent towards the ceiling with their sign kept.
        Mastering.SoftLimit(samples, knee: 0.6f);

        Assert.Equal(0.5f, samples[0]);
        Assert.Equal(-0.59f, samples[1]);
        Assert.InRange(samples[2], 0.6f, 0.8f);
        Assert.InRange(samples[3], -Mastering.CEILING, -0.85f);
        Assert.InRange(samples[4], 0.88f, Mastering.CEILING);
    }

    [Fact]
    public void Fast_sine_tracks_the_true_sine()
    {
        for (int i = 0; i < 1000; i++)
        {
            // The phase is counted in cycles, not radians, and runs from 0 up to but not including
            // 1.
            float phase = i / 1000f;
            Assert.Equal(MathF.Sin(2f * MathF.PI * phase), FastMath.SinCycle(phase), 3e-4f);
        }
    }
}
