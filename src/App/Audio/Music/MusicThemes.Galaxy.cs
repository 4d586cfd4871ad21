/*
 * Supplies three more scores to the same partial class, written as data for ThemeComposer to
 * render. They lean on the echo: DelayBeats is 0.75 in each, three sixteenth steps, so repeats of
 * an arpeggio land on later steps of its own grid, and a change of Bpm moves the echo with it.
 * Every theme has four chords, so each melody line must keep four bars, and adding a pass
 * lengthens the loop by four bars.
 */
using App.Synthesis;

namespace App.Music;

// Galaxy: spacey minor keys, pulse-width arpeggios through long echoes, synthwave for the boss.
internal static partial class MusicThemes
{
    /// <summary>
    /// A minor, 12 bars or about 26.7 seconds. The first pass has neither lead nor kick, and the
    /// two that follow play one melody line each. Bass roots are folded into 31 to 42, so the line
    /// does not follow the chords' written height: "0" gives 33, "6" drops to 31 and "5" rises to
    /// 41. The echo comes after about 0.42 seconds, and the feedback of 0.5, above the default
    /// 0.35, makes it linger.
    /// </summary>
    private static readonly MusicTheme GALAXY_1 = new()
    {
        Bpm = 108,
        Tonic = 57,
        Scale = Scales.MINOR,
        Chords = "0 6 5 6",
        Seed = 23,
        Passes = ["bpah", "bpahkslc", "bpahksl"],
        Melody =
        [
            "4 _ _ _ 7 _ 4 _ | 6 _ _ _ 8 _ _ 6 | 5 _ _ _ 7 _ 9 _ | 8 _ _ 6 _ _ _ .",
            "7 _ 9 _ 11 _ 9 7 | 8 _ 6 _ 4 _ 6 _ | 5 _ 7 _ 9 _ 12 _ | 11 _ _ 10 8 _ _ .",
        ],
        Bass = "R _ _ _ _ _ R _ _ _ R _ 8 _ _ _",
        Arp = "0 1 2 3 0 1 2 3 0 1 2 3 0 1 2 3",
        Kick = "X.........X.....",
        Snare = "....X.......X...",
        Hat = "..x...x...x...x.",
        Lead = Instruments.SYNTH with { Wave = Waveform.Triangle, Wave2 = Waveform.Saw, Wave2Mix = 0.3f, Gain = 0.45f, DelaySend = 0.35f },
        BassPatch = Instruments.PULSE_BASS,
        PadPatch = Instruments.GLASS_PAD with { Wave = Waveform.Saw, Gain = 0.12f },
        ArpPatch = Instruments.PULSE_ARP,
        Drums = Instruments.SOFT,
        RoomSize = 0.75f,
        DelayBeats = 0.75f,
        DelayFeedback = 0.5f,
    };

    /// <summary>
    /// The scale is E flat major, but the progression opens on degree 5, a C minor chord (60, 63,
    /// 67), which gives the track its minor colour. Voiced as 55, 60 and 63, that chord turns the
    /// arpeggio "0 2 1 3" into 67, 75, 72, 79. The loop is 12 bars, about 24.8 seconds. Pad and
    /// DelayBeats repeat MusicTheme's defaults, so a change of those defaults does not reach this
    /// theme.
    /// </summary>
    private static readonly MusicTheme GALAXY_2 = new()
    {
        Bpm = 116,
        Tonic = 51,
        Scale = Scales.MAJOR,
        Chords = "5 3 0 4",
        Seed = 24,
        Passes = ["bpakh", "bpakshlc", "bpakshlf"],
        Melody =
        [
            "5 _ 4 5 7 _ 4 _ | 3 _ 5 _ 7 _ 5 _ | 4 _ 2 _ 0 _ 2 4 | 6 _ 5 _ 4 _ _ .",
            "9 _ 7 _ 5 _ 7 9 | 10 _ 9 _ 7 _ 5 _ | 7 _ 9 _ 11 _ 9 _ | 8 _ 6 _ 4 _ _ .",
        ],
        Bass = "R _ 8 _ R _ 8 _ R _ 8 _ R _ 8 _",
        Arp = "0 2 1 3 0 2 1 3 0 2 1 3 0 2 1 3",
        Pad = "x _ _ _ _ _ _ _ _ _ _ _ _ _ _ _",
        Kick = "X...X...X...X...",
        Snare = "....X.......X...",
        Hat = "..x-..x-..x-..x-",
        Lead = Instruments.SYNTH,
        BassPatch = Instruments.SAW_BASS with { Cutoff = 400f, Drive = 0.3f },
        PadPatch = Instruments.WARM_PAD,
        ArpPatch = Instruments.PULSE_ARP with { PulseWidth = 0.3f },
        Drums = Instruments.ACOUSTIC,
        RoomSize = 0.6f,
        DelayBeats = 0.75f,
    };

    // The boss: B minor synthwave, sixteenth arpeggios and a soaring lead.
    private static readonly MusicTheme GALAXY_BOSS = new()
    {
        Bpm = 152,
        Tonic = 47,
        Scale = Scales.MINOR,
        Chords = "0 5 2 6",
        Seed = 25,
        Passes = ["bpakh", "bpakshlc", "bpakshl", "bpakshlf"],
        Melody =
        [
            "0 _ 4 _ 2 _ 4 7 | 5 _ 4 _ 2 _ 0 _ | 2 _ 4 _ 6 _ 4 2 | 8 _ 6 _ 4 _ _ .",
            "7 _ 7 8 9 _ 7 _ | 9 _ 8 7 5 _ _ . | 9 _ 11 _ 9 8 6 _ | 8 _ _ 6 _ _ 8 _",
        ],
        Bass = "R R 8 R R R 8 R R R 8 R R 5 8 R",
        Arp = "0 1 2 3 4 3 2 1 0 1 2 3 4 5 4 3",
        Kick = "X...X...X...X...",
        Snare = "....X.......X...",
        Hat = "xoXoxoXoxoXoxoX-",
        Lead = Instruments.SYNTH with { Cutoff = 3000f, Gain = 0.4f },
        BassPatch = Instruments.SAW_BASS,
        PadPatch = Instruments.WARM_PAD with { Cutoff = 1600f },
        ArpPatch = Instruments.PULSE_ARP with { Gain = 0.16f },
        Drums = Instruments.HEAVY,
        RoomSize = 0.5f,
        DelayBeats = 0.75f,
    };
}
