namespace Bare;

/// <summary>The bare program's command line.</summary>
public sealed class BareOptions
{
    /// <summary>Exit as soon as the first frame has been presented (the start-up baseline).</summary>
    public bool FirstFrame { get; private set; }

    /// <summary>A frame's quads written by the game's --bench-quads, drawn every frame with a plain SpriteBatch.</summary>
    public string? QuadsFile { get; private set; }

    /// <summary>Measure this many frames after a warm-up, print the figures and exit.</summary>
    public int? BenchFrames { get; private set; }

    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    public static string Usage => """
        Options:
          --first-frame     clear the window, present one frame and exit
          --quads FILE      draw the quads the game wrote with --bench-quads, every frame, with a SpriteBatch
          --bench-frames N  measure N frames after a warm-up: median and 95th percentile of update and draw, then exit
          --size WxH        window size (default 1280x720)
        """;

    public static BareOptions Parse(IReadOnlyList<string> args)
    {
        var o = new BareOptions();
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--first-frame": o.FirstFrame = true; break;
                case "--quads":
                    o.QuadsFile = i + 1 < args.Count ? args[++i] : throw new ArgumentException("--quads needs a file.");
                    break;
                case "--bench-frames":
                    o.BenchFrames = i + 1 < args.Count && int.TryParse(args[++i], out var n) && n >= 1
                        ? n
                        : throw new ArgumentException("--bench-frames needs a whole number of at least 1.");
                    break;
                case "--size":
                    var parts = (i + 1 < args.Count ? args[++i] : "").Split('x');
                    if (parts.Length != 2 || !int.TryParse(parts[0], out var w) || !int.TryParse(parts[1], out var h) || w < 64 || h < 64)
                        throw new ArgumentException("--size needs WIDTHxHEIGHT, at least 64x64.");
                    (o.Width, o.Height) = (w, h);
                    break;
                default: throw new ArgumentException($"Unknown option {args[i]}.");
            }
        }
        return o;
    }
}
