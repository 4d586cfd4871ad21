/*
 * Synthesises the mono sounds of play in the level. Each method builds layers from Patch values,
 * usually a noise burst for the impact and a pitched voice for the character, and sets their order
 * through the start times given to Note. The order of the Note calls matters little; the times
 * decide what is heard first. Slides are given in semitones, so a PitchSlide can be checked
 * against the note number passed to Hz. RenderMono comes last, after every layer has been added.
 */
using App.Synthesis;

namespace App.Sounds;

// Sounds of the level world: bombs, the hero, monsters and pick-ups.
internal static partial class SoundEffects
{
    /// <summary>
    /// Three stages: a short cry at 0, a long fall from 0.08 to 0.98 and a thud at 1.02. The fall
    /// slides 24 semitones, two octaves, down from note 79 towards 55. The thud is timed to follow
    /// it, so a longer fall means moving the thud and perhaps the 1.6 total as well.
    /// </summary>
    private static short[] CharacterDie()
    {
        var b = Builder(1.6f, 11, room: 0.35f);
        var fall = new Patch
        {
            Wave = Waveform.Square,
            PulseWidth = 0.3f,
            Wave2 = Waveform.Triangle,
            Wave2Mix = 0.5f,
            Filter = FilterMode.LowPass,
            Cutoff = 2800f,
            PitchSlide = -24f,
            SlideTime = 0.95f,
            VibratoDepth = 0.7f,
            VibratoRate = 9f,
            VibratoDelay = 0.05f,
            Amp = new Envelope(0.005f, 0.9f, 0.5f, 0.25f),
            ReverbSend = 0.15f,
        };
        var ouch = new Patch { Wave = Waveform.Saw, Filter = FilterMode.LowPass, Cutoff = 2000f, PitchDrop = 5f, PitchDropTime = 0.04f, Amp = Envelope.Percussive(0.12f), Gain = 0.7f };
        var thud = new Patch { Wave = Waveform.Sine, PitchDrop = 12f, PitchDropTime = 0.04f, Amp = Envelope.Percussive(0.3f), Gain = 1.1f, ReverbSend = 0.1f };
        b.Note(ouch, 0f, 0.06f, Hz(76));
        b.Note(fall, 0.08f, 0.9f, Hz(79));
        b.Note(thud, 1.02f, 0.1f, Hz(40));
        return b.RenderMono();
    }

    /// <summary>
    /// The noise smack leads by 0.01, so the blow is heard before the voice reacts. The yelp slides
    /// seven semitones down, from 69 to 62, in 0.16, the same time as the note is held; change the
    /// two together to keep the slide complete.
    /// </summary>
    private static short[] CharacterHit()
    {
        var b = Builder(0.4f, 12, room: 0.2f);
        var yelp = new Patch
        {
            Wave = Waveform.Saw,
            Wave2 = Waveform.Square,
            Wave2Mix = 0.5f,
            Detune = 12f,
            Filter = FilterMode.LowPass,
            Cutoff = 1800f,
            Resonance = 2f,
            FilterEnvOctaves = 1.5f,
            FilterEnv = Envelope.Percussive(0.15f),
            PitchSlide = -7f,
            SlideTime = 0.16f,
            Amp = new Envelope(0.003f, 0.15f, 0.4f, 0.08f),
        };
        var smack = new Patch { Wave = Waveform.Noise, Filter = FilterMode.BandPass, Cutoff = 1500f, Resonance = 1.2f, Amp = Envelope.Percussive(0.07f), Gain = 0.9f };
        b.Note(smack, 0f, 0.02f, 1f);
        b.Note(yelp, 0.01f, 0.16f, Hz(69));
        return b.RenderMono();
    }

    /// <summary>
    /// Knock and thunk start together as one impact, the noise giving the contact and the dropping
    /// sine the weight. The fuse hiss waits until 0.08 and has a gain of only 0.22, so it stays
    /// behind them, and it runs to 0.30 within the 0.45 total.
    /// </summary>
    private static short[] BombPlant()
    {
        var b = Builder(0.45f, 13, room: 0.2f);
        var thunk = new Patch { Wave = Waveform.Sine, Wave2 = Waveform.Triangle, Wave2Mix = 0.3f, PitchDrop = 12f, PitchDropTime = 0.025f, Amp = Envelope.Percussive(0.16f), ReverbSend = 0.1f };
        var knock = new Patch { Wave = Waveform.Noise, Filter = FilterMode.LowPass, Cutoff = 2500f, Amp = Envelope.Percussive(0.025f), Gain = 0.7f };
        var fuse = new Patch { Wave = Waveform.Noise, Filter = FilterMode.HighPass, Cutoff = 5500f, Amp = new Envelope(0.04f, 0.2f, 0.4f, 0.1f), Gain = 0.22f, ReverbSend = 0f };
        b.Note(knock, 0f, 0.01f, 1f);
        b.Note(thunk, 0f, 0.05f, Hz(55));
        b.Note(fuse, 0.08f, 0.22f, 1f);
        return b.RenderMono();
    }

