/*
 * Checks the order and timing of component callbacks as nodes are created, activated, destroyed
 * and carried across scene loads. Recorder writes each callback into one static list, with a tag
 * to tell instances apart, and the tests compare that list after driving a HeadlessHost frame by
 * frame. Meddler changes the tree in the middle of an activation, and Counter only counts, so that
 * it allocates nothing itself.
 */
using Engine.Hosting;
using Engine.Scenes;

namespace Engine.Tests.Scenes;

public class LifecycleTests
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Static because the loader's factory creates its recorder out of the test's reach. Tests
        /// within one xUnit class run one after another, so clearing it in the constructor is
        /// enough.
        /// </summary>
        public static readonly List<string> Calls = new();
        public string Tag { get; set; } = "";
        public Action? OnFirstUpdate { get; set; }
        private bool _updated;

        protected override void OnCreate() => Calls.Add($"{Tag}create");
        protected override void OnEnable() => Calls.Add($"{Tag}enable");
        protected override void OnStart() => Calls.Add($"{Tag}start");
        protected internal override void OnUpdate(float dt)
        {
            Calls.Add($"{Tag}update");
            if (_updated) return;
            // Set before the action is invoked, so the action runs once per recorder however many
            // frames follow.
            _updated = true;
            OnFirstUpdate?.Invoke();
        }
        protected override void OnDisable() => Calls.Add($"{Tag}disable");
        protected override void OnDestroy() => Calls.Add($"{Tag}destroy");
    }

    public LifecycleTests() => Recorder.Calls.Clear();

    [Fact]
    public void Callbacks_run_in_order_and_across_a_scene_load()
    {
        var host = new HeadlessHost();
        host.Loop.Scenes.Register("A", () => { var n = new Node("A"); n.Add<Recorder>(); return n; });
        host.Loop.Scenes.Register("B", () => new Node("B"));

        host.LoadScene("A");
        // Loading runs create and enable at once; start waits for the first step, where it comes
        // just before the first update.
        Assert.Equal(new[] { "create", "enable" }, Recorder.Calls);
        host.Step();
        host.Step();
        Assert.Equal(new[] { "create", "enable", "start", "update", "update" }, Recorder.Calls);

        host.LoadScene("B");
        Assert.Equal(new[] { "create", "enable", "start", "update", "update", "disable", "destroy" }, Recorder.Calls);
        Assert.Null(host.Find("A"));
        Assert.NotNull(host.Find("B"));
    }

    [Fact]
    public void Components_created_during_an_update_start_on_the_next_frame()
    {
        var host = new HeadlessHost();
        var root = host.Scene.CreateRoot("root");
        // The action adds the second recorder while the first frame's updates are running, too
        // late for that frame's starts.
        root.Add(new Recorder { Tag = "a:", OnFirstUpdate = () => root.CreateChild("late").Add(new Recorder { Tag = "b:" }) });
        host.Step();
        Assert.DoesNotContain("b:start", Recorder.Calls);
        host.Step();
        // Starts run before any update of the frame.
        Assert.Equal(new[] { "b:start", "a:update", "b:update" }, Recorder.Calls.TakeLast(3));
    }

    [Fact]
    public void A_destroy_during_an_update_takes_effect_at_the_end_of_the_frame()
    {
        var host = new HeadlessHost();
        var root = host.Scene.CreateRoot("root");
        var victim = root.CreateChild("victim");
        victim.Add(new Recorder { Tag = "v:" });
        root.Add(new Recorder { Tag = "k:", OnFirstUpdate = () =>
        {
            victim.Destroy();
            // Inside the handler the victim must still be alive and findable; only the end of the
            // frame removes it.
            Assert.False(victim.IsDestroyed);
            Assert.NotNull(root.Find("victim"));
        } });

        host.Step();

        Assert.True(victim.IsDestroyed);
        Assert.Null(root.Find("victim"));
        // The victim still updated in the frame it was destroyed in, then was torn down after everything else.
        Assert.Equal(new[] { "k:update", "v:update", "v:disable", "v:destroy" }, Recorder.Calls.Where(c => !c.EndsWith("start") && !c.EndsWith("create") && !c.EndsWith("enable")));
    }

    [Fact]
    public void Calls_on_a_destroyed_node_are_no_ops_and_persistent_roots_survive_loads()
    {
        var host = new HeadlessHost();
        host.Loop.Scenes.Register("S", () => new Node("S"));
        var keeper = host.Scene.CreateRoot("keeper");
        // Only this flag separates the two roots: the load destroys the other one.
        keeper.Persistent = true;
        var gone = host.Scene.CreateRoot("gone");
        host.LoadScene("S");

        Assert.False(keeper.IsDestroyed);
        Assert.True(gone.IsDestroyed);
        // None of these three calls may throw, and the last must not attach the destroyed node to
        // a living parent.
        gone.SetActive(false);
        gone.Destroy();
        gone.SetParent(keeper);
        Assert.Null(gone.Parent);
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_and_stops_their_updates()
    {
        var host = new HeadlessHost();
        var root = host.Scene.CreateRoot("root");
        root.CreateChild("child").Add(new Recorder { Tag = "c:" });
        host.Step();
        root.SetActive(false);
        // Cleared after the deactivation, which drops its disable entry. The step that follows
        // must add nothing while the parent is inactive.
        Recorder.Calls.Clear();
        host.Step();
        root.SetActive(true);
        host.Step();
        // There is no second start: the component had started before it was switched off, and
        // start runs once in its life.
        Assert.Equal(new[] { "c:enable", "c:update" }, Recorder.Calls);
    }

    private sealed class Meddler : Component
    {
        public Component? Victim { get; set; }
        public Node? Newcomer { get; set; }

        /// <summary>
        /// The order of these steps shows in the expected list: the recorder added here is enabled
        /// before the newcomer that is moved in after it.
        /// </summary>
        protected override void OnEnable()
        {
            Recorder.Calls.Add("m:enable");
            Victim?.Destroy();
            Node.Add(new Recorder { Tag = "added:" });
            Newcomer?.SetParent(Node);
        }
    }

    [Fact]
    public void Activation_walks_what_was_there_when_it_began()
    {
        // A component destroyed by an earlier sibling's handler is not enabled; one added there is enabled once,
        // by the add itself; a child moved in by a handler is activated by its move, not again by the pass.
        var host = new HeadlessHost();
        var root = host.Scene.CreateRoot("root");
        // Inactive from the start, so that adding components below enables none of them and the
        // later activation does it all.
        root.SetActive(false);
        var meddler = root.Add(new Meddler());
        // Added after the meddler, so the meddler's handler runs first and can destroy it before
        // its turn.
        meddler.Victim = root.Add(new Recorder { Tag = "victim:" });
        root.CreateChild("child").Add(new Recorder { Tag = "child:" });
        var stray = host.Scene.CreateRoot("stray");
        // Keeps the newcomer disabled until the meddler moves it under the active root.
        stray.SetActive(false);
        var newcomer = stray.CreateChild("newcomer");
        newcomer.Add(new Recorder { Tag = "newcomer:" });
        meddler.Newcomer = newcomer;
        Recorder.Calls.Clear();

        root.SetActive(true);

        var enables = Recorder.Calls.Where(c => c.EndsWith(":enable")).ToArray();
        // Each name appears once and the victim is missing. The child comes last because the
        // root's own components are enabled before its children.
        Assert.Equal(new[] { "m:enable", "added:enable", "newcomer:enable", "child:enable" }, enables);
        Assert.Contains("victim:destroy", Recorder.Calls);
    }

    private sealed class Counter : Component
    {
        /// <summary>
        /// Plain counters are used here, since building and storing strings as Recorder does would
        /// spoil the allocation measurement.
        /// </summary>
        public static int Enables;
        public static int Disables;

        protected override void OnEnable() => Enables++;
        protected override void OnDisable() => Disables++;
    }

    [Fact]
    public void Pooled_nodes_go_in_and_out_of_play_and_find_their_parts_without_allocating()
    {
        var host = new HeadlessHost();
        var root = host.Scene.CreateRoot("pooled");
        root.Add(new Counter());
        root.Add(new Counter());
        root.CreateChild("Anchor").CreateChild("Render").Add(new Counter());
        root.CreateChild("Shadow").Add(new Counter());
        // Four rounds outside the measurement let any buffers grow and any code compile; the
        // counts are then reset to zero.
        for (var i = 0; i < 4; i++) { root.SetActive(false); root.SetActive(true); }
        Counter.Enables = Counter.Disables = 0;

        var before = GC.GetAllocatedBytesForCurrentThread();
        Node? found = null;
        for (var i = 0; i < 10; i++)
        {
            root.SetActive(false);
            root.SetActive(true);
            found = root.Find("Anchor/Render");
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Four counters sit in the tree, and ten rounds of off and on give 4 x 10 = 40 of each.
        Assert.Equal((40, 40), (Counter.Enables, Counter.Disables));
        Assert.Same(root.Children[0].Children[0], found);
        // Leading, doubled and trailing slashes are ignored in a path.
        Assert.Same(found, root.Find("/Anchor//Render/"));
        Assert.Null(root.Find("Anchor/Missing"));
    }
}
