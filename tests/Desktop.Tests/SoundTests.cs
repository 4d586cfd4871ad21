using Desktop.Tests.Support;

namespace Desktop.Tests;

/// <summary>
/// Sound through MonoGame, recorded by OpenAL Soft's wave driver (ALSOFT_CONF) in a child process; and the silent
/// fallback when no device opens.
/// </summary>
public sealed class SoundTests
{
    [Fact]
    public void Generated_tones_reach_the_sound_device()
    {
        using var temp = new TempFolder();
        var wav = temp["out.wav"];
        var result = Play(temp, "tones", $"[general]\ndrivers=wave\n[wave]\nfile={wav}\n");

        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.Contains("backend monogame", result.Output);
        var recorded = WaveFile.Read(wav);
        Assert.True(recorded.Samples.Length > recorded.SampleRate / 10, $"only {recorded.Samples.Length} samples recorded");
        for (var c = 0; c < recorded.Channels; c++)
            Assert.True(recorded.Peak(c) > 0.1f, $"channel {c} is silent (peak {recorded.Peak(c)})");
    }

    [Fact]
    public void Without_a_device_sound_falls_back_to_silence_with_one_warning()
    {
        using var temp = new TempFolder();
        // A driver list naming no real driver: OpenAL Soft opens no device at all.
        var result = Play(temp, "tones", "[general]\ndrivers=no-such-driver\n");

        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.Contains("backend silent", result.Output);
        Assert.Single(result.Errors.Split('\n'), l => l.StartsWith("[warning] No sound device", StringComparison.Ordinal));
    }

    [Fact]
    public void Mute_keeps_a_loop_going_silently_and_pause_holds_it_until_resumed()
    {
        using var temp = new TempFolder();
        var wav = temp["out.wav"];
        var result = Play(temp, "controls", $"[general]\ndrivers=wave\n[wave]\nfile={wav}\n");

        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.Contains("backend monogame", result.Output);
        Assert.Contains("playing False", result.Output);
        // Loud and quiet per 50 ms: playing, muted, unmuted, paused, resumed, stopped. The 0.1 s loop sounding for
        // whole steps after the mute shows it kept looping.
        var shape = RecordedShape(WaveFile.Read(wav));
        Assert.Matches("L{5,}Q{5,}L{5,}Q{5,}L{5,}Q{4,}$", shape);
    }

    [Fact]
    public void Volume_scales_the_loudness()
    {
        using var temp = new TempFolder();
        var wav = temp["out.wav"];
        var result = Play(temp, "volume", $"[general]\ndrivers=wave\n[wave]\nfile={wav}\n");

        Assert.True(result.ExitCode == 0, result.ToString());
        var wave = WaveFile.Read(wav);
        var (first, second) = StretchPeaks(wave);
        Assert.InRange(first / second, 3.5f, 4.5f);
    }

    /// <summary>The peaks of the first two loud stretches, split at the first long quiet gap.</summary>
    private static (float First, float Second) StretchPeaks(WaveFile wave)
    {
        var peaks = new List<float>();
        var window = wave.SampleRate / 20 * wave.Channels;
        for (var start = 0; start + window <= wave.Samples.Length; start += window)
        {
            var peak = 0f;
            for (var i = start; i < start + window; i++) peak = MathF.Max(peak, MathF.Abs(wave.Samples[i]));
            peaks.Add(peak);
        }
        var loud = peaks.Select((p, i) => (p, i)).Where(x => x.p > 0.01f).ToList();
        var gap = loud.Zip(loud.Skip(1)).First(pair => pair.Second.i - pair.First.i > 3).First.i;
        return (loud.Where(x => x.i <= gap).Max(x => x.p), loud.Where(x => x.i > gap).Max(x => x.p));
    }

    private static string RecordedShape(WaveFile wave)
    {
        var window = wave.SampleRate / 20 * wave.Channels;
        var shape = new System.Text.StringBuilder();
        for (var start = 0; start + window <= wave.Samples.Length; start += window)
        {
            var peak = 0f;
            for (var i = start; i < start + window; i++) peak = MathF.Max(peak, MathF.Abs(wave.Samples[i]));
            shape.Append(peak > 0.05f ? 'L' : 'Q');
        }
        return shape.ToString().TrimStart('Q'); // the device opens a moment before the first sound
    }

    private static GameProcess.Result Play(TempFolder temp, string scenario, string config)
    {
        var conf = temp["alsoft.conf"];
        File.WriteAllText(conf, config);
        return GameProcess.Run(GameProcess.TestGame, ["sound", scenario], new Dictionary<string, string?> { ["ALSOFT_CONF"] = conf });
    }
}
