/*
 * Holds the score data for three themes; making sound is left to ThemeComposer.Render, which gets
 * a theme that MusicThemes.Get picked by id. Chords, Bass, Arp and Melody are cut at spaces and
 * bar lines; in the note lines an underscore lengthens the token before it and a dot rests. Bass
 * and Arp start again in every bar, so each is written as sixteen tokens, while Kick, Snare and
 * Hat take one character per step. A layer sounds only in passes whose Passes entry contains its
 * letter.
 */
using App.Synthesis;

namespace App.Music;

// Ice: Lydian and Dorian colours, bells, glassy pads and a lot of air.
internal static partial class MusicThemes
{
    /// <summary>
    /// Three passes over four chords make 3 * 4 * 16 = 192 steps. The first pass has no l, so the
    /// lead enters in the second pass with the first melody and plays the second melody in the
    /// third. The echo time is 0.75 * 60 / 96, about 0.47 seconds, so it follows Bpm if that
    /// changes.
    /// </summary>
    private static readonly MusicTheme ICE_1 = new()
    {
        Bpm = 96,
        Tonic = 53,
        Scale = Scales.LYDIAN,
        Chords = "0 1 5 4",
        Seed = 20,
        Passes = ["bpah", "bpahklc", "bpahksl"],
        Melody =
        [
            "4 _ _ _ 2 _ 4 _ | 5 _ _ 3 _ _ 1 _ | 7 _ _ 5 _ 4 5 _ | 6 _ _ _ 4 _ _ .",
            "7 _ 9 _ 11 _ _ 9 | 8 _ _ 10 _ 8 _ 5 | 9 _ 7 _ 5 _ 7 _ | 6 _ 4 _ 8 _ _ .",
        ],
        Bass = "R _ _ _ _ _ _ _ 5 _ _ _ 8 _ _ _",
        Arp = "0 1 2 3 4 3 2 1 0 1 2 3 4 3 2 1",
        Kick = "X.........x.....",
        Snare = "........X.......",
        Hat = "x...x...x...x.x.",
        Lead = Instruments.BELL,
        BassPatch = Instruments.ROUND_BASS with { Gain = 0.5f },
        PadPatch = Instruments.GLASS_PAD,
        ArpPatch = Instruments.GLASS_ARP with { Gain = 0.2f },
        Drums = Instruments.SOFT,
        RoomSize = 0.75f,
        DelayBeats = 0.75f,
        DelayFeedback = 0.45f,
    };

    /// <summary>
    /// Each with expression makes a changed copy, so the FLUTE, PULSE_BASS and BELL patches stay as
    /// they are for other themes. The bass opens with R and two holds, which sounds for 3 * 0.85 =
    /// 2.55 steps before the rests.
    /// </summary>
    private static readonly MusicTheme ICE_2 = new()
    {
        Bpm = 104,
        Tonic = 52,
        Scale = Scales.DORIAN,
        Chords = "0 3M 6 0",
        Seed = 21,
        Passes = ["bpah", "bpahkslc", "bpahksl"],
        Melody =
        [
            "0 _ 1 2 4 _ 2 _ | 5 _ 3 _ 5 _ 7 _ | 1 _ 3 _ 6 _ 5 _ | 4 _ 2 _ 0 _ _ .",
            "7 _ 6 _ 4 _ 6 7 | 8 _ 7 5 3 _ 5 _ | 6 _ 8 _ 10 _ 8 6 | 7 _ 4 _ 2 _ _ .",
        ],
        Bass = "R _ _ . . R 5 . R _ _ . 8 _ 5 .",
        Arp = "0 . 2 1 3 . 2 1 0 . 2 1 4 . 3 2",
        Kick = "X.......X.......",
        Snare = "....x.......x...",
        Hat = "x.o.x.o.x.o.x.o.",
        Lead = Instruments.FLUTE with { Wave2 = Waveform.Triangle, Wave2Semitones = 12f, Gain = 0.45f },
        BassPatch = Instruments.PULSE_BASS with { Cutoff = 500f },
        PadPatch = Instruments.GLASS_PAD,
        ArpPatch = Instruments.BELL with { Gain = 0.25f, Amp = new Envelope(0.002f, 0.5f, 0f, 0.5f), Pan = -0.3f },
        Drums = Instruments.SOFT,
        RoomSize = 0.7f,
        DelayBeats = 0.75f,
    };

    // The boss: F-sharp minor down the Andalusian steps, cold strings and a hard pulse.
    private static readonly MusicTheme ICE_BOSS = new()
    {
        Bpm = 144,
        Tonic = 54,
        Scale = Scales.MINOR,
        Chords = "0 6 5 4M",
        Seed = 22,
        Passes = ["bpakh", "bpakshlc", "bpakshl", "bpakshlf"],
        Melody =
        [
            "0 _ 2 4 7 _ 4 2 | 6 _ 4 6 8 _ 6 4 | 5 _ 7 _ 9 _ 7 5 | 4 _ 6# _ 8 _ _ .",
            "7 7 6 7 9 _ 7 _ | 6 6 4 6 8 _ 6 _ | 5 5 4 5 7 _ 5 _ | 4 _ _ 6# _ _ 4 _",
        ],
        Bass = "R . R . R . R 8 R . R . R . 5 .",
        Arp = "0 1 2 3 2 1 0 1 0 1 2 3 4 3 2 1",
        Pad = "x _ _ _ _ _ _ _ _ _ _ _ _ _ _ _",
        Kick = "X...X...X...X...",
        Snare = "....X.......X...",
        Hat = "xxXxxxXxxxXxxxX-",
        Lead = Instruments.SYNTH with { Wave = Waveform.Square, PulseWidth = 0.3f, Cutoff = 2800f },
        BassPatch = Instruments.SAW_BASS with { Cutoff = 350f },
        PadPatch = Instruments.STRINGS with { Gain = 0.11f },
        ArpPatch = Instruments.GLASS_ARP with { Gain = 0.2f },
        Drums = Instruments.HEAVY,
        RoomSize = 0.55f,
        DelayBeats = 0.5f,
    };
}
