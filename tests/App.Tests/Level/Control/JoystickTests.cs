/*
 * Drives the on-screen sticks from pointer events to the snapped direction the touch detector
 * reports. Open builds a host, a canvas and one stick of the wanted type; a test then presses,
 * moves and releases the pointer, with a host step after each event before it reads the result.
 * Points are given in canvas units and go through CanvasToScreen, since the host's pointer works
 * in screen units.
 */
using System.Numerics;
using App;
using Engine.Hosting;
using Engine.Loop;
using Engine.UI;

namespace App.Tests.Level.Control;

/// <summary>The level's sticks steering through the touch detector, pressed and dragged through the host's pointer.</summary>
public sealed class JoystickTests
{
    private static readonly Vector2 ZoneCentre = new(400, 300);

    private static (HeadlessHost Host, Canvas Canvas, T Stick, TouchInputDetector Touch) Open<T>() where T : VirtualJoystick, new()
    {
        var host = new HeadlessHost(new GameLoopOptions { ScreenWidth = 1920, ScreenHeight = 1080 });
        var canvas = Canvas.Create(host.Scene);
        var stick = VirtualJoystick.Create<T>(canvas.Node, "Stick", new Vector2(600, 500), 100f);
        // Centred on (400, 300) and 600 by 500 in size, the zone spans x 100 to 700 and y 50 to
        // 550, so the press at (250, 420) falls inside it.
        stick.Node.Get<UiRect>()!.Place(Vector2.Zero, ZoneCentre, new Vector2(600, 500), new Vector2(0.5f));
        host.Step();
        // The lambda asks the stick for its direction at each read, so the detector follows later
        // drags.
        var touch = new TouchInputDetector(new BridgeMoveController(() => stick.Direction), null, null, null, null);
        return (host, canvas, stick, touch);
    }

    [Fact]
    public void The_floating_stick_centres_where_the_finger_lands_and_steers_on_one_axis()
    {
        var (host, canvas, stick, touch) = Open<ActiveFloatingJoystick>();
        Assert.Equal(JoystickMode.Floating, stick.Mode);
        var home = stick.Background.AnchoredPosition;
        var press = ZoneCentre + new Vector2(-150, 120);

        host.PointerDown(canvas.CanvasToScreen(press));
        host.Step();
        Assert.Equal(press.X, stick.Background.Rect.Center.X, 1);
        // The drag (60, 20) is mostly horizontal and snaps to (1, 0); the next one, (10, -70) from
        // the same press point, snaps to (0, -1).
        host.PointerMove(canvas.CanvasToScreen(press + new Vector2(60, 20)));
        host.Step();
        Assert.Equal(new Vector2(1, 0), touch.GetDirection());
        host.PointerMove(canvas.CanvasToScreen(press + new Vector2(10, -70)));
        host.Step();
        Assert.Equal(new Vector2(0, -1), touch.GetDirection());

        host.PointerUp(canvas.CanvasToScreen(press));
        host.Step();
        Assert.Equal(Vector2.Zero, touch.GetDirection());
        Assert.Equal(home, stick.OriginalPosition);
        // Release must undo the jump to the finger, or the stick would stay where it was last
        // pressed.
        Assert.Equal(home, stick.Background.AnchoredPosition);
    }

    [Fact]
    public void The_dynamic_stick_follows_a_finger_that_runs_past_its_rim()
    {
        var (host, canvas, stick, touch) = Open<ActiveDynamicJoystick>();
        Assert.Equal(JoystickMode.Dynamic, stick.Mode);
        host.PointerDown(canvas.CanvasToScreen(ZoneCentre));
        host.Step();
        host.PointerMove(canvas.CanvasToScreen(ZoneCentre + new Vector2(0, 250)));
        host.Step();

        Assert.Equal(new Vector2(0, 1), touch.GetDirection());
        // For a drag of 250 the background must have moved up by more than 100; a stick that
        // stayed put would still pass the direction check above.
        Assert.True(stick.Background.Rect.Center.Y > ZoneCentre.Y + 100f);
    }
}
