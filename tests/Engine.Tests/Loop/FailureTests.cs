/*
 * Checks that Loop.Fail stops a running game: both reasons reach the log, the first stays as the
 * failure, and later steps run no frame. A counting component shows whether updates still happen.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scenes;

namespace Engine.Tests.Loop;

public sealed class FailureTests
{
    private sealed class Counter : Component
    {
        public int Updates { get; private set; }

        protected internal override void OnUpdate(float dt) => Updates++;
    }

    [Fact]
    public void A_failed_game_logs_its_reason_once_keeps_the_first_and_runs_no_more_frames()
    {
        var host = new HeadlessHost();
        var counter = host.Scene.CreateRoot("c").Add<Counter>();
        // Two good frames come first, so the counts below prove a stop after running and not a
        // loop that never ran.
        host.Steps(2);
        using var log = Log.Capture();

        host.Loop.Fail("The tuning file tuning.json is missing.");
        host.Loop.Fail("A second fault.");
        host.Steps(3);

        Assert.Equal("The tuning file tuning.json is missing.", host.Loop.Failure);
        Assert.Equal(["The tuning file tuning.json is missing.", "A second fault."], log.Errors.Select(e => e.Message));
        // Still 2: the three steps after the failure neither updated the component nor raised the
        // frame count.
        Assert.Equal(2, counter.Updates);
        Assert.Equal(2, host.Loop.FrameCount);
    }
}
