using System.Numerics;
using Engine.Loop;
using Engine.Maths;
using Engine.UI;

namespace Desktop.Tests.Scenes;

/// <summary>
/// Lists what the screens draw into the safe-area insets: every shown picture and text of every canvas whose box
/// reaches past the safe rectangle. Backdrops, bands and backgrounds that span the whole width or height of the
/// screen are meant to run under a notch and are left out.
/// </summary>
public static class SafeAreaReport
{
    public static void Print(GameLoop loop)
    {
        var safe = loop.Screen.SafeArea;
        var shown = 0;
        foreach (var root in loop.Scene.Roots)
        {
            if (root.Get<Canvas>() is not { } canvas) continue;
            foreach (var graphic in root.GetAllInChildren<Graphic>())
            {
                if (!graphic.IsActiveAndEnabled || graphic.Color.A <= 0f) continue;
                var rect = graphic.RectTransform;
                var box = rect.Rect;
                if (box.Width <= 0f || box.Height <= 0f) continue;
                var size = canvas.Size;
                if (box.Width >= size.X - 1f || box.Height >= size.Y - 1f) continue;
                var pixels = ScreenBounds(canvas, rect, box);
                shown++;
                // Half a pixel of slack for rounding at the edges.
                if (pixels.X < safe.X - 0.5f || pixels.Y < safe.Y - 0.5f || pixels.XMax > safe.XMax + 0.5f || pixels.YMax > safe.YMax + 0.5f)
                    Console.WriteLine($"outside the safe area: {graphic.Node.Path} at {Describe(pixels)}, safe area {Describe(safe)}");
            }
        }
        Console.WriteLine($"safe area checked: {shown} shown, inside {Describe(safe)}");
    }

    // The box as drawn (node scales and rotations included), in window pixels from the bottom-left.
    private static RectF ScreenBounds(Canvas canvas, UiRect rect, RectF box)
    {
        var m = rect.DrawMatrix;
        var scale = canvas.Scale;
        Vector2[] corners = [new(box.X, box.Y), new(box.XMax, box.Y), new(box.X, box.YMax), new(box.XMax, box.YMax)];
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var p = Vector2.Transform(corner, m) * scale;
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static string Describe(RectF r) => $"({r.X:0},{r.Y:0} {r.Width:0}x{r.Height:0})";
}
