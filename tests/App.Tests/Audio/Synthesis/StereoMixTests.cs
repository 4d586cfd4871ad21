/*
 * Checks the stereo mix buffer: voices that run past its end, panning gains, and the reverb and
 * delay of a looping mix. The effect test builds its reference by playing the loop three times
 * through a fresh effect, and expects the mix to equal the third pass plus the dry clicks.
 */
using App.Synthesis;

namespace App.Tests.Synthesis;

public class StereoMixTests
{
    private const int RATE = 44100;

    [Fact]
    public void Looping_mix_folds_what_runs_past_its_end_onto_its_start()
    {
        var mix = new StereoMix(RATE, 1000, loops: true);
        // Each sample's value is its position counted from 1, so a slot shows which sample landed
        // there. Frame 999 gets the 100th, frame 0 the 101st, and the last, the 300th, lands on
        // frame 199.
        float[] voice = Enumerable.Range(1, 300).Select(i => (float)i).ToArray();

        mix.Add(voice, startFrame: 900, pan: 0f, reverbSend: 0f, delaySend: 0f);

        Assert.Equal(1f, mix.Left[900], 1e-4f);
        Assert.Equal(100f, mix.Left[999], 1e-4f);
        Assert.Equal(101f, mix.Left[0], 1e-4f);
        Assert.Equal(300f, mix.Left[199], 1e-4f);
        Assert.Equal(0f, mix.Left[200]);
    }

    [Fact]
    public void One_shot_mix_drops_what_runs_past_its_end()
    {
        var mix = new StereoMix(RATE, 1000, loops: false);

        mix.Add(Enumerable.Repeat(1f, 300).ToArray(), startFrame: 900, pan: 0f, reverbSend: 0f, delaySend: 0f);

        Assert.Equal(1f, mix.Left[999], 1e-6f);
        Assert.Equal(0f, mix.Left[0]);
    }

    /// <summary>
    /// The squares of the two gains sum to 2 in each row: 1 + 1 in the centre, 2 + 0 at either
    /// side.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1.4142135f, 0f)]
    [InlineData(0f, 1f, 1f)]
    [InlineData(1f, 0f, 1.4142135f)]
    public void Pan_keeps_equal_power(float pan, float left, float right)
    {
        var mix = new StereoMix(RATE, 10, loops: false);

        mix.Add([1f], 0, pan, 0f, 0f);

        Assert.Equal(left, mix.Left[0], 1e-5f);
        Assert.Equal(right, mix.Right[0], 1e-5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Looping_effects_render_the_steady_state_of_the_loop_playing_on(bool reverb)
    {
        // Clicks spread over a 4 s loop, the last one ringing over the loop point.
        const int FRAMES = 4 * RATE;
        // The last click falls 45 ms before the end, so its echoes, 0.3 s apart, land past the
        // loop point.
        int[] clicks = [1000, 70000, FRAMES - 2000];
        var mix = new StereoMix(RATE, FRAMES, loops: true);
        // The full send goes to the effect under test and none to the other. Centre pan has a gain
        // of 1, which lets DryAt use the click values unscaled.
        foreach (int at in clicks) mix.Add([1f, -0.5f, 0.25f], at, 0f, reverb ? 1f : 0f, reverb ? 0f : 1f);
        if (reverb) mix.Reverb = NewReverb();
        else mix.Delay = NewDelay();
        // Comes after all voices are added and the effect is set, since it works on what the sends
        // have gathered.
        mix.ApplyEffects();

        // The same loop played three times through a fresh effect; the third time is settled.
        var send = new float[3 * FRAMES];
        for (int pass = 0; pass < 3; pass++)
            foreach (int at in clicks)
            {
                send[pass * FRAMES + at] += 1f;
                send[pass * FRAMES + at + 1] -= 0.5f;
                send[pass * FRAMES + at + 2] += 0.25f;
            }
        var left = new float[send.Length];
        var right = new float[send.Length];
        // Process leaves only the wet signal in left and right, so the dry clicks are added back
        // in the comparison.
        if (reverb) NewReverb().Process(send, left, right);
        else NewDelay().Process(send, left, right);

        for (int i = 0; i < FRAMES; i++)
        {
            float dry = DryAt(i, clicks);
            // Left alone, the effect would start from silence and miss the tails by up to ~0.5.
            Assert.Equal(left[2 * FRAMES + i] + dry, mix.Left[i], 1e-3f);
            Assert.Equal(right[2 * FRAMES + i] + dry, mix.Right[i], 1e-3f);
        }
    }

    /// <summary>
    /// A new instance for each use, because the tail held in an effect would carry over into the
    /// next run. The mix and the reference must share these settings.
    /// </summary>
    private static Reverb NewReverb() => new(RATE, 0.5f, 0.4f, 1f);

    private static PingPongDelay NewDelay() => new(RATE, 0.3f, 0.4f, 0.6f);

    /// <summary>
    /// The first matching click wins and nothing wraps, so clicks must lie at least three frames
    /// apart and not in the last two frames of the loop.
    /// </summary>
    private static float DryAt(int frame, int[] clicks)
    {
        foreach (int at in clicks)
        {
            if (frame == at) return 1f;
            if (frame == at + 1) return -0.5f;
            if (frame == at + 2) return 0.25f;
        }
        return 0f;
    }
}
