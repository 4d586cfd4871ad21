using System.Numerics;
using Engine.Rendering;
using FontStashSharp;

namespace Engine.Desktop.Text;

/// <summary>
/// Text with one TrueType font: measuring for layout, and drawing glyph quads through the host's batcher so text
/// takes any 2D transform. A size is a line height: lines are that many units apart, glyphs scaled to fit.
/// </summary>
public sealed partial class FontText : ITextMeasurer, IDisposable
{
    private const float MeasureFontSize = 64f;
    private const float MinFontSize = 4f;
    private const float MaxFontSize = 256f;

    private readonly FontSystem _system;
    private readonly float _lineRatio;
    private const int MaxCachedTexts = 512;

    private readonly List<string> _lines = new();
    private readonly Dictionary<string, string[]> _paragraphs = new(StringComparer.Ordinal);

    private FontText(FontSystem system, string path)
    {
        _system = system;
        FilePath = path;
        _lineRatio = system.GetFont(100).LineHeight / 100f;
        if (!(_lineRatio > 0f)) throw new InvalidDataException($"The font {path} has no usable line height.");
    }

    public string FilePath { get; }

    /// <summary>Reads a TrueType or OpenType font; a missing or damaged file throws <see cref="InvalidDataException"/> naming it.</summary>
    public static FontText Load(string path)
    {
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"Cannot read the font {path}: {e.Message}", e);
        }
        if (FontFileCheck.Problem(data) is { } problem)
            throw new InvalidDataException($"The font {path} cannot be used: {problem}.");
        var system = new FontSystem(new FontSystemSettings { PremultiplyAlpha = true });
        try
        {
            system.AddFont(data);
            return new FontText(system, path);
        }
        catch (Exception e) when (e is not OutOfMemoryException and not InvalidDataException)
        {
            system.Dispose();
            throw new InvalidDataException($"The font {path} is not a TrueType or OpenType font this host can read ({e.Message}).", e);
        }
    }

    public Vector2 Measure(string text, float size) => MeasureWrapped(text, size, 0f);

    /// <summary>The size of the text as drawn wrapped at <paramref name="maxWidth"/> (no wrapping when it is not positive).</summary>
    public Vector2 MeasureWrapped(string text, float size, float maxWidth)
    {
        if (string.IsNullOrEmpty(text) || size <= 0f) return Vector2.Zero;
        var font = _system.GetFont(MeasureFontSize);
        var unitsPerPixel = size / font.LineHeight;
        BreakLines(text, font, maxWidth > 0f ? maxWidth / unitsPerPixel : 0f);
        var widest = 0f;
        foreach (var line in _lines) widest = MathF.Max(widest, LineWidth(font, line));
        return new Vector2(widest * unitsPerPixel, _lines.Count * size);
    }

    public void Dispose() => _system.Dispose();

    /// <summary>Picks the rasterised size whose line height matches <paramref name="linePixels"/> on screen.</summary>
    private DynamicSpriteFont FontForPixels(float linePixels) =>
        _system.GetFont(Math.Clamp(MathF.Round(linePixels / _lineRatio), MinFontSize, MaxFontSize));

    private static float LineWidth(SpriteFontBase font, string line) => line.Length == 0 ? 0f : font.MeasureString(line).X;

    /// <summary>
    /// The text's lines between newlines. Labels hand over the same wrapped strings frame after frame, so the split
    /// is kept per string rather than redone (and reallocated) on every draw.
    /// </summary>
    private string[] Paragraphs(string text)
    {
        if (_paragraphs.TryGetValue(text, out var cached)) return cached;
        if (_paragraphs.Count >= MaxCachedTexts) _paragraphs.Clear();
        var split = text.Replace("\r\n", "\n").Split('\n');
        _paragraphs[text] = split;
        return split;
    }

    /// <summary>Splits into lines at newlines and, when <paramref name="maxWidth"/> (font pixels) is positive, between words.</summary>
    private void BreakLines(string text, SpriteFontBase font, float maxWidth)
    {
        _lines.Clear();
        // Most labels are one short line: no splitting, no new strings.
        if (text.IndexOf('\n') < 0 && (maxWidth <= 0f || LineWidth(font, text) <= maxWidth))
        {
            _lines.Add(text);
            return;
        }
        foreach (var paragraph in Paragraphs(text))
        {
            if (maxWidth <= 0f || LineWidth(font, paragraph) <= maxWidth)
            {
                _lines.Add(paragraph);
                continue;
            }
            var current = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = current.Length == 0 ? word : current + " " + word;
                if (current.Length > 0 && LineWidth(font, candidate) > maxWidth)
                {
                    _lines.Add(current);
                    current = word; // a word wider than the line stands alone rather than being cut
                }
                else current = candidate;
            }
            _lines.Add(current);
        }
    }
}
