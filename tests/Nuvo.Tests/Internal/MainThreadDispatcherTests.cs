/*
 * Checks how work gets from other threads to the main loop, and how awaited asset loads end.
 * Thread.RunOnLibraryThread runs an action at once on the main thread and otherwise queues it for
 * the dispatcher, which drains the queue during a frame. Tests therefore queue through OnWorker,
 * call Host.Step, and then look at what ran or was logged.
 */
using Engine.Scenes;
using Nuvo.Internal;

namespace Nuvo.Tests.Internal;

public sealed class MainThreadDispatcherTests : IDisposable
{
    private readonly SdkFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    private static void OnWorker(Action work)
    {
        // The full name is needed because plain Thread means the SDK's class here. Join makes sure
        // everything is queued before the test steps a frame; work that waited for a frame would
        // hang, as the main thread is blocked meanwhile.
        var worker = new System.Threading.Thread(() => work());
        worker.Start();
        worker.Join();
    }

    [Fact]
    public void Actions_from_a_worker_thread_run_on_the_main_thread_at_the_next_frame_in_order()
    {
        var main = Environment.CurrentManagedThreadId;
        var ran = new List<(int Step, int Thread)>();
        var returned = new List<bool>();
        OnWorker(() =>
        {
            returned.Add(Thread.RunOnLibraryThread(() => ran.Add((1, Environment.CurrentManagedThreadId))));
            returned.Add(Thread.RunOnLibraryThread(() => ran.Add((2, Environment.CurrentManagedThreadId))));
        });
        // False means the action was queued and has not run yet; a call on the main thread returns
        // true.
        Assert.Equal([false, false], returned);
        Assert.Empty(ran);

        _fx.Host.Step();
        Assert.Equal([(1, main), (2, main)], ran);
    }

    [Fact]
    public void On_the_main_thread_an_action_runs_at_once()
    {
        var ran = false;
        Assert.True(Thread.RunOnLibraryThread(() => ran = true));
        Assert.True(ran);
        Assert.True(Thread.IsLibraryThread);
    }

    [Fact]
    public void A_throwing_action_is_logged_and_the_rest_of_the_queue_still_runs_in_the_same_update()
    {
        var ran = new List<int>();
        OnWorker(() =>
        {
            Thread.RunOnLibraryThread(() => ran.Add(1));
            Thread.RunOnLibraryThread(() => throw new InvalidOperationException("queued action broke"));
            Thread.RunOnLibraryThread(() => ran.Add(3));
        });
        // A single step must run both healthy actions, so the exception is caught per action and
        // not around the whole drain.
        _fx.Host.Step();
        Assert.Equal([1, 3], ran);
        Assert.Contains(_fx.Log.Errors, e => e.Message.Contains("queued action broke"));
    }

    [Fact]
    public void An_action_queued_from_the_main_thread_during_the_drain_runs_in_the_same_drain()
    {
        var ran = new List<string>();
        OnWorker(() => Thread.RunOnLibraryThread(() =>
        {
            ran.Add("outer");
            // Calls Dispatch directly because the outer action is already on the main thread,
            // where RunOnLibraryThread would run the inner one at once and bypass the queue.
            Thread.Dispatcher!.Dispatch(() => ran.Add("inner"));
        }));
        _fx.Host.Step();
        Assert.Equal(["outer", "inner"], ran);
    }

    [Fact]
    public void The_dispatcher_lives_on_a_persistent_object_that_survives_scene_loads()
    {
        _fx.Loop.Scenes.Register("Other", () => new Node("OtherRoot"));
        _fx.Loop.Scenes.LoadScene("Other");
        var node = _fx.Host.Get(Thread.DISPATCHER_NAME);
        Assert.True(node.Persistent);
        Assert.NotNull(node.Get<MainThreadDispatcher>());

        // Finding the node is not enough: an action queued after the scene change must still be
        // drained.
        var ran = false;
        OnWorker(() => Thread.RunOnLibraryThread(() => ran = true));
        _fx.Host.Step();
        Assert.True(ran);
    }

    [Fact]
    public void An_awaited_asset_load_completes_on_a_later_frame_with_the_asset_or_none()
    {
        _fx.Loop.Assets.RegisterText("Configs/test", "{}");
        var found = _fx.Start(async () => await AssetLoadRequest.Text(_fx.Loop, "Configs/test"));
        var missing = _fx.Start(async () => await AssetLoadRequest.Text(_fx.Loop, "Configs/none"));
        // The posted work only begins in this frame, and the load needs at least one more to
        // finish.
        _fx.Host.Step();
        Assert.False(found.IsCompleted);
        Assert.Equal("{}", _fx.Await(found, "the load"));
        // An unknown path yields null and not an exception, so callers have to check for it.
        Assert.Null(_fx.Await(missing, "the missing load"));
    }

    [Fact]
    public void An_asset_whose_builder_throws_completes_with_none_and_is_logged()
    {
        _fx.Loop.Assets.RegisterAudio("Audio/broken", () => throw new InvalidOperationException("synth failed"));
        // The builder's exception does not reach the awaiting caller, who sees the same null as
        // for a missing asset; only the log tells them apart.
        Assert.Null(_fx.Run(async () => await AssetLoadRequest.Audio(_fx.Loop, "Audio/broken"), "the broken load"));
        Assert.Contains(_fx.Log.Errors, e => e.Message.Contains("synth failed"));
    }
}
