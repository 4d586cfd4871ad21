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
        var tied = rig.CreateChild("Arm").CreateChild("Lens").Add<Camera2D>();
        tied.Depth = 1;
        var hidden = host.Scene.CreateRoot("Hidden");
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
        Camera2D.Main(host.Scene);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Camera2D? found = null;
        for (var i = 0; i < 10; i++) found = Camera2D.Main(host.Scene);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Same(camera, found);
    }
}
