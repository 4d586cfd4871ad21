/*
 * Tests how the loop handles time and threads: delays and timers run on a clock that moves with
 * the frames, and posted work waits in the loop's context until a frame drains it. Most tests step
 * a headless host and check in which frame, on which thread and in what order callbacks ran. The
 * last one moves a FrameClock by hand, with no host.
 */
using Engine.Hosting;
using Engine.Loop;
using Engine.Scenes;

namespace Engine.Tests.Loop;

public class TimeAndThreadTests
{
    private sealed class Waiter : Component
    {
        public bool Done { get; private set; }
        public int? ThreadId { get; private set; }

        /// <summary>
        /// The delay uses the game's clock, so it passes with stepped frames and not with real
        /// time. The lines after the await record where the continuation ran.
        /// </summary>
        protected override async void OnStart()
        {
            await Task.Delay(TimeSpan.FromMilliseconds(3000), Game!.Clock);
            Done = true;
            ThreadId = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void A_3000_ms_delay_completes_after_exactly_180_frames_of_one_sixtieth()
    {
        var host = new HeadlessHost();
        var waiter = host.Scene.CreateRoot("w").Add<Waiter>();
        host.Steps(180);
        Assert.False(waiter.Done);
        host.Step();
        // The delay started in frame 1, so it is due 3 s later: during frame 181.
        Assert.True(waiter.Done);
        // The test thread steps the host, so the continuation must have run inside the step and
        // not on a pool thread.
        Assert.Equal(Environment.CurrentManagedThreadId, waiter.ThreadId);
    }

    [Fact]
    public async Task A_post_from_a_worker_thread_runs_on_the_loop_thread_in_the_next_frame()
    {
        var host = new HeadlessHost();
        host.Step();
        var ran = new List<(int Thread, long Frame)>();
        // Once this await ends both posts have been made, so the empty list shows that they are
        // queued and not run on the worker.
        await Task.Run(() =>
        {
            host.Loop.Context.Post(_ => ran.Add((Environment.CurrentManagedThreadId, host.Loop.FrameCount)), null);
            host.Loop.Context.Post(_ => ran.Add((Environment.CurrentManagedThreadId, host.Loop.FrameCount)), null);
        });
        Assert.Empty(ran);

        // Read after the await, since the test may resume on another thread; the loop's thread is
        // the one that calls Step.
        var loopThread = Environment.CurrentManagedThreadId;
        host.Step();

        Assert.Equal(2, ran.Count);
        Assert.All(ran, r => Assert.Equal(loopThread, r.Thread));
        // The count rises when a frame is over, so work in the second frame still sees 1.
        Assert.All(ran, r => Assert.Equal(1, r.Frame));
    }

    [Fact]
    public void Work_posted_while_draining_waits_for_the_next_frame_and_a_failure_does_not_stop_the_rest()
    {
        var host = new HeadlessHost();
        var order = new List<string>();
        using var log = Engine.Diagnostics.Log.Capture();
        host.Loop.Context.Post(_ =>
        {
            order.Add("first");
            // Posted from within a drain, so it must wait. If it ran in the same drain, work that
            // keeps posting itself could hold up a frame for ever.
            host.Loop.Context.Post(_ => order.Add("posted while draining"), null);
        }, null);
        // Stands between two good items, to show that the exception is logged and the one behind
        // it still runs.
        host.Loop.Context.Post(_ => throw new InvalidOperationException("boom"), null);
        host.Loop.Context.Post(_ => order.Add("after the failure"), null);

        host.Step();
        Assert.Equal(new[] { "first", "after the failure" }, order);
        Assert.Contains(log.Errors, e => e.Message.Contains("boom"));

        host.Step();
        Assert.Equal("posted while draining", order[^1]);
    }

    [Fact]
    public void Periodic_timers_fire_once_per_period_in_due_order()
    {
        var clock = new FrameClock();
        var fired = new List<string>();
        using var a = clock.CreateTimer(_ => fired.Add("a"), null, TimeSpan.FromMilliseconds(100), TimeSpan.FromMilliseconds(100));
        // An infinite period makes this timer fire once.
        using var b = clock.CreateTimer(_ => fired.Add("b"), null, TimeSpan.FromMilliseconds(150), Timeout.InfiniteTimeSpan);
        // One large step passes several due times: a at 100, 200 and 300 ms, b at 150 ms. They
        // must fire in the order of those times, not timer by timer, which gives a, b, a, a.
        clock.Advance(TimeSpan.FromMilliseconds(350));
        Assert.Equal(new[] { "a", "b", "a", "a" }, fired);
        Assert.Equal(TimeSpan.FromMilliseconds(350), clock.Elapsed);
    }
}
