/*
 * Defines the patches and drum kits that themes assign to their lead, bass, pad, arpeggio and drum
 * parts. Each initialiser sets only what matters for that sound and leaves the rest to Patch's own
 * defaults. A theme either uses a patch as it stands or overrides some values, so an edit here
 * reaches the themes that name the patch, except for the values they override. Static fields are
 * initialised in textual order: SOFT and HEAVY copy ACOUSTIC and must stay below it, or they would
 * read null and the class would fail to initialise.
 */
using App.Synthesis;

namespace App.Music;

/// <summary>The instrument patches the music themes are played on; themes vary them with <c>with</c>.</summary>
internal static class Instruments
{
    // Leads.
    public static readonly Patch FLUTE = new()
    {
        Wave = Waveform.Triangle,
        Wave2 = Waveform.Sine,
        Wave2Mix = 0.5f,
        Wave2Semitones = 12f,
        NoiseMix = 0.03f,
        Filter = FilterMode.LowPass,
        Cutoff = 4000f,
        Amp = new Envelope(0.03f, 0.2f, 0.8f, 0.15f),
        VibratoDepth = 0.18f,
        VibratoRate = 5f,
        VibratoDelay = 0.18f,
        Gain = 0.5f,
        ReverbSend = 0.3f,
        DelaySend = 0.12f,
    };

    /// <summary>
    /// A single oscillator with no second wave, so its colour rests on the pulse width. FOREST_BOSS
    /// overrides PulseWidth and Gain, so editing those two here does not change that theme, while
    /// the envelope and vibrato still carry over.
    /// </summary>
    public static readonly Patch CHIP = new()
    {
        Wave = Waveform.Square,
        PulseWidth = 0.25f,
        Filter = FilterMode.LowPass,
        Cutoff = 5000f,
        Amp = new Envelope(0.004f, 0.15f, 0.6f, 0.1f),
        VibratoDepth = 0.15f,
        VibratoRate = 6f,
        VibratoDelay = 0.15f,
        Gain = 0.36f,
        ReverbSend = 0.2f,
        DelaySend = 0.15f,
    };

    /// <summary>
    /// The cutoff is low because the filter envelope opens it: 2 octaves above 900 is 3600. Raising
    /// Cutoff therefore lifts the whole sweep, not just the dull end of it. VibratoRate is not set,
    /// so Patch's default applies.
    /// </summary>
    public static readonly Patch BRASS = new()
    {
        Wave = Waveform.Saw,
        Wave2 = Waveform.Saw,
        Wave2Mix = 0.7f,
        Detune = 9f,
        Filter = FilterMode.LowPass,
        Cutoff = 900f,
        Resonance = 1f,
        FilterEnvOctaves = 2f,
        FilterEnv = new Envelope(0.04f, 0.3f, 0.4f, 0.2f),
        Amp = new Envelope(0.02f, 0.2f, 0.75f, 0.15f),
        VibratoDepth = 0.15f,
        VibratoDelay = 0.25f,
        Gain = 0.36f,
        ReverbSend = 0.25f,
        DelaySend = 0.1f,
    };

    /// <summary>
    /// The second sine lies 19 semitones up, an octave and a fifth, which is a frequency ratio of
    /// about 3 (2^(19/12) = 2.997). The third envelope value is 0, where the other leads have 0.6
    /// to 0.8, so a held note dies away instead of being sustained.
    /// </summary>
    public static readonly Patch BELL = new()
    {
        Wave = Waveform.Sine,
        Wave2 = Waveform.Sine,
        Wave2Mix = 0.35f,
        Wave2Semitones = 19f,
        Detune = 2f,
        Amp = new Envelope(0.002f, 0.9f, 0f, 0.9f),
        Gain = 0.55f,
        ReverbSend = 0.45f,
        DelaySend = 0.25f,
    };

