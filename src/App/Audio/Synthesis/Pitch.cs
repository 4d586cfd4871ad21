namespace App.Synthesis;

/// <summary>Equal-tempered pitch helpers (A4 = MIDI 69 = 440 Hz).</summary>
public static class Pitch
{
    public static float Hz(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    /// <summary>The frequency ratio of an interval in semitones.</summary>
    public static float Ratio(float semitones) => MathF.Pow(2f, semitones / 12f);
}
