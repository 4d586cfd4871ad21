using System.Runtime.CompilerServices;

namespace App.Synthesis;

/// <summary>
/// Places notes of patches in time on one <see cref="StereoMix"/> and turns the result into PCM:
/// a mono one-shot normalised to the peak ceiling, or a stereo loop brought to a common loudness. Rendering ends
/// the builder: its mix is let go with the PCM made.
/// </summary>
public sealed class SoundBuilder
{
    // A one-shot may be cut inside its reverb tail; the fade keeps the cut from clicking.
    private const float END_FADE_SECONDS = 0.03f;

    private readonly VoiceRenderer _voices;
    private uint _seed;

    public SoundBuilder(int sampleRate, float seconds, bool loops, uint seed)
    {
        SampleRate = sampleRate;
        _voices = new VoiceRenderer(sampleRate);
        Mix = new StereoMix(sampleRate, Math.Max(1, (int)MathF.Round(seconds * sampleRate)), loops);
        _seed = seed;
    }

    public int SampleRate { get; }

    public StereoMix Mix { get; }

    /// <summary>Plays one note of <paramref name="patch"/>, held for <paramref name="gate"/> seconds, at a frequency in Hz.</summary>
    public void Note(Patch patch, float start, float gate, float frequency, float velocity = 1f, float panOffset = 0f)
    {
        ReadOnlySpan<float> voice = _voices.Render(patch, frequency, gate, velocity, ++_seed);
        Mix.Add(voice, (int)MathF.Round(start * SampleRate), patch.Pan + panOffset, patch.ReverbSend, patch.DelaySend);
    }

    /// <summary>The mix as a mono one-shot peaking at the ceiling.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public short[] RenderMono()
    {
        using var mix = Mix;
        Mix.ApplyEffects();
        Span<float> left = Mix.Left, right = Mix.Right;
        for (int i = 0; i < left.Length; i++) left[i] = 0.5f * (left[i] + right[i]);
        Mastering.RemoveDc(left, SampleRate, Mix.Loops);
        Mastering.NormalizePeak(left);
        Mastering.FadeOut(left, (int)(END_FADE_SECONDS * SampleRate));
        return Mastering.ToPcm(left);
    }

    /// <summary>The mix as interleaved stereo at <paramref name="targetRms"/>, its rare peaks bent under the ceiling.</summary>
    public short[] RenderStereo(float targetRms)
    {
        using var mix = Mix;
        Mix.ApplyEffects();
        Span<float> left = Mix.Left, right = Mix.Right;
        Mastering.RemoveDc(left, SampleRate, Mix.Loops);
        Mastering.RemoveDc(right, SampleRate, Mix.Loops);
        float rms = MathF.Sqrt(0.5f * (Sq(Mastering.Rms(left)) + Sq(Mastering.Rms(right))));
        if (rms > 1e-9f)
        {
            Mastering.Scale(left, targetRms / rms);
            Mastering.Scale(right, targetRms / rms);
        }
        Mastering.SoftLimit(left, 0.6f);
        Mastering.SoftLimit(right, 0.6f);
        return Mastering.ToPcm(left, right);
    }

    private static float Sq(float x) => x * x;
}
