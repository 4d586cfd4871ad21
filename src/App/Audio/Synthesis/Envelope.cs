namespace App.Synthesis;

/// <summary>
/// An ADSR shape in seconds. The attack rises linearly; the decay falls exponentially and
/// reaches the sustain level after about <see cref="Decay"/> seconds; the release falls
/// exponentially and is 60 dB down after <see cref="Release"/> seconds.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A percussive shape: instant attack, no sustain, the decay is the whole sound.</summary>
    public static Envelope Percussive(float decay) => new(0.001f, decay, 0f, decay);
}
