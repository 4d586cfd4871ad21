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
}
