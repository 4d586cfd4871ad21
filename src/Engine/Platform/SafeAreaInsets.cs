using System.Globalization;

namespace Engine.Platform;

/// <summary>Pixels from each edge of the window that the safe area leaves out.</summary>
public readonly record struct SafeAreaInsets(int Left, int Top, int Right, int Bottom)
{
    /// <summary>Reads "LEFT,TOP,RIGHT,BOTTOM" (whole pixels, none negative); a bad text throws <see cref="ArgumentException"/> with a message for the user.</summary>
    public static SafeAreaInsets Parse(string text)
    {
        var parts = text.Split(',');
        var values = new int[4];
        if (parts.Length != 4) throw Bad(text);
        for (var i = 0; i < 4; i++)
        {
            if (!int.TryParse(parts[i].Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out values[i])) throw Bad(text);
        }
        return new SafeAreaInsets(values[0], values[1], values[2], values[3]);
    }

    private static ArgumentException Bad(string text) =>
        new($"--safe-area needs LEFT,TOP,RIGHT,BOTTOM in whole pixels, none negative, not \"{text}\".");
}