    /// <summary>
    /// PulseWidth shapes only the square second wave. GALAXY_1 replaces both waves with a triangle
    /// and a saw, so the width has no square to act on there, while Detune, the filter and the
    /// envelopes still apply.
    /// </summary>
    public static readonly Patch SYNTH = new()
    {
        Wave = Waveform.Saw,
        Wave2 = Waveform.Square,
        Wave2Mix = 0.5f,
        Detune = 7f,
        PulseWidth = 0.4f,
        Filter = FilterMode.LowPass,
        Cutoff = 2200f,
        Resonance = 1.2f,
        FilterEnvOctaves = 1f,
        FilterEnv = new Envelope(0.01f, 0.25f, 0.3f, 0.2f),
        Amp = new Envelope(0.01f, 0.2f, 0.7f, 0.15f),
        VibratoDepth = 0.12f,
        VibratoDelay = 0.2f,
        Gain = 0.36f,
        ReverbSend = 0.25f,
        DelaySend = 0.25f,
    };

    // Basses.
    public static readonly Patch ROUND_BASS = new()
    {
        Wave = Waveform.Triangle,
        Wave2 = Waveform.Square,
        Wave2Mix = 0.25f,
        PulseWidth = 0.5f,
        Filter = FilterMode.LowPass,
        Cutoff = 900f,
        Amp = new Envelope(0.004f, 0.25f, 0.6f, 0.08f),
        Gain = 0.55f,
        ReverbSend = 0.03f,
    };

    /// <summary>
    /// The square sounds an octave below the written note, so a bass root of 31 also brings in 19.
    /// The percussive filter envelope supplies the bite: 2.2 octaves is a factor of about 4.6,
    /// taking 280 to about 1290. GALAXY_2 starts from 400 with the same sweep, which reaches about
    /// 1840.
    /// </summary>
    public static readonly Patch SAW_BASS = new()
    {
        Wave = Waveform.Saw,
        Wave2 = Waveform.Square,
        Wave2Mix = 0.5f,
        Wave2Semitones = -12f,
        Filter = FilterMode.LowPass,
        Cutoff = 280f,
        Resonance = 1.6f,
        FilterEnvOctaves = 2.2f,
        FilterEnv = Envelope.Percussive(0.18f),
        Amp = new Envelope(0.003f, 0.2f, 0.7f, 0.06f),
        Drive = 0.8f,
        Gain = 0.45f,
        ReverbSend = 0.03f,
    };

    /// <summary>
    /// The sine an octave down gives weight that the narrow pulse lacks, so lowering Wave2Mix thins
    /// the bass. The sweep is milder than SAW_BASS's: 1.2 octaves above 700 is about 1600.
    /// </summary>
    public static readonly Patch PULSE_BASS = new()
    {
        Wave = Waveform.Square,
        PulseWidth = 0.3f,
        Wave2 = Waveform.Sine,
        Wave2Mix = 0.6f,
        Wave2Semitones = -12f,
        Filter = FilterMode.LowPass,
        Cutoff = 700f,
        FilterEnvOctaves = 1.2f,
        FilterEnv = Envelope.Percussive(0.15f),
        Amp = new Envelope(0.003f, 0.2f, 0.6f, 0.07f),
        Gain = 0.4f,
        ReverbSend = 0.03f,
    };

    // Pads.
    public static readonly Patch WARM_PAD = new()
    {
        Wave = Waveform.Saw,
        Wave2 = Waveform.Saw,
        Wave2Mix = 0.8f,
        Detune = 11f,
        Filter = FilterMode.LowPass,
        Cutoff = 1100f,
        Amp = new Envelope(0.35f, 0.6f, 0.8f, 0.7f),
        Gain = 0.16f,
        ReverbSend = 0.4f,
    };

