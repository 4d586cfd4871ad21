/*
 * Presses, drags and releases a VirtualJoystick in its fixed, floating and dynamic modes and
 * checks the direction it reports and where its handle and base end up. Make places a stick with
 * known numbers, and the Directions table feeds the same drag offsets to the fixed and floating
 * tests. Most tests send Press, Move and Release straight to the UI input in that order; the zone
 * test goes through host pointer events and needs a Step after each for it to take effect.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class VirtualJoystickTests
{
    private static readonly Vector2 ZoneCentre = new(400, 300);

    /// <summary>
    /// The zone is placed again by its centre, so it spans x 100 to 700 and y 50 to 550. With
    /// radius 100 the dead zone of 0.1 is 10 canvas units, the edge used in the Directions table.
    /// </summary>
    private static (UiFixture F, VirtualJoystick Stick) Make(JoystickMode mode, int width = 1920, int height = 1080)
    {
        var f = new UiFixture(width, height);
        var stick = VirtualJoystick.Create(f.Canvas.Node, "Joystick", new Vector2(600, 500), radius: 100f, mode);
        stick.Node.Get<UiRect>()!.Place(Vector2.Zero, ZoneCentre, new Vector2(600, 500), new Vector2(0.5f));
        stick.DeadZone = 0.1f;
        return (f, stick);
    }

    /// <summary>
    /// Expected values are the offset divided by the radius, cut to length 1: (300, 400) is 500
    /// long, so it becomes (0.6, 0.8).
    /// </summary>
    public static TheoryData<float, float, float, float> Directions => new()
    {
        // drag offset from the press (canvas units, radius 100) -> direction
        { 0, 0, 0, 0 },
        { 5, 5, 0, 0 },         // inside the dead zone: exactly zero
        { 10, 0, 0, 0 },        // on its edge: still zero
        { 11, 0, 0.11f, 0 },    // just past it: the raw value, not rescaled
        { 50, 0, 0.5f, 0 },
        { 0, -80, 0, -0.8f },
        { 30, 40, 0.3f, 0.4f },
        { 300, 400, 0.6f, 0.8f },  // beyond the radius: clamped to length 1
        { -1000, 0, -1, 0 },
    };

    [Theory]
    [MemberData(nameof(Directions))]
    public void A_fixed_stick_reads_the_drag_from_its_centre(float dx, float dy, float ex, float ey)
    {
        var (f, stick) = Make(JoystickMode.Fixed);
        var centre = stick.Background.Rect.Center;
        f.Ui.Press(f.Pixel(centre));
        f.Ui.Move(f.Pixel(centre + new Vector2(dx, dy)));
        AssertDirection(new Vector2(ex, ey), stick.Direction);
        Assert.True(stick.Direction.Length() <= 1f + 1e-5f);
        // The tolerance above would accept a tiny leftover, so the dead zone is checked again for
        // an exact zero.
        if (ex == 0 && ey == 0) Assert.Equal(Vector2.Zero, stick.Direction);
        // The handle follows the clamped direction and not the finger, so it stays within one
        // radius of the base and rests at the centre inside the dead zone.
        Assert.Equal(stick.Direction * 100f, stick.Handle.AnchoredPosition);

        f.Ui.Release(f.Pixel(centre + new Vector2(dx, dy)));
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(Vector2.Zero, stick.Handle.AnchoredPosition);
        Assert.False(stick.IsHeld);
    }

    [Theory]
    [MemberData(nameof(Directions))]
    public void A_floating_stick_centres_on_the_press_on_a_scaled_canvas(float dx, float dy, float ex, float ey)
    {
        // The smaller window makes pixels and canvas units differ, so a stick that measured the
        // drag in raw pixels would miss the table's values.
        var (f, stick) = Make(JoystickMode.Floating, 1280, 720);
        var home = stick.Background.AnchoredPosition;
        // This is (250, 420), inside the zone but away from its centre, so the base has to move
        // for the next check to hold.
        var press = ZoneCentre + new Vector2(-150, 120); // off the base's resting place
        f.Ui.Press(f.Pixel(press));
        AssertDirection(press, stick.Background.Rect.Center);
        f.Ui.Move(f.Pixel(press + new Vector2(dx, dy)));
        AssertDirection(new Vector2(ex, ey), stick.Direction);
        f.Ui.Release(f.Pixel(press + new Vector2(dx, dy)));
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(home, stick.Background.AnchoredPosition);
    }

    [Fact]
    public void A_dynamic_stick_drags_its_base_along_past_the_threshold()
    {
        var (f, stick) = Make(JoystickMode.Dynamic);
        stick.MoveThreshold = -1f; // stored as its absolute value
        Assert.Equal(1f, stick.MoveThreshold);
        var press = ZoneCentre;
        f.Ui.Press(f.Pixel(press));
        f.Ui.Move(f.Pixel(press + new Vector2(250, 0)));
        AssertDirection(new Vector2(1, 0), stick.Direction);
        // 2.5 radii out with threshold 1: the base moved 1.5 radii after the finger.
        AssertDirection(press + new Vector2(150, 0), stick.Background.Rect.Center);
        // The finger now sits on the base's new centre, so the direction is zero although it is
        // 150 units from the first press.
        f.Ui.Move(f.Pixel(press + new Vector2(150, 0)));
        Assert.Equal(Vector2.Zero, stick.Direction);
        f.Ui.Release(f.Pixel(press + new Vector2(150, 0)));
        AssertDirection(ZoneCentre, stick.Background.Rect.Center);
    }

    [Fact]
    public void The_stick_keeps_its_press_outside_its_zone_and_ignores_presses_elsewhere()
    {
        var (f, stick) = Make(JoystickMode.Fixed);
        f.Host.PointerDown(f.Pixel(new Vector2(1500, 800))); // outside the zone
        f.Host.Step();
        Assert.False(stick.IsHeld);
        f.Host.PointerUp(f.Pixel(new Vector2(1500, 800)));
        f.Host.Step();

        var centre = stick.Background.Rect.Center;
        f.Host.PointerDown(f.Pixel(centre));
        f.Host.Step();
        f.Host.PointerMove(f.Pixel(centre + new Vector2(0, 900))); // far above the zone
        f.Host.Step();
        // Leaving the zone does not end the hold, and 900 units up is cut to a length of exactly
        // 1.
        Assert.Equal(new Vector2(0, 1), stick.Direction);
        f.Host.PointerUp(f.Pixel(centre + new Vector2(0, 900)));
        f.Host.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void A_stick_hidden_while_held_reads_zero()
    {
        var (f, stick) = Make(JoystickMode.Floating);
        f.Ui.Press(f.Pixel(ZoneCentre));
        f.Ui.Move(f.Pixel(ZoneCentre + new Vector2(60, 0)));
        Assert.NotEqual(Vector2.Zero, stick.Direction);
        // Hiding happens with no release sent, so the stick has to drop its hold by itself; the
        // release that follows then arrives for a stick no longer held.
        stick.Node.SetActive(false);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.False(stick.IsHeld);
        f.Ui.Release(f.Pixel(ZoneCentre));
    }

    /// <summary>
    /// Compares by distance, so rounding from the trip through pixels is forgiven; it serves for
    /// points as well as directions.
    /// </summary>
    private static void AssertDirection(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
