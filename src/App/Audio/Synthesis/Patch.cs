namespace App.Synthesis;

/// <summary>
/// The sound of one instrument: two oscillators and noise through an amplitude envelope and a
/// resonant filter with its own envelope, with pitch drop, pitch slide and vibrato. Immutable;
/// a variation is made with <c>with</c>-style copies through the init properties.
/// </summary>
public sealed record Patch
{
    public Waveform Wave { get; init; } = Waveform.Sine;
    public float PulseWidth { get; init; } = 0.5f;

    /// <summary>A second oscillator, <see cref="Wave2Semitones"/> above the first, detuned by <see cref="Detune"/> cents.</summary>
    public Waveform Wave2 { get; init; } = Waveform.None;
    public float Wave2Mix { get; init; }
    public float Wave2Semitones { get; init; }
    public float Detune { get; init; }

    public float NoiseMix { get; init; }

    public Envelope Amp { get; init; } = new(0.005f, 0.2f, 0.7f, 0.2f);

    public FilterMode Filter { get; init; } = FilterMode.None;
    public float Cutoff { get; init; } = 8000f;
    public float Resonance { get; init; } = 0.707f;

    /// <summary>How many octaves the filter envelope opens the cutoff at its peak.</summary>
    public float FilterEnvOctaves { get; init; }
    public Envelope FilterEnv { get; init; } = new(0.001f, 0.2f, 0f, 0.2f);

    /// <summary>Semitones added at the start that die away with <see cref="PitchDropTime"/> (drums, blips).</summary>
    public float PitchDrop { get; init; }
    public float PitchDropTime { get; init; } = 0.05f;

    /// <summary>Semitones glided to, linearly over <see cref="SlideTime"/> seconds.</summary>
    public float PitchSlide { get; init; }
    public float SlideTime { get; init; } = 0.2f;

    public float VibratoRate { get; init; } = 5.5f;
    public float VibratoDepth { get; init; }
    public float VibratoDelay { get; init; } = 0.2f;

    /// <summary>Soft saturation; 0 leaves the voice clean.</summary>
    public float Drive { get; init; }

    public float Gain { get; init; } = 1f;
    public float Pan { get; init; }
    public float ReverbSend { get; init; } = 0.2f;
    public float DelaySend { get; init; }
}
