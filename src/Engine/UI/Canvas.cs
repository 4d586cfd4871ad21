using System.Numerics;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// A screen overlay laid out in reference pixels (1920x1080 unless set). It is scaled to fit the window:
/// the scale is the smaller of the two ratios, and the canvas grows along the other axis so it always covers
/// the whole window. Canvas space is y-up with the origin at the bottom-left.
/// </summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);

    /// <summary>Canvases draw in ascending order (higher is on top).</summary>
    public int SortOrder { get; set; }

    /// <summary>Pixels per canvas unit for the current window.</summary>
    public float Scale
    {
        get
        {
            var screen = ScreenSize;
            return MathF.Min(screen.X / ReferenceResolution.X, screen.Y / ReferenceResolution.Y);
        }
    }

    /// <summary>The canvas size in canvas units.</summary>
    public Vector2 Size => ScreenSize / Scale;

    public RectF Rect => new(0, 0, Size.X, Size.Y);

    /// <summary>The window size in pixels (the loop's screen; 1920x1080 when detached).</summary>
    public Vector2 ScreenSize
    {
        get
        {
            var screen = (Game ?? Engine.Loop.GameLoop.Current)?.Screen;
            return screen == null ? ReferenceResolution : new Vector2(screen.Width, screen.Height);
        }
    }

    /// <summary>A window pixel (origin top-left, y down) to canvas units.</summary>
    public Vector2 ScreenToCanvas(Vector2 pixel)
    {
        var scale = Scale;
        return new Vector2(pixel.X / scale, (ScreenSize.Y - pixel.Y) / scale);
    }

    public Vector2 CanvasToScreen(Vector2 point)
    {
        var scale = Scale;
        return new Vector2(point.X * scale, ScreenSize.Y - point.Y * scale);
    }

    /// <summary>Creates a root node holding a canvas.</summary>
    public static Canvas Create(Scene scene, string name = "Canvas", int sortOrder = 0)
    {
        var node = scene.CreateRoot(name);
        var canvas = node.Add<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }
}
