namespace App.Synthesis;

/// <summary>The shapes an <see cref="Oscillator"/> can produce.</summary>
public enum Waveform
{
    None,
    Sine,
    Square,
    Triangle,
    Saw,
    Noise,
}