    /// <summary>
    /// The filtered noise blast and the deep boom start together and carry the weight of the sound;
    /// the crackles are then scattered over their tail.
    /// </summary>
    private static short[] BombExplosion()
    {
        var b = Builder(2f, 14, room: 0.55f);
        var blast = new Patch
        {
            Wave = Waveform.Noise,
            Filter = FilterMode.LowPass,
            Cutoff = 500f,
            Resonance = 0.9f,
            FilterEnvOctaves = 3f,
            FilterEnv = new Envelope(0.002f, 0.45f, 0f, 0.4f),
            Amp = new Envelope(0.002f, 1.3f, 0f, 0.5f),
            Drive = 1.5f,
            ReverbSend = 0.3f,
        };
        var boom = new Patch { Wave = Waveform.Sine, PitchDrop = 14f, PitchDropTime = 0.09f, Amp = Envelope.Percussive(0.7f), Drive = 0.8f, Gain = 1.2f, ReverbSend = 0.1f };
        var crackle = new Patch { Wave = Waveform.Noise, Filter = FilterMode.BandPass, Cutoff = 2600f, Resonance = 1.5f, Amp = Envelope.Percussive(0.03f), Gain = 0.5f, ReverbSend = 0.4f };
        b.Note(blast, 0f, 0.3f, 1f);
        b.Note(boom, 0f, 0.3f, Hz(28));
        // A fixed seed makes the scatter the same on every render. Each round draws twice, once
        // for the pan and once for the gap, so an extra draw would shift all later crackles.
        var noise = new NoiseSource(77);
        float t = 0.05f;
        for (int i = 0; i < 9; i++)
        {
            // Strength falls from 1 to 1 - 8 * 0.09 = 0.28 over the nine crackles, and the 0.6
            // factor keeps them away from the far sides.
            b.Note(crackle, t, 0.01f, 1f, 1f - i * 0.09f, noise.Next() * 0.6f);
            // The fixed 0.04 keeps crackles apart; the random part makes the gaps uneven. A draw
            // of 0.5 gives a gap of 0.08.
            t += 0.04f + 0.08f * noise.NextUnit();
        }
        return b.RenderMono();
    }

    private static short[] EnterDoor()
    {
        // Through the exit: a rising portal swirl that settles on a soft major chord.
        var b = Builder(1.3f, 15, room: 0.6f);
        var whoosh = new Patch
        {
            Wave = Waveform.Noise,
            Filter = FilterMode.BandPass,
            Cutoff = 400f,
            Resonance = 3f,
            FilterEnvOctaves = 3f,
            FilterEnv = new Envelope(0.45f, 0.3f, 0.3f, 0.3f),
            Amp = new Envelope(0.3f, 0.2f, 0.6f, 0.3f),
            Gain = 0.7f,
            ReverbSend = 0.3f,
        };
        var swirl = new Patch
        {
            Wave = Waveform.Sine,
            Wave2 = Waveform.Triangle,
            Wave2Mix = 0.4f,
            Wave2Semitones = 7f,
            PitchSlide = 19f,
            SlideTime = 0.45f,
            VibratoDepth = 0.8f,
            VibratoRate = 11f,
            VibratoDelay = 0f,
            Amp = new Envelope(0.08f, 0.3f, 0.6f, 0.12f),
            Gain = 0.5f,
            ReverbSend = 0.35f,
        };
        var chord = new Patch { Wave = Waveform.Triangle, Wave2 = Waveform.Sine, Wave2Mix = 0.5f, Wave2Semitones = 12f, Amp = Envelope.Percussive(0.5f), Gain = 0.4f, ReverbSend = 0.45f };
        b.Note(whoosh, 0f, 0.45f, 1f);
        // The swirl climbs 19 semitones in 0.45, from 60 to 79, and so arrives on the lowest note
        // of the chord that follows. Changing the start note, the slide or the chord alone would
        // break that landing.
        b.Note(swirl, 0f, 0.45f, Hz(60));
        // The chord waits until 0.48, just after the whoosh and swirl are released at 0.45. The
        // steps 79, 83 and 86 are a root, a major third and a fifth.
        foreach (int m in new[] { 79, 83, 86 }) b.Note(chord, 0.48f, 0.05f, Hz(m));
        return b.RenderMono();
    }

