/*
 * Guards three results that are held over from earlier work: the order of updates, the order of
 * drawing and the world matrices. Each test builds a small tree, makes sure the kept result
 * exists, applies one named change from its data table, and compares what is read next with the
 * right answer. The "nothing" case checks that a kept result is also correct when reused
 * untouched. A new kind of change needs both a row in a table and a case in the matching switch.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Tests.Loop;

/// <summary>
/// The loop's component list and the world's render list are kept between frames: after any change to the tree
/// they must come out as a fresh walk would make them.
/// </summary>
public sealed class KeptListsTests
{
    /// <summary>
    /// Writes its node's name on each update, so the log spells out the order in which nodes were
    /// visited.
    /// </summary>
    private sealed class Ticker(List<string> log) : Component
    {
        protected internal override void OnUpdate(float dt) => log.Add(Node.Name);
    }

    private sealed class Plain : Component;

    private sealed class Box : Renderer
    {
        public override void Draw(IDrawContext context) { }
    }

    /// <summary>
    /// The second value lists the nodes that update, in order. Parents come before their children
    /// and siblings go by index: moving b under c gives "a c b".
    /// </summary>
    public static TheoryData<string, string> TreeChanges => new()
    {
        { "nothing", "a b c" },
        { "new child added", "a b c d" },
        { "node deactivated", "a c" },
        { "component disabled", "a c" },
        { "component removed", "a c" },
        { "node destroyed", "a c" },
        { "moved to the front", "c a b" },
        { "re-parented under the last", "a c b" },
        { "component added to a node that had none", "a b c e" },
        { "root added", "a b c r" },
    };

    [Theory]
    [MemberData(nameof(TreeChanges))]
    public void Updates_follow_the_tree_as_it_is_after_a_change(string change, string expected)
    {
        var log = new List<string>();
        var host = new HeadlessHost();
        var root = host.Scene.CreateRoot("root");
        var nodes = new Dictionary<string, Node>();
        foreach (var name in new[] { "a", "b", "c" })
        {
            nodes[name] = root.CreateChild(name);
            nodes[name].Add(new Ticker(log));
        }
        var empty = root.CreateChild("e");
        // Plain has no update of its own, so e is missing from the log until a Ticker joins it.
        empty.Add<Plain>();
        // Lets the components start and the list be built before the change; otherwise the test
        // would see only a first build.
        host.Step();
        host.Step();

        var b = nodes["b"];
        switch (change)
        {
            case "new child added": root.CreateChild("d").Add(new Ticker(log)); break;
            case "node deactivated": b.SetActive(false); break;
            case "component disabled": b.Get<Ticker>()!.Enabled = false; break;
            case "component removed": b.Get<Ticker>()!.Destroy(); break;
            case "node destroyed": b.Destroy(); break;
            case "moved to the front": nodes["c"].SetSiblingIndex(0); break;
            case "re-parented under the last": b.SetParent(nodes["c"]); break;
            case "component added to a node that had none": empty.Add(new Ticker(log)); break;
            case "root added": host.Scene.CreateRoot("r").Add(new Ticker(log)); break;
        }
        // The change may need a frame to settle, as with a destroy at the frame's end. The log is
        // then cleared, and the next frame alone is judged.
        host.Step();
        log.Clear();
        host.Step();
        Assert.Equal(expected, string.Join(' ', log));
    }

    /// <summary>
    /// Higher z is drawn first, so 3, 2, 1 reads "far mid near". A new renderer at 2.5 falls
    /// between far and mid.
    /// </summary>
    public static TheoryData<string, string> RenderChanges => new()
    {
        { "nothing", "far mid near" },
        { "depth changed", "mid near far" },
        { "sorting order raised", "mid near far" },
        { "hidden", "far near" },
        { "node deactivated", "far near" },
        { "renderer added", "far extra mid near" },
        { "renderer destroyed", "far near" },
    };

    [Theory]
    [MemberData(nameof(RenderChanges))]
    public void The_render_list_follows_depth_order_and_visibility_after_a_change(string change, string expected)
    {
        var host = new HeadlessHost();
        var list = new WorldRenderList();
        var boxes = new Dictionary<string, Box>();
        foreach (var (name, z) in new[] { ("far", 3f), ("mid", 2f), ("near", 1f) })
        {
            var node = host.Scene.CreateRoot(name);
            node.Transform.LocalPosition = new Vector3(0, 0, z);
            boxes[name] = node.Add<Box>();
        }
        // Fills the list before the change, so the second Collect has an older order that it must
        // correct.
        list.Collect(host.Scene);

        var far = boxes["far"];
        switch (change)
        {
            // At z 0.5 the box is now the nearest of the three and moves from first to last.
            case "depth changed": far.Transform.LocalPosition = new Vector3(0, 0, 0.5f); break;
            // Sorting order outranks depth: far keeps z 3 but is drawn after the others, which
            // remain at 0.
            case "sorting order raised": far.SortingOrder = 1; break;
            case "hidden": boxes["mid"].Visible = false; break;
            case "node deactivated": boxes["mid"].Node.SetActive(false); break;
            case "renderer added":
                var extra = host.Scene.CreateRoot("extra");
                extra.Transform.LocalPosition = new Vector3(0, 0, 2.5f);
                extra.Add<Box>();
                break;
            // No frame is stepped in this test, so a destroy that waits for the end of a frame
            // would not have happened by the next Collect.
            case "renderer destroyed": boxes["mid"].Node.DestroyImmediate(); break;
        }
        var order = list.Collect(host.Scene).Select(r => r.Node.Name);
        Assert.Equal(expected, string.Join(' ', order));
    }

    /// <summary>
    /// Covers changes to the node itself, to both ancestors, and to the links between them. A
    /// change high up must also reach the matrices kept further down.
    /// </summary>
    public static TheoryData<string> PlacementChanges => new()
    {
        "nothing", "own position", "parent moved", "grandparent turned", "grandparent scaled",
        "re-parented", "made a root", "parent re-parented",
    };

    /// <summary>World matrices are kept between reads: after any change they must equal the product worked out afresh.</summary>
    [Theory]
    [MemberData(nameof(PlacementChanges))]
    public void A_kept_world_matrix_follows_every_change_on_its_chain(string change)
    {
        var host = new HeadlessHost();
        var grandparent = host.Scene.CreateRoot("grandparent");
        grandparent.Transform.LocalPosition2 = new Vector2(1, 2);
        var parent = grandparent.CreateChild("parent");
        parent.Transform.LocalRotation = 30f;
        var node = parent.CreateChild("node");
        node.Transform.LocalPosition2 = new Vector2(0.5f, -1);
        var other = host.Scene.CreateRoot("other");
        other.Transform.LocalPosition2 = new Vector2(-3, 4);
        // Reading the matrix makes the node keep one before the change. Without this read, the
        // later one could be a first calculation and prove nothing.
        _ = node.Transform.WorldMatrix;

        switch (change)
        {
            case "own position": node.Transform.LocalPosition2 = new Vector2(2, 2); break;
            case "parent moved": parent.Transform.LocalPosition2 = new Vector2(5, 0); break;
            case "grandparent turned": grandparent.Transform.LocalRotation = 90f; break;
            case "grandparent scaled": grandparent.Transform.LocalScale = new Vector2(2, 3); break;
            case "re-parented": node.SetParent(other); break;
            case "made a root": node.SetParent(null); break;
            case "parent re-parented": parent.SetParent(other); break;
        }

        // Multiplies the local matrices from the node up to its root, child on the left, as
        // System.Numerics transforms row vectors. They are read after the change, so the check
        // holds whatever a new parent does to the local values. For a node made a root, the loop
        // does not run and the local matrix is the answer.
        var expected = node.Transform.LocalMatrix;
        for (var t = node.Transform.Parent; t != null; t = t.Parent) expected *= t.LocalMatrix;
        Assert.Equal(expected, node.Transform.WorldMatrix);
        // The position must agree with the matrix: it is where the local origin lands.
        Assert.Equal(Vector2.Transform(Vector2.Zero, expected), node.Transform.Position);
    }
}
