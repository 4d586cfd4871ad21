using Desktop.Tests.Support;

namespace Desktop.Tests.Scenes;

/// <summary>
/// A tiny atlas written at run time. "marker" (32x32) tells orientation apart: its top half is red with a green
/// block at the top-left, its bottom half blue. "ghost" (32x32) is white at half alpha. A transparent gap separates
/// them, as in the game's atlases, so linear sampling does not bleed one into the other.
/// </summary>
public static class TestAtlas
{
    public const string Name = "test";
    public const int PixelsPerUnit = 32;

    public static readonly (byte R, byte G, byte B) Red = (230, 30, 30);
    public static readonly (byte R, byte G, byte B) Green = (30, 200, 60);
    public static readonly (byte R, byte G, byte B) Blue = (40, 60, 230);

    /// <summary>Writes Art/test.png and Art/test.json under <paramref name="contentRoot"/>.</summary>
    public static void Write(string contentRoot)
    {
        var art = Path.Combine(contentRoot, "Art");
        Directory.CreateDirectory(art);
        const int w = 66, h = 32;
        var rgba = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var i = (y * w + x) * 4;
            (byte r, byte g, byte b, byte a) c = x < 32 ? y < 16 ? (x < 8 ? Rgb(Green) : Rgb(Red)) : Rgb(Blue)
                : x < 34 ? ((byte)0, (byte)0, (byte)0, (byte)0)
                : ((byte)255, (byte)255, (byte)255, (byte)128);
            (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = c;
        }
        new PngFile(w, h, rgba).Write(Path.Combine(art, Name + ".png"));
        File.WriteAllText(Path.Combine(art, Name + ".json"), $$"""
            {
              "image": "{{Name}}.png", "width": {{w}}, "height": {{h}}, "pixelsPerUnit": {{PixelsPerUnit}},
              "sprites": [
                { "name": "marker", "x": 0, "y": 0, "w": 32, "h": 32 },
                { "name": "ghost", "x": 34, "y": 0, "w": 32, "h": 32 }
              ]
            }
            """);
    }

    private static (byte, byte, byte, byte) Rgb((byte R, byte G, byte B) c) => (c.R, c.G, c.B, 255);
}
