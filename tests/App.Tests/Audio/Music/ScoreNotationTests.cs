/*
 * Checks how the text notation of a music theme becomes pitches: scale degrees into semitones,
 * chord tokens into a bass root and voiced tones, and bass and arpeggio tokens into notes of that
 * chord. Notes are numbered in semitones, with 60 a C. The tests vary one small theme through
 * with-expressions, and the last one runs the game's own themes through the same chord parser.
 */
using App.Music;
using App.Synthesis;

namespace App.Tests.Music;

public class ScoreNotationTests
{
    /// <summary>
    /// The scale has seven steps, so 7 is one octave and 9 is 12 + 3 = 15. Negative steps count
    /// down from the tonic: -1 is the seventh step an octave lower, 10 - 12 = -2. A sharp or flat
    /// then moves the result by one, as in 6# = 10 + 1.
    /// </summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData("2", 3)]
    [InlineData("6#", 11)]
    [InlineData("7", 12)]
    [InlineData("9", 15)]
    [InlineData("-1", -2)]
    [InlineData("-7", -12)]
    [InlineData("4b", 6)]
    public void Degree_counts_scale_steps_and_octaves(string token, int semitones)
    {
        Assert.Equal(semitones, Degree.Semitones(token, Scales.MINOR));
    }

    [Theory]
    [InlineData("")]
    [InlineData("x")]
    [InlineData("#")]
    public void Degree_rejects_what_is_not_a_step(string token)
    {
        Assert.Throws<FormatException>(() => Degree.Semitones(token, Scales.MAJOR));
    }

    /// <summary>
    /// Degree 4 on tonic 57 gives the root 57 + 7 = 64, and the bass takes it two octaves down, 40.
    /// The chord's G and B, 67 and 71, lie above the register and fold down to 55 and 59, so the
    /// voicing is sorted by pitch and need not start on the root.
    /// </summary>
    [Theory]
    [InlineData("0", 33, new[] { 57, 60, 64 })]     // A minor: A C E
    [InlineData("4", 40, new[] { 55, 59, 64 })]     // E minor in natural A minor: E G B
    [InlineData("4M", 40, new[] { 56, 59, 64 })]    // forced major: E G# B
    [InlineData("5", 41, new[] { 57, 60, 65 })]     // F major: F A C
    [InlineData("27", 36, new[] { 55, 59, 60, 64 })] // C major seventh: C E G B, folded into G3 to F#4
    public void Chord_is_voiced_in_the_pad_register_with_its_root_in_the_bass(string token, int bass, int[] voiced)
    {
        var theme = Theme with { Scale = Scales.MINOR, Tonic = 57 };

        var chord = Chord.Parse(token, theme);

        Assert.Equal(bass, chord.BassRoot);
        Assert.Equal(voiced, chord.Voiced);
    }

    [Fact]
    public void Chord_tokens_name_bass_and_arpeggio_tones()
    {
        var chord = Chord.Parse("4M", Theme with { Scale = Scales.MINOR, Tonic = 57 });

        Assert.Equal(40f, chord.Bass("R"));
        Assert.Equal(44f, chord.Bass("3"));
        Assert.Equal(47f, chord.Bass("5"));
        Assert.Equal(52f, chord.Bass("8"));
        Assert.Null(chord.Bass("_"));
        // Arpeggio tokens index the voiced tones from the lowest, 56, one octave up. Index 3 runs
        // past the three tones, so it wraps to the first and gains another octave: 80.
        Assert.Equal(56f + 12, chord.Arp("0"));
        Assert.Equal(56f + 24, chord.Arp("3"));
        Assert.Null(chord.Arp("."));
    }

    [Fact]
    public void Chord_rejects_a_degree_outside_the_scale()
    {
        // Melody degrees may run past the octave, but chord degrees may not: "7" is valid for
        // Degree.Semitones and refused here. "M" is a quality with no degree before it.
        Assert.Throws<FormatException>(() => Chord.Parse("7", Theme));
        Assert.Throws<FormatException>(() => Chord.Parse("M", Theme));
    }

    [Fact]
    public void Every_theme_is_at_least_twenty_seconds_and_parses()
    {
        foreach (Audio id in MusicTracks.Ids)
        {
            MusicTheme theme = MusicThemes.Get(id);
            Assert.True(theme.Seconds >= 20f, $"{id}: {theme.Seconds:F1} s");
            // The parsed chord is dropped, because the check is only that no token throws.
            foreach (string chord in theme.Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Chord.Parse(chord, theme);
        }
    }

    private static readonly MusicTheme Theme = new()
    {
        Bpm = 120,
        Tonic = 60,
        Scale = Scales.MAJOR,
        Chords = "0",
        Passes = ["b"],
        Melody = ["0"],
        Bass = "R",
        Kick = ".",
        Snare = ".",
        Hat = ".",
        Lead = new Patch(),
        BassPatch = new Patch(),
        PadPatch = new Patch(),
        ArpPatch = new Patch(),
        Drums = Instruments.SOFT,
    };
}
