using System.Globalization;

namespace Engine.Platform;

/// <summary>The command line of the game: host options plus the game's own few.</summary>
public sealed class HostOptions
{
    public string? ScreenshotFile { get; private set; }

    /// <summary>Frames to render before the screenshot is written.</summary>
    public int Frames { get; private set; } = 60;

    public int? BenchFrames { get; private set; }

    /// <summary>With <see cref="BenchFrames"/>: the file the last measured frame's quads are written to (for the bare baseline to draw).</summary>
    public string? BenchQuadsFile { get; private set; }

    /// <summary>Exit as soon as the first frame has been presented: start-up measured from outside.</summary>
    public bool FirstFrame { get; private set; }

    public string? DataDirectory { get; private set; }

    public string? FontFile { get; private set; }

    /// <summary>Opens this level directly.</summary>
    public int? Level { get; private set; }

    public string? ExportAudioDirectory { get; private set; }

    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    /// <summary>Insets in pixels that a phone's notch, rounded corners or home bar keep free, simulated on the desktop.</summary>
    public SafeAreaInsets? SafeArea { get; private set; }

    public static string Usage => """
        Options:
          --screenshot FILE   render --frames N frames (default 60), write the picture as PNG and exit
          --frames N          frames to render before the screenshot
          --bench-frames N    measure N steady frames (after a scene load settles): median and 95th percentile of
                              update and draw times, quads, draw calls and bytes allocated, then exit
          --bench-quads FILE  with --bench-frames, write the last measured frame's quads to FILE (bench/Bare --quads)
          --first-frame       exit once the first frame is on screen (to time start-up)
          --data-dir DIR      keep preferences and logs in DIR
          --font FILE         the TrueType font to draw text with
          --size WxH          window size (default 1280x720)
          --safe-area L,T,R,B keep panels out of these insets (pixels from the left, top, right and bottom edge), as a notched phone would
          --level N           open level N directly
          --export-audio DIR  write every sound and music track as a WAV file into DIR and exit
        """;

    /// <summary>
    /// Parses the arguments; a bad one throws <see cref="ArgumentException"/> with a message for the user. With
    /// <paramref name="levelCount"/>, <c>--level</c> must name one of that many levels.
    /// </summary>
    public static HostOptions Parse(IReadOnlyList<string> args, int? levelCount = null)
    {
        var o = new HostOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            string Next() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{a} needs a value.");
            int NextInt(int min, int max = int.MaxValue)
            {
                var v = Next();
                if (int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= min && n <= max) return n;
                throw new ArgumentException(max == int.MaxValue
                    ? $"{a} needs a whole number of at least {min}, not \"{v}\"."
                    : $"{a} needs a whole number from {min} to {max}, not \"{v}\".");
            }

            switch (a)
            {
                case "--screenshot": o.ScreenshotFile = Next(); break;
                case "--frames": o.Frames = NextInt(1); break;
                case "--bench-frames": o.BenchFrames = NextInt(1); break;
                case "--bench-quads": o.BenchQuadsFile = Next(); break;
                case "--first-frame": o.FirstFrame = true; break;
                case "--data-dir": o.DataDirectory = Next(); break;
                case "--font": o.FontFile = Next(); break;
                case "--level": o.Level = NextInt(0, levelCount is > 0 and var count ? count - 1 : int.MaxValue); break;
                case "--export-audio": o.ExportAudioDirectory = Next(); break;
                case "--size":
                    var s = Next().Split('x');
                    if (s.Length != 2 || !int.TryParse(s[0], out var w) || !int.TryParse(s[1], out var h) || w < 64 || h < 64)
                        throw new ArgumentException($"--size needs WIDTHxHEIGHT, at least 64x64.");
                    o.Width = w;
                    o.Height = h;
                    break;
                case "--safe-area": o.SafeArea = SafeAreaInsets.Parse(Next()); break;
                default: throw new ArgumentException($"Unknown option \"{a}\".");
            }
        }
        return o;
    }
}
