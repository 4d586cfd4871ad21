using System.Text;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Breaks text into lines no wider than a width, at spaces (a word longer than the width gets a line of its own).</summary>
public static class TextWrap
{
    /// <summary>The text with line breaks inserted; existing breaks are kept.</summary>
    public static string Wrap(ITextMeasurer measurer, string text, float size, float maxWidth)
    {
        if (maxWidth <= 0f || text.Length == 0) return text;
        var result = new StringBuilder(text.Length + 8);
        var paragraphs = text.Split('\n');
        for (var p = 0; p < paragraphs.Length; p++)
        {
            if (p > 0) result.Append('\n');
            var line = new StringBuilder();
            foreach (var word in paragraphs[p].Split(' '))
            {
                if (line.Length == 0) { line.Append(word); continue; }
                var candidate = line + " " + word;
                if (measurer.Measure(candidate, size).X <= maxWidth) line.Append(' ').Append(word);
                else
                {
                    result.Append(line).Append('\n');
                    line.Clear().Append(word);
                }
            }
            result.Append(line);
        }
        return result.ToString();
    }
}
