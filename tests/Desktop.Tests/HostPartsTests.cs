using Engine.Audio;
using Engine.Desktop;
using Engine.Desktop.Audio;
using Engine.Desktop.Capture;
using Engine.Desktop.Input;
using Engine.Input;

namespace Desktop.Tests;

/// <summary>The host's pieces that need no window.</summary>
public sealed class HostPartsTests
{
    [Fact]
    public void Every_engine_key_has_a_MonoGame_key()
    {
        var missing = Enum.GetValues<Key>().Where(k => k != Key.None && !KeyMap.All.Values.Contains(k)).ToList();
        Assert.Empty(missing);
        Assert.Equal(Key.Space, KeyMap.Map(Microsoft.Xna.Framework.Input.Keys.Space));
        Assert.Equal(Key.None, KeyMap.Map(Microsoft.Xna.Framework.Input.Keys.NumLock));
    }

    [Theory]
    [InlineData(new double[] { 5 }, 5, 5)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 2.5, 4)]
    [InlineData(new double[] { 9, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 }, 1, 1)]
    [InlineData(new double[] { 9, 8, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 }, 1, 8)]
    public void Median_and_95th_percentile(double[] samples, double median, double p95)
    {
        Assert.Equal(median, FrameTimes.Median(samples));
        Assert.Equal(p95, FrameTimes.Percentile(samples, 95));
    }

    [Theory]
    [InlineData(1, 22050, 22050, 2205)]
    [InlineData(2, 44100, 44100, 4410)]
    [InlineData(1, 96000, 48000, 4800)]
    [InlineData(2, 4000, 8000, 800)]
    public void Clips_become_16_bit_pcm_at_a_rate_MonoGame_accepts(int channels, int rate, int expectedRate, int expectedFrames)
    {
        var frames = rate / 10;
        var samples = new short[frames * channels];
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)(i % 2 == 0 ? 1000 : -1000);
        var (bytes, outRate) = PcmConverter.ToBytes(new AudioClip("t", samples, channels, rate));
        Assert.Equal(expectedRate, outRate);
        Assert.Equal(expectedFrames * channels * 2, bytes.Length);
        if (rate == expectedRate) Assert.Equal(-1000, BitConverter.ToInt16(bytes, 2)); // little-endian, untouched
    }

    /// <summary>A clock that moves only when the pacer waits or the test says a frame took so long.</summary>
    private sealed class FakeClock
    {
        public double Now;
        public double Waited;

        public FramePacer Pacer() => new(() => Now, seconds =>
        {
            // Sleeps are whole milliseconds, as the host's are; shorter waits only yield.
            var step = Math.Max(Math.Floor(seconds * 1000) / 1000, 1e-4);
            Now += step;
            Waited += step;
        });
    }

    [Fact]
    public void A_long_frame_is_fed_to_the_game_as_a_third_of_a_second_and_the_schedule_restarts()
    {
        var clock = new FakeClock { Now = 100 };
        var pacer = clock.Pacer();
        Assert.Equal(1f / 60f, pacer.Next(60), 5); // no previous frame to measure from
        Assert.Equal(1f / 60f, pacer.Next(60), 3);

        clock.Now += 2.5; // a stall: the window was dragged, the machine swapped
        var stalled = pacer.Next(60);
        Assert.Equal(DesktopHost.MaxFrameSeconds, stalled);
        Assert.Equal(1f / 3f, stalled, 6);

        // The frames after it come at the normal pace, not in a burst making up for the lost time.
        clock.Waited = 0;
        for (var i = 0; i < 10; i++) Assert.Equal(1f / 60f, pacer.Next(60), 3);
        Assert.InRange(clock.Waited, 9.5 / 60, 10.5 / 60);
    }

    [Theory]
    [InlineData(0.2, 0.2f)]
    [InlineData(1.0 / 3.0, 1f / 3f)]
    [InlineData(0.5, 1f / 3f)]
    [InlineData(30.0, 1f / 3f)]
    public void Without_a_frame_rate_target_frames_are_measured_as_they_come_and_clamped(double took, float fed)
    {
        var clock = new FakeClock { Now = 5 };
        var pacer = clock.Pacer();
        pacer.Next(0);
        clock.Now += took;
        Assert.Equal(fed, pacer.Next(0), 5);
        Assert.Equal(0, clock.Waited);
    }

    [Fact]
    public void An_empty_clip_still_gives_one_frame()
    {
        var (bytes, _) = PcmConverter.ToBytes(new AudioClip("empty", [], 2, 22050));
        Assert.Equal(4, bytes.Length);
    }

    [Fact]
    public void A_teardown_that_never_returns_is_given_up_on_and_one_that_returns_is_not()
    {
        // The stuck teardown can only return once the watchdog has given up on it.
        using var released = new ManualResetEventSlim();
        var gaveUp = 0;
        BoundedTeardown.Run(() => released.Wait(), TimeSpan.FromMilliseconds(50), () => { gaveUp++; released.Set(); });
        Assert.Equal(1, gaveUp);

        var ran = false;
        BoundedTeardown.Run(() => ran = true, TimeSpan.FromMilliseconds(50), () => gaveUp++);
        Assert.True(ran);
        Assert.Equal(1, gaveUp);
    }
}
