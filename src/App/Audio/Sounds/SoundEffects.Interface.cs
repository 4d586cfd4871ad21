/*
 * Synthesises the interface sounds as mono samples, with no recordings involved. Each method gets
 * a builder with its own length and seed, describes its voices as Patch values, places notes at
 * start times and renders last, once every note is in. Pitched voices take their frequency from Hz
 * with a note number, where 12 is an octave, while noise voices pass a plain 1. The methods share
 * no state, so one sound can be retuned without touching the others.
 */
using App.Synthesis;

namespace App.Sounds;

// Buttons, timers and the shop: short, bright and tonal, so they sit above any music.
internal static partial class SoundEffects
{
    /// <summary>
    /// A falling sine blip gives the body and a very short noise burst gives the edge. Both start
    /// at 0 and send nothing to the reverb, so the sound stays dry and fits its 0.1 length.
    /// </summary>
    private static short[] Click()
    {
        var b = Builder(0.1f, 1);
        var pop = new Patch { Wave = Waveform.Sine, Amp = Envelope.Percussive(0.045f), PitchDrop = 7f, PitchDropTime = 0.008f, ReverbSend = 0f };
        var tick = new Patch { Wave = Waveform.Noise, Filter = FilterMode.BandPass, Cutoff = 3500f, Resonance = 2f, Amp = Envelope.Percussive(0.012f), Gain = 0.6f, ReverbSend = 0f };
        b.Note(pop, 0f, 0.02f, Hz(81));
        b.Note(tick, 0f, 0.005f, 1f);
        return b.RenderMono();
    }

    /// <summary>
    /// The wood knock sits at note 93, an octave above the beep at 81, and starts with it to
    /// sharpen the attack.
    /// </summary>
    private static short[] Countdown()
    {
        var b = Builder(0.3f, 2, room: 0.3f);
        var beep = new Patch
        {
            Wave = Waveform.Square,
            PulseWidth = 0.35f,
            Wave2 = Waveform.Sine,
            Wave2Mix = 0.6f,
            Wave2Semitones = 12f,
            Filter = FilterMode.LowPass,
            Cutoff = 3200f,
            Amp = new Envelope(0.003f, 0.08f, 0.5f, 0.06f),
            ReverbSend = 0.15f,
        };
        var wood = new Patch { Wave = Waveform.Triangle, Amp = Envelope.Percussive(0.04f), PitchDrop = 4f, PitchDropTime = 0.01f, Gain = 0.7f, ReverbSend = 0f };
        b.Note(beep, 0f, 0.09f, Hz(81));
        b.Note(wood, 0f, 0.01f, Hz(93));
        return b.RenderMono();
    }

    /// <summary>
    /// The first coin note ends at 0.07, exactly where the second begins, a fourth higher.
    /// </summary>
    private static short[] Rewarded()
    {
        var b = Builder(1.4f, 3, room: 0.5f);
        b.Mix.Delay = new PingPongDelay(SAMPLE_RATE, 0.12f, 0.35f, 0.4f);
        var coin = new Patch
        {
            Wave = Waveform.Square,
            PulseWidth = 0.5f,
            Filter = FilterMode.LowPass,
            Cutoff = 5000f,
            Amp = new Envelope(0.002f, 0.35f, 0.25f, 0.25f),
            ReverbSend = 0.15f,
            DelaySend = 0.2f,
        };
        var bell = new Patch
        {
            Wave = Waveform.Sine,
            Wave2 = Waveform.Sine,
            Wave2Mix = 0.35f,
            Wave2Semitones = 19f,
            Amp = Envelope.Percussive(0.5f),
            Gain = 0.45f,
            ReverbSend = 0.35f,
            DelaySend = 0.3f,
        };
        b.Note(coin, 0f, 0.07f, Hz(83));
        b.Note(coin, 0.07f, 0.35f, Hz(88));
        int[] sparkle = [88, 92, 95, 100];
        // Climbs a major chord up to its octave, starting at 0.22, 0.28, 0.34 and 0.40 while the
        // strength falls from 1 to 0.64.
        for (int i = 0; i < sparkle.Length; i++) b.Note(bell, 0.22f + 0.06f * i, 0.05f, Hz(sparkle[i]), 1f - 0.12f * i);
        return b.RenderMono();
    }

    private static short[] BuyingSuccess()
    {
        var b = Builder(1.2f, 4, room: 0.45f);
        var pluck = new Patch
        {
            Wave = Waveform.Saw,
            Wave2 = Waveform.Square,
            Wave2Mix = 0.4f,
            Detune = 7f,
            Filter = FilterMode.LowPass,
            Cutoff = 1200f,
            FilterEnvOctaves = 2.5f,
            FilterEnv = Envelope.Percussive(0.18f),
            Amp = new Envelope(0.002f, 0.3f, 0.3f, 0.2f),
            Gain = 0.55f,
            ReverbSend = 0.2f,
        };
        var shine = new Patch { Wave = Waveform.Noise, Filter = FilterMode.HighPass, Cutoff = 6000f, Amp = Envelope.Percussive(0.06f), Gain = 0.35f, ReverbSend = 0.3f };
        var bell = new Patch
        {
            Wave = Waveform.Sine,
            Wave2 = Waveform.Sine,
            Wave2Mix = 0.4f,
            Wave2Semitones = 24f,
            Detune = 3f,
            Amp = Envelope.Percussive(0.8f),
            Gain = 0.6f,
            ReverbSend = 0.35f,
        };
        int[] strum = [72, 76, 79, 84];
        // Starting the four chord notes 0.03 apart makes them sound strummed. The last begins at
        // 0.09, before the shine at 0.12 and the bells at 0.14.
        for (int i = 0; i < strum.Length; i++) b.Note(pluck, 0.03f * i, 0.2f, Hz(strum[i]), 0.8f);
        b.Note(shine, 0.12f, 0.02f, 1f);
        b.Note(bell, 0.14f, 0.05f, Hz(96));
        b.Note(bell, 0.14f, 0.05f, Hz(100), 0.7f);
        return b.RenderMono();
    }

    /// <summary>
    /// Two buzzes, the second three semitones lower and longer, with silence from 0.13 to 0.2
    /// between them. The second wave lies six semitones up, a tritone, which makes the tone harsh.
    /// </summary>
    private static short[] NotEnoughCoinGem()
    {
        var b = Builder(0.6f, 5, room: 0.2f);
        var buzz = new Patch
        {
            Wave = Waveform.Square,
            PulseWidth = 0.3f,
            Wave2 = Waveform.Saw,
            Wave2Mix = 0.6f,
            Wave2Semitones = 6f,
            Filter = FilterMode.LowPass,
            Cutoff = 1400f,
            Resonance = 1.2f,
            Amp = new Envelope(0.004f, 0.05f, 0.8f, 0.04f),
            ReverbSend = 0.1f,
        };
        b.Note(buzz, 0f, 0.13f, Hz(52));
        b.Note(buzz, 0.2f, 0.2f, Hz(49));
        return b.RenderMono();
    }
}
