/*
 * Checks how an observer manager, a subscription handle and a scope guard behave when callbacks
 * add, remove, throw or dispatch again. The observers write to a list or a counter, numbers are
 * sent through the manager, and the record is compared with the expected calls in their order.
 * Managers are local to their test, so ids start at zero and no state passes from one test to
 * another. FailingManager wraps a real manager and makes one chosen removal throw, which stops a
 * handle's Clear halfway.
 */
namespace Nuvo.Tests.Services;

public sealed class ObserverKitTests
{
    private sealed record Observer(Action<int>? OnEvent = null);

    /// <summary>
    /// The lambda captures value, so a call may allocate a closure; the allocation test therefore
    /// uses the overload that takes the argument separately.
    /// </summary>
    private static void Raise(ObserverManager<Observer> manager, int value) => manager.DispatchEvent(o => o.OnEvent?.Invoke(value));

    [Fact]
    public void Ids_count_from_zero_and_are_never_reused()
    {
        var manager = new ObserverManager<Observer>();
        // Three adds yield 0, 1 and 2. Removing 1 succeeds once, and the next add yields 3 rather
        // than filling the gap, so an old id can't come to mean another observer.
        Assert.Equal([0, 1, 2], new[] { manager.AddObserver(new()), manager.AddObserver(new()), manager.AddObserver(new()) });
        Assert.True(manager.RemoveObserver(1));
        Assert.False(manager.RemoveObserver(1));
        Assert.Equal(3, manager.AddObserver(new()));
    }

    [Fact]
    public void An_observer_removed_during_a_dispatch_still_gets_that_event_but_no_later_one()
    {
        var manager = new ObserverManager<Observer>();
        var seen = new List<string>();
        // Captured by the first callback and read when that callback runs, by which time it holds
        // the second observer's id. The -1 stands until then and matches no id.
        var victim = -1;
        manager.AddObserver(new(v => { seen.Add("a" + v); manager.RemoveObserver(victim); }));
        victim = manager.AddObserver(new(v => seen.Add("b" + v)));
        Raise(manager, 1);
        Raise(manager, 2);
        // During event 1 the first callback removes the second, which still gets "b1" because the
        // dispatch had already fixed its list. Event 2 finds the first one alone. Its repeated
        // removal returns false and is ignored.
        Assert.Equal(["a1", "b1", "a2"], seen);
    }

    [Fact]
    public void An_observer_added_during_a_dispatch_gets_only_later_events()
    {
        var manager = new ObserverManager<Observer>();
        var seen = new List<string>();
        // Limits the callback to one registration, so event 2 doesn't add a further observer.
        var added = false;
        manager.AddObserver(new(v =>
        {
            seen.Add("a" + v);
            if (added) return;
            added = true;
            manager.AddObserver(new(w => seen.Add("new" + w)));
        }));
        Raise(manager, 1);
        Raise(manager, 2);
        Assert.Equal(["a1", "a2", "new2"], seen);
    }

    [Fact]
    public void A_throwing_callback_stops_the_dispatch_and_reaches_the_caller()
    {
        var manager = new ObserverManager<Observer>();
        var later = false;
        manager.AddObserver(new(_ => throw new InvalidOperationException("boom")));
        manager.AddObserver(new(_ => later = true));
        // The throwing observer was registered first, so the second would have run after it; later
        // staying false shows that the loop ended at the exception.
        Assert.Throws<InvalidOperationException>(() => Raise(manager, 1));
        Assert.False(later);
    }

    [Fact]
    public void A_dispatch_from_inside_a_callback_keeps_both_snapshots()
    {
        // The nested dispatch outgrows the buffer and adds and removes records; the outer one still calls exactly
        // the records it began with, in order.
        var manager = new ObserverManager<Observer>();
        var seen = new List<string>();
        var third = -1;
        manager.AddObserver(new(v =>
        {
            seen.Add("a" + v);
            // The nested Raise sends 2, so this test ends the recursion there and leaves event 3
            // as a plain dispatch.
            if (v != 1) return;
            // These observers have a null OnEvent and write nothing to seen; they are there to
            // make the manager's storage grow while the outer dispatch is still going through its
            // records.
            for (var i = 0; i < 20; i++) manager.AddObserver(new());
            manager.RemoveObserver(third);
            Raise(manager, 2);
        }));
        manager.AddObserver(new(v => seen.Add("b" + v)));
        third = manager.AddObserver(new(v => seen.Add("c" + v)));

        Raise(manager, 1);
        Raise(manager, 3);

        // The outer dispatch starts with a, b and c. Inside "a1" the third is removed, so the
        // nested event gives "a2" and "b2" alone; the outer one then resumes with "b1" and still
        // reaches "c1". Event 3 sees the removal.
        Assert.Equal(["a1", "a2", "b2", "b1", "c1", "a3", "b3"], seen);
    }

