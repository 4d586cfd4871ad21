/*
 * Holds the score data for three fast themes that MusicThemes.Get returns by id and
 * ThemeComposer.Render performs. In all three the early passes leave out the lead and a later one
 * adds it together with a crash, so the loop builds up. The last pass carries f, which swaps the
 * snare for Fill in its final bar; Fill is not set here and so comes from MusicTheme itself.
 * LAVA_BOSS sets DelayBeats to 0, which makes Render skip the echo.
 */
namespace App.Music;

// Lava: hot minor and Phrygian keys, growling saw bass and brass.
internal static partial class MusicThemes
{
    /// <summary>
    /// The lead plays in three passes but there are two melodies, so it runs first, second, first.
    /// The token -1 in the melody stays whole, because only spaces and bar lines split tokens. Pad
    /// strikes three times a bar, held for 6, 2 and 2 steps.
    /// </summary>
    private static readonly MusicTheme LAVA_1 = new()
    {
        Bpm = 132,
        Tonic = 50,
        Scale = Scales.PHRYGIAN,
        Chords = "0 1 0 6",
        Seed = 17,
        Passes = ["bpkh", "bpkshlc", "bpakshl", "bpakshlf"],
        Melody =
        [
            "4 _ _ 3 4 _ 5 4 | 5 _ 3 _ 1 _ 3 _ | 2 _ 0 _ 2 3 4 _ | 3 _ 1 _ -1 _ _ .",
            "7 _ 6 7 9 _ 7 _ | 8 _ 7 5 3 _ 5 _ | 4 _ 2 4 7 _ _ 4 | 6 _ 5 3 1 _ _ .",
        ],
        Bass = "R _ . R . R 8 . R _ . R . 5 8 .",
        Arp = "0 . 1 . 2 . 1 . 0 . 1 . 2 . 3 .",
        Pad = "x _ _ _ _ _ . . x _ . . x _ . .",
        Kick = "X.....X...X.....",
        Snare = "....X.......X...",
        Hat = "x.x.x.x.x.x.x.x.",
        Lead = Instruments.BRASS,
        BassPatch = Instruments.SAW_BASS,
        PadPatch = Instruments.STAB,
        ArpPatch = Instruments.PLUCK,
        Drums = Instruments.ACOUSTIC,
        RoomSize = 0.4f,
    };

    /// <summary>
    /// The raised seventh of the scale matters for chord 4: its root is 57 + 7 = 64, and 57 + 11 =
    /// 68 lies a major third above it. The dash that ends Hat is an open hat on the last step,
    /// leading into the next bar.
    /// </summary>
    private static readonly MusicTheme LAVA_2 = new()
    {
        Bpm = 136,
        Tonic = 57,
        Scale = Scales.HARMONIC_MINOR,
        Chords = "0 3 5 4",
        Seed = 18,
        Passes = ["bpakh", "bpaksh", "bpakshlc", "bpakshlf"],
        Melody =
        [
            "0 _ 4 _ 2 _ 0 2 | 3 _ 5 _ 7 _ 5 3 | 5 _ 4 _ 5 7 9 _ | 6 _ 4 _ 6 _ _ .",
            "7 _ 6 7 9 _ 7 _ | 7 _ 5 _ 3 _ 5 7 | 9 _ 7 _ 5 _ 2 _ | 6 _ 8 _ 11 _ _ .",
        ],
        Bass = "R _ R 8 . R 5 . R _ R 8 . 5 R .",
        Arp = "0 1 2 1 3 2 1 2 0 1 2 1 3 2 4 3",
        Kick = "X..X..X...X..X..",
        Snare = "....X.......X...",
        Hat = "x.xxx.xxx.xxx.x-",
        Lead = Instruments.SYNTH with { Drive = 0.6f, Cutoff = 1800f, Gain = 0.42f },
        BassPatch = Instruments.SAW_BASS,
        PadPatch = Instruments.WARM_PAD,
        ArpPatch = Instruments.PLUCK with { Gain = 0.22f },
        Drums = Instruments.ACOUSTIC,
        RoomSize = 0.45f,
        DelayBeats = 0.5f,
    };

    // The boss: C minor at a gallop, heavy drums and doubled brass.
    private static readonly MusicTheme LAVA_BOSS = new()
    {
        Bpm = 150,
        Tonic = 48,
        Scale = Scales.MINOR,
        Chords = "0 5 6 0",
        Seed = 19,
        Passes = ["bpkh", "bpakshlc", "bpakshl", "bpakshlf"],
        Melody =
        [
            "0 0 2 0 4 _ 2 _ | 5 5 7 5 9 _ 7 _ | 6 6 8 6 10 _ 8 _ | 7 _ 4 _ 2 _ 0 _",
            "7 _ _ 6 7 _ 9 _ | 7 _ _ 6 5 _ 2 _ | 6 _ _ 5 6 _ 8 _ | 7 _ 6 _ 4 _ _ .",
        ],
        Bass = "R . R R R . R R R . R R 8 . R 5",
        Arp = "0 2 1 2 0 2 1 2 0 2 1 2 3 2 1 2",
        Pad = "x _ _ _ _ _ _ _ x _ _ _ _ _ . .",
        Kick = "X.X.X...X.X.X.x.",
        Snare = "....X.......X.o.",
        Hat = "XxxxXxxxXxxxXxxx",
        Lead = Instruments.BRASS with { Cutoff = 1300f, Drive = 0.5f, Gain = 0.38f },
        BassPatch = Instruments.SAW_BASS with { Drive = 1.5f },
        PadPatch = Instruments.STRINGS,
        ArpPatch = Instruments.PULSE_ARP,
        Drums = Instruments.HEAVY,
        RoomSize = 0.35f,
        DelayBeats = 0f,
    };
}
