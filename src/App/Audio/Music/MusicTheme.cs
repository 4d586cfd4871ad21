using App.Synthesis;

namespace App.Music;

/// <summary>
/// The score of one looping track: key, tempo, a chord progression played over several passes,
/// a melody per pass and one-bar patterns for bass, arpeggio, pad and drums. A bar has sixteen
/// steps. Patterns are whitespace-separated tokens, one per step ("_" holds, "." rests; bars may
/// be split with "|" for reading); drum patterns are one character per step.
/// </summary>
internal sealed record MusicTheme
{
    public required float Bpm { get; init; }

    /// <summary>MIDI note of the tonic an octave below the melody's step 0; it sets the lead's register.</summary>
    public required int Tonic { get; init; }

    public required int[] Scale { get; init; }

    /// <summary>One chord per bar: a scale degree from 0, optionally forced "M"ajor or "m"inor, "7" adds the seventh.</summary>
    public required string Chords { get; init; }

    /// <summary>Per pass: the layers that play, letters from "bpalksh" (bass, pad, arp, lead, kick, snare, hats) plus "c" for a crash at the pass start and "f" for a fill in its last bar.</summary>
    public required string[] Passes { get; init; }

    /// <summary>Melodies in scale steps from the tonic an octave up ("7" is the next octave, "#"/"b" alter), one line per melody; the n-th pass with a lead plays line n modulo the count.</summary>
    public required string[] Melody { get; init; }

    /// <summary>Steps per melody token; 2 writes melodies in eighths.</summary>
    public int MelodyStep { get; init; } = 2;

    /// <summary>One bar; "R" root, "3" third, "5" fifth, "8" octave.</summary>
    public required string Bass { get; init; }

    /// <summary>One bar; chord-tone indices upward from the pad voicing an octave up.</summary>
    public string Arp { get; init; } = ". . . . . . . . . . . . . . . .";

    /// <summary>One bar; "x" strikes the chord.</summary>
    public string Pad { get; init; } = "x _ _ _ _ _ _ _ _ _ _ _ _ _ _ _";

    public required string Kick { get; init; }
    public required string Snare { get; init; }
    public required string Hat { get; init; }
    public string Fill { get; init; } = "....X.......XoXX";

    public float Swing { get; init; }

    public required Patch Lead { get; init; }
    public required Patch BassPatch { get; init; }
    public required Patch PadPatch { get; init; }
    public required Patch ArpPatch { get; init; }
    public required DrumKit Drums { get; init; }

    public float RoomSize { get; init; } = 0.5f;
    public float ReverbWet { get; init; } = 1f;

    /// <summary>Echo time in beats; 0 turns the echo off.</summary>
    public float DelayBeats { get; init; } = 0.75f;
    public float DelayFeedback { get; init; } = 0.35f;

    public uint Seed { get; init; } = 1;

    public int Bars => Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length * Passes.Length;

    public float Seconds => Bars * 4 * 60f / Bpm;
}
