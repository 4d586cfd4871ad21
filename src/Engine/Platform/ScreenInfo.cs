using Engine.Maths;

namespace Engine.Platform;

/// <summary>The window (or simulated screen) in pixels, and the part of it that is safe from cut-outs.</summary>
public sealed class ScreenInfo
{
    internal ScreenInfo(int width, int height) => Resize(width, height);

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Insets in pixels from each edge that the safe area leaves out (a setting can simulate a phone's notch).</summary>
    public (float Left, float Bottom, float Right, float Top) SafeInsets { get; private set; }

    /// <summary>The safe area in pixels, origin at the bottom-left.</summary>
    public RectF SafeArea => new(SafeInsets.Left, SafeInsets.Bottom,
        Math.Max(0, Width - SafeInsets.Left - SafeInsets.Right), Math.Max(0, Height - SafeInsets.Bottom - SafeInsets.Top));

    public float Dpi { get; set; } = 96f;

    /// <summary>Raised after the size changes.</summary>
    public event Action? Resized;

    public void Resize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        Resized?.Invoke();
    }

    public void SetSafeInsets(float left, float bottom, float right, float top) =>
        SafeInsets = (Math.Max(0, left), Math.Max(0, bottom), Math.Max(0, right), Math.Max(0, top));
}
