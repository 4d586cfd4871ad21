/*
 * Tests for two small services: the tutorial flags, which are saved by name, and the scene loader,
 * which replaces the current scene and returns a component found in the new one. The tutorial test
 * works directly on in-memory preferences, while the loader tests run a headless host. Two of the
 * loader tests post the load to the loop's context and then step frames by hand, because the task
 * is created and completed only as the loop runs.
 */
using App;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Storage;
using Nuvo;

namespace App.Tests.Services;

public class SmallServiceTests
{
    [Fact]
    public void Tutorial_flags_persist_by_name_and_completing_twice_writes_the_same_record()
    {
        var prefs = new MemoryPreferences();
        var tutorial = new DefaultTutorialManager(new DefaultDataManager(prefs));
        Assert.True(tutorial.Initialize().Result);
        Assert.False(tutorial.IsCompleted(TutorialFlag.FirstMessages));

        tutorial.Completed(TutorialFlag.FirstMessages);
        var first = prefs.GetString(DefaultTutorialManager.DATA_KEY);
        tutorial.Completed(TutorialFlag.FirstMessages);

        Assert.Equal("""{"flags":{"FirstMessages":true}}""", first);
        Assert.Equal(first, prefs.GetString(DefaultTutorialManager.DATA_KEY));
        // A second manager over the same preferences has nothing in memory from the first, so the
        // flag it reports must come from the stored record.
        var again = new DefaultTutorialManager(new DefaultDataManager(prefs));
        again.Initialize().Wait();
        Assert.True(again.IsCompleted(TutorialFlag.FirstMessages));
    }

    private sealed class Controller : Component { }

    /// <summary>
    /// The list is static because the loop creates and destroys the component, leaving the test no
    /// instance to read from. It outlives a test run, so it is cleared before use.
    /// </summary>
    private sealed class Teardown : Component
    {
        public static readonly List<string> Calls = new();
        protected override void OnDestroy() => Calls.Add("old destroyed");
    }

    [Fact]
    public void The_scene_loader_tears_down_the_old_scene_first_and_returns_the_new_controller()
    {
        var host = new HeadlessHost();
        Teardown.Calls.Clear();
        host.Loop.Scenes.Register("Old", () => { var n = new Node("Old"); n.Add<Teardown>(); return n; });
        host.Loop.Scenes.Register("New", () =>
        {
            Teardown.Calls.Add("new built");
            var n = new Node("New");
            n.CreateChild("Inner").Add<Controller>();
            return n;
        });
        host.LoadScene("Old");
        var loader = new AssetSceneLoader(host.Loop);

        Task<Controller?>? task = null;
        // Posting runs the load inside the loop's own context. The task variable stays null until
        // a step has executed the callback, so it can't be read before stepping.
        host.Loop.Context.Post(_ => task = loader.LoadScene<Controller>("New"), null);
        host.Step();
        host.Step();

        // The order matters: the factory of the new scene must not run until OnDestroy of the old
        // one has, or both scenes would exist at once.
        Assert.Equal(new[] { "old destroyed", "new built" }, Teardown.Calls);
        Assert.True(task!.IsCompletedSuccessfully);
        Assert.NotNull(task.Result);
        // The controller sits on a child node, so the path shows that the search goes below the
        // scene's root.
        Assert.Equal("New/Inner", task.Result!.Node.Path);
    }

    [Fact]
    public void Loading_an_unknown_scene_faults_the_task_with_a_clear_message()
    {
        var host = new HeadlessHost();
        // Blocking on Result works here without any step because the failure for an unregistered
        // name doesn't wait for a frame.
        var e = Assert.ThrowsAsync<InvalidOperationException>(() => new AssetSceneLoader(host.Loop).LoadScene<Controller>("Nowhere")).Result;
        Assert.Contains("\"Nowhere\"", e.Message);
    }

    [Fact]
    public void A_scene_without_the_controller_completes_with_none()
    {
        var host = new HeadlessHost();
        host.Loop.Scenes.Register("Bare", () => new Node("Bare"));
        Task<Controller?>? task = null;
        host.Loop.Context.Post(_ => task = new AssetSceneLoader(host.Loop).LoadScene<Controller>("Bare"), null);
        host.Steps(2);
        // A missing controller is a normal result: the task completes with null instead of
        // faulting, so callers have to check for it.
        Assert.Null(task!.Result);
    }
}
