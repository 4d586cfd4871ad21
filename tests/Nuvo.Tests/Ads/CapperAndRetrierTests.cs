/*
 * Checks the small timing helpers under the ad layers: cappers that refuse actions for a while,
 * retriers that repeat a load with growing waits, and the helper that lets several callers share
 * one operation. Time comes from a headless host's clock and moves only when a test steps or runs
 * the host, so long waits cost no real time. Work goes through Main, which posts it to the host's
 * loop and steps one frame. Checks are made slightly before or after a due time because waits end
 * on frame boundaries.
 */
using Engine.Hosting;
using Nuvo.Internal;

namespace Nuvo.Tests.Ads;

public sealed class CapperAndRetrierTests
{
    private readonly HeadlessHost _host = new();

    private TimeProvider Clock => _host.Loop.Clock;

    /// <summary>Runs on the main thread inside a frame, where every await resumes, as the ad layers always run.</summary>
    private void Main(Action action)
    {
        _host.Loop.Context.Post(_ => action(), null);
        _host.Step(0f);
    }

    /// <summary>
    /// The posted function runs inside the step, so the result is set before this returns. When the
    /// function returns a task, the caller gets it unawaited and can watch it while time moves.
    /// </summary>
    private T Main<T>(Func<T> func)
    {
        T result = default!;
        Main(() => { result = func(); });
        return result;
    }

    [Fact]
    public void A_time_capper_refuses_for_its_interval_and_while_locked()
    {
        var capper = new Capper(2, Clock);
        Assert.False(capper.IsCapped);
        // The two-second interval starts here: still refusing at 1.95 s, free at 2.05 s.
        Main(capper.Cap);
        _host.RunFor(1.95);
        Assert.True(capper.IsCapped);
        _host.RunFor(0.1);
        Assert.False(capper.IsCapped);

        // A lock has no time limit. Five seconds is well past the interval, and only Unlock frees
        // the capper.
        capper.Lock();
        _host.RunFor(5);
        Assert.True(capper.IsCapped);
        capper.Unlock();
        Assert.False(capper.IsCapped);
    }

    [Fact]
    public void The_first_wait_to_end_frees_a_capper_capped_twice()
    {
        // Capped at 0 s and again at 1 s. The check falls at 2.05 s, when the first wait has ended
        // but the second would last until 3 s, so a repeated Cap does not extend the refusal.
        var capper = new Capper(2, Clock);
        Main(capper.Cap);
        _host.RunFor(1);
        Main(capper.Cap);
        _host.RunFor(1.05);
        Assert.False(capper.IsCapped);
    }

    [Fact]
    public void A_lock_capper_refuses_only_while_locked_and_an_accepted_action_ends_the_lock()
    {
        var capper = new LockCapper();
        Assert.False(capper.IsCapped);
        capper.Lock();
        Assert.True(capper.IsCapped);
        // Cap works the other way round here than in the time capper: it clears the lock and
        // starts no refusal of its own.
        capper.Cap();
        Assert.False(capper.IsCapped);
    }

    [Fact]
    public void A_failing_run_backs_off_up_to_the_limit()
    {
        // The arguments are the first wait, the factor applied after each failure and the longest
        // wait, in seconds. Doubling gives 1, 2, 4 and then 8, which is held at 5. The first
        // attempt also waits, so attempts fall at 1, 1 + 2 = 3, 3 + 4 = 7, 7 + 5 = 12 and 17 s.
        var retrier = new Retrier(1, 2, 5, Clock);
        var attempts = new List<double>();
        Main(() => retrier.Process(() =>
        {
            attempts.Add(Math.Round(_host.Loop.Clock.Elapsed.TotalSeconds, 1));
            return Task.FromResult(false);
        }));
        _host.RunFor(17.5, dt: 0.05f);
        // Waits of 1, 2, 4, 5, 5 s.
        Assert.Equal([1.0, 3.0, 7.0, 12.0, 17.0], attempts);
        Assert.True(retrier.IsProcessing);
    }

