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
        var result = PlayTones(temp, $"[general]\ndrivers=wave\n[wave]\nfile={wav}\n");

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
        var result = PlayTones(temp, "[general]\ndrivers=no-such-driver\n");

        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.Contains("backend silent", result.Output);
        Assert.Single(result.Errors.Split('\n'), l => l.StartsWith("[warning] No sound device", StringComparison.Ordinal));
    }

    private static GameProcess.Result PlayTones(TempFolder temp, string config)
    {
        var conf = temp["alsoft.conf"];
        File.WriteAllText(conf, config);
        return GameProcess.Run(GameProcess.TestGame, ["tone"], new Dictionary<string, string?> { ["ALSOFT_CONF"] = conf });
    }
}
