namespace App.Music;

/// <summary>Scale steps written as text: "0" the tonic, "7" its octave, "-1" the step below, "4#" a raised fifth.</summary>
internal static class Degree
{
    public static int Semitones(string token, int[] scale)
    {
        int accidental = 0;
        ReadOnlySpan<char> digits = token;
        while (digits.Length > 0 && digits[^1] is '#' or 'b')
        {
            accidental += digits[^1] == '#' ? 1 : -1;
            digits = digits[..^1];
        }
        if (!int.TryParse(digits, out int step)) throw new FormatException($"Not a scale step: \"{token}\".");
        return Step(step, scale) + accidental;
    }

    /// <summary>Semitones above the tonic of a scale step, counting octaves for steps outside 0 to 6.</summary>
    public static int Step(int step, int[] scale)
    {
        int octave = (int)Math.Floor(step / (double)scale.Length);
        return 12 * octave + scale[step - octave * scale.Length];
    }
}
