/*
 * Checks that an element has one placement for landscape and a second for portrait, swapped as the
 * window is resized. Each test builds the same bar through Element, gives it a portrait placement,
 * resizes the screen and steps the host before reading the result.
 */
using System.Numerics;
using Engine.Maths;
using Engine.UI;

namespace App.Tests.UI;

public sealed class PortraitPlacementTests : IDisposable
{
    private readonly UiFixture _ui = new(1280, 720);

    public void Dispose() => _ui.Dispose();

    private UiRect Element()
    {
        _ui.Canvas.FollowOrientation = true;
        var rect = _ui.Canvas.Node.CreateChild("Bar").Add<UiRect>();
        // In canvas units, not window pixels: on a 1920 by 1080 canvas, x = 960 - 920 = 40 and y =
        // 1080 - 20 - 120 = 940.
        rect.Place(new Vector2(0.5f, 1f), new Vector2(0, -20), new Vector2(1840, 120));
        return rect;
    }

    [Fact]
    public void A_portrait_window_takes_the_second_placement_and_turning_back_restores_the_first()
    {
        var rect = Element();
        PortraitPlacement.Set(rect, new Vector2(0f, 1f), new Vector2(30, -40), new Vector2(1000, 250), new Vector2(0f, 1f));
        Assert.Equal(new RectF(40, 940, 1840, 120), rect.Rect);

        _ui.Loop.Screen.Resize(600, 900);
        _ui.Host.Step();
        Assert.True(_ui.Canvas.IsPortrait);
        Assert.Equal(new RectF(30, 1920 - 40 - 250, 1000, 250), rect.Rect);

        _ui.Loop.Screen.Resize(1280, 720);
        _ui.Host.Step();
        Assert.Equal(new RectF(40, 940, 1840, 120), rect.Rect);
    }

    [Fact]
    public void Moving_keeps_the_anchors_and_a_scale_shrinks_the_element_in_portrait_only()
    {
        var rect = Element();
        PortraitPlacement.Move(rect, new Vector2(0, -60), new Vector2(1040, 250), scale: 0.8f);
        _ui.Loop.Screen.Resize(1080, 1920);
        _ui.Host.Step();

        // Still centred, now on a width of 1080: x = 540 - 520 = 20. The rect keeps its unscaled
        // size.
        Assert.Equal(new RectF(20, 1920 - 60 - 250, 1040, 250), rect.Rect);
        Assert.Equal(new Vector2(0.8f), rect.Transform.LocalScale);
        _ui.Loop.Screen.Resize(1920, 1080);
        _ui.Host.Step();
        Assert.Equal(Vector2.One, rect.Transform.LocalScale);
    }
}
