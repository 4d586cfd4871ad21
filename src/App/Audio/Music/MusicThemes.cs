/*
 * Maps music ids to themes and holds the menu and transition scores. A theme is plain data: Get
 * picks it, and ThemeComposer.Render reads its strings, patches and room settings to build the
 * loop. TRANSITION starts its lead in the very first pass, while MENU waits until the second. A
 * property that a theme leaves out, such as DelayBeats in MENU, keeps the value MusicTheme gives
 * it.
 */
using App.Synthesis;

namespace App.Music;

/// <summary>The score of every music id. Each world has its own key, tempo and instruments.</summary>
internal static partial class MusicThemes
{
    /// <summary>
    /// An id without an arm here, for instance one that names a sound effect, throws instead of
    /// falling back to some default tune, so a new music id needs both a theme and an arm. MENU,
    /// TRANSITION and the lava and ice themes are static readonly fields, so repeated calls hand
    /// out the same instance rather than a fresh copy.
    /// </summary>
    public static MusicTheme Get(Audio id) => id switch
    {
        Audio.Menu => MENU,
        Audio.Forest1 => FOREST_1,
        Audio.Forest2 => FOREST_2,
        Audio.ForestBoss => FOREST_BOSS,
        Audio.Lava1 => LAVA_1,
        Audio.Lava2 => LAVA_2,
        Audio.LavaBoss => LAVA_BOSS,
        Audio.Ice1 => ICE_1,
        Audio.Ice2 => ICE_2,
        Audio.IceBoss => ICE_BOSS,
        Audio.Galaxy1 => GALAXY_1,
        Audio.Galaxy2 => GALAXY_2,
        Audio.GalaxyBoss => GALAXY_BOSS,
        Audio.TransitionTheme => TRANSITION,
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "Not a music id."),
    };

    // Bright and friendly: C major, I-V-vi-IV, plucked keys under a square-wave tune.
    private static readonly MusicTheme MENU = new()
    {
        Bpm = 112,
        Tonic = 60,
        Scale = Scales.MAJOR,
        Chords = "0 4 5 3",
        Seed = 13,
        Passes = ["bpahk", "bpahkslc", "bpahkslf"],
        Melody =
        [
            "4 _ 2 4 7 _ 6 _ | 4 _ 1 _ 4 5 4 1 | 2 _ 0 2 5 _ 4 _ | 3 _ 2 3 5 _ _ .",
            "7 _ 6 7 9 _ 7 _ | 6 _ 4 _ 8 _ 6 _ | 7 _ 5 _ 4 2 4 5 | 5 _ 3 _ 4 _ _ .",
        ],
        Bass = "R _ _ . R _ 5 . R _ _ . 8 _ 5 .",
        Arp = "0 . 1 2 . 1 0 . 2 . 1 2 . 3 2 .",
        Pad = "x _ _ _ _ _ _ _ _ _ _ _ _ _ _ _",
        Kick = "X.......X.x.....",
        Snare = "....x.......x...",
        Hat = "x.o.x.o.x.o.x.o-",
        Lead = Instruments.CHIP,
        BassPatch = Instruments.ROUND_BASS,
        PadPatch = Instruments.WARM_PAD,
        ArpPatch = Instruments.MARIMBA,
        Drums = Instruments.SOFT,
        RoomSize = 0.45f,
    };

    // Between scenes: a slow, warm B-flat major hymn with bells.
    private static readonly MusicTheme TRANSITION = new()
    {
        Bpm = 88,
        Tonic = 58,
        Scale = Scales.MAJOR,
        Chords = "0 5 3 4",
        Seed = 26,
        Passes = ["bpal", "bpalkhc"],
        Melody =
        [
            "0 _ _ 2 4 _ _ _ | 5 _ _ 4 5 _ 7 _ | 7 _ _ 5 3 _ 5 _ | 6 _ _ _ 4 _ _ .",
            "7 _ _ 6 7 _ 9 _ | 8 _ _ 7 5 _ 7 _ | 7 _ 5 _ 3 _ 5 6 | 8 _ _ 6 _ _ 4 _",
        ],
        Bass = "R _ _ _ _ _ _ _ 5 _ _ _ _ _ _ _",
        Arp = "0 _ 1 _ 2 _ 3 _ 4 _ 3 _ 2 _ 1 _",
        Kick = "X.......X.......",
        Snare = "................",
        Hat = "....x.......x...",
        Lead = Instruments.BELL with { Gain = 0.5f },
        BassPatch = Instruments.ROUND_BASS,
        PadPatch = Instruments.STRINGS,
        ArpPatch = Instruments.GLASS_ARP with { Gain = 0.22f },
        Drums = Instruments.SOFT,
        RoomSize = 0.7f,
        DelayBeats = 1f,
    };
}
