namespace App.Synthesis;

/// <summary>
/// A tempo grid over a <see cref="SoundBuilder"/>: notes are placed by step (a sixteenth at four
/// steps a beat) and pitched by MIDI number. Swing delays every second step by a fraction of a step.
/// </summary>
public sealed class Sequencer
{
    public Sequencer(int sampleRate, float bpm, int steps, bool loops, uint seed, int stepsPerBeat = 4, float swing = 0f)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(steps, 1);
        StepSeconds = 60f / bpm / stepsPerBeat;
        Steps = steps;
        Swing = swing;
        Builder = new SoundBuilder(sampleRate, steps * StepSeconds, loops, seed);
    }

    public SoundBuilder Builder { get; }

    public float StepSeconds { get; }

    public int Steps { get; }

    public float Swing { get; }

    public float TimeOf(double step)
    {
        double whole = Math.Floor(step);
        double swing = ((long)whole & 1) == 1 ? Swing : 0.0;
        return (float)((step + swing) * StepSeconds);
    }

    /// <summary>A note starting at <paramref name="step"/>, held for <paramref name="length"/> steps.</summary>
    public void Play(Patch patch, double step, double length, float midi, float velocity = 1f, float panOffset = 0f)
    {
        float start = TimeOf(step);
        float gate = TimeOf(step + length) - start;
        Builder.Note(patch, start, gate, Pitch.Hz(midi), velocity, panOffset);
    }
}
