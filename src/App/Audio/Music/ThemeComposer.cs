/*
 * Render splits the theme's strings once, then walks the passes and their bars and lets PlayLine,
 * PlayPad, PlayDrums and PlayHats schedule notes at absolute steps. Reverb and delay are set up
 * before the first note, and the samples are rendered after the last one. One noise source is
 * handed on by ref for small changes in loudness, so reordering the layer calls changes which note
 * gets which variation.
 */
using App.Synthesis;

namespace App.Music;

/// <summary>
/// Performs a <see cref="MusicTheme"/>: expands its progression, patterns and melodies into notes
/// on a looping <see cref="Sequencer"/> and masters the loop to the common music loudness.
/// </summary>
internal static class ThemeComposer
{
    public const int SAMPLE_RATE = 44100;

    /// <summary>About -18 dBFS: every track sits at the same loudness, well under the sounds.</summary>
    public const float TARGET_RMS = 0.125f;

    private const int BAR = 16;
    /// <summary>
    /// The bar line counts as a separator, so in a melody it only helps the reader and takes no
    /// time.
    /// </summary>
    private static readonly char[] SEPARATORS = [' ', '\t', '\n', '\r', '|'];

    /// <summary>Interleaved stereo samples of one seamless loop of the theme.</summary>
    public static short[] Render(MusicTheme theme)
    {
        Chord[] chords = Array.ConvertAll(Tokens(theme.Chords), token => Chord.Parse(token, theme));
        string[] bass = Tokens(theme.Bass), arp = Tokens(theme.Arp), pad = Tokens(theme.Pad);
        string[][] melodies = Array.ConvertAll(theme.Melody, Tokens);
        int barsPerPass = chords.Length;

        // Notes are placed up to step Passes.Length * barsPerPass * BAR, so theme.Bars has to
        // equal passes times chords for the loop to fit them.
        var seq = new Sequencer(SAMPLE_RATE, theme.Bpm, theme.Bars * BAR, loops: true, theme.Seed, swing: theme.Swing);
        var mix = seq.Builder.Mix;
        mix.Reverb = new Reverb(SAMPLE_RATE, theme.RoomSize, 0.45f, theme.ReverbWet);
        // Turns beats into seconds: half a beat at 150 Bpm is 0.5 * 60 / 150 = 0.2. Zero leaves
        // the delay unset.
        if (theme.DelayBeats > 0f) mix.Delay = new PingPongDelay(SAMPLE_RATE, theme.DelayBeats * 60f / theme.Bpm, theme.DelayFeedback, 0.6f);
        var feel = new NoiseSource(theme.Seed * 31u + 7u);
        int leadPasses = 0;

        for (int pass = 0; pass < theme.Passes.Length; pass++)
        {
            string layers = theme.Passes[pass];
            int passStart = pass * barsPerPass * BAR;
            for (int bar = 0; bar < barsPerPass; bar++)
            {
                Chord chord = chords[bar];
                int barStart = passStart + bar * BAR;
                bool lastBar = bar == barsPerPass - 1;
                if (layers.Contains('b')) PlayLine(seq, bass, barStart, 1, 0.85f, theme.BassPatch, t => chord.Bass(t), ref feel);
                if (layers.Contains('a')) PlayLine(seq, arp, barStart, 1, 0.6f, theme.ArpPatch, t => chord.Arp(t), ref feel);
                if (layers.Contains('p')) PlayPad(seq, pad, barStart, theme.PadPatch, chord);
                if (layers.Contains('k')) PlayDrums(seq, theme.Kick, barStart, theme.Drums.Kick, DrumKit.KICK_PITCH, ref feel);
                // The fill needs both letters: f without s does nothing, and earlier bars of the
                // pass keep the normal snare.
                if (layers.Contains('s')) PlayDrums(seq, lastBar && layers.Contains('f') ? theme.Fill : theme.Snare, barStart, theme.Drums.Snare, DrumKit.SNARE_PITCH, ref feel);
                if (layers.Contains('h')) PlayHats(seq, theme.Hat, barStart, theme.Drums, ref feel);
            }
            if (layers.Contains('c')) seq.Play(theme.Drums.Crash, passStart, 2, 60f, 0.8f);
            if (layers.Contains('l'))
            {
                // Counts passes that have a lead, not all passes, so a silent intro does not use
                // up a melody. Melody needs at least one entry here, or the remainder divides by
                // zero.
                string[] melody = melodies[leadPasses++ % melodies.Length];
                // The melody is scheduled once per pass and runs across its bars: 32 tokens at two
                // steps each fill four bars.
                PlayLine(seq, melody, passStart, theme.MelodyStep, 0.92f, theme.Lead, t => LeadPitch(t, theme), ref feel);
            }
        }
        return seq.Builder.RenderStereo(TARGET_RMS);
    }

