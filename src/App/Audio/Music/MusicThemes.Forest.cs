/*
 * Holds the scores of three looping tracks as plain data; MusicThemes.Get supplies a theme to
 * GameAudioLibrary, which passes it to ThemeComposer.Render. Text lengths must agree: four chords
 * make four bars per pass, each melody line has four bars of eight tokens (two steps each), and
 * the other patterns have sixteen steps. C# leaves the initialisation order between the parts of a
 * partial class undefined, so a static initialiser in another part must not rely on these fields
 * being set.
 */
using App.Synthesis;

namespace App.Music;

// Forest: sunny major keys, marimba and flute, a light shuffle.
internal static partial class MusicThemes
{
    /// <summary>
    /// G major, 4 chords by 3 passes: 12 bars, or 24 seconds at 120 BPM. The two passes with a lead
    /// play each melody line once. Chord "4" has the tones 62, 66 and 69; the pad folds them to 57,
    /// 62 and 66 and the bass root to 38. Arpeggio token 3 wraps past a triad to its lowest voiced
    /// tone two octaves up, 79 over chord "0".
    /// </summary>
    private static readonly MusicTheme FOREST_1 = new()
    {
        Bpm = 120,
        Tonic = 55,
        Scale = Scales.MAJOR,
        Chords = "0 3 1 4",
        Swing = 0.16f,
        Seed = 14,
        Passes = ["bpahk", "bpahkslc", "bpahkslf"],
        Melody =
        [
            "4 _ 4 5 4 2 0 _ | 3 _ 5 _ 7 _ 5 _ | 1 _ 3 _ 5 4 3 1 | 4 _ 6 _ 8 _ _ .",
            "7 _ 6 7 9 _ 7 _ | 5 _ 7 _ 10 _ 9 7 | 8 _ 7 5 3 _ 5 _ | 4 _ _ 6 _ _ 8 _",
        ],
        Bass = "R _ . 5 R _ . . 3 _ . 5 8 _ 5 .",
        Arp = "0 . 2 . 1 . 2 . 0 . 2 . 3 . 2 .",
        Kick = "X.......x.......",
        Snare = "....x.......x...",
        Hat = "x.x.x.x.x.x.x.x.",
        Lead = Instruments.FLUTE,
        BassPatch = Instruments.ROUND_BASS,
        PadPatch = Instruments.WARM_PAD with { Gain = 0.12f },
        ArpPatch = Instruments.MARIMBA,
        Drums = Instruments.SOFT,
        RoomSize = 0.4f,
    };

    /// <summary>
    /// D mixolydian, 16 bars or 30 seconds. The flat seventh makes chord "6" a C major triad (60,
    /// 64, 67); with the major scale its root would be 61 and the chord diminished. Melody step -1
    /// is likewise 60, two semitones below step 0 at 62. Three passes have a lead but there are two
    /// lines, so one line is heard twice per loop.
    /// </summary>
    private static readonly MusicTheme FOREST_2 = new()
    {
        Bpm = 128,
        Tonic = 50,
        Scale = Scales.MIXOLYDIAN,
        Chords = "0 6 3 0",
        Swing = 0.12f,
        Seed = 15,
        Passes = ["bpahk", "bpahkslc", "bpahksl", "bpahkslf"],
        Melody =
        [
            "0 _ 2 _ 4 _ 2 0 | -1 _ 1 _ 3 _ 1 -1 | 3 _ 5 _ 7 _ 5 3 | 4 _ 2 _ 0 _ _ .",
            "7 _ 7 4 _ 7 9 _ | 8 _ 6 _ 3 _ 6 _ | 7 _ 5 7 _ 5 3 _ | 4 5 4 2 0 _ _ .",
        ],
        Bass = "R _ 8 . R _ 5 . R _ 8 . 5 _ 3 .",
        Arp = "0 1 2 1 0 1 2 3 0 1 2 1 3 2 1 .",
        Pad = "x _ _ . . . x _ . . x _ _ . . .",
        Kick = "X.....x.X.......",
        Snare = "....x.......x..o",
        Hat = "x.xox.xox.xox.x-",
        Lead = Instruments.FLUTE with { Wave = Waveform.Square, PulseWidth = 0.35f, Cutoff = 2600f, Gain = 0.28f },
        BassPatch = Instruments.PULSE_BASS,
        PadPatch = Instruments.STAB,
        ArpPatch = Instruments.MARIMBA with { Gain = 0.32f },
        Drums = Instruments.ACOUSTIC,
        RoomSize = 0.4f,
    };

    // The boss: E harmonic minor, driving eighth-note saw bass, strings and a chip lead.
    private static readonly MusicTheme FOREST_BOSS = new()
    {
        Bpm = 140,
        Tonic = 52,
        Scale = Scales.HARMONIC_MINOR,
        Chords = "0 5 3 4",
        Seed = 16,
        Passes = ["bpkh", "bpkshlc", "bpakshl", "bpakshlf"],
        Melody =
        [
            "0 _ 2 0 4 _ 2 0 | 5 _ 4 5 7 _ 5 4 | 3 _ 5 _ 7 5 3 2 | 4 _ 6 _ 4 _ _ .",
            "7 _ 7 6 7 _ 4 _ | 9 _ 7 _ 5 _ 7 _ | 8 _ 7 5 7 _ 3 _ | 6 _ 4 _ 1 _ -1 _",
        ],
        Bass = "R . R R R . R R R . R R 8 . 5 .",
        Arp = "0 1 2 3 0 1 2 3 0 1 2 3 0 1 2 3",
        Kick = "X...X...X...X...",
        Snare = "....X.......X...",
        Hat = "xoxoxoxoxoxoxoxo",
        Lead = Instruments.CHIP with { PulseWidth = 0.5f, Gain = 0.26f },
        BassPatch = Instruments.SAW_BASS,
        PadPatch = Instruments.STRINGS,
        ArpPatch = Instruments.PULSE_ARP,
        Drums = Instruments.HEAVY,
        RoomSize = 0.35f,
        DelayBeats = 0.5f,
    };
}
