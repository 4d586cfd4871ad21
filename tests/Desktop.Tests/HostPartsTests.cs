using Engine.Audio;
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

    [Fact]
    public void An_empty_clip_still_gives_one_frame()
    {
        var (bytes, _) = PcmConverter.ToBytes(new AudioClip("empty", [], 2, 22050));
        Assert.Equal(4, bytes.Length);
    }
}
