using System.Runtime.CompilerServices;

namespace App.Synthesis;

/// <summary>
/// Renders single notes of a <see cref="Patch"/> into a reusable scratch buffer, so a whole track
/// of notes allocates only when a note is longer than any before it.
/// </summary>
public sealed class VoiceRenderer
{
    private const int CONTROL_RATE = 16;
    private const float SEMITONE_LN = 0.057762265f; // ln(2) / 12
    private const int END_FADE = 64;

    private readonly float _sampleRate;
    private float[] _scratch = new float[4096];

    public VoiceRenderer(int sampleRate) => _sampleRate = sampleRate;

    /// <summary>How many frames a note holding for <paramref name="gate"/> seconds lasts, release included.</summary>
    public int FrameCount(Patch patch, float gate) =>
        (int)(MathF.Max(gate, 0f) * _sampleRate) + (int)(patch.Amp.Release * _sampleRate) + 1;

    /// <summary>
    /// One note: <paramref name="gate"/> seconds held, then released. The span is valid until the
    /// next call.
    /// </summary>
    // Clips are made once, at start-up: tiered compilation would run this loop unoptimised.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<float> Render(Patch patch, float frequency, float gate, float velocity, uint seed)
    {
        int gateFrames = Math.Max(1, (int)(gate * _sampleRate));
        int frames = FrameCount(patch, gate);
        if (_scratch.Length < frames) _scratch = new float[Math.Max(frames, _scratch.Length * 2)];
        Span<float> output = _scratch.AsSpan(0, frames);

        float sr = _sampleRate;
        float invSr = 1f / sr;
        var noise = new NoiseSource(seed);
        // A random start phase keeps stacked notes from summing into the same click.
        var osc1 = new Oscillator(noise.NextUnit());
        var osc2 = new Oscillator(noise.NextUnit());
        var filter = new StateVariableFilter();
        FilterMode mode = patch.Filter;

        var amp = new EnvelopeFollower(patch.Amp, sr);
        var filterEnv = new EnvelopeFollower(patch.FilterEnv, sr);
        bool sweepFilter = mode != FilterMode.None && patch.FilterEnvOctaves != 0f;
        if (mode != FilterMode.None) filter.SetCutoff(patch.Cutoff, patch.Resonance, sr);

        Waveform wave1 = patch.Wave, wave2 = patch.Wave2;
        float mix2 = wave2 == Waveform.None ? 0f : patch.Wave2Mix;
        float mix1 = 1f - 0.5f * mix2;
        float noiseMix = patch.NoiseMix;
        float ratio2 = Pitch.Ratio(patch.Wave2Semitones + patch.Detune / 100f);
        float pw = patch.PulseWidth;
        float baseDt = frequency * invSr;

        float drop = patch.PitchDrop, dropTime = MathF.Max(patch.PitchDropTime, 1e-4f);
        float slide = patch.PitchSlide, slideTime = MathF.Max(patch.SlideTime, 1e-4f);
        float vibDepth = patch.VibratoDepth, vibDelay = patch.VibratoDelay, vibRate = patch.VibratoRate;
        bool bends = drop != 0f || slide != 0f || vibDepth != 0f;
        float drive = patch.Drive, driveNorm = drive > 0f ? 1f / FastMath.Tanh(1f + drive) : 1f;
        float gain = patch.Gain * velocity;
        float cutoff = patch.Cutoff, envOctaves = patch.FilterEnvOctaves, q = patch.Resonance;

        // Pitch moves slowly next to the audio, so it is worked out at control rate.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        float PitchFactor(int frame)
        {
            float t = frame * invSr;
            float semis = drop * MathF.Exp(-t / dropTime) + slide * MathF.Min(1f, t / slideTime);
            if (vibDepth != 0f && t > vibDelay)
            {
                float fadeIn = MathF.Min(1f, (t - vibDelay) * 4f);
                float phase = vibRate * t;
                semis += vibDepth * fadeIn * FastMath.SinCycle(phase - MathF.Floor(phase));
            }
            return MathF.Exp(semis * SEMITONE_LN);
        }

        float pitchFactor = 1f;
        for (int i = 0; i < frames; i++)
        {
            bool held = i < gateFrames;
            if (bends && (i % CONTROL_RATE) == 0) pitchFactor = PitchFactor(i);
            float dt = baseDt * pitchFactor;

            float x = osc1.Next(wave1, dt, pw, ref noise) * mix1;
            if (mix2 != 0f) x += osc2.Next(wave2, dt * ratio2, pw, ref noise) * mix2;
            if (noiseMix != 0f) x += noise.Next() * noiseMix;

            if (mode != FilterMode.None)
            {
                float fe = filterEnv.Next(held);
                if (sweepFilter && (i % CONTROL_RATE) == 0)
                    filter.SetCutoff(cutoff * MathF.Exp(envOctaves * fe * 0.6931472f), q, sr);
                x = filter.Process(x, mode);
            }

            if (drive > 0f) x = FastMath.Tanh(x * (1f + drive)) * driveNorm;

            float level = amp.Next(held);
            int left = frames - 1 - i;
            if (left < END_FADE) level *= left * (1f / END_FADE);
            output[i] = x * level * gain;
        }
        return output;
    }

    /// <summary>Per-sample ADSR state; linear attack, exponential decay and release.</summary>
    private struct EnvelopeFollower
    {
        private readonly float _attackStep, _decayCoef, _sustain, _releaseCoef;
        private float _level;
        private bool _decaying;

        public EnvelopeFollower(Envelope shape, float sampleRate)
        {
            _attackStep = 1f / MathF.Max(shape.Attack * sampleRate, 1f);
            _decayCoef = MathF.Exp(-4.6f / MathF.Max(shape.Decay * sampleRate, 1f));
            _sustain = shape.Sustain;
            _releaseCoef = MathF.Exp(-6.9f / MathF.Max(shape.Release * sampleRate, 1f));
            _level = 0f;
            _decaying = false;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Next(bool held)
        {
            if (!held)
            {
                _level *= _releaseCoef;
            }
            else if (!_decaying)
            {
                _level += _attackStep;
                if (_level >= 1f)
                {
                    _level = 1f;
                    _decaying = true;
                }
            }
            else
            {
                _level = _sustain + (_level - _sustain) * _decayCoef;
            }
            return _level;
        }
    }
}
