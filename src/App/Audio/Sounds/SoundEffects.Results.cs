/*
 * Builds the two jingles that close a level, one rising and one falling, as mono samples. Both
 * have the same plan: a run of short, evenly spaced notes, then a long final note with a bass
 * under it. The final start time is written as a number and not computed from the run, so a change
 * to the run's length or spacing means moving the final notes too. All notes are placed before
 * RenderMono is called.
 */
using App.Synthesis;

namespace App.Sounds;

// The end-of-level jingles.
internal static partial class SoundEffects
{
    private static short[] LevelCompleted()
    {
        var b = Builder(2.6f, 21, room: 0.55f);
        var brass = new Patch
        {
            Wave = Waveform.Square,
            PulseWidth = 0.3f,
            Wave2 = Waveform.Saw,
            Wave2Mix = 0.5f,
            Detune = 8f,
            Filter = FilterMode.LowPass,
            Cutoff = 1500f,
            FilterEnvOctaves = 1.5f,
            FilterEnv = new Envelope(0.03f, 0.3f, 0.3f, 0.3f),
            VibratoDepth = 0.2f,
            VibratoDelay = 0.3f,
            Amp = new Envelope(0.01f, 0.2f, 0.75f, 0.3f),
            ReverbSend = 0.25f,
        };
        var pad = new Patch { Wave = Waveform.Saw, Wave2 = Waveform.Saw, Wave2Mix = 0.8f, Detune = 12f, Filter = FilterMode.LowPass, Cutoff = 1800f, Amp = new Envelope(0.05f, 0.4f, 0.6f, 0.5f), Gain = 0.3f, ReverbSend = 0.35f };
        var bass = new Patch { Wave = Waveform.Triangle, Amp = new Envelope(0.005f, 0.3f, 0.6f, 0.3f), Gain = 0.8f, ReverbSend = 0f };
        var bell = new Patch { Wave = Waveform.Sine, Wave2 = Waveform.Sine, Wave2Mix = 0.3f, Wave2Semitones = 19f, Amp = Envelope.Percussive(0.6f), Gain = 0.4f, ReverbSend = 0.4f };

        // A pick-up run into a held tonic, then the chord and a sparkle on top.
        int[] run = [67, 72, 76, 79];
        // The four notes start at 0, 0.12, 0.24 and 0.36, and the last is released at 0.46, just
        // before the held note and chord at 0.5.
        for (int i = 0; i < run.Length; i++) b.Note(brass, 0.12f * i, 0.1f, Hz(run[i]), 0.85f);
        b.Note(brass, 0.5f, 1.1f, Hz(84));
        foreach (int m in new[] { 64, 67, 72 }) b.Note(pad, 0.5f, 1.1f, Hz(m));
        b.Note(bass, 0.5f, 1.1f, Hz(48));
        int[] sparkle = [91, 96, 100, 103];
        // The bells enter while the chord is still held until 1.6, and fade from 0.9 to 0.6 as
        // they climb.
        for (int i = 0; i < sparkle.Length; i++) b.Note(bell, 1.1f + 0.07f * i, 0.05f, Hz(sparkle[i]), 0.9f - 0.1f * i);
        return b.RenderMono();
    }

    private static short[] LevelFailed()
    {
        var b = Builder(2.8f, 22, room: 0.45f);
        var trombone = new Patch
        {
            Wave = Waveform.Saw,
            Wave2 = Waveform.Square,
            Wave2Mix = 0.4f,
            Detune = 6f,
            Filter = FilterMode.LowPass,
            Cutoff = 450f,
            Resonance = 1.4f,
            FilterEnvOctaves = 2.2f,
            FilterEnv = new Envelope(0.06f, 0.25f, 0.35f, 0.2f),
            Amp = new Envelope(0.02f, 0.2f, 0.7f, 0.25f),
            ReverbSend = 0.2f,
        };
        // Copies the trombone, adding vibrato and a slide of one semitone down over the whole held
        // note, so the ending sags.
        var last = trombone with { VibratoDepth = 0.45f, VibratoRate = 6f, VibratoDelay = 0.15f, PitchSlide = -1f, SlideTime = 1f };
        var bass = new Patch { Wave = Waveform.Triangle, Amp = new Envelope(0.01f, 0.3f, 0.6f, 0.3f), Gain = 0.6f, ReverbSend = 0f };
        // The falling "wah wah wah waah".
        int[] fall = [67, 66, 65];
        // Each note is a semitone below the one before. With a spacing of 0.42, the fourth place
        // falls at 3 * 0.42 = 1.26, where the final note 64 continues the descent.
        for (int i = 0; i < fall.Length; i++) b.Note(trombone, 0.42f * i, 0.32f, Hz(fall[i]));
        b.Note(last, 1.26f, 1f, Hz(64));
        b.Note(bass, 1.26f, 1f, Hz(40));
        return b.RenderMono();
    }
}