    private static string[] Tokens(string pattern) => pattern.Split(SEPARATORS, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Plays each pitched token for itself and the holds after it; a null pitch skips the token.</summary>
    private static void PlayLine(Sequencer seq, string[] tokens, int start, int stepsPerToken, float gateFraction, Patch patch, Func<string, float?> pitch, ref NoiseSource feel)
    {
        for (int i = 0; i < tokens.Length; i++)
        {
            // Holds were already counted into the note before them; one that follows a rest stays
            // silent.
            if (tokens[i] is "_" or ".") continue;
            if (pitch(tokens[i]) is not float midi) continue;
            int length = 1;
            while (i + length < tokens.Length && tokens[i + length] == "_") length++;
            float velocity = (i % 4 == 0 ? 1f : 0.85f) * (0.92f + 0.08f * feel.NextUnit());
            // The gate leaves a gap before the next note: eight steps at 0.85 sound for 6.8.
            seq.Play(patch, start + i * stepsPerToken, length * stepsPerToken * gateFraction, midi, velocity);
        }
    }

    private static void PlayPad(Sequencer seq, string[] tokens, int start, Patch patch, Chord chord)
    {
        for (int i = 0; i < tokens.Length; i++)
        {
            if (tokens[i] != "x") continue;
            int length = 1;
            while (i + length < tokens.Length && tokens[i + length] == "_") length++;
            int[] voiced = chord.Voiced;
            for (int v = 0; v < voiced.Length; v++)
            {
                // Fans the voices across the stereo field: three get -0.35, 0 and 0.35. A single
                // voice stays centred, which also avoids dividing by zero.
                float spread = voiced.Length > 1 ? (v / (voiced.Length - 1f) - 0.5f) * 0.7f : 0f;
                seq.Play(patch, start + i, length * 0.98, voiced[v], 0.8f, spread);
            }
        }
    }

    private static void PlayDrums(Sequencer seq, string pattern, int start, Patch patch, float pitch, ref NoiseSource feel)
    {
        // Every character is one step, spaces included. Anything past sixteen is ignored, and a
        // shorter pattern leaves the rest of the bar silent.
        for (int i = 0; i < pattern.Length && i < BAR; i++)
        {
            float velocity = DrumVelocity(pattern[i]);
            if (velocity > 0f) seq.Play(patch, start + i, 0.5, pitch, velocity * (0.95f + 0.05f * feel.NextUnit()));
        }
    }

    private static void PlayHats(Sequencer seq, string pattern, int start, DrumKit kit, ref NoiseSource feel)
    {
        for (int i = 0; i < pattern.Length && i < BAR; i++)
        {
            // Must come before DrumVelocity, which gives 0 for a dash and would drop the open hat.
            if (pattern[i] == '-')
            {
                seq.Play(kit.OpenHat, start + i, 1, 60f, 0.7f);
                continue;
            }
            float velocity = DrumVelocity(pattern[i]);
            if (velocity > 0f) seq.Play(kit.HiHat, start + i, 0.25, 60f, velocity * (0.85f + 0.15f * feel.NextUnit()));
        }
    }

    private static float DrumVelocity(char hit) => hit switch
    {
        'X' => 1f,
        'x' => 0.75f,
        'o' => 0.45f,
        _ => 0f,
    };

    /// <summary>
    /// The lead sits an octave above the tonic: with Tonic 53, a degree of 0 semitones gives 65.
    /// </summary>
    private static float? LeadPitch(string token, MusicTheme theme) =>
        theme.Tonic + 12 + Degree.Semitones(token, theme.Scale);
}
