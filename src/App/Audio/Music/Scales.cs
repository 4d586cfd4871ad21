/*
 * Supplies the interval tables that themes choose as Scale; ThemeComposer passes the chosen one to
 * Degree.Semitones for each lead note.
 */
namespace App.Music;

/// <summary>Seven-note scales as semitones above the tonic.</summary>
internal static class Scales
{
    public static readonly int[] MAJOR = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] MINOR = [0, 2, 3, 5, 7, 8, 10];
    /// <summary>
    /// Differs from MINOR in the last step: 11 instead of 10, one semitone below the octave.
    /// </summary>
    public static readonly int[] HARMONIC_MINOR = [0, 2, 3, 5, 7, 8, 11];
    public static readonly int[] DORIAN = [0, 2, 3, 5, 7, 9, 10];
    public static readonly int[] MIXOLYDIAN = [0, 2, 4, 5, 7, 9, 10];
    public static readonly int[] LYDIAN = [0, 2, 4, 6, 7, 9, 11];
    public static readonly int[] PHRYGIAN = [0, 1, 3, 5, 7, 8, 10];
}