    /// <summary>
    /// Squish and splat start at the same moment to form one wet hit. The splat combines a quick
    /// drop over 0.04 with a slower slide of five semitones over 0.2; as the note is held for just
    /// 0.12, the slide is still under way when it is released.
    /// </summary>
    private static short[] MonsterHit()
    {
        var b = Builder(0.45f, 16, room: 0.2f);
        var splat = new Patch
        {
            Wave = Waveform.Square,
            PulseWidth = 0.4f,
            Filter = FilterMode.BandPass,
            Cutoff = 700f,
            Resonance = 4f,
            FilterEnvOctaves = 2f,
            FilterEnv = Envelope.Percussive(0.12f),
            PitchDrop = 10f,
            PitchDropTime = 0.04f,
            PitchSlide = -5f,
            SlideTime = 0.2f,
            Amp = new Envelope(0.002f, 0.18f, 0.2f, 0.08f),
            Gain = 1.3f,
        };
        var squish = new Patch { Wave = Waveform.Noise, Filter = FilterMode.LowPass, Cutoff = 1200f, Amp = Envelope.Percussive(0.08f), Gain = 0.6f };
        b.Note(squish, 0f, 0.02f, 1f);
        b.Note(splat, 0f, 0.12f, Hz(62));
        return b.RenderMono();
    }

    /// <summary>
    /// A fast rising arpeggio of a major chord over more than an octave, from 72 to 88. Notes start
    /// 0.045 apart and are held for 0.04, so they stay separate.
    /// </summary>
    private static short[] PickBooster()
    {
        var b = Builder(0.7f, 17, room: 0.35f);
        var zap = new Patch
        {
            Wave = Waveform.Square,
            PulseWidth = 0.25f,
            Wave2 = Waveform.Triangle,
            Wave2Mix = 0.5f,
            Wave2Semitones = 12f,
            Filter = FilterMode.LowPass,
            Cutoff = 6000f,
            Amp = Envelope.Percussive(0.16f),
            Gain = 0.8f,
            ReverbSend = 0.25f,
        };
        int[] climb = [72, 76, 79, 84, 88];
        // Strength grows with the pitch, from 0.7 to 0.7 + 4 * 0.07 = 0.98, which makes the last
        // note the goal of the run and keeps it below 1.
        for (int i = 0; i < climb.Length; i++) b.Note(zap, 0.045f * i, 0.04f, Hz(climb[i]), 0.7f + 0.07f * i);
        return b.RenderMono();
    }

    /// <summary>
    /// Two soft notes, the second a fifth higher at 0.11, right after the first is released at 0.1.
    /// A third voice at 91 joins the second note with a strength of 0.35, so it adds brightness and
    /// is not heard as a step of its own.
    /// </summary>
    private static short[] PickHeart()
    {
        var b = Builder(0.8f, 18, room: 0.4f);
        var warm = new Patch
        {
            Wave = Waveform.Sine,
            Wave2 = Waveform.Triangle,
            Wave2Mix = 0.4f,
            Wave2Semitones = 12f,
            Detune = 4f,
            VibratoDepth = 0.25f,
            VibratoRate = 6f,
            VibratoDelay = 0.05f,
            Amp = new Envelope(0.01f, 0.3f, 0.4f, 0.25f),
            ReverbSend = 0.3f,
        };
        b.Note(warm, 0f, 0.1f, Hz(79));
        b.Note(warm, 0.11f, 0.22f, Hz(86));
        b.Note(warm, 0.11f, 0.22f, Hz(91), 0.35f);
        return b.RenderMono();
    }

    /// <summary>
    /// The zoom rises an octave, from 57 to 69, in 0.28, so it reaches the top just before its
    /// release at 0.3. The air layer has the same start and length, and its filter envelope opens
    /// as the pitch climbs, so both seem to speed up together.
    /// </summary>
    private static short[] PickSkate()
    {
        var b = Builder(0.6f, 19, room: 0.3f);
        var zoom = new Patch
        {
            Wave = Waveform.Saw,
            Wave2 = Waveform.Saw,
            Wave2Mix = 0.6f,
            Detune = 15f,
            Filter = FilterMode.LowPass,
            Cutoff = 900f,
            Resonance = 2.5f,
            FilterEnvOctaves = 2.5f,
            FilterEnv = new Envelope(0.2f, 0.2f, 0.2f, 0.15f),
            PitchSlide = 12f,
            SlideTime = 0.28f,
            Amp = new Envelope(0.01f, 0.2f, 0.6f, 0.15f),
            Gain = 0.8f,
        };
        var air = new Patch { Wave = Waveform.Noise, Filter = FilterMode.HighPass, Cutoff = 3000f, FilterEnvOctaves = 1.2f, FilterEnv = new Envelope(0.25f, 0.1f, 0.5f, 0.1f), Amp = new Envelope(0.15f, 0.1f, 0.5f, 0.15f), Gain = 0.35f };
        b.Note(zoom, 0f, 0.3f, Hz(57));
        b.Note(air, 0f, 0.3f, 1f);
        return b.RenderMono();
    }
}
