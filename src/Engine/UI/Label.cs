using System.Numerics;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Text inside its rectangle: aligned to one of nine points, optionally wrapped at the rectangle's width and
/// optionally shrunk to fit (<see cref="BestFit"/>). Wrapping and fitting are measured through the draw context's
/// <see cref="ITextMeasurer"/>, so tests need no font; the label hands the renderer text whose line breaks are
/// already placed, so measured and drawn lines agree.
/// </summary>
public sealed class Label : Graphic
{
    private string _text = "";
    private Layout _cache;

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>Line height in canvas units (the largest size when <see cref="BestFit"/> is on).</summary>
    public float FontSize { get; set; } = 36f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Breaks lines at spaces to keep within the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Shrinks the text (down to <see cref="MinFontSize"/>) until it fits the rectangle.</summary>
    public bool BestFit { get; set; }

    public float MinFontSize { get; set; } = 10f;

    /// <summary>The size the text takes at <see cref="FontSize"/> with no wrapping.</summary>
    public Vector2 PreferredSize(ITextMeasurer measurer) => measurer.Measure(_text, FontSize);

    /// <summary>The lines and size this label draws inside a rectangle of the given size.</summary>
    public (string Text, float Size) Fit(ITextMeasurer measurer, Vector2 box)
    {
        if (_cache.Matches(_text, FontSize, box, Wrap, BestFit, MinFontSize, measurer)) return (_cache.Result, _cache.ResultSize);
        var size = FontSize;
        var text = Wrap ? TextWrap.Wrap(measurer, _text, size, box.X) : _text;
        if (BestFit && !Fits(measurer, text, size, box))
        {
            // Largest size that fits, by bisection; the minimum is used even when it does not fit.
            float lo = Math.Min(MinFontSize, FontSize), hi = FontSize;
            for (var i = 0; i < 12; i++)
            {
                var mid = (lo + hi) * 0.5f;
                var t = Wrap ? TextWrap.Wrap(measurer, _text, mid, box.X) : _text;
                if (Fits(measurer, t, mid, box)) lo = mid; else hi = mid;
            }
            size = lo;
            text = Wrap ? TextWrap.Wrap(measurer, _text, size, box.X) : _text;
        }
        _cache = new Layout(_text, FontSize, box, Wrap, BestFit, MinFontSize, measurer, text, size);
        return (text, size);
    }

    public override void Draw(IDrawContext context, RectF rect, in Matrix3x2 transform, float alpha)
    {
        if (_text.Length == 0) return;
        var color = DrawColor(alpha);
        if (color.A <= 0f) return;
        var (text, size) = Fit(context.Text, rect.Size);
        var anchor = AnchorPoint(rect, Align);
        context.DrawText(text, size, Matrix3x2.CreateTranslation(anchor) * transform, color, Align);
    }

    /// <summary>The point of the rectangle that the alignment names.</summary>
    public static Vector2 AnchorPoint(RectF r, TextAlign align) => align switch
    {
        TextAlign.TopLeft => new(r.X, r.YMax),
        TextAlign.Top => new(r.Center.X, r.YMax),
        TextAlign.TopRight => new(r.XMax, r.YMax),
        TextAlign.Left => new(r.X, r.Center.Y),
        TextAlign.Right => new(r.XMax, r.Center.Y),
        TextAlign.BottomLeft => new(r.X, r.Y),
        TextAlign.Bottom => new(r.Center.X, r.Y),
        TextAlign.BottomRight => new(r.XMax, r.Y),
        _ => r.Center,
    };

    private static bool Fits(ITextMeasurer measurer, string text, float size, Vector2 box)
    {
        var m = measurer.Measure(text, size);
        return m.X <= box.X + 0.01f && m.Y <= box.Y + 0.01f;
    }

    private readonly record struct Layout(
        string? Source, float FontSize, Vector2 Box, bool Wrap, bool BestFit, float MinSize, ITextMeasurer? Measurer,
        string Result, float ResultSize)
    {
        public bool Matches(string source, float fontSize, Vector2 box, bool wrap, bool bestFit, float minSize, ITextMeasurer measurer) =>
            ReferenceEquals(Source, source) && FontSize == fontSize && Box == box && Wrap == wrap && BestFit == bestFit
            && MinSize == minSize && ReferenceEquals(Measurer, measurer);
    }
}