    /// <summary>
    /// The first and last envelope values are the longest of the pads here, which suits one strike
    /// held for a bar; short strikes would be cut off while still swelling. No filter is set, so
    /// when GALAXY_1 swaps the triangle for a saw, this patch gives it no cutoff to soften it.
    /// </summary>
    public static readonly Patch GLASS_PAD = new()
    {
        Wave = Waveform.Triangle,
        Wave2 = Waveform.Sine,
        Wave2Mix = 0.6f,
        Wave2Semitones = 12f,
        Detune = 6f,
        Amp = new Envelope(0.6f, 0.8f, 0.85f, 1.2f),
        VibratoDepth = 0.06f,
        VibratoRate = 4f,
        Gain = 0.15f,
        ReverbSend = 0.55f,
    };

    /// <summary>
    /// The detune of 16 is the widest of these patches, and the cutoff is an octave above
    /// WARM_PAD's, so this pad is the brighter of the two. A pad strikes a whole chord, three tones
    /// or four with a seventh, so a small change of Gain is heard on several notes at once.
    /// </summary>
    public static readonly Patch STRINGS = new()
    {
        Wave = Waveform.Saw,
        Wave2 = Waveform.Saw,
        Wave2Mix = 0.9f,
        Detune = 16f,
        Filter = FilterMode.LowPass,
        Cutoff = 2200f,
        Amp = new Envelope(0.2f, 0.5f, 0.85f, 0.5f),
        VibratoDepth = 0.08f,
        VibratoRate = 5f,
        Gain = 0.13f,
        ReverbSend = 0.4f,
    };

    /// <summary>
    /// Made for short, repeated strikes: it starts almost at once and its filter closes again from
    /// about 3100 (1.8 octaves above 900). FOREST_2 pairs it with a pad pattern that strikes on
    /// steps 0, 6 and 10 with rests between.
    /// </summary>
    public static readonly Patch STAB = new()
    {
        Wave = Waveform.Saw,
        Wave2 = Waveform.Square,
        Wave2Mix = 0.5f,
        Detune = 10f,
        Filter = FilterMode.LowPass,
        Cutoff = 900f,
        FilterEnvOctaves = 1.8f,
        FilterEnv = Envelope.Percussive(0.2f),
        Amp = new Envelope(0.005f, 0.25f, 0.3f, 0.15f),
        Gain = 0.16f,
        ReverbSend = 0.3f,
    };

    // Arpeggios and plucks.
    public static readonly Patch MARIMBA = new()
    {
        Wave = Waveform.Sine,
        Wave2 = Waveform.Sine,
        Wave2Mix = 0.25f,
        Wave2Semitones = 24f + 0.4f,
        Amp = new Envelope(0.001f, 0.35f, 0f, 0.3f),
        Gain = 0.4f,
        Pan = 0.3f,
        ReverbSend = 0.25f,
    };

    /// <summary>
    /// Has the widest filter sweep here: 2.5 octaves is a factor of about 5.7, taking 700 to about
    /// 3960 at the start of a note. With a third envelope value of 0, the note fades even when the
    /// pattern holds it.
    /// </summary>
    public static readonly Patch PLUCK = new()
    {
        Wave = Waveform.Saw,
        Wave2 = Waveform.Saw,
        Wave2Mix = 0.5f,
        Detune = 8f,
        Filter = FilterMode.LowPass,
        Cutoff = 700f,
        FilterEnvOctaves = 2.5f,
        FilterEnv = Envelope.Percussive(0.12f),
        Amp = new Envelope(0.002f, 0.25f, 0f, 0.2f),
        Gain = 0.3f,
        Pan = 0.3f,
        ReverbSend = 0.3f,
        DelaySend = 0.2f,
    };

    /// <summary>
    /// Pan has the opposite sign to that of the other arpeggio patches, which puts it on the other
    /// side from them and from the hats. Its DelaySend is the highest here, so the theme's
    /// DelayBeats shapes it strongly: 0.75 beats is three sixteenth steps, 0.5 is two.
    /// </summary>
    public static readonly Patch PULSE_ARP = new()
    {
        Wave = Waveform.Square,
        PulseWidth = 0.18f,
        Filter = FilterMode.LowPass,
        Cutoff = 3000f,
        Amp = new Envelope(0.002f, 0.12f, 0.2f, 0.08f),
        Gain = 0.2f,
        Pan = -0.3f,
        ReverbSend = 0.25f,
        DelaySend = 0.35f,
    };

