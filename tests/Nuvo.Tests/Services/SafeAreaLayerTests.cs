/*
 * Checks how a layer turns the phone's safe insets into the anchors of its panel, and when it asks
 * the phone for them again. Create sets the insets, builds a panel on a canvas and adds the layer,
 * which applies the area at once. Tests about later changes then resize the screen and step the
 * host. The fixture's 2400 by 1080 screen is the base of the expected fractions, so changing its
 * size means changing them too.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Nuvo.Tests.Services;

public sealed class SafeAreaLayerTests : IDisposable
{
    /// <summary>
    /// Name under which the fixture's bridge records the inset request; the tests count these calls
    /// to see how often the phone was asked.
    /// </summary>
    private const string SAFE_INSET = "Platform_getSafeInset";

    private readonly SdkFixture _fx = new(width: 2400, height: 1080);

    public void Dispose() => _fx.Dispose();

    private (UiRect Panel, SafeAreaLayer Layer) Create(SafeInset inset, bool mirror = false, bool conformX = true, bool conformY = true, bool log = false)
    {
        // The insets must be in place before the layer is added, because adding it reads them
        // without waiting for a step.
        _fx.Phone.SafeInsets = inset;
        var canvas = Canvas.Create(_fx.Loop.Scene);
        var node = canvas.Node.CreateChild("TopPanel");
        var panel = node.Add<UiRect>();
        var layer = new SafeAreaLayer { MirrorEnabled = mirror, ConformX = conformX, ConformY = conformY, LogEnabled = log };
        node.Add(layer);
        return (panel, layer);
    }

    private static void AssertAnchors(UiRect panel, float minX, float minY, float maxX, float maxY)
    {
        Assert.Equal(minX, panel.AnchorMin.X, 5);
        Assert.Equal(minY, panel.AnchorMin.Y, 5);
        Assert.Equal(maxX, panel.AnchorMax.X, 5);
        Assert.Equal(maxY, panel.AnchorMax.Y, 5);
    }

    /// <summary>
    /// Insets are given as left, right, top, bottom, and y grows upwards. A right inset of 80 gives
    /// a maximum x of (2400 - 80) / 2400, and a top inset of 60 a maximum y of (1080 - 60) / 1080.
    /// Mirroring applies the 80 to the left as well; an axis that doesn't conform keeps 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 80, 60, 0, false, true, true, 0f, 0f, 2320f / 2400, 1020f / 1080)]
    [InlineData(0, 80, 60, 0, true, true, true, 80f / 2400, 0f, 2320f / 2400, 1020f / 1080)]
    [InlineData(0, 80, 60, 0, false, true, false, 0f, 0f, 2320f / 2400, 1f)]
    [InlineData(0, 80, 60, 0, false, false, true, 0f, 0f, 1f, 1020f / 1080)]
    [InlineData(0, 0, 0, 0, false, true, true, 0f, 0f, 1f, 1f)]
    public void The_panel_is_anchored_to_the_safe_rectangle(int left, int right, int top, int bottom, bool mirror, bool conformX, bool conformY,
        float minX, float minY, float maxX, float maxY)
    {
        var (panel, _) = Create(new SafeInset(left, right, top, bottom), mirror, conformX, conformY);
        AssertAnchors(panel, minX, minY, maxX, maxY);
    }

    /// <summary>
    /// Left and bottom are clamped to the screen first, and right and top get what remains. With
    /// 2000 on both sides, right is cut to 400 and both x anchors meet at 2000 / 2400; with 800
    /// above and below, top is cut to 280 and both y anchors meet at 800 / 1080.
    /// </summary>
    [Theory]
    [InlineData(3000, 0, 0, 0, 1f, 0f, 1f, 1f)]
    [InlineData(0, 3000, 0, 0, 0f, 0f, 0f, 1f)]
    [InlineData(2000, 2000, 0, 0, 2000f / 2400, 0f, 2000f / 2400, 1f)]
    [InlineData(0, 0, 5000, 0, 0f, 0f, 1f, 0f)]
    [InlineData(0, 0, 800, 800, 0f, 800f / 1080, 1f, 800f / 1080)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, 1f, 1f, 1f, 1f)]
    public void Insets_larger_than_the_screen_are_clamped_so_the_anchors_stay_ordered_within_the_screen(
        int left, int right, int top, int bottom, float minX, float minY, float maxX, float maxY)
    {
        var (panel, _) = Create(new SafeInset(left, right, top, bottom));
        AssertAnchors(panel, minX, minY, maxX, maxY);
    }

    [Fact]
    public void A_negative_inset_that_makes_a_ratio_negative_leaves_the_anchors_unchanged()
    {
        // The left ratio would be -10 / 2400, so nothing is applied and the panel keeps the
        // centred anchors it had before the layer came.
        var (panel, _) = Create(new SafeInset(-10, 0, 0, 0));
        Assert.Equal(new Vector2(0.5f, 0.5f), panel.AnchorMin);
        Assert.Equal(new Vector2(0.5f, 0.5f), panel.AnchorMax);
    }

    [Fact]
    public void The_phone_side_is_asked_again_only_after_a_rotation_or_a_resize()
    {
        var (panel, _) = Create(new SafeInset(0, 80, 60, 0));
        _fx.Host.Steps(5);
        Assert.Single(_fx.Phone.Bridge.CallsTo(SAFE_INSET));

        // No step runs between the resize and the new insets, so the layer sees both together.
        // Bottom 50 and top 100 on a height of 2400 give 50 / 2400 and 2300 / 2400.
        _fx.Loop.Screen.Resize(1080, 2400);
        _fx.Phone.SafeInsets = new SafeInset(0, 0, 100, 50);
        _fx.Host.Steps(5);
        Assert.Equal(2, _fx.Phone.Bridge.CallsTo(SAFE_INSET).Count);
        AssertAnchors(panel, 0f, 50f / 2400, 1f, 2300f / 2400);

        // The screen stays upright and just its width changes, which is enough for a third
        // request.
        _fx.Loop.Screen.Resize(1200, 2400);
        _fx.Host.Steps(2);
        Assert.Equal(3, _fx.Phone.Bridge.CallsTo(SAFE_INSET).Count);
    }

    [Fact]
    public void A_panel_without_a_rect_logs_an_error_and_is_destroyed()
    {
        var node = _fx.Loop.Scene.CreateRoot("Loose");
        node.Add<SafeAreaLayer>();
        // The whole node goes, not the layer alone, and this happens during Add, before the phone
        // is asked.
        Assert.True(node.IsDestroyed);
        Assert.Equal("Cannot apply safe area - no RectTransform found on Loose", Assert.Single(_fx.Log.Errors).Message);
        Assert.Empty(_fx.Phone.Bridge.CallsTo(SAFE_INSET));
    }

    [Fact]
    public void With_logging_on_each_change_writes_the_new_area()
    {
        Create(new SafeInset(0, 80, 60, 0), log: true);
        // The width is 2400 - 80 and the height 1080 - 60, in pixels rather than anchor fractions.
        Assert.Contains("New safe area applied to TopPanel: x=0, y=0, w=2320, h=1020 on full extents w=2400, h=1080", _fx.Log.Messages);
    }
}
