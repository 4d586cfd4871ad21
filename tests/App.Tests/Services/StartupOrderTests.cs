/*
 * Tests how service start-up deals with slow, failing and false-returning services. Each probe
 * hands its Initialize to a Behaviour, which notes the start in a shared list and then ends as
 * configured. The probes share a key within each interface, so what the locator resolves
 * afterwards shows whether anything was provided and which one came last. Time passes only as the
 * fixture's host steps the loop.
 */
using Nuvo;

namespace App.Tests.Services;

/// <summary>How start-up walks its list: every service is started, all are awaited, and only then provided.</summary>
public class StartupOrderTests
{
    [Service("StartupFailingProbe")]
    private interface IFailingProbe : IService;

    [Service("StartupHealthyProbe")]
    private interface IHealthyProbe : IService;

    private enum Fails { No, AtOnce, AfterAFrame }

    /// <summary>Records its start and then succeeds, answers false, or throws at once or after a frame.</summary>
    private sealed class Behaviour(string name, List<string> started, Fails fails = Fails.No, bool result = true, double seconds = 0)
    {
        public Task<bool> Initialize()
        {
            started.Add(name);
            // Initialize is not async, so this exception reaches the caller directly, before any
            // task exists. The one in Run is instead carried by the returned task, and start-up
            // has to cope with both.
            if (fails == Fails.AtOnce) throw new InvalidOperationException(name + " broke at once");
            return Run();
        }

        private async Task<bool> Run()
        {
            var loop = Engine.Loop.GameLoop.Current!;
            await loop.NextFrame();
            // The delay uses the loop's clock, so it ends after enough stepped frames and not
            // after real time.
            if (seconds > 0) await Task.Delay(TimeSpan.FromSeconds(seconds), loop.Clock);
            if (fails == Fails.AfterAFrame) throw new InvalidOperationException(name + " broke later");
            return result;
        }
    }

    private sealed class FailingProbe(Behaviour behaviour) : IFailingProbe
    {
        public Task<bool> Initialize() => behaviour.Initialize();

        public void Destroy()
        {
        }
    }

    private sealed class HealthyProbe(Behaviour behaviour) : IHealthyProbe
    {
        public Task<bool> Initialize() => behaviour.Initialize();

        public void Destroy()
        {
        }
    }

    [Fact]
    public void A_service_that_throws_lets_the_later_ones_start_and_nothing_is_provided()
    {
        using var fx = new ServiceFixture();
        var started = new List<string>();
        // Failures sit between healthy services: "b" throws before returning a task and "d" faults
        // a frame later. "e" is last and slowest, so it shows both that starting goes on after a
        // failure and that waiting does too.
        IService[] services =
        [
            new FailingProbe(new("a", started)),
            new FailingProbe(new("b", started, Fails.AtOnce)),
            new FailingProbe(new("c", started)),
            new FailingProbe(new("d", started, Fails.AfterAFrame)),
            new FailingProbe(new("e", started, seconds: 0.5)),
        ];

        var startup = fx.Start(async () => { await ServiceUtils.InitializeServices(services); return true; });
        // Five frames are enough for "b" and "d" to have failed, but far short of the 0.5 s that
        // "e" needs. Start-up must therefore still be pending.
        fx.Host.Steps(5);

        Assert.Equal(["a", "b", "c", "d", "e"], started);
        Assert.False(startup.IsCompleted, "start-up ends only after every initialisation has ended");
        fx.Host.RunUntil(() => startup.IsCompleted, 2, "the failed start-up");
        // The task wraps its failure in an AggregateException of its own. The inner one is what
        // start-up threw, with one entry per failure in list order.
        var error = Assert.IsType<AggregateException>(startup.Exception!.InnerException);
        Assert.Equal(["b broke at once", "d broke later"], error.InnerExceptions.Select(e => e.Message));
        // "a", "c" and "e" succeeded, yet none of them can be resolved: one failure keeps the
        // whole list from being provided.
        var missing = Assert.Throws<InvalidOperationException>(() => ServiceLocator.Resolve<IFailingProbe>());
        Assert.Equal("Cannot find the requested service: StartupFailingProbe", missing.Message);
    }

    [Fact]
    public void A_false_result_does_not_stop_start_up_and_services_are_provided_in_list_order()
    {
        using var fx = new ServiceFixture();
        var started = new List<string>();
        // The first service answers false and also finishes 0.3 s after the second. If services
        // were provided as they completed, the first would be the one left registered.
        var first = new HealthyProbe(new("first", started, result: false, seconds: 0.3));
        var second = new HealthyProbe(new("second", started));

        var startup = fx.Start(async () => { await ServiceUtils.InitializeServices([first, second]); return true; });
        fx.Host.RunUntil(() => startup.IsCompleted, 2, "the start-up");

        Assert.True(startup.IsCompletedSuccessfully);
        // Both carry the same key: the later one in the list is the one that stays.
        Assert.Same(second, ServiceLocator.Resolve<IHealthyProbe>());
    }
}