    [Fact]
    public void A_throwing_callback_leaves_later_dispatches_whole()
    {
        var manager = new ObserverManager<Observer>();
        var seen = new List<int>();
        manager.AddObserver(new(v => { if (v == 1) throw new InvalidOperationException("boom"); }));
        manager.AddObserver(new(seen.Add));
        Assert.Throws<InvalidOperationException>(() => Raise(manager, 1));

        // The second observer missed event 1 because of the exception. Getting 2 exactly once
        // shows that the aborted dispatch left nothing behind that skips or repeats a call.
        Raise(manager, 2);

        Assert.Equal([2], seen);
    }

    [Fact]
    public void Dispatching_with_an_argument_allocates_nothing_once_warm()
    {
        var manager = new ObserverManager<Observer>();
        var total = 0;
        for (var i = 0; i < 3; i++) manager.AddObserver(new(v => total += v));
        // The static lambda captures nothing, so its delegate is created once and reused; the
        // number travels as an argument instead of in a closure.
        void Dispatch(int v) => manager.DispatchEvent(v, static (o, value) => o.OnEvent?.Invoke(value));
        // The warm-up creates the cached delegate and whatever the manager sets up on first use,
        // outside the measured span. It sends 0 so that total is unaffected.
        Dispatch(0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 1; i <= 10; i++) Dispatch(i);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Three observers each add 1 + 2 + ... + 10 = 55, which makes 165 and proves that the
        // measured calls really reached them.
        Assert.Equal(165, total);
    }

    [Fact]
    public void A_handle_bound_twice_to_one_manager_clears_both_subscriptions_once()
    {
        var manager = new ObserverManager<Observer>();
        var handle = new ObserverHandle();
        var count = 0;
        handle.Bind(manager).AddObserver(new(_ => count++)).AddObserver(new(_ => count++));
        Raise(manager, 1);
        handle.Clear();
        // The second Clear has nothing left to undo and must pass quietly. The handle stays
        // usable, as the new Bind below shows: count goes from 2 to 3 with one fresh subscription.
        handle.Clear();
        Raise(manager, 2);
        Assert.Equal(2, count);
        handle.Bind(manager).AddObserver(new(_ => count++));
        Raise(manager, 3);
        Assert.Equal(3, count);
    }

    [Fact]
    public void A_guard_runs_its_undo_once_and_a_throwing_undo_stays_armed()
    {
        var runs = 0;
        var guard = new ScopeGuard(() => runs++);
        guard.Dispose();
        guard.Dispose();
        Assert.Equal(1, runs);

        var fail = true;
        // runs is raised before the throw, so the failed attempt counts too: 1 from the first
        // guard, 1 from the failure and 1 from the retry give 3. The last Dispose adds nothing,
        // since a successful undo disarms the guard.
        var flaky = new ScopeGuard(() => { runs++; if (fail) throw new InvalidOperationException(); });
        Assert.Throws<InvalidOperationException>(flaky.Dispose);
        fail = false;
        flaky.Dispose();
        flaky.Dispose();
        Assert.Equal(3, runs);
    }

    [Fact]
    public void Clear_after_a_throwing_undo_runs_only_the_remaining_guards()
    {
        var manager = new ObserverManager<Observer>();
        var handle = new ObserverHandle();
        var undone = new List<string>();
        var failing = new FailingManager(manager, undone);
        handle.Bind<Observer>(failing).AddObserver(new()).AddObserver(new()).AddObserver(new());
        // Set after the three adds, whose ids are 0, 1 and 2, so the middle removal is the one
        // that throws.
        failing.FailOnce = 1;
        Assert.Throws<InvalidOperationException>(handle.Clear);
        handle.Clear();
        // The first Clear undoes 0 and stops at 1, noted as "1!". The second retries 1 and goes on
        // to 2, without undoing 0 again.
        Assert.Equal(["0", "1!", "1", "2"], undone);
    }

    private sealed class FailingManager(ObserverManager<Observer> inner, List<string> undone) : IObserverManager<Observer>
    {
        /// <summary>
        /// Id whose next removal throws; -1 means none, as ids count from zero.
        /// </summary>
        public int FailOnce = -1;
        public int AddObserver(Observer observer) => inner.AddObserver(observer);
        public void DispatchEvent(Action<Observer> dispatcher) => inner.DispatchEvent(dispatcher);
        public bool RemoveObserver(int id)
        {
            if (id == FailOnce)
            {
                // Reset before the throw, so that a retry with the same id gets through to the
                // inner manager.
                FailOnce = -1;
                undone.Add(id + "!");
                throw new InvalidOperationException();
            }
            undone.Add(id.ToString());
            return inner.RemoveObserver(id);
        }
    }
}
