/*
 * Checks how a Sequence plays tweens, intervals and callbacks on one timeline. Each test builds a
 * sequence from the runner or from a node, moves the headless host forward by chosen amounts of
 * time, and checks the values and callbacks seen so far. Nothing plays while a sequence is being
 * built; stepping the host, or killing with completion, is what moves it. Most steps use a linear
 * ease, so the expected values follow directly from the elapsed time.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class SequenceTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no tween or clock time carries
    /// over between tests.
    /// </summary>
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// For returns the same runner for the same loop, so reading this property repeatedly does not
    /// create new runners.
    /// </summary>
    private TweenRunner Runner => TweenRunner.For(_host.Loop);

    [Fact]
    public void Two_steps_with_an_interval_and_a_callback_keep_their_timings()
    {
        var a = 0f;
        var b = 0f;
        var log = new List<string>();
        var seq = Runner.Sequence()
            .Append(Runner.To(() => a, v => a = v, 1f, 1f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add($"callback a={a} b={b}"))
            .Append(Runner.To(() => b, v => b = v, 2f, 1f).SetEase(Ease.Linear))
            .OnComplete(() => log.Add("complete"));
        // 1 + 0.5 + 1 seconds; a callback takes no time on the timeline.
        Assert.Equal(2.5f, seq.Duration);

        // These step lengths are exact in binary, so their sums land precisely on 1.5 and 2.5
        // seconds and the boundaries can be tested without a tolerance.
        _host.Step(0.5f);
        Assert.Equal((0.5f, 0f), (a, b));
        _host.Step(0.75f); // 1.25 s: inside the interval
        Assert.Equal((1f, 0f), (a, b));
        Assert.Empty(log);
        _host.Step(0.25f); // 1.5 s: the callback's time
        Assert.Equal(["callback a=1 b=0"], log);
        // At 2 seconds the second tween is halfway from 0 to 2.
        _host.Step(0.5f);
        Assert.Equal(1f, b, 0.0001f);
        _host.Step(0.5f);

        Assert.Equal(2f, b);
        Assert.Equal(["callback a=1 b=0", "complete"], log);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void A_frame_that_jumps_over_steps_still_finishes_them_in_order()
    {
        var a = 0f;
        var log = new List<string>();
        Runner.Sequence()
            .AppendCallback(() => log.Add("start"))
            .Append(Runner.To(() => a, v => a = v, 1f, 0.25f))
            .AppendCallback(() => log.Add($"after a={a}"))
            .AppendInterval(0.25f)
            .AppendCallback(() => log.Add("end"));

        // One frame covers the whole 0.5 second timeline. The text "after a=1" shows that the
        // tween writes its end value before the callback that follows it runs.
        _host.Step(5f);

        Assert.Equal(["start", "after a=1", "end"], log);
    }

    [Fact]
    public void An_endless_restart_pulse_with_joined_tint_goes_back_to_its_start_each_pass()
    {
        // The exit block's pulse: four 0.25 s steps of scale with tint joined, looping forever.
        var node = _host.Scene.CreateRoot("block");
        var sprite = node.Add<SpriteRenderer>();
        var grey = new Color(0.5f, 0.5f, 0.5f);
        // Join starts a tween together with the step appended just before it, so each scale step
        // and its tint share the same quarter second and one pass lasts 1 second.
        node.Sequence()
            .Append(node.Transform.ScaleTo(0.8f, 0.25f).SetEase(Ease.Linear)).Join(sprite.ColorTo(grey, 0.25f).SetEase(Ease.Linear))
            .Append(node.Transform.ScaleTo(1f, 0.25f).SetEase(Ease.Linear)).Join(sprite.ColorTo(Color.White, 0.25f).SetEase(Ease.Linear))
            .Append(node.Transform.ScaleTo(1.2f, 0.25f).SetEase(Ease.Linear)).Join(sprite.ColorTo(grey, 0.25f).SetEase(Ease.Linear))
            .Append(node.Transform.ScaleTo(1f, 0.25f).SetEase(Ease.Linear)).Join(sprite.ColorTo(Color.White, 0.25f).SetEase(Ease.Linear))
            .SetLoops(-1);

        var seen = new List<(float Scale, float Red)>();
        // Each frame is half a step, so samples alternate between midpoints and ends. Ten frames
        // reach 1.25 seconds, and the last two samples repeat the first two, which proves that the
        // second pass starts from scale 1 and white again.
        for (var i = 0; i < 10; i++)
        {
            _host.Step(0.125f);
            seen.Add((MathF.Round(node.Transform.LocalScale.X, 3), MathF.Round(sprite.Color.R, 3)));
        }

        Assert.Equal(
        [
            (0.9f, 0.75f), (0.8f, 0.5f), (0.9f, 0.75f), (1f, 1f), (1.1f, 0.75f), (1.2f, 0.5f), (1.1f, 0.75f), (1f, 1f),
            (0.9f, 0.75f), (0.8f, 0.5f),
        ], seen);
    }

    [Fact]
    public void Callbacks_run_once_per_pass_of_a_looping_sequence()
    {
        var hits = 0;
        var seq = Runner.Sequence().AppendInterval(0.5f).AppendCallback(() => hits++).AppendInterval(0.5f).SetLoops(3);

        // The callbacks are due at 0.5, 1.5 and 2.5 seconds and the frames end at 0.75, 1.5, 2.25
        // and 3. The second frame ends exactly on a callback, and the third must not run it again.
        _host.Steps(4, 0.75f);

        Assert.Equal(3, hits);
        Assert.True(seq.IsComplete);
    }

    [Fact]
    public void The_sequence_ease_bends_the_whole_timeline_and_defaults_to_linear()
    {
        var a = 0f;
        var b = 0f;
        var eased = Runner.Sequence().Append(Runner.To(() => a, v => a = v, 1f, 1f).SetEase(Ease.Linear)).SetEase(Ease.OutQuad);
        var plain = Runner.Sequence().Append(Runner.To(() => b, v => b = v, 1f, 1f).SetEase(Ease.Linear));

        _host.Step(0.5f);

        // OutQuad turns half time into 1 - 0.5 * 0.5 = 0.75 of the timeline, and the linear tween
        // inside then shows 0.75. Without a sequence ease it shows 0.5.
        Assert.Equal(0.75f, a, 0.0001f);
        Assert.Equal(0.5f, b, 0.0001f);
        Assert.Equal(Ease.Linear, plain.Ease);
        Assert.Equal(Ease.OutQuad, eased.Ease);
    }

    [Fact]
    public void An_out_back_scale_in_overshoots_and_settles_before_its_callback()
    {
        var node = _host.Scene.CreateRoot("dialog");
        node.Transform.LocalScale = new Vector2(0.01f);
        var active = false;
        var peak = 0f;
        node.Sequence()
            .Append(node.Transform.ScaleTo(1f, 0.25f).SetEase(Ease.OutBack))
            .AppendCallback(() => active = true);

        // Fifteen frames of 1/60 second make up the 0.25 second tween, and the loop stops early
        // once the callback has run.
        for (var i = 0; i < 15 && !active; i++)
        {
            Assert.False(active);
            _host.Step(1f / 60f);
            peak = Math.Max(peak, node.Transform.LocalScale.X);
        }
        // Fifteen rounded sixtieths may add up to slightly less than 0.25, so one more frame
        // carries the sequence past its end.
        _host.Step(1f / 60f);

        Assert.True(active);
        // Halfway through, OutBack gives about 1.088, so the scale is near 0.01 + 0.99 * 1.088 =
        // 1.087 before it settles at exactly 1.
        Assert.True(peak > 1.05f, $"peak {peak}");
        Assert.Equal(Vector2.One, node.Transform.LocalScale);
    }

    [Fact]
    public void Killing_a_sequence_without_completing_skips_its_final_callback()
    {
        var shown = new List<string>();
        var seq = Runner.Sequence()
            .AppendCallback(() => shown.Add("show"))
            .AppendInterval(2f)
            .AppendCallback(() => shown.Add("hide"));
        _host.Step(1f);

        // At 1 second the first callback has run and the second is due at 2. The long step
        // afterwards shows that it never comes.
        seq.Kill();
        _host.Step(5f);

        Assert.Equal(["show"], shown);
    }

    [Fact]
    public void Completing_a_sequence_runs_the_steps_and_callbacks_it_jumps_over()
    {
        var a = 0f;
        var shown = new List<string>();
        var seq = Runner.Sequence()
            .Append(Runner.To(() => a, v => a = v, 1f, 1f))
            .AppendCallback(() => shown.Add("done"));
        _host.Step(0.1f);

        // Unlike a plain Kill, this plays the remaining 0.9 seconds at once: the tween gets its
        // end value and then the callback runs.
        seq.Kill(complete: true);

        Assert.Equal(1f, a);
        Assert.Equal(["done"], shown);
    }

    [Fact]
    public void A_callback_that_kills_its_sequence_stops_it_there()
    {
        var a = 0f;
        // Declared before it is assigned because the callback captures it. The callback first runs
        // inside Step, when the variable is already set.
        Sequence? seq = null;
        var after = false;
        seq = Runner.Sequence()
            .AppendCallback(() => seq!.Kill())
            .Append(Runner.To(() => a, v => a = v, 1f, 1f))
            .AppendCallback(() => after = true);

        // The frame is long enough for the whole sequence, so a staying at 0 shows that the kill
        // takes effect in the middle of a frame.
        _host.Step(2f);

        Assert.Equal(0f, a);
        Assert.False(after);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void A_nested_tween_is_driven_by_its_sequence_only()
    {
        var a = 0f;
        var inner = Runner.To(() => a, v => a = v, 1f, 1f).SetEase(Ease.Linear);
        Runner.Sequence().AppendInterval(1f).Append(inner);

        _host.Step(0.5f);
        // The runner created this tween, yet it has not moved after half a second, because its
        // place in the sequence starts at 1 second.
        Assert.Equal(0f, a);
        // Killing a nested tween directly has no effect: at 1.5 seconds it is still played to its
        // midpoint, and only the outer sequence counts as active.
        inner.Kill();
        _host.Step(1f);

        Assert.True(inner.IsNested);
        Assert.Equal(0.5f, a, 0.0001f);
        Assert.Equal(1, Runner.ActiveCount);
    }

    [Fact]
    public void A_started_sequence_cannot_change_and_endless_tweens_cannot_be_nested()
    {
        var seq = Runner.Sequence().AppendInterval(1f);
        var endless = Runner.To(() => 0f, _ => { }, 1f, 1f).SetLoops(-1);

        // An endless tween has no length, so a sequence could not place anything after it.
        Assert.Throws<ArgumentException>(() => Runner.Sequence().Append(endless));
        // The first frame starts the sequence, and from then on its steps are fixed.
        _host.Step(0.1f);
        Assert.Throws<InvalidOperationException>(() => seq.AppendInterval(1f));
    }

    [Fact]
    public void A_sequence_of_a_node_s_tweens_dies_with_that_node_without_its_callbacks()
    {
        var node = _host.Scene.CreateRoot("bubble");
        var hidden = false;
        var seq = Runner.Sequence()
            .Append(node.Transform.ScaleTo(2f, 1f))
            .AppendCallback(() => hidden = true);
        _host.Step(0.5f);

        node.Destroy();
        _host.Step(1f);

        // The sequence was made by the runner and not by the node, so its owner comes from the
        // tween appended to it. That is why destroying the node ends it before the callback at 1
        // second.
        Assert.Same(node, seq.Owner);
        Assert.False(seq.IsActive);
        Assert.False(hidden);
    }

    [Fact]
    public void A_nested_sequence_replays_its_steps_and_callbacks_on_every_outer_pass()
    {
        var a = 0f;
        var hits = 0;
        var inner = Runner.Sequence()
            .Append(Runner.To(() => a, v => a = v, 1f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => hits++);
        Runner.Sequence().AppendInterval(0.5f).Append(inner).SetLoops(2);

        // An outer pass is 0.5 seconds of waiting plus 0.5 of the inner sequence, so 0.75 is
        // halfway through the inner tween.
        _host.Step(0.75f);
        Assert.Equal(0.5f, a, 0.0001f);
        _host.Step(0.5f); // 1.25 s: second pass, before the inner sequence
        Assert.Equal(1, hits);
        // The new pass has put the inner tween back to its start value, although its own turn has
        // not come yet.
        Assert.Equal(0f, a);
        _host.Step(1f);

        Assert.Equal(2, hits);
        Assert.Equal(1f, a);
    }

    [Fact]
    public void A_yoyo_sequence_plays_its_steps_backward_without_rerunning_callbacks()
    {
        var a = 0f;
        var hits = 0;
        var seq = Runner.Sequence()
            .Append(Runner.To(() => a, v => a = v, 4f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => hits++)
            .SetLoops(2, LoopType.Yoyo);

        // The first pass takes 1 second and the second runs back, so after 1.25 seconds the value
        // is 4 * 0.75 = 3. The callback sits at the turning point and must count only once.
        _host.Step(1.25f);
        Assert.Equal(3f, a, 0.0001f);
        _host.Step(0.75f);

        Assert.Equal(0f, a);
        Assert.Equal(1, hits);
        Assert.True(seq.IsComplete);
    }
}
