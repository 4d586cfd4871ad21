using System.Numerics;
using Engine.Loop;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// A screen overlay laid out in reference units (1920x1080 unless set). It is scaled to fit the window: the scale
/// is the smaller of the two ratios window / reference, and the canvas grows along the other axis so that it always
/// covers the whole window exactly (a 2400x1080 window gives a 2400x1080 canvas at scale 1; 1280x720 gives
/// 1920x1080 at scale 2/3; 1080x1080 gives 1920x1920 at scale 0.5625). Everything is computed from the current
/// window size, so a resize is right on the next draw or hit test without any notification.
/// Canvas space is y-up with the origin at the bottom-left of the window.
/// </summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);

    /// <summary>
    /// When set, a window taller than wide is fitted to the reference resolution turned on its side (1080x1920 for
    /// 1920x1080): a portrait window gets the text and button sizes a landscape one of the same short side gets,
    /// instead of shrinking everything to fit the long reference width into its short side. Layouts read
    /// <see cref="IsPortrait"/> to arrange themselves for it.
    /// </summary>
    public bool FollowOrientation { get; set; }

    /// <summary>Whether the canvas is laid out for a portrait window (<see cref="FollowOrientation"/> and a window taller than wide).</summary>
    public bool IsPortrait
    {
        get
        {
            var screen = ScreenSize;
            return FollowOrientation && screen.Y > screen.X;
        }
    }

    /// <summary>Canvases draw in ascending order (higher is on top); equal orders keep scene order.</summary>
    public int SortOrder { get; set; }

    /// <summary>Window pixels per canvas unit for the current window.</summary>
    public float Scale
    {
        get
        {
            var screen = ScreenSize;
            var reference = ReferenceResolution;
            if (FollowOrientation && screen.Y > screen.X) reference = new Vector2(reference.Y, reference.X);
            if (reference.X <= 0 || reference.Y <= 0) return 1f;
            return MathF.Min(screen.X / reference.X, screen.Y / reference.Y);
        }
    }

    /// <summary>The canvas size in canvas units (the window size divided by <see cref="Scale"/>).</summary>
    public Vector2 Size => ScreenSize / Scale;

    public RectF Rect => new(0, 0, Size.X, Size.Y);

    /// <summary>The window size in pixels (the loop's screen; the reference resolution when detached).</summary>
    public Vector2 ScreenSize
    {
        get
        {
            var screen = (Game ?? GameLoop.Current)?.Screen;
            return screen == null ? ReferenceResolution : new Vector2(screen.Width, screen.Height);
        }
    }

    /// <summary>A window pixel (origin top-left, y down) to canvas units.</summary>
    public Vector2 ScreenToCanvas(Vector2 pixel)
    {
        var scale = Scale;
        return new Vector2(pixel.X / scale, (ScreenSize.Y - pixel.Y) / scale);
    }

    /// <summary>A canvas point to a window pixel (origin top-left, y down).</summary>
    public Vector2 CanvasToScreen(Vector2 point)
    {
        var scale = Scale;
        return new Vector2(point.X * scale, ScreenSize.Y - point.Y * scale);
    }

    /// <summary>
    /// Canvas units to window pixels as a matrix (scale, flip y, move to the top). A host that draws with a y-down
    /// pixel projection multiplies each draw call's transform by this; one with a y-up projection of the window uses
    /// <c>Matrix3x2.CreateScale(Scale)</c> instead.
    /// </summary>
    public Matrix3x2 CanvasToScreenMatrix
    {
        get
        {
            var scale = Scale;
            return new Matrix3x2(scale, 0, 0, -scale, 0, ScreenSize.Y);
        }
    }

    /// <summary>Lays out every active layout group on this canvas, parents before children.</summary>
    public void ApplyLayouts() => LayoutGroup.ApplyTree(Node);

    /// <summary>Creates a root node holding a canvas.</summary>
    public static Canvas Create(Scene scene, string name = "Canvas", int sortOrder = 0)
    {
        var node = scene.CreateRoot(name);
        var canvas = node.Add<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    // The pointer router is per loop; any canvas in a running scene makes sure it exists.
    protected override void OnCreate() => InstallInput();

    protected override void OnEnable() => InstallInput();

    protected override void OnStart() => InstallInput();

    private void InstallInput()
    {
        var loop = Game;
        if (loop != null) UiInput.For(loop);
    }
}