    /// <summary>
    /// The rows reach a vanishing wait in three ways: zero from the start, halved until almost
    /// nothing is left, and a constant wait of less than a millisecond.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(1f, 0.5f)]
    [InlineData(0.0004f, 1f)]
    public void Waits_that_come_to_nothing_still_give_way_to_the_next_frame(float baseDelay, float multiplier)
    {
        var retrier = new Retrier(baseDelay, multiplier, 5, Clock);
        var attempts = 0;
        // A load the network refuses at once; the cut-off only keeps a looping retrier from hanging this test.
        Main(() => retrier.Process(() => Task.FromResult(++attempts >= 100_000)));
        // Even a zero wait yields before the first attempt; otherwise the processor would already
        // have run inside Process.
        Assert.Equal(0, attempts);

        _host.RunFor(2, dt: 1f / 60f);

        // Two seconds at 60 frames a second are 120 frames, so 150 allows about one attempt per
        // frame with some room. A retrier that did not yield would go far beyond it.
        Assert.InRange(attempts, 1, 150);
        Assert.True(retrier.IsProcessing);
    }

    [Fact]
    public void A_processor_that_throws_ends_its_run_with_the_exception_and_leaves_the_retrier_usable()
    {
        var retrier = new Retrier(1, 2, 5, Clock);
        // The processor throws at the first attempt, one second in. An exception ends the run and
        // faults its task, unlike a false answer, which leads to another wait.
        var run = Main(() => retrier.Process(() => throw new InvalidOperationException("network gone")));
        _host.RunFor(1.05);
        Assert.True(run.IsFaulted);
        Assert.False(retrier.IsProcessing);

        var calls = 0;
        Main(() => retrier.Process(() => Task.FromResult(++calls > 0)));
        _host.RunFor(1.05);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_run_ends_at_the_first_success_and_a_new_one_may_start()
    {
        var retrier = new Retrier(1, 2, 5, Clock);
        var calls = 0;
        // Attempts fall at 1, 3 and 7 s, and the third one succeeds.
        var run = Main(() => retrier.Process(() => Task.FromResult(++calls == 3)));
        _host.RunFor(10, dt: 0.05f);
        Assert.Equal(3, calls);
        Assert.True(run.IsCompletedSuccessfully);
        Assert.False(retrier.IsProcessing);

        Main(() => retrier.Process(() => Task.FromResult(++calls > 0)));
        // The fourth call comes within 1.05 s, so a new run starts again from the first wait
        // instead of carrying on from the grown one.
        _host.RunFor(1.05, dt: 0.05f);
        Assert.Equal(4, calls);
    }

    [Fact]
    public void Process_on_a_running_retrier_returns_at_once_without_calling_its_processor()
    {
        var retrier = new Retrier(1, 2, 5, Clock);
        Main(() => retrier.Process(() => Task.FromResult(false)));
        var second = 0;
        // The second call is neither queued nor joined to the running one: its task is complete
        // straight away and its processor is dropped.
        var again = Main(() => retrier.Process(() => Task.FromResult(++second > 0)));
        Assert.True(again.IsCompleted);
        _host.RunFor(4);
        Assert.Equal(0, second);
    }

    [Fact]
    public void Stop_during_a_wait_ends_the_run_without_an_attempt_and_stop_while_idle_changes_nothing()
    {
        var retrier = new Retrier(1, 2, 5, Clock);
        // Stopping an idle retrier must leave nothing behind that would cancel the next run.
        retrier.Stop();
        var calls = 0;
        Main(() => retrier.Process(() => Task.FromResult(++calls == 0)));
        _host.RunFor(1.05);
        Assert.Equal(1, calls);

        // The run is now in its two-second wait, with the next attempt due at 3 s. Running on to
        // about 4 s shows that the attempt does not happen.
        retrier.Stop();
        _host.RunFor(3);
        Assert.Equal(1, calls);
        Assert.False(retrier.IsProcessing);
    }

    [Fact]
    public void A_null_retrier_never_calls_its_processor()
    {
        var called = false;
        // The lambda assigns the flag rather than comparing it, so a single call would set it.
        var run = new NullRetrier().Process(() => Task.FromResult(called = true));
        Assert.True(run.IsCompleted);
        Assert.False(called);
    }

    [Fact]
    public void The_single_flight_helper_joins_callers_and_finalizes_once_before_they_continue()
    {
        var helper = new AsyncHelper<bool>();
        var journal = new List<string>();
        var first = helper.Process(() => journal.Add("process 1"), r => journal.Add("finalize 1 " + r));
        var second = helper.Process(() => journal.Add("process 2"), r => journal.Add("finalize 2 " + r));
        Assert.Same(first, second);
        Assert.True(helper.IsProcessing);
        // The caller starts on the main thread, so its await resumes there through the loop and
        // not inside Resolve.
        Main(() => _ = Caller());

        Main(() => helper.Resolve(true));
        Assert.False(helper.IsProcessing);
        // This extra frame lets the waiting caller run. The finalizer has already run within
        // Resolve, which gives the journal its order, and the second caller's two callbacks are
        // not used at all.
        _host.Step();
        Assert.True(first.Result);
        Assert.Equal(["process 1", "finalize 1 True", "caller"], journal);

        async Task Caller()
        {
            await first;
            journal.Add("caller");
        }
    }

    [Fact]
    public void A_processor_that_throws_reaches_its_caller_and_leaves_the_helper_idle_for_the_next_operation()
    {
        var helper = new AsyncHelper<int>();
        // The processor throws inside Process itself, before any task is handed back.
        var thrown = Record.Exception(() => { _ = helper.Process(() => throw new InvalidOperationException("bridge gone"), _ => { }); });
        Assert.IsType<InvalidOperationException>(thrown);
        Assert.False(helper.IsProcessing);

        // If the failed operation were still held, this call would join it, and its processor
        // would not run.
        var started = 0;
        var next = helper.Process(() => started++, _ => { });
        Assert.Equal(1, started);
        helper.Resolve(3);
        Assert.Equal(3, next.Result);
    }

    [Fact]
    public void An_operation_nobody_resolves_ends_with_the_time_out_result_and_the_helper_goes_on()
    {
        var helper = new AsyncHelper<AdResult>(timeOutSeconds: 10, timedOut: AdResult.Failed, clock: Clock);
        var stale = Main(() => helper.Process(() => { }, _ => { }));
        _host.RunFor(9.9);
        Assert.False(stale.IsCompleted);
        // This passes the limit, at 10.1 s after the start. The caller gets the configured
        // time-out result rather than an exception.
        _host.RunFor(0.2);
        Assert.Equal(AdResult.Failed, Completed.Result(stale));
        Assert.False(helper.IsProcessing);

        // A later operation is not ended by the earlier one's time-out, and a late answer for nothing is ignored.
        var next = Main(() => helper.Process(() => { }, _ => { }));
        _host.RunFor(5);
        Main(() => helper.Resolve(AdResult.Completed));
        Assert.Equal(AdResult.Completed, Completed.Result(next));
    }

    [Fact]
    public void A_processor_that_resolves_at_once_still_hands_back_its_task_and_the_helper_is_reusable()
    {
        var helper = new AsyncHelper<int>();
        // Resolve runs before Process has returned. The task must therefore exist before the
        // processor is called, and Process must return that same task even though the helper is
        // already idle again.
        var task = helper.Process(() => helper.Resolve(7), _ => { });
        Assert.Equal(7, task.Result);
        var next = helper.Process(() => { }, _ => { });
        Assert.NotSame(task, next);
        helper.Resolve(8);
        Assert.Equal(8, next.Result);
    }
}