    /// <summary>
    /// Shares GLASS_PAD's pair of waves an octave apart, but starts at once and has a third
    /// envelope value of 0, so each note rings and fades rather than holding.
    /// </summary>
    public static readonly Patch GLASS_ARP = new()
    {
        Wave = Waveform.Triangle,
        Wave2 = Waveform.Sine,
        Wave2Mix = 0.4f,
        Wave2Semitones = 12f,
        Amp = new Envelope(0.002f, 0.3f, 0f, 0.3f),
        Gain = 0.32f,
        Pan = 0.35f,
        ReverbSend = 0.45f,
        DelaySend = 0.25f,
    };

    // Drums.
    public static readonly DrumKit ACOUSTIC = new(
        Kick: new Patch { Wave = Waveform.Sine, PitchDrop = 24f, PitchDropTime = 0.03f, Amp = Envelope.Percussive(0.28f), Drive = 0.4f, Gain = 0.95f, ReverbSend = 0.02f },
        Snare: new Patch
        {
            Wave = Waveform.Triangle,
            NoiseMix = 1.2f,
            Filter = FilterMode.HighPass,
            Cutoff = 900f,
            PitchDrop = 5f,
            PitchDropTime = 0.02f,
            Amp = Envelope.Percussive(0.16f),
            Gain = 0.7f,
            ReverbSend = 0.22f,
        },
        HiHat: new Patch { Wave = Waveform.Noise, Filter = FilterMode.HighPass, Cutoff = 8000f, Amp = Envelope.Percussive(0.045f), Gain = 0.3f, Pan = 0.25f, ReverbSend = 0.05f },
        OpenHat: new Patch { Wave = Waveform.Noise, Filter = FilterMode.HighPass, Cutoff = 7000f, Amp = Envelope.Percussive(0.3f), Gain = 0.24f, Pan = 0.25f, ReverbSend = 0.1f },
        Crash: new Patch { Wave = Waveform.Noise, Filter = FilterMode.HighPass, Cutoff = 4500f, Amp = Envelope.Percussive(1.6f), Gain = 0.16f, Pan = -0.2f, ReverbSend = 0.2f });

    /// <summary>
    /// Drive = 0f is needed to undo the 0.4 that the copied kick brings along; leaving it out would
    /// keep the distortion. The snare's filter is a high-pass, so raising its cutoff from 900 to
    /// 1400 removes body and makes it lighter. The open hat and crash remain ACOUSTIC's.
    /// </summary>
    public static readonly DrumKit SOFT = ACOUSTIC with
    {
        Kick = ACOUSTIC.Kick with { Gain = 0.8f, Drive = 0f },
        Snare = ACOUSTIC.Snare with { Cutoff = 1400f, Amp = Envelope.Percussive(0.12f), Gain = 0.65f, ReverbSend = 0.35f },
        HiHat = ACOUSTIC.HiHat with { Gain = 0.22f },
    };

    /// <summary>
    /// The kick's gain drops from 0.95 to 0.8 while its drive triples, so change the two together.
    /// Lowering the snare's high-pass cutoff to 700 lets more body through. The hats and crash are
    /// ACOUSTIC's, so edits to them there are heard here too.
    /// </summary>
    public static readonly DrumKit HEAVY = ACOUSTIC with
    {
        Kick = ACOUSTIC.Kick with { Drive = 1.2f, Amp = Envelope.Percussive(0.32f), Gain = 0.8f },
        Snare = ACOUSTIC.Snare with { Cutoff = 700f, Drive = 0.8f, Amp = Envelope.Percussive(0.2f), Gain = 0.75f },
    };
}
