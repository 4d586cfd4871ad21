/*
 * Checks single tweens: easing, delays, loops, killing, awaiting, ownership and the cost per
 * frame. A tween is made from a getter, a setter, an end value and a duration, or by a shortcut on
 * a node's component, and the runner attached to the host's loop advances it. Tests step the host
 * by exact amounts and compare the value the setter received with one worked out by hand. Unless a
 * test sets another ease, OutQuad applies.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Tweening;

public class TweenTests
{
    /// <summary>
    /// Each test case gets its own instance of the class from xUnit, and with it a new loop and a
    /// new runner.
    /// </summary>
    private readonly HeadlessHost _host = new();

    private TweenRunner Runner => TweenRunner.For(_host.Loop);

    /// <summary>
    /// Each row holds an ease, a progress from 0 to 1 and the eased fraction. OutQuad at 0.25 gives
    /// 1 - 0.75 * 0.75 = 0.4375. The Back eases leave the 0 to 1 range on purpose: InBack dips
    /// below the start and OutBack passes the end.
    /// </summary>
    public static TheoryData<Ease, float, float> EaseTable => new()
    {
        { Ease.Linear, 0.25f, 0.25f },
        { Ease.Linear, 0.5f, 0.5f },
        { Ease.OutQuad, 0.25f, 0.4375f },
        { Ease.OutQuad, 0.5f, 0.75f },
        { Ease.InSine, 0.5f, 0.2928932f },
        { Ease.InSine, 0.75f, 0.6173166f },
        { Ease.OutSine, 0.25f, 0.3826834f },
        { Ease.OutSine, 0.5f, 0.7071068f },
        { Ease.InBack, 0.25f, -0.0641365f },
        { Ease.InBack, 0.5f, -0.0876975f },
        { Ease.OutBack, 0.5f, 1.0876975f },
        { Ease.OutBack, 0.75f, 1.0641365f },
    };

    [Theory]
    [MemberData(nameof(EaseTable))]
    public void A_running_tween_shows_its_eased_value(Ease ease, float time, float expected)
    {
        var value = 0f;
        // The tween lasts 1 second, so the step in seconds equals the progress. The range of 100
        // makes the tolerance of 0.01 match the 0.0001 used for the ease function.
        Runner.To(() => value, v => value = v, 100f, 1f).SetEase(ease);

        _host.Step(time);

        Assert.Equal(expected * 100f, value, 0.01f);
        Assert.Equal(expected, Easing.Evaluate(ease, time), 0.0001f);
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InSine)]
    [InlineData(Ease.OutSine)]
    [InlineData(Ease.InBack)]
    [InlineData(Ease.OutBack)]
    public void Every_ease_lands_exactly_on_its_end_values(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // The range from 3 to 7.3 does not come out evenly in floats, and the check below has no
        // tolerance, so the last frame must land on the end value itself and not on a rounded
        // interpolation.
        var value = 3f;
        var tween = Runner.To(() => value, v => value = v, 7.3f, 0.25f).SetEase(ease);

        _host.Steps(20);

        Assert.Equal(7.3f, value);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void The_default_ease_is_out_quad()
    {
        var value = 0f;
        var tween = Runner.To(() => value, v => value = v, 1f, 1f);

        _host.Step(0.5f);

        Assert.Equal(Ease.OutQuad, tween.Ease);
        // 1 - 0.5 * 0.5 = 0.75, where a linear ease would give 0.5.
        Assert.Equal(0.75f, value, 0.0001f);
    }

    [Fact]
    public void A_delayed_tween_waits_and_starts_from_the_value_at_its_start()
    {
        var value = 0f;
        Runner.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);

        _host.Step(0.25f);
        Assert.Equal(0f, value);
        value = 4f; // changed during the delay: the tween starts from here
        // This frame uses up the delay, and the next is half of the tween: from 4 towards 10 gives
        // 7. A start value read when the tween was created would have given 5.
        _host.Step(0.25f);
        _host.Step(0.5f);

        Assert.Equal(7f, value, 0.0001f);
    }

    [Fact]
    public void A_broken_duration_or_delay_finishes_at_once_instead_of_hanging()
    {
        var value = 0f;
        // NaN and infinity must not reach the time arithmetic, where a comparison with NaN is
        // false and an infinite delay never runs out. Both act as zero, so a single frame finishes
        // the tween.
        var tween = Runner.To(() => value, v => value = v, 5f, float.NaN).SetDelay(float.PositiveInfinity);

        _host.Step();

        Assert.True(tween.IsComplete);
        Assert.Equal(5f, value);
    }

    [Fact]
    public void Vector_colour_and_int_tweens_interpolate_their_components()
    {
        var v2 = Vector2.Zero;
        var v3 = new Vector3(0, 0, 5);
        var color = Maths.Color.White;
        var count = 0;
        Runner.To(() => v2, v => v2 = v, new Vector2(2, -4), 1f).SetEase(Ease.Linear);
        Runner.To(() => v3, v => v3 = v, new Vector3(1, 1, 1), 1f).SetEase(Ease.Linear);
        Runner.To(() => color, c => color = c, new Maths.Color(0.5f, 0.5f, 0.5f, 0f), 1f).SetEase(Ease.Linear);
        Runner.To(() => count, c => count = c, 1000, 1f).SetEase(Ease.Linear);

        // A quarter of the way, each component moves on its own: z goes from 5 to 4, red from 1 to
        // 0.875, alpha from 1 to 0.75 and the count from 0 to 250.
        _host.Step(0.25f);

        Assert.Equal(new Vector2(0.5f, -1f), v2);
        Assert.Equal(new Vector3(0.25f, 0.25f, 4f), v3);
        Assert.Equal(new Maths.Color(0.875f, 0.875f, 0.875f, 0.75f), color);
        Assert.Equal(250, count);
    }

    [Fact]
    public void An_int_count_sets_every_step_and_ends_on_the_exact_balance()
    {
        var shown = 120;
        var updates = 0;
        Runner.To(() => shown, v => shown = v, 1337, 1f).OnUpdate(() => updates++);

        _host.Steps(8, 0.125f);
        // These two frames come after the end at 1 second. The update count stays at 8, so a
        // finished tween no longer calls OnUpdate.
        _host.Steps(2, 0.125f);

        Assert.Equal(1337, shown);
        Assert.Equal(8, updates);
    }

    [Fact]
    public void A_restart_loop_replays_from_the_start_and_completes_after_every_pass()
    {
        var value = 0f;
        var completed = 0;
        var tween = Runner.To(() => value, v => value = v, 8f, 1f).SetEase(Ease.Linear).SetLoops(3).OnComplete(() => completed++);

        // One full pass and half of the next: the value is 4 and one loop is counted.
        _host.Step(1.5f);
        Assert.Equal(4f, value, 0.0001f);
        Assert.Equal(1, tween.CompletedLoops);
        _host.Step(1.25f);
        Assert.Equal(6f, value, 0.0001f);
        Assert.Equal(0, completed);
        // Exactly 3 seconds in, the last pass ends. The value stays at 8 and does not jump back to
        // the start, and OnComplete runs once for the whole tween, not once per pass.
        _host.Step(0.25f);

        Assert.Equal(8f, value);
        Assert.Equal(1, completed);
        Assert.Equal(3, tween.CompletedLoops);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_yoyo_loop_plays_back_on_every_second_pass()
    {
        var value = 0f;
        Runner.To(() => value, v => value = v, 8f, 1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);

        // A quarter of the way back from 8 leaves 6. With an even number of passes the tween ends
        // where it began.
        _host.Step(1.25f);
        Assert.Equal(6f, value, 0.0001f);
        _host.Step(0.75f);

        Assert.Equal(0f, value);
    }

    [Fact]
    public void An_endless_tween_keeps_running()
    {
        var value = 0f;
        var tween = Runner.To(() => value, v => value = v, 1f, 0.5f).SetEase(Ease.Linear).SetLoops(-1);

        // 600 * 0.125 = 75 seconds, or 150 passes of half a second. The extra 0.25 then stops
        // halfway through a pass, which would show any time lost at the loop boundaries.
        _host.Steps(600, 0.125f);
        _host.Step(0.25f);

        Assert.True(tween.IsActive);
        Assert.Equal(0.5f, value, 0.0001f);
        Assert.Equal(150, tween.CompletedLoops);
    }

    [Fact]
    public void Kill_leaves_the_value_where_it_stands_and_completes_nothing()
    {
        var value = 0f;
        var completed = false;
        var killed = false;
        var tween = Runner.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear)
            .OnComplete(() => completed = true).OnKill(() => killed = true);
        _host.Step(0.5f);

        // The tween stands at 5. A plain kill runs OnKill but not OnComplete, writes no end value
        // and removes the tween from the runner.
        tween.Kill();
        _host.Step(1f);

        Assert.Equal(5f, value, 0.0001f);
        Assert.False(completed);
        Assert.True(killed);
        Assert.False(tween.IsComplete);
        Assert.Equal(0, Runner.ActiveCount);
    }

    [Fact]
    public void Kill_with_complete_jumps_to_the_end_and_fires_completion_once()
    {
        var value = 0f;
        var completed = 0;
        var tween = Runner.To(() => value, v => value = v, 10f, 1f).OnComplete(() => completed++);
        _host.Step(0.1f);

        tween.Kill(complete: true);
        // The tween has already ended, so the second call does nothing and the completion count
        // stays at 1.
        tween.Kill(complete: true);
        _host.Step(1f);

        Assert.Equal(10f, value);
        Assert.Equal(1, completed);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void Completing_an_endless_tween_finishes_the_pass_it_is_in()
    {
        var value = 0f;
        var completed = false;
        var tween = Runner.To(() => value, v => value = v, 2f, 1f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed = true);
        _host.Step(1.5f); // on its way back

        // With no last pass to jump to, the current one is finished. It is running back, so it
        // ends at the start value 0 and not at 2.
        tween.Kill(complete: true);

        Assert.Equal(0f, value);
        Assert.True(completed);
    }

    [Fact]
    public async Task Awaiting_a_tween_completes_when_it_ends_whether_completed_or_killed()
    {
        var a = 0f;
        var b = 0f;
        var finishing = Runner.To(() => a, v => a = v, 1f, 0.5f);
        var killed = Runner.To(() => b, v => b = v, 1f, 10f);
        var order = new List<string>();
        // The flow runs on the host's loop and so moves on only as the frames are stepped. The
        // first await resumes in the frame where the tween ends, which is why the logged time is
        // 0.50.
        var flow = _host.Run(async () =>
        {
            await finishing.AwaitCompletion();
            order.Add($"finished at {_host.Loop.Time:0.00}");
            await killed.Task;
            order.Add("killed awaited");
        });

        // One second passes, while the second tween needs ten, so the flow is still waiting on it.
        _host.Steps(4, 0.25f);
        Assert.Equal(["finished at 0.50"], order);
        // A kill ends the wait normally and does not throw into the awaiting code; the next frame
        // lets the flow continue.
        killed.Kill();
        _host.Step();

        // Also passes on any exception thrown inside the flow, which would otherwise go unnoticed.
        await flow;
        Assert.Equal(["finished at 0.50", "killed awaited"], order);
        Assert.True(killed.AwaitCompletion().IsCompleted);
    }

    [Fact]
    public void A_tween_owned_by_a_destroyed_node_stops_and_a_hidden_owner_keeps_it_running()
    {
        var root = _host.Scene.CreateRoot("root");
        var hidden = root.CreateChild("hidden");
        var doomed = root.CreateChild("doomed");
        hidden.Transform.ScaleTo(2f, 1f).SetEase(Ease.Linear);
        var tween = doomed.Transform.ScaleTo(2f, 1f).SetEase(Ease.Linear);
        // Hiding the owner must not pause its tween: it reaches 1.75 after 0.75 seconds, while the
        // destroyed node's scale stays at the 1.5 it had after the first half second.
        hidden.SetActive(false);
        _host.Step(0.5f);

        doomed.Destroy();
        _host.Step(0.25f);

        Assert.False(tween.IsActive);
        Assert.False(tween.IsComplete);
        Assert.Equal(new Vector2(1.5f), doomed.Transform.LocalScale);
        Assert.Equal(new Vector2(1.75f), hidden.Transform.LocalScale);
    }

    [Fact]
    public void A_throwing_setter_is_logged_and_killed_without_stopping_other_tweens()
    {
        // Collects logged messages until the end of the test, so the error can be checked.
        using var log = Log.Capture();
        var value = 0f;
        var bad = Runner.To(() => 0f, _ => throw new InvalidOperationException("broken target"), 1f, 1f);
        Runner.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear);

        _host.Step(0.5f);
        // The second frame shows that the failed tween is not tried again: there is still only one
        // error, and the other tween has moved on to 0.75.
        _host.Step(0.25f);

        Assert.False(bad.IsActive);
        Assert.Equal(0.75f, value, 0.0001f);
        Assert.Single(log.Errors, e => e.Message.Contains("broken target"));
    }

    [Fact]
    public void Shortcuts_tween_their_targets_and_are_owned_by_the_target_node()
    {
        var root = _host.Scene.CreateRoot("root");
        var group = root.CreateChild("group").Add<CanvasGroup>();
        var image = root.CreateChild("image").Add<Image>();
        var label = root.CreateChild("label").Add<Label>();
        var mover = root.CreateChild("mover");
        // MoveTo takes only x and y, so this z of 3 must survive the move.
        mover.Transform.LocalPosition = new Vector3(0, 0, 3);

        var fade = group.FadeTo(0f, 1f).SetEase(Ease.Linear);
        image.FadeTo(0.5f, 1f).SetEase(Ease.Linear);
        label.ColorTo(Maths.Color.Black, 1f).SetEase(Ease.Linear);
        mover.Transform.MoveTo(new Vector2(4, 8), 1f).SetEase(Ease.Linear);
        mover.Transform.RotateTo(90f, 1f).SetEase(Ease.Linear);
        // Half of each tween: alpha 1 to 0 gives 0.5, 1 to 0.5 gives 0.75, white to black gives
        // mid grey, and FadeTo leaves the image's red, green and blue alone.
        _host.Step(0.5f);

        Assert.Same(group.Node, fade.Owner);
        Assert.Equal(0.5f, group.Alpha, 0.0001f);
        Assert.Equal(new Maths.Color(1, 1, 1, 0.75f), image.Color);
        Assert.Equal(new Maths.Color(0.5f, 0.5f, 0.5f), label.Color);
        Assert.Equal(new Vector3(2, 4, 3), mover.Transform.LocalPosition);
        Assert.Equal(45f, mover.Transform.LocalRotation, 0.0001f);
    }

    [Fact]
    public void A_tween_made_from_a_tween_callback_starts_on_the_next_frame()
    {
        var second = 0f;
        Runner.To(() => 0f, _ => { }, 1f, 0.5f).OnComplete(() =>
            Runner.To(() => second, v => second = v, 1f, 1f).SetEase(Ease.Linear));

        // The first tween ends in this frame and its callback creates the second one, which gets
        // none of this frame's time. The next half second therefore brings it to 0.5 and no
        // further.
        _host.Step(0.5f);
        Assert.Equal(0f, second);
        _host.Step(0.5f);

        Assert.Equal(0.5f, second, 0.0001f);
    }

    [Fact]
    public void Running_tweens_allocate_nothing_per_frame()
    {
        var root = _host.Scene.CreateRoot("root");
        var value = 0f;
        Runner.To(() => value, v => value = v, 1f, 100f).SetLoops(-1);
        root.Transform.ScaleTo(3f, 100f);
        root.Sequence()
            .Append(root.Transform.MoveTo(new Vector2(1, 1), 1f))
            .AppendInterval(0.5f)
            .AppendCallback(() => value += 0f)
            .Join(root.Transform.RotateTo(30f, 1f))
            .SetLoops(-1);
        // Calls the runner directly so that other work in a host frame is not measured. These
        // first frames take the one-time costs of starting the tweens.
        for (var i = 0; i < 10; i++) Runner.Advance(1f / 60f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // 600 frames are 10 seconds, enough for the endless sequence to restart several times, so
        // looping and callbacks are measured as well as plain updates.
        for (var i = 0; i < 600; i++) Runner.Advance(1f / 60f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void The_runner_is_one_per_loop_and_runs_as_a_frame_system()
    {
        Assert.Same(Runner, TweenRunner.For(_host.Loop));
        // A node that belongs to no scene still gets this host's runner, so tweens on it are
        // advanced too.
        Assert.Same(Runner, TweenRunner.For(new Node("detached")));
        Assert.NotSame(Runner, TweenRunner.For(new HeadlessHost().Loop));
    }
}
