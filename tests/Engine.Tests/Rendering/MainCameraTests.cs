/*
 * Checks how Camera2D.Main picks a scene's camera: the greatest Depth among enabled cameras on
 * active nodes, with the later one in tree order winning a tie. The tests also require that
 * repeated lookups allocate nothing and that an answer given earlier does not go stale when
 * cameras change.
 */
using Engine.Hosting;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class MainCameraTests
{
    [Fact]
    public void The_main_camera_is_the_deepest_active_one_and_the_later_in_tree_order_on_a_tie()
    {
        var host = new HeadlessHost();
        var world = host.Scene.CreateRoot("World").Add<Camera2D>();
        world.Depth = 1;
        var rig = host.Scene.CreateRoot("Rig");
        // Two levels down under a later root, so the search must go below the roots and the tie at
        // depth 1 must go to tree order.
        var tied = rig.CreateChild("Arm").CreateChild("Lens").Add<Camera2D>();
        tied.Depth = 1;
        var hidden = host.Scene.CreateRoot("Hidden");
        // This camera and the next are deeper, at 5 and 9, but one sits on an inactive node and
        // the other is disabled, so neither may win.
        hidden.Add<Camera2D>().Depth = 5;
        hidden.SetActive(false);
        var off = host.Scene.CreateRoot("Off").Add<Camera2D>();
        off.Depth = 9;
        off.Enabled = false;

        Assert.Same(tied, Camera2D.Main(host.Scene));

        tied.Node.SetActive(false);
        Assert.Same(world, Camera2D.Main(host.Scene));
    }

    [Fact]
    public void Finding_the_main_camera_allocates_nothing()
    {
        // Level objects look it up while the level plays (an explosion shakes the camera's rig).
        var host = new HeadlessHost();
        for (var i = 0; i < 5; i++) host.Scene.CreateRoot("Object" + i).CreateChild("Part");
        var camera = host.Scene.CreateRoot("Camera").CreateChild("Lens").Add<Camera2D>();
        // The first lookup runs outside the measurement, so one-time costs such as compiling the
        // method are not counted.
        Camera2D.Main(host.Scene);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Camera2D? found = null;
        for (var i = 0; i < 10; i++) found = Camera2D.Main(host.Scene);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Same(camera, found);
    }

    [Theory]
    [InlineData("depth raised", "low")]
    [InlineData("high one disabled", "low")]
    [InlineData("high one destroyed", "low")]
    [InlineData("deeper one added", "added")]
    [InlineData("low one re-parented under an inactive node", "high")]
    public void The_main_camera_follows_changes_made_after_it_was_last_asked_for(string change, string expected)
    {
        var host = new HeadlessHost();
        var low = host.Scene.CreateRoot("low").Add<Camera2D>();
        var high = host.Scene.CreateRoot("high").Add<Camera2D>();
        high.Depth = 2;
        var parked = host.Scene.CreateRoot("parked");
        parked.SetActive(false);
        // Asking once before the change matters: an answer remembered from here would show up as a
        // wrong result below.
        Assert.Same(high, Camera2D.Main(host.Scene));

        switch (change)
        {
            case "depth raised": low.Depth = 3; break;
            case "high one disabled": high.Enabled = false; break;
            case "high one destroyed": high.Node.DestroyImmediate(); break;
            case "deeper one added": host.Scene.CreateRoot("added").Add<Camera2D>().Depth = 4; break;
            // Depth 9 would beat the high camera's 2 if the inactive parent were overlooked.
            case "low one re-parented under an inactive node": low.Node.SetParent(parked); low.Depth = 9; break;
        }
        Assert.Equal(expected, Camera2D.Main(host.Scene)?.Node.Name);
    }
}
