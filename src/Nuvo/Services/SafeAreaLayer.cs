using System.Globalization;
using System.Numerics;
using Engine.Diagnostics;
using Engine.Maths;
using Engine.Platform;
using Engine.Scenes;
using Engine.UI;

namespace Nuvo;

/// <summary>
/// Keeps its panel inside the screen's safe area: asks the platform side for the insets and sets the panel's
/// anchors to the safe rectangle, again whenever the orientation or the screen size changes (never on an
/// unchanged frame). Insets larger than the screen are clamped, so the anchors stay within 0..1 with min not above max.
/// </summary>
public sealed class SafeAreaLayer : Component
{
    private bool _mirrorEnabled;
    private bool _conformX = true;
    private bool _conformY = true;
    private bool _logEnabled;
    private UiRect? _panel;
    private Orientation? _orientation;
    private int _screenWidth;
    private int _screenHeight;
    private SafeInset _inset;
    private RectF _safeArea;

    private enum Orientation
    {
        Portrait,
        Landscape,
    }

    /// <summary>Use the larger of the left and right insets on both sides.</summary>
    public bool MirrorEnabled { get => _mirrorEnabled; set => _mirrorEnabled = value; }

    /// <summary>Follow the insets horizontally; when false the panel spans the full width.</summary>
    public bool ConformX { get => _conformX; set => _conformX = value; }

    /// <summary>Follow the insets vertically; when false the panel spans the full height.</summary>
    public bool ConformY { get => _conformY; set => _conformY = value; }

    public bool LogEnabled { get => _logEnabled; set => _logEnabled = value; }

    /// <summary>The insets last used (after mirroring and clamping).</summary>
    public SafeInset Inset => _inset;

    /// <summary>The safe rectangle last computed, in pixels from the bottom-left.</summary>
    public RectF SafeArea => _safeArea;

    protected override void OnCreate()
    {
        _panel = Node.Get<UiRect>();
        if (_panel == null)
        {
            Log.Error("Cannot apply safe area - no RectTransform found on " + Node.Name);
            Node.Destroy();
            return;
        }
        Refresh();
    }

    protected override void OnUpdate(float dt) => Refresh();

    /// <summary>Applies the safe area when the orientation or the screen size changed since the last time.</summary>
    internal void Refresh()
    {
        if (_panel == null) return;
        var screen = Screen;
        var width = screen.Width;
        var height = screen.Height;
        var orientation = width >= height ? Orientation.Landscape : Orientation.Portrait;
        if (_orientation != null && orientation == _orientation && width == _screenWidth && height == _screenHeight) return;
        _orientation = orientation;
        _screenWidth = width;
        _screenHeight = height;

        var inset = Platform.GetSafeInset();
        if (_mirrorEnabled) inset.left = inset.right = Math.Max(inset.left, inset.right);
        inset = Clamp(inset, width, height);
        _inset = inset;
        _safeArea = new RectF(inset.left, inset.bottom, width - inset.left - inset.right, height - inset.top - inset.bottom);
        ApplySafeArea(_safeArea);
    }

    internal void ApplySafeArea(RectF r)
    {
        if (_panel == null) return;
        var width = _screenWidth;
        var height = _screenHeight;
        if (!_conformX) r = new RectF(0, r.Y, width, r.Height);
        if (!_conformY) r = new RectF(r.X, 0, r.Width, height);
        if (width > 0 && height > 0)
        {
            var minX = r.X / width;
            var minY = r.Y / height;
            var maxX = (r.X + r.Width) / width;
            var maxY = (r.Y + r.Height) / height;
            if (minX >= 0 && minY >= 0 && maxX >= 0 && maxY >= 0)
            {
                minX = Math.Min(minX, 1f);
                minY = Math.Min(minY, 1f);
                _panel.AnchorMin = new Vector2(minX, minY);
                _panel.AnchorMax = new Vector2(Math.Clamp(maxX, minX, 1f), Math.Clamp(maxY, minY, 1f));
            }
        }
        if (_logEnabled)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture,
                "New safe area applied to {0}: x={1}, y={2}, w={3}, h={4} on full extents w={5}, h={6}",
                Node.Name, r.X, r.Y, r.Width, r.Height, width, height));
        }
    }

    // An inset cannot take more than the screen (nor more than what the opposite inset left).
    private static SafeInset Clamp(SafeInset inset, int width, int height)
    {
        inset.left = Math.Min(inset.left, width);
        inset.right = Math.Min(inset.right, width - Math.Max(inset.left, 0));
        inset.bottom = Math.Min(inset.bottom, height);
        inset.top = Math.Min(inset.top, height - Math.Max(inset.bottom, 0));
        return inset;
    }

    private ScreenInfo Screen =>
        (Game ?? Engine.Loop.GameLoop.Current)?.Screen ?? throw new InvalidOperationException("The safe area needs a game loop's screen.");
}
