using Engine.Hosting;
using Engine.Input;
using Engine.Loop;
using Engine.Scenes;
using Engine.Tweening;

namespace Engine.Tests.Loop;

/// <summary>The stages of one frame, each seen from the code that runs in it.</summary>
public sealed class FrameOrderTests
{
    private sealed class Probe(Action<string> record, string name) : Component
    {
        public bool DestroyInUpdate { get; set; }

        protected override void OnStart() => record($"{name} start");

        protected internal override void OnUpdate(float dt)
        {
            record($"{name} update");
            if (DestroyInUpdate) Node.Destroy();
        }

        protected internal override void OnLateUpdate(float dt) => record($"{name} late update");

        protected override void OnDestroy() => record($"{name} destroy");
    }

    private sealed class SystemProbe(int order, Action advance) : IFrameSystem
    {
        public int Order => order;

        public void Advance(float dt) => advance();
    }

    [Fact]
    public void A_frame_runs_input_timers_drain_starts_updates_systems_late_updates_then_destroys()
    {
        var host = new HeadlessHost();
        var loop = host.Loop;
        var log = new List<string>();
        // Every stage also says whether this frame's input snapshot was already taken when it ran.
        void Record(string stage) => log.Add(loop.Input.WasPressed(Key.Space) ? stage : stage + " (before the input snapshot)");

        var old = host.Scene.CreateRoot("Old").Add(new Probe(Record, "old"));
        host.Step();
        log.Clear();

        // Everything the next frame has to deal with, queued between frames.
        loop.Input.FeedKey(Key.Space, true);
        using var timer = loop.Clock.CreateTimer(_ => Record("timer"), null, TimeSpan.FromMilliseconds(1), Timeout.InfiniteTimeSpan);
        loop.Context.Post(_ => Record("main-thread work"), null);
        host.Scene.CreateRoot("New").Add(new Probe(Record, "new"));
        TweenRunner.For(loop).To(() => 0f, _ => Record("tween"), 1f, 10f);
        loop.AddSystem(new SystemProbe(TweenRunner.ORDER + 50, () => Record("system after tweens")));
        loop.AddSystem(new SystemProbe(TweenRunner.ORDER - 50, () => Record("system before tweens")));
        old.DestroyInUpdate = true;

        host.Step();

        Assert.Equal(
        [
            "timer",
            "main-thread work",
            "new start",
            "old update",
            "new update",
            "system before tweens",
            "tween",
            "system after tweens",
            // The destroyed node still gets its late update: destroys wait for the end of the frame.
            "old late update",
            "new late update",
            "old destroy",
        ], log);
    }
}
