using System.Numerics;

namespace Engine.Rendering;

/// <summary>Measures text; the desktop measures with its font, tests with <see cref="ApproximateTextMeasurer"/>.</summary>
public interface ITextMeasurer
{
    /// <summary>The size of <paramref name="text"/> drawn with line height <paramref name="size"/>, in the same units.</summary>
    Vector2 Measure(string text, float size);
}
