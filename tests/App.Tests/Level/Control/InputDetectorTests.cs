/*
 * Feeds keys, stick vectors and button flags into the input detectors and checks the single
 * direction and the button presses that come out. Keyboard tests press keys on a headless host and
 * step it, because a detector built on the host's loop reports what that step took in. Touch tests
 * need no host: a lambda stands for the stick and a settable flag for a button. Reading a latched
 * press uses it up, so the order and number of IsPressed calls are part of what is tested.
 */
using System.Numerics;
using App;
using Engine.Hosting;
using Engine.Input;

namespace App.Tests.Level.Control;

public sealed class InputDetectorTests
{
    /// <summary>
    /// Opposite keys cancel before an axis is chosen: "A D W" has no horizontal part left, so W
    /// gives (0, 1). With "D W" the horizontal part survives and wins, giving (1, 0).
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("A", -1, 0)]
    [InlineData("Left", -1, 0)]
    [InlineData("D", 1, 0)]
    [InlineData("Right", 1, 0)]
    [InlineData("W", 0, 1)]
    [InlineData("Up", 0, 1)]
    [InlineData("S", 0, -1)]
    [InlineData("Down", 0, -1)]
    [InlineData("A D", 0, 0)]
    [InlineData("A D W", 0, 1)]
    [InlineData("Left D S", 0, -1)]
    [InlineData("D W", 1, 0)]
    [InlineData("Left Up", -1, 0)]
    [InlineData("W S", 0, 0)]
    public void Keys_give_one_axis_and_horizontal_wins(string keys, float x, float y)
    {
        var host = new HeadlessHost();
        var detector = new KeyboardInputDetector(host.Loop);
        // RemoveEmptyEntries turns the empty row into no keys at all; without it Enum.Parse would
        // get an empty string and throw.
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries)) host.KeyDown(Enum.Parse<Key>(key));
        host.Step(0.016f);

        Assert.Equal(new Vector2(x, y), detector.GetDirection());
    }

    [Fact]
    public void Space_plants_in_every_step_while_held()
    {
        var host = new HeadlessHost();
        var detector = new KeyboardInputDetector(host.Loop);
        host.KeyDown(Key.Space);
        host.Step(0.016f);
        Assert.True(detector.IsPressed(ButtonControllerType.Bomb));
        // A second read in the same step is still true: a held Space is not used up by reading,
        // unlike the booster keys below.
        Assert.True(detector.IsPressed(ButtonControllerType.Bomb));
        host.Step(0.016f);
        Assert.True(detector.IsPressed(ButtonControllerType.Bomb));
        host.KeyUp(Key.Space);
        host.Step(0.016f);
        Assert.False(detector.IsPressed(ButtonControllerType.Bomb));
    }

    [Fact]
    public void A_tap_of_space_between_two_frames_plants_once()
    {
        var host = new HeadlessHost();
        var detector = new KeyboardInputDetector(host.Loop);
        host.KeyDown(Key.Space);
        // The key is already up again when the step runs, so a detector that looked at held keys
        // alone would miss this press.
        host.KeyUp(Key.Space);
        host.Step(0.016f);

        Assert.True(detector.IsPressed(ButtonControllerType.Bomb));
        // The tap was used up by the read above, so the same frame cannot plant twice.
        Assert.False(detector.IsPressed(ButtonControllerType.Bomb));
        host.Step(0.016f);
        Assert.False(detector.IsPressed(ButtonControllerType.Bomb));
    }

    [Theory]
    [InlineData(Key.D1, ButtonControllerType.Shield)]
    [InlineData(Key.Q, ButtonControllerType.Shield)]
    [InlineData(Key.D2, ButtonControllerType.ThroughBomb)]
    [InlineData(Key.E, ButtonControllerType.ThroughBomb)]
    [InlineData(Key.D3, ButtonControllerType.ThroughSoftBlock)]
    [InlineData(Key.R, ButtonControllerType.ThroughSoftBlock)]
    public void A_booster_key_counts_once_per_press_however_many_steps_read_it(Key key, ButtonControllerType type)
    {
        var host = new HeadlessHost();
        var detector = new KeyboardInputDetector(host.Loop);
        host.KeyDown(key);
        host.Step(0.016f);

        Assert.True(detector.IsPressed(type));
        Assert.False(detector.IsPressed(type));
        // The key is still down here; a new step alone must not count as a new press.
        host.Step(0.016f);
        Assert.False(detector.IsPressed(type));
        // Runs over the whole enum, so a key wired to a second button type fails here too.
        foreach (var other in Enum.GetValues<ButtonControllerType>())
            if (other != type) Assert.False(detector.IsPressed(other));
    }

    /// <summary>
    /// The larger part by size picks the axis and its sign the direction, always at full length:
    /// (0.7, -0.2) becomes (1, 0). The tie (0.6, 0.6) goes vertical, the opposite of the keyboard's
    /// rule. There is no dead zone: 1e-9 already gives a full step.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.6f, 0, 1)]
    [InlineData(0.7f, -0.2f, 1, 0)]
    [InlineData(-0.3f, 0.1f, -1, 0)]
    [InlineData(0.1f, -0.9f, 0, -1)]
    [InlineData(0f, 0f, 0, 0)]
    [InlineData(1e-9f, 0f, 1, 0)]
    public void The_stick_snaps_to_one_axis_and_a_tie_goes_vertical(float x, float y, float ex, float ey)
    {
        var touch = new TouchInputDetector(new BridgeMoveController(() => new Vector2(x, y)), null, null, null, null);
        Assert.Equal(new Vector2(ex, ey), touch.GetDirection());
    }

    [Fact]
    public void A_button_press_is_latched_until_read_once_and_a_missing_button_reads_not_pressed()
    {
        var bomb = new TestButton(ButtonControllerType.Bomb);
        var touch = new TouchInputDetector(new BridgeMoveController(() => Vector2.Zero), bomb, null, null, null);
        bomb.IsPressed = true;

        Assert.True(touch.IsPressed(ButtonControllerType.Bomb));
        Assert.False(touch.IsPressed(ButtonControllerType.Bomb));
        Assert.False(touch.IsPressed(ButtonControllerType.Shield));
        // A type outside the enum throws, while a known type whose button is null just reads
        // false.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => touch.IsPressed((ButtonControllerType)9));
        Assert.Equal("type", e.ParamName);
    }

    [Fact]
    public void Several_detectors_give_the_first_direction_and_keep_later_presses_latched()
    {
        var first = new TestButton(ButtonControllerType.Bomb);
        var second = new TestButton(ButtonControllerType.Bomb);
        // The first detector's lambda captures this variable, so assigning it later changes what
        // that detector reports.
        var stick = Vector2.Zero;
        var a = new TouchInputDetector(new BridgeMoveController(() => stick), first, null, null, null);
        var b = new TouchInputDetector(new BridgeMoveController(() => new Vector2(0, -1)), second, null, null, null);
        var both = new MultipleInputDetector(a, b);

        // The first stick is at rest, so the answer comes from the second; once the first one
        // moves it takes precedence.
        Assert.Equal(new Vector2(0, -1), both.GetDirection());
        stick = new Vector2(1, 0);
        Assert.Equal(new Vector2(1, 0), both.GetDirection());

        first.IsPressed = true;
        second.IsPressed = true;
        Assert.True(both.IsPressed(ButtonControllerType.Bomb));
        // The search stopped at the first pressed button and did not consume the second one's
        // press.
        Assert.True(second.IsPressed);
        // The first latch is now empty, so this read falls through to the second and uses that up;
        // the third read finds nothing.
        Assert.True(both.IsPressed(ButtonControllerType.Bomb));
        Assert.False(both.IsPressed(ButtonControllerType.Bomb));
    }

    [Fact]
    public void The_flexible_detector_forwards_to_the_detector_set_later()
    {
        var flexible = new FlexibleInputDetector();
        // Reading before a detector is set throws instead of reporting no input.
        Assert.Throws<InvalidOperationException>(() => flexible.GetDirection());
        flexible.InputDetector = new TouchInputDetector(new BridgeMoveController(() => new Vector2(0, 0.5f)), null, null, null, null);
        Assert.Equal(new Vector2(0, 1), flexible.GetDirection());
    }

    /// <summary>
    /// A plain flag that never clears itself, so the false second reads above are the detector's
    /// doing.
    /// </summary>
    private sealed class TestButton(ButtonControllerType type) : IButtonController
    {
        public ButtonControllerType Type => type;
        public bool IsPressed { get; set; }
    }
}
