/*
 * Pins the order in which a one-worker clip maker renders its queue, and the worker count it picks
 * for a number of cores. The clips are fakes whose render callback logs its name. One of them
 * parks the worker on a gate, so the queue fills while nothing is taken from it, and opening the
 * gate lets the order show.
 */
using Engine.Audio;

namespace App.Tests;

/// <summary>The sound workers: what a voice waits for goes first, the rest in the order queued, nothing made twice.</summary>
public class ClipMakerTests
{
    [Fact]
    public void An_urgent_clip_overtakes_the_queue_and_the_rest_follow_in_order()
    {
        var maker = new ClipMaker(workers: 1);
        var order = new List<string>();
        using var gate = new ManualResetEventSlim();
        using var working = new ManualResetEventSlim();
        AudioClip Clip(string name, bool blocks = false) => new(name, 1, 1000, () =>
        {
            if (blocks)
            {
                working.Set();
                gate.Wait();
            }
            lock (order) order.Add(name);
            return new short[4];
        });
        var busy = Clip("busy", blocks: true);
        AudioClip a = Clip("a"), b = Clip("b"), c = Clip("c");
        // Five requests follow but only four clips differ, so four signals end the wait.
        using var finished = new CountdownEvent(4);
        maker.Finished += _ => finished.Signal();

        maker.Later(busy);
        // The one worker is held inside "busy" while the rest are queued.
        Assert.True(working.Wait(TimeSpan.FromSeconds(10)), "the worker did not start");
        maker.Later(a);
        maker.Later(b);
        // A repeat of a waiting clip: it must neither run twice nor lose its place ahead of "b".
        maker.Later(a);
        maker.Urgent(c);
        gate.Set();

        Assert.True(finished.Wait(TimeSpan.FromSeconds(10)), "the workers did not finish");
        Assert.Equal(["busy", "c", "a", "b"], order);
        // "a" already has its samples, so even an urgent request must not run its callback again.
        maker.Urgent(a);
        Assert.Equal(4, order.Count);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 1)]
    [InlineData(8, 2)]
    [InlineData(64, 2)]
    public void The_workers_are_few_and_leave_the_main_thread_a_core(int cores, int expected)
    {
        Assert.Equal(expected, ClipMaker.WorkersFor(cores));
    }
}
