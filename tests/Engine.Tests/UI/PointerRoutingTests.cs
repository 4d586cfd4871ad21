/*
 * Checks how a pointer press finds its target and what a button, toggle or blocker does with it.
 * Positions are written in canvas units and turned into pixels by the fixture. Tests either queue
 * host pointer events and step a frame, use the host's Click, or call the UI's Press and Release
 * inside a running frame through Run. Click counters then show who received the press, so the
 * stacking tests put several buttons on one spot and compare all their counts. Probe is a
 * component that reveals when in the frame a click was delivered.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tests.UI;

public class PointerRoutingTests
{
    /// <summary>
    /// With the size below, a button placed here covers x 860..1060 and y 490..590, the bounds that
    /// the offsets in these tests are chosen against.
    /// </summary>
    private static readonly Vector2 Centre = new(960, 540);
    private static readonly Vector2 Size = new(200, 100);

    [Fact]
    public void A_press_and_release_inside_fires_once()
    {
        var f = new UiFixture();
        var clicks = UiFixture.Counter(f.Button("Ok", Centre, Size));
        f.Host.Click(f.Pixel(Centre));
        Assert.Equal(1, clicks());
        // Idle frames after the release must not repeat the click.
        f.Host.Steps(3);
        Assert.Equal(1, clicks());
    }

    /// <summary>
    /// The offsets are from the button's centre, and its half size is 100 by 50. So 300 is well
    /// outside, and 51 misses the top edge by a single unit.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 300, 0)]   // starts on the button, ends off it
    [InlineData(300, 0, 0, 0)]   // starts off it, ends on it
    [InlineData(0, 0, 0, 51)]    // ends just above its top edge
    public void A_press_that_does_not_start_and_end_on_the_button_does_not_fire(float x0, float y0, float x1, float y1)
    {
        var f = new UiFixture();
        var clicks = UiFixture.Counter(f.Button("Ok", Centre, Size));
        f.Host.PointerDown(f.Pixel(Centre + new Vector2(x0, y0)));
        f.Host.Step();
        f.Host.PointerMove(f.Pixel(Centre + new Vector2(x1, y1)));
        f.Host.Step();
        f.Host.PointerUp(f.Pixel(Centre + new Vector2(x1, y1)));
        f.Host.Step();
        Assert.Equal(0, clicks());
    }

    [Fact]
    public void Leaving_and_coming_back_before_the_release_still_clicks()
    {
        var f = new UiFixture();
        var clicks = UiFixture.Counter(f.Button("Ok", Centre, Size));
        f.Host.PointerDown(f.Pixel(Centre));
        f.Host.Step();
        // Leaving the button does not cancel the press. Where the release lands decides, here 20
        // units from the centre, without a separate move back first.
        f.Host.PointerMove(f.Pixel(Centre + new Vector2(500, 0)));
        f.Host.Step();
        f.Host.PointerUp(f.Pixel(Centre + new Vector2(20, 0)));
        f.Host.Step();
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void Of_two_stacked_buttons_only_the_later_sibling_fires()
    {
        var f = new UiFixture();
        var below = UiFixture.Counter(f.Button("Below", Centre, Size));
        // This one covers x 910..1110. The centre at 960 is in both buttons, while 960 - 80 = 880
        // is in Below alone.
        var aboveButton = f.Button("Above", Centre + new Vector2(50, 0), Size);
        var above = UiFixture.Counter(aboveButton);
        f.Host.Click(f.Pixel(Centre));
        Assert.Equal((0, 1), (below(), above()));

        // Outside the upper one, the lower one is reachable.
        f.Host.Click(f.Pixel(Centre - new Vector2(80, 0)));
        Assert.Equal((1, 1), (below(), above()));

        // Reordering the tree reorders the stack.
        f.Canvas.Node.Find("Below")!.SetAsLastSibling();
        f.Host.Click(f.Pixel(Centre));
        Assert.Equal((2, 1), (below(), above()));
    }

    [Fact]
    public void A_canvas_with_a_higher_sort_order_is_on_top_whatever_the_scene_order()
    {
        var f = new UiFixture();
        var top = Canvas.Create(f.Host.Scene, "Overlay", sortOrder: 5);
        // Made last but ranked lowest, so a stack that followed creation order would give Late the
        // click.
        var bottomNode = Canvas.Create(f.Host.Scene, "Late", sortOrder: -1);
        var onTop = UiFixture.Counter(f.Button("OnTop", Centre, Size, top.Node));
        var base_ = UiFixture.Counter(f.Button("Base", Centre, Size));
        var late = UiFixture.Counter(f.Button("Late", Centre, Size, bottomNode.Node));
        f.Host.Click(f.Pixel(Centre));
        Assert.Equal((1, 0, 0), (onTop(), base_(), late()));
        Assert.Equal("Overlay/OnTop", f.Host.UiPathAt(f.Pixel(Centre)));
    }

    [Fact]
    public void A_nested_canvas_takes_its_own_place_in_the_stack()
    {
        var f = new UiFixture();
        var nested = f.Canvas.Node.CreateChild("Popup").Add<Canvas>();
        // The order on the nested canvas outranks tree position: at 3 its button beats a later
        // sibling on the parent canvas, and at -3 it loses to it. The new value counts from the
        // next click on.
        nested.SortOrder = 3;
        var popup = UiFixture.Counter(f.Button("Ok", Centre, Size, nested.Node));
        var later = UiFixture.Counter(f.Button("LaterSibling", Centre, Size)); // later in the tree, lower canvas
        f.Host.Click(f.Pixel(Centre));
        Assert.Equal((1, 0), (popup(), later()));

        nested.SortOrder = -3;
        f.Host.Click(f.Pixel(Centre));
        Assert.Equal((1, 1), (popup(), later()));
    }

    [Fact]
    public void A_blocker_created_by_a_press_handler_stops_the_next_press_in_the_same_frame_and_later()
    {
        var f = new UiFixture();
        var button = f.Button("Buy", Centre, Size);
        var clicks = 0;
        button.OnClick += () =>
        {
            clicks++;
            // The blocker becomes the last child of the canvas and so lies over the button that
            // made it. If it took effect only in the next frame, the second press would raise the
            // count to 2.
            InputBlocker.Create(f.Canvas.Node);
        };
        var at = f.Pixel(Centre);

        // Two whole presses routed inside one frame: the second lands on the new blocker.
        var done = f.Host.Run(() =>
        {
            f.Ui.Press(at);
            f.Ui.Release(at);
            f.Ui.Press(at);
            f.Ui.Release(at);
            return Task.CompletedTask;
        });
        f.Host.Step();
        // The task being complete after one step shows that both presses ran in that same frame.
        Assert.True(done.IsCompletedSuccessfully);
        Assert.Equal(1, clicks);

        f.Host.Click(at);
        Assert.Equal(1, clicks);
        Assert.Equal("Canvas/InputBlocker", f.Host.UiPathAt(at));
        // Clicking by path goes through the hit test too, so it throws when something else covers
        // the named node instead of clicking it regardless.
        Assert.Throws<InvalidOperationException>(() => f.Host.Click("Canvas/Buy"));
    }

    [Fact]
    public void A_blocker_stops_presses_anywhere_and_a_destroyed_one_stops_nothing_even_before_the_frame_ends()
    {
        var f = new UiFixture();
        var clicks = UiFixture.Counter(f.Button("Ok", Centre, Size));
        var blocker = InputBlocker.Create(f.Canvas.Node);
        blocker.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(10, 10)); // its rect does not matter
        var pressed = 0;
        blocker.Pressed += () => pressed++;
        f.Host.Click(f.Pixel(Centre));
        // The blocker was shrunk to 10x10 in the corner, yet it takes a press at the centre and
        // reports it through Pressed.
        Assert.Equal((0, 1), (clicks(), pressed));

        var at = f.Pixel(Centre);
        f.Host.Run(() =>
        {
            blocker.Node.Destroy(); // deferred to the end of the frame
            // The node still awaits removal at this point, so hit testing has to skip nodes
            // already marked as destroyed for the press to reach Ok.
            f.Ui.Press(at);
            f.Ui.Release(at);
            return Task.CompletedTask;
        });
        f.Host.Step();
        Assert.Equal(1, clicks());
    }

    [Theory]
    [InlineData(true, false, 0, 0)]  // blocks, not interactable: children dead, and nothing below gets it
    [InlineData(false, true, 0, 1)]  // lets the pointer through to what is below
    [InlineData(true, true, 1, 0)]   // ordinary group
    public void A_canvas_group_controls_its_children_and_what_lies_below(bool blocks, bool interactable, int inGroup, int below)
    {
        var f = new UiFixture();
        var belowClicks = UiFixture.Counter(f.Button("Below", Centre, Size));
        // Created after Below, so the panel and its button lie on top and get the first chance at
        // the press. The two flags then decide whether the press is delivered, swallowed or passed
        // down.
        var panel = f.Canvas.Node.CreateChild("Panel");
        panel.Add<UiRect>().Stretch();
        var group = panel.Add<CanvasGroup>();
        group.BlocksRaycasts = blocks;
        group.Interactable = interactable;
        var inside = f.Button("Inside", Centre, Size, panel);
        var insideClicks = UiFixture.Counter(inside);
        f.Host.Click(f.Pixel(Centre));
        Assert.Equal((inGroup, below), (insideClicks(), belowClicks()));
    }

    [Fact]
    public void A_disabled_button_swallows_the_press_and_shows_the_disabled_tint()
    {
        var f = new UiFixture();
        var belowClicks = UiFixture.Counter(f.Button("Below", Centre, Size));
        // Off covers Below exactly. Being disabled does not make it transparent to the pointer, so
        // neither counter moves.
        var button = f.Button("Off", Centre, Size);
        var clicks = UiFixture.Counter(button);
        button.Interactable = false;
        f.Host.Click(f.Pixel(Centre));
        Assert.Equal((0, 0), (clicks(), belowClicks()));
        Assert.Equal(button.DisabledColor, button.Node.Get<Image>()!.Tint);

        button.Interactable = true;
        f.Host.Click(f.Pixel(Centre));
        Assert.Equal(1, clicks());
        Assert.Equal(button.NormalColor, button.Node.Get<Image>()!.Tint);
    }

    [Fact]
    public void A_held_button_shows_the_pressed_tint_and_scale_without_moving_its_hit_area()
    {
        var f = new UiFixture();
        var button = f.Button("Ok", Centre, Size);
        var clicks = UiFixture.Counter(button);
        // The feedback scale affects drawing only. If hits followed it, the release 98 units from
        // the centre would miss the shrunk button and the click would be lost.
        var nearEdge = f.Pixel(Centre + new Vector2(98, 0)); // inside, but outside the shrunk drawing
        f.Host.PointerDown(nearEdge);
        f.Host.Step();
        Assert.True(button.IsPressed);
        Assert.Equal(button.PressedColor, button.Node.Get<Image>()!.Tint);
        Assert.Equal(new Vector2(button.PressedScale), button.Node.Get<UiRect>()!.FeedbackScale);
        f.Host.PointerUp(nearEdge);
        f.Host.Step();
        Assert.Equal(1, clicks());
        Assert.False(button.IsPressed);
        Assert.Equal(Vector2.One, button.Node.Get<UiRect>()!.FeedbackScale);
    }

    [Fact]
    public void Click_by_path_reaches_a_button_inside_a_dialog_and_through_its_label()
    {
        var f = new UiFixture();
        var dialog = f.Canvas.Node.CreateChild("Dialog");
        dialog.Add<Image>().RectTransform.Place(new(0.5f), Vector2.Zero, new(800, 600));
        // Positions are relative to the dialog's bottom-left corner, which is at (560, 240), so
        // the button's centre is at (960, 340) on the canvas.
        var ok = f.Button("OkButton", new Vector2(400, 100), Size, dialog);
        var label = ok.Node.CreateChild("Label").Add<Label>();
        label.Text = "OK";
        label.RectTransform.Stretch();
        var clicks = UiFixture.Counter(ok);
        f.Host.Click("Canvas/Dialog/OkButton");
        // The label lies over the button and has no click handling of its own here, so the press
        // has to be credited to the button above it in the tree.
        f.Host.Click("Canvas/Dialog/OkButton/Label");
        Assert.Equal(2, clicks());

        dialog.SetActive(false);
        Assert.Throws<InvalidOperationException>(() => f.Host.Click("Canvas/Dialog/OkButton"));
        // The centre was over the dialog's image, not over the button, so null shows that the
        // inactive dialog's background has stopped taking hits as well.
        Assert.Null(f.Host.UiPathAt(f.Pixel(Centre)));
    }

    [Fact]
    public void A_shrunk_dialog_is_hit_where_it_is_drawn()
    {
        var f = new UiFixture();
        var dialog = f.Canvas.Node.CreateChild("Dialog");
        dialog.Add<UiRect>().Place(new(0.5f), Vector2.Zero, new(800, 600));
        var ok = f.Button("Ok", new Vector2(400, 300), new Vector2(400, 200), dialog);
        var clicks = UiFixture.Counter(ok);
        // Unlike the feedback scale of a held button, a node's own scale does move the hit area.
        // The button shrinks from 400 to 100 wide, so it reaches 50 units from the centre: 150
        // misses and 40 hits.
        dialog.Transform.LocalScale = new Vector2(0.25f);
        f.Host.Click(f.Pixel(Centre + new Vector2(150, 0))); // inside the full-size button, outside the shrunk one
        Assert.Equal(0, clicks());
        f.Host.Click(f.Pixel(Centre + new Vector2(40, 0)));
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void Clicks_are_routed_before_the_frame_updates_components()
    {
        var f = new UiFixture();
        var button = f.Button("Ok", Centre, Size);
        var clicked = false;
        button.OnClick += () => clicked = true;
        var probe = f.Host.Scene.CreateRoot("Probe").Add<Probe>();
        probe.Read = () => clicked;
        f.Host.PointerDown(f.Pixel(Centre));
        f.Host.Step();
        // The press alone is no click, so the probe has seen nothing after the first frame.
        Assert.False(probe.Seen);
        f.Host.PointerUp(f.Pixel(Centre));
        f.Host.Step();
        Assert.True(probe.Seen);
        // FrameCount has already moved on when Step returns, so the frame just run is one less.
        // Equality means that the update saw the click in the frame that routed it, not one later.
        Assert.Equal(f.Host.Loop.FrameCount - 1, probe.FirstFrameSeen);
    }

    [Fact]
    public void OnPress_fires_at_the_press_and_not_for_a_disabled_button()
    {
        var f = new UiFixture();
        var button = f.Button("Bomb", Centre, Size);
        var presses = 0;
        button.OnPress += () => presses++;
        var clicks = UiFixture.Counter(button);
        f.Host.PointerDown(f.Pixel(Centre));
        f.Host.Step();
        Assert.Equal((1, 0), (presses, clicks()));
        // Released far off the button, so OnPress has fired and no click follows. The later click
        // on the disabled button must raise neither count.
        f.Host.PointerUp(f.Pixel(Centre + new Vector2(500, 0)));
        f.Host.Step();
        button.Interactable = false;
        f.Host.Click(f.Pixel(Centre));
        Assert.Equal((1, 0), (presses, clicks()));
    }

    [Fact]
    public void A_press_and_release_between_two_frames_still_clicks()
    {
        var f = new UiFixture();
        var clicks = UiFixture.Counter(f.Button("Ok", Centre, Size));
        f.Host.PointerDown(f.Pixel(Centre));
        // Both events wait for one step. Routing has to replay them in order, because the
        // pointer's final state alone would show no press.
        f.Host.PointerUp(f.Pixel(Centre));
        f.Host.Step();
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_next_press_works()
    {
        var f = new UiFixture();
        var button = f.Button("Bad", Centre, Size);
        var calls = 0;
        button.OnClick += () =>
        {
            calls++;
            throw new InvalidOperationException("boom");
        };
        // Capturing has to start before the clicks, since the errors are read from this log. It
        // ends when the method returns.
        using var log = Log.Capture();
        f.Host.Click(f.Pixel(Centre));
        f.Host.Click(f.Pixel(Centre));
        // The second call shows that the exception left no half-finished press behind in the
        // button or the router.
        Assert.Equal(2, calls);
        Assert.Equal(2, log.Errors.Count(e => e.Message.Contains("boom")));
    }

    [Fact]
    public void A_toggle_flips_on_click_and_reports_only_real_changes()
    {
        var f = new UiFixture();
        var node = f.Canvas.Node.CreateChild("Music");
        node.Add<Image>().RectTransform.Place(Vector2.Zero, Centre, Size, new(0.5f));
        var toggle = node.Add<Toggle>();
        toggle.OnGraphic = node.CreateChild("On");
        toggle.OffGraphic = node.CreateChild("Off");
        // Starting on makes the first click turn it off, hence false comes first in the recorded
        // changes.
        toggle.SetIsOnWithoutNotify(true);
        var changes = new List<bool>();
        toggle.OnValueChanged += changes.Add;

        f.Host.Click("Canvas/Music");
        Assert.False(toggle.IsOn);
        Assert.False(toggle.OnGraphic.ActiveSelf);
        Assert.True(toggle.OffGraphic.ActiveSelf);
        toggle.IsOn = false; // no change, no event
        f.Host.Click("Canvas/Music");
        // A notification for the redundant assignment would show up as a second false between
        // these two.
        Assert.Equal(new[] { false, true }, changes);
    }

    /// <summary>
    /// Polls a condition on each update and keeps the number of the first frame in which it held.
    /// After that it stops reading, so later frames cannot overwrite the value; -1 means not seen
    /// yet.
    /// </summary>
    private sealed class Probe : Component
    {
        public Func<bool> Read { get; set; } = () => false;
        public bool Seen { get; private set; }
        public long FirstFrameSeen { get; private set; } = -1;

        protected internal override void OnUpdate(float dt)
        {
            if (Seen || !Read()) return;
            Seen = true;
            FirstFrameSeen = Game!.FrameCount;
        }
    }
}
