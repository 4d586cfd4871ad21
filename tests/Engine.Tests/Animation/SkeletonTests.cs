/*
 * Pins how a skeletal figure plays clips, raises completions, poses its bones and draws its slots.
 * Apart from the builder and canvas tests, each test takes its figure from CreateFigure, starts a
 * clip, moves time on through _host or Advance where it needs to, and then reads the track entry,
 * the bones or the recorded quads. The expected numbers rest on the clips in TestRig: Wave lasts 1
 * s and turns the arm to -90 degrees, and Slide lasts 0.5 s. Quarter-second steps are exact in
 * floating point, so they land right on those ends.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Maths;

namespace Engine.Tests.Animation;

public class SkeletonTests
{
    /// <summary>
    /// Xunit makes a new instance for each test case, so no scene or clock is shared between tests.
    /// </summary>
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The zero-length step starts the renderer without using up time, so a clip set afterwards
    /// begins at track time 0.
    /// </summary>
    private SkeletonRenderer CreateFigure(SkeletonData? data = null, Vector2 at = default)
    {
        var node = _host.Scene.CreateRoot("figure");
        node.Transform.LocalPosition2 = at;
        var renderer = node.Add<SkeletonRenderer>();
        renderer.SkeletonData = data ?? TestRig.Build();
        _host.Step(0f); // components start on the frame after they are made
        return renderer;
    }

    /// <summary>
    /// Takes a nullable because GetBoneWorldPosition gives null for an unknown bone, which fails
    /// here before the distance is measured.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2? actual)
    {
        Assert.NotNull(actual);
        Assert.True(Vector2.Distance(expected, actual.Value) < 1e-4f, $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// Thirteen steps make 3.25 s, three full passes of Wave and a quarter. TrackTime runs on
    /// across loops, while AnimationTime wraps to 0.25.
    /// </summary>
    [Fact]
    public void A_loop_played_three_times_reports_three_completions()
    {
        var figure = CreateFigure();
        var completions = new List<float>();
        var entry = figure.SetAnimation("Wave", loop: true)!;
        entry.Complete += e => completions.Add(e.TrackTime);

        _host.Steps(13, 0.25f);

        Assert.Equal([1f, 2f, 3f], completions);
        Assert.Equal(3, entry.CompletedCount);
        Assert.Equal(0.25f, entry.AnimationTime, 0.0001f);
    }

    /// <summary>
    /// Three seconds is three times Wave's length, so a clip that looped or kept raising Complete
    /// would show up in the count.
    /// </summary>
    [Fact]
    public void A_one_shot_completes_once_and_holds_its_last_pose()
    {
        var figure = CreateFigure();
        var completions = 0;
        figure.SetAnimation("Wave", loop: false)!.Complete += _ => completions++;

        _host.Steps(12, 0.25f);

        Assert.Equal(1, completions);
        Assert.Equal(-90f, figure.Skeleton!.FindBone("arm")!.Rotation, 0.001f);
    }

    /// <summary>
    /// Wave is dropped half way, at 0.5 s. The 2 s that follow hold four passes of Slide.
    /// </summary>
    [Fact]
    public void A_replaced_animation_never_completes()
    {
        var figure = CreateFigure();
        var old = 0;
        var replacement = 0;
        figure.SetAnimation("Wave", loop: true)!.Complete += _ => old++;
        _host.Steps(2, 0.25f);

        var next = figure.SetAnimation("Slide", loop: true)!;
        next.Complete += _ => replacement++;
        _host.Steps(8, 0.25f);

        Assert.Equal(0, old);
        Assert.Equal(4, replacement);
        Assert.Same(next, figure.State!.Current);
    }

    /// <summary>
    /// Slide ends on the second step and the handler starts Wave, which gets only the third and
    /// fourth steps: 0.5 s. The update that raised the completion adds nothing to it.
    /// </summary>
    [Fact]
    public void A_completion_handler_may_start_the_next_animation()
    {
        // The boss pattern: a one-shot attack, then back to the walk loop, then the action's own callback.
        var figure = CreateFigure();
        var log = new List<string>();
        figure.SetAnimation("Slide", loop: false)!.Complete += _ =>
        {
            figure.SetAnimation("Wave", loop: true);
            log.Add("attack done");
        };

        _host.Steps(4, 0.25f);

        Assert.Equal(["attack done"], log);
        Assert.Equal("Wave", figure.State!.Current!.Name);
        Assert.Equal(0.5f, figure.State.Current.TrackTime, 0.0001f);
    }

    /// <summary>
    /// The arm sits 1 unit left of the figure and the hand 1 further. Turned 45 degrees clockwise,
    /// that second unit becomes (-h, h). Mirroring negates x only, and the position read right
    /// after setting ScaleX must show it without another step.
    /// </summary>
    [Fact]
    public void Mirroring_flips_bone_world_positions_about_the_figure()
    {
        var figure = CreateFigure(at: new Vector2(10f, 5f));
        figure.SetAnimation("Wave", loop: false);
        _host.Steps(2, 0.25f); // half way: the arm is turned 45 degrees clockwise
        var h = MathF.Sqrt(0.5f);

        AssertNear(new Vector2(10f - 1f - h, 5f + h), figure.GetBoneWorldPosition("hand"));
        figure.ScaleX = -1f;
        AssertNear(new Vector2(10f + 1f + h, 5f + h), figure.GetBoneWorldPosition("hand"));
        AssertNear(new Vector2(11f, 5f), figure.GetBoneWorldPosition("arm"));
        Assert.Null(figure.GetBoneWorldPosition("tail"));
    }

    /// <summary>
    /// A new rig brings a new skeleton, so the scale has to be carried over. The resting hand at x
    /// = -2 then reads as 2.
    /// </summary>
    [Fact]
    public void The_x_scale_survives_a_change_of_rig()
    {
        var figure = CreateFigure();
        figure.ScaleX = -1f;

        figure.SkeletonData = TestRig.Build("other");

        Assert.Equal(-1f, figure.Skeleton!.ScaleX);
        AssertNear(new Vector2(2f, 0f), figure.GetBoneWorldPosition("hand"));
    }

    /// <summary>
    /// The bad names are tried three times, yet two warnings are expected in all. A refused name
    /// must also leave the playing clip and the skin as they were.
    /// </summary>
    [Fact]
    public void Unknown_skin_and_animation_names_are_ignored_with_one_warning_each()
    {
        using var log = Log.Capture();
        var figure = CreateFigure();
        var playing = figure.SetAnimation("Wave", loop: true);

        for (var i = 0; i < 3; i++)
        {
            Assert.Null(figure.SetAnimation("Dance", loop: true));
            Assert.False(figure.SetSkin("Purple"));
            _host.Step();
        }

        Assert.Same(playing, figure.State!.Current);
        Assert.Null(figure.Skeleton!.Skin);
        Assert.Equal(
            ["Skeleton \"arm-rig\" has no animation \"Dance\".", "Skeleton \"arm-rig\" has no skin \"Purple\"."],
            log.Warnings.Select(w => w.Message));
    }

    /// <summary>
    /// With the figure at x = 3 the arm bone is at 2, and its sprite is centred half a unit further
    /// out, at 1.5. The list order is the drawing order, so body lies behind arm.
    /// </summary>
    [Fact]
    public void The_renderer_draws_attachments_in_slot_order_on_their_bones()
    {
        var figure = CreateFigure(at: new Vector2(3f, 4f));
        var draw = new RecordingDrawContext();

        figure.Draw(draw);

        Assert.Equal(["body", "arm"], draw.Quads.Select(q => q.Sprite));
        AssertNear(new Vector2(3f, 4f), draw.Quads[0].Origin);
        AssertNear(new Vector2(1.5f, 4f), draw.Quads[1].Origin);
    }

    /// <summary>
    /// The skin has its own body but no arm, so the arm sprite comes from the default and takes
    /// only the slot's tint. The figure's alpha of 0.5 carries into both quads.
    /// </summary>
    [Fact]
    public void A_skin_swaps_attachments_and_tints_slots_and_the_default_fills_the_rest()
    {
        var figure = CreateFigure();
        figure.Color = new Color(1f, 1f, 1f, 0.5f);

        Assert.True(figure.SetSkin("Orange"));
        var draw = new RecordingDrawContext();
        figure.Draw(draw);

        Assert.Equal(["body-orange", "arm"], draw.Quads.Select(q => q.Sprite));
        Assert.Equal(new Color(1f, 1f, 1f, 0.5f), draw.Quads[0].Color);
        Assert.Equal(TestRig.Orange with { A = 0.5f }, draw.Quads[1].Color);
        Assert.True(figure.SetSkin(null));
        Assert.Equal("body", figure.Skeleton!.Slots[0].Attachment!.Sprite.Name);
    }

    /// <summary>
    /// Body alpha fades linearly, as 1 minus the time. Attachment and rotation jump instead: at
    /// exactly 0.5 the new key already holds, and a null key hides the arm by 0.8 while the
    /// rotation stays at 30.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.75f, "arm", 0f)]
    [InlineData(0.5f, 0.5f, "arm-up", 30f)]
    [InlineData(0.7f, 0.3f, "arm-up", 30f)]
    [InlineData(0.8f, 0.2f, null, 30f)]
    public void Keyed_colour_attachment_and_stepped_rotation(float time, float bodyAlpha, string? armAttachment, float armRotation)
    {
        var figure = CreateFigure();
        figure.SetAnimation("Flash", loop: false);

        _host.Step(time);

        var skeleton = figure.Skeleton!;
        Assert.Equal(bodyAlpha, skeleton.FindSlot("body")!.Color.A, 0.0001f);
        Assert.Equal(armAttachment, skeleton.FindSlot("arm")!.AttachmentName);
        Assert.Equal(armRotation, skeleton.FindBone("arm")!.Rotation, 0.0001f);
    }

    /// <summary>
    /// By 0.6 s Flash has changed the arm's rotation, its attachment and the body's alpha. Slide
    /// must not inherit any of them, while the root it does move reaches x = 1.
    /// </summary>
    [Fact]
    public void Replacing_an_animation_returns_unkeyed_bones_and_slots_to_the_setup_pose()
    {
        var figure = CreateFigure();
        figure.SetAnimation("Flash", loop: false);
        _host.Step(0.6f);

        figure.SetAnimation("Slide", loop: true);
        _host.Step(0.25f);

        var skeleton = figure.Skeleton!;
        Assert.Equal(0f, skeleton.FindBone("arm")!.Rotation);
        Assert.Equal("arm", skeleton.FindSlot("arm")!.AttachmentName);
        Assert.Equal(Color.White, skeleton.FindSlot("body")!.Color);
        Assert.Equal(1f, skeleton.FindBone("root")!.X, 0.0001f);
    }

    /// <summary>
    /// One second of host time is 2 s on the fast track, so two passes of Wave. The idle figure is
    /// switched off after its clip is set, and its track must stay at 0.
    /// </summary>
    [Fact]
    public void Time_scale_speeds_the_track_and_an_inactive_figure_does_not_advance()
    {
        var fast = CreateFigure();
        var idle = CreateFigure();
        fast.TimeScale = 2f;
        var fastDone = 0;
        var idleDone = 0;
        fast.SetAnimation("Wave", loop: true)!.Complete += _ => fastDone++;
        idle.SetAnimation("Wave", loop: true)!.Complete += _ => idleDone++;
        idle.Node.SetActive(false);

        _host.Steps(4, 0.25f);

        Assert.Equal(2, fastDone);
        Assert.Equal(0, idleDone);
        Assert.Equal(0f, idle.State!.Current!.TrackTime);
    }

    /// <summary>
    /// The first case refers to a bone that was not declared and must name it in the message. The
    /// second declares the same bone twice.
    /// </summary>
    [Fact]
    public void The_builder_rejects_a_wrong_name_by_naming_it()
    {
        var e = Assert.Throws<ArgumentException>(() => new SkeletonDataBuilder("rig").Bone("root").Slot("body", bone: "torso"));
        Assert.Contains("\"torso\"", e.Message);
        Assert.Throws<ArgumentException>(() => new SkeletonDataBuilder("rig").Bone("root").Bone("root"));
    }

    [Fact]
    public void Changing_animations_allocates_nothing_once_warm()
    {
        // The hero turns a corner: a new walk clip, with the same cached completion callback each time.
        var figure = CreateFigure();
        var completions = 0;
        // Made once, outside Turn, so that the delegate itself is not counted as an allocation.
        Action done = () => completions++;
        var draw = new NullDrawContext();
        void Turn(int i)
        {
            figure.SetAnimation(i % 2 == 0 ? "Slide" : "Wave", loop: true)!.CompleteCallback = done;
            for (var f = 0; f < 40; f++) { figure.Advance(1f / 60f); figure.Draw(draw); }
        }
        // Warm-up: both clips are played twice, so one-time allocations happen before the
        // measurement. The count is then reset to leave these passes out.
        for (var i = 0; i < 4; i++) Turn(i);
        completions = 0;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++) Turn(i);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Forty frames last about 0.67 s, too short for Wave to complete, so only the ten even
        // turns count.
        Assert.Equal(10, completions); // each Slide pass of 0.5 s completes once in its 40 frames
    }

    /// <summary>
    /// The entry object is reused, as Assert.Same shows, so its handlers, callback and time must be
    /// cleared on reuse. One second from zero gives two passes of Slide for the new handler only.
    /// </summary>
    [Fact]
    public void An_entry_played_again_keeps_none_of_its_earlier_handlers()
    {
        var figure = CreateFigure();
        var stale = 0;
        var fresh = 0;
        var first = figure.SetAnimation("Slide", loop: true)!;
        first.Complete += _ => stale++;
        first.CompleteCallback = () => stale++;
        figure.SetAnimation("Wave", loop: true);
        _host.Step(0.1f);

        var again = figure.SetAnimation("Slide", loop: true)!;
        again.Complete += _ => fresh++;
        _host.Steps(4, 0.25f);

        Assert.Same(first, again);
        Assert.Equal(0, stale);
        Assert.Equal(2, fresh);
        Assert.Equal(1f, again.TrackTime, 0.0001f);
    }

    /// <summary>
    /// Wave is played first so that a replaced entry already exists when Slide starts. Slide's
    /// three passes would raise three completions, but the first one replaces it, so the rest must
    /// be dropped and not credited to Flash.
    /// </summary>
    [Fact]
    public void A_handler_that_changes_clips_twice_never_completes_the_newcomer_in_that_update()
    {
        // The entry the handler replaced must not come back as the newcomer while its own loop still runs.
        var figure = CreateFigure();
        figure.SetAnimation("Wave", loop: true);
        _host.Step(0.1f);
        var raised = new List<string>();
        var slide = figure.SetAnimation("Slide", loop: true)!;
        slide.Complete += e =>
        {
            raised.Add(e.Name);
            figure.SetAnimation("Wave", loop: true);
            figure.SetAnimation("Flash", loop: true);
        };

        _host.Step(1.6f); // three passes of Slide in one update

        Assert.Equal(["Slide"], raised);
        var now = figure.State!.Current!;
        Assert.Equal("Flash", now.Name);
        Assert.Equal(0, now.CompletedCount);
        Assert.False(slide.IsCurrent);
    }

    /// <summary>
    /// Advance and Draw are called directly, which keeps the host's own work out of the count. The
    /// ten warm-up rounds cover 1 s, and the 600 measured frames 10 s.
    /// </summary>
    [Fact]
    public void A_playing_figure_allocates_nothing_per_frame()
    {
        var figure = CreateFigure();
        figure.SetSkin("Orange");
        figure.SetAnimation("Flash", loop: true)!.Complete += _ => { };
        var draw = new NullDrawContext();
        for (var i = 0; i < 10; i++) { figure.Advance(0.1f); figure.Draw(draw); }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++)
        {
            figure.Advance(1f / 60f);
            figure.Draw(draw);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The arm sprite lies 1.5 units left of the body, and at 50 canvas units each that is -75.
    /// Only the difference is compared, so the canvas size does not matter.
    /// </summary>
    [Fact]
    public void A_canvas_figure_sits_at_its_rectangle_centre_in_canvas_units()
    {
        var canvas = Engine.UI.Canvas.Create(_host.Scene);
        var node = canvas.Node.CreateChild("hero");
        var graphic = node.Add<SkeletonGraphic>();
        graphic.SkeletonData = TestRig.Build();
        graphic.UnitSize = 50f;
        node.Get<Engine.UI.UiRect>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(100f, 0f), new Vector2(200f, 200f));
        var draw = new RecordingDrawContext();

        Engine.UI.UiRenderer.DrawCanvas(canvas, draw);

        Assert.Equal(["body", "arm"], draw.Quads.Select(q => q.Sprite));
        var centre = draw.Quads[0].Origin;
        Assert.Equal(-75f, draw.Quads[1].Origin.X - centre.X, 0.001f);
    }

    /// <summary>
    /// Ignores its calls, so the allocation tests measure the figure alone. RecordingDrawContext
    /// would not do there, since its list grows.
    /// </summary>
    private sealed class NullDrawContext : Engine.Rendering.IDrawContext
    {
        public Engine.Rendering.ITextMeasurer Text => Engine.Rendering.ApproximateTextMeasurer.Instance;

        public void DrawQuad(Engine.Assets.Sprite? sprite, RectF source, RectF destination, in Matrix3x2 transform, Color color) { }

        public void DrawText(string text, float size, in Matrix3x2 transform, Color color, Engine.Rendering.TextAlign align, float maxWidth = 0) { }
    }

    /// <summary>
    /// The clip's one key lifts the root by 2 at time 0, so it differs from the setup pose without
    /// any time passing. No step comes between SetAnimation and Draw, so a pose kept from
    /// CreateFigure's step would put the body at y = 0.
    /// </summary>
    [Fact]
    public void A_clip_set_after_the_last_update_is_posed_before_the_figure_is_drawn()
    {
        var rig = new SkeletonDataBuilder("raised")
            .Bone("root")
            .Slot("body", bone: "root", attachment: "body")
            .Attach("body", new SpriteAttachment("body", TestRig.Body))
            .Clip("Raised", c => c.Translate("root", (0f, new Vector2(0f, 2f))))
            .Build();
        var figure = CreateFigure(rig);
        var draw = new RecordingDrawContext();

        figure.SetAnimation("Raised", loop: true);
        figure.Draw(draw);

        AssertNear(new Vector2(0f, 2f), draw.Quads.Single().Origin);
    }
}
