namespace App.Music;

/// <summary>
/// A chord of a theme: its tones in root position, the same tones voiced close together in the pad register
/// (so successive chords move by small steps) and its root in the bass register.
/// </summary>
internal sealed class Chord
{
    // Fixed registers whatever the key: the pad within G3 to F#4, the bass within G1 to F#2.
    private const int PAD_LOW = 55;
    private const int BASS_LOW = 31;

    private readonly int[] _rootPosition;

    private Chord(int[] rootPosition, int[] voiced, int bassRoot)
    {
        _rootPosition = rootPosition;
        Voiced = voiced;
        BassRoot = bassRoot;
    }

    public int[] Voiced { get; }

    public int BassRoot { get; }

    /// <summary>"4" the triad on the fifth degree, "4M" forced major, "1m" forced minor, "57" with its seventh.</summary>
    public static Chord Parse(string token, MusicTheme theme)
    {
        if (token.Length == 0 || token[0] is < '0' or > '6') throw new FormatException($"Not a chord: \"{token}\".");
        int degree = token[0] - '0';
        string rest = token[1..];
        int[] scale = theme.Scale;
        int root = Degree.Step(degree, scale);
        var tones = new List<int> { root, Degree.Step(degree + 2, scale), Degree.Step(degree + 4, scale) };
        if (rest.Contains('M')) tones[1] = root + 4;
        if (rest.Contains('m')) tones[1] = root + 3;
        if (rest.Contains('M') || rest.Contains('m')) tones[2] = root + 7;
        if (rest.Contains('7')) tones.Add(Degree.Step(degree + 6, scale));

        int[] rootPosition = tones.ConvertAll(t => theme.Tonic + t).ToArray();
        int[] voiced = Array.ConvertAll(rootPosition, m => Place(m, PAD_LOW));
        Array.Sort(voiced);
        return new Chord(rootPosition, voiced, Place(rootPosition[0], BASS_LOW));
    }

    /// <summary>The bass pitch of "R", "3", "5", "7" or "8"; other tokens are no note.</summary>
    public float? Bass(string token) => token switch
    {
        "R" => BassRoot,
        "3" => BassRoot + _rootPosition[1] - _rootPosition[0],
        "5" => BassRoot + _rootPosition[2] - _rootPosition[0],
        "7" when _rootPosition.Length > 3 => BassRoot + _rootPosition[3] - _rootPosition[0],
        "8" => BassRoot + 12,
        _ => null,
    };

    /// <summary>Arpeggio tone <paramref name="token"/> counted up from the voicing an octave higher.</summary>
    public float? Arp(string token)
    {
        if (!int.TryParse(token, out int index) || index < 0) return null;
        return Voiced[index % Voiced.Length] + 12 * (1 + index / Voiced.Length);
    }

    private static int Place(int midi, int low)
    {
        int m = midi;
        while (m < low) m += 12;
        while (m >= low + 12) m -= 12;
        return m;
    }
}
