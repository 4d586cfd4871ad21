/*
 * Pins how ViewportHandler turns a unit size and the screen's aspect into the camera's
 * orthographic size and a visible world rectangle, and when it does so. UiFixture supplies the
 * screen size, and each test puts the camera and the handler on one node.
 */
using System.Numerics;
using Engine.Rendering;

namespace App.Tests.UI;

public class ViewportHandlerTests
{
    /// <summary>
    /// With unit size 20 and aspect 0.5, Portrait fixes the height at 20, so the width is 10;
    /// Landscape fixes the width at 20, so the height is 40. The orthographic size is half the
    /// height.
    /// </summary>
    [Theory]
    [InlineData(ViewportHandler.Constraint.Portrait, 10f, 20f, 10f)]
    [InlineData(ViewportHandler.Constraint.Landscape, 20f, 40f, 20f)]
    public void The_constraint_picks_which_dimension_shows_the_unit_size(
        ViewportHandler.Constraint constraint, float orthographic, float height, float width)
    {
        using var ui = new UiFixture(width: 540, height: 1080);
        var node = ui.Loop.Scene.CreateRoot("Camera");
        node.Transform.Position = new Vector2(3, 4);
        var camera = node.Add<Camera2D>();
        var handler = node.Add(new ViewportHandler { constraint = constraint });
        Assert.Equal(0.5f, handler.Aspect);

        handler.UnitSize = 20f;

        Assert.Equal(orthographic, camera.OrthographicSize, 4);
        Assert.Equal(height, handler.Height, 4);
        Assert.Equal(width, handler.Width, 4);
        Assert.Equal(new Vector3(3 - width / 2, 4 - height / 2, 0), handler.BottomLeft);
        Assert.Equal(new Vector3(3, 4, 0), handler.MiddleCenter);
        Assert.Equal(new Vector3(3 + width / 2, 4 + height / 2, 0), handler.TopRight);
        Assert.Equal(new Vector3(3, 4 + height / 2, 0), handler.TopCenter);
    }

    [Fact]
    public void Values_are_computed_at_creation_and_not_again_when_the_camera_moves()
    {
        using var ui = new UiFixture(width: 1000, height: 1000);
        var node = ui.Loop.Scene.CreateRoot("Camera");
        var camera = node.Add<Camera2D>();
        var handler = node.Add<ViewportHandler>();
        Assert.Equal(0.5f, camera.OrthographicSize);
        Assert.Equal(1f, handler.Width);

        node.Transform.Position = new Vector2(10, 0);
        ui.Host.Step();
        // The node now stands at x = 10, but the centre is still the one computed at the origin.
        Assert.Equal(Vector3.Zero, handler.MiddleCenter);
    }
}
