/*
 * Checks how the level camera limits and steers a camera rig. SetBoundary turns the map size and
 * margins into a range for the view's centre, AdjustDelta cuts a wanted move down to that range,
 * and Process follows the current hero. Open builds a rig with a known view size, and the rig
 * advances only through Process, not with the host's frames.
 */
using System.Numerics;
using App;
using App.Tests.Level.Hero;
using Engine.CameraRig;
using Engine.Hosting;
using Engine.Loop;
using Engine.Rendering;

namespace App.Tests.Level.Control;

public sealed class RigCameraTests
{
    private static (HeadlessHost Host, CameraRig2D Rig, RigCamera Camera) Open(float viewWidth, float viewHeight)
    {
        // At 100 pixels per unit the screen has the view's aspect, and the orthographic size is
        // half the height, so the view is exactly viewWidth by viewHeight: 16 by 9 gives 1600 by
        // 900 and size 4.5.
        var host = new HeadlessHost(new GameLoopOptions { ScreenWidth = (int)(viewWidth * 100), ScreenHeight = (int)(viewHeight * 100) });
        var node = host.Scene.CreateRoot("Camera");
        node.Transform.LocalPosition = new Vector3(0, 0, -10);
        node.Add<Camera2D>().OrthographicSize = viewHeight * 0.5f;
        var rig = node.Add<CameraRig2D>();
        return (host, rig, new RigCamera(rig));
    }

    /// <summary>
    /// Cells are centred on whole numbers, so a map 13 wide covers -0.5 to 12.5, or -1.5 to 13.5
    /// with its margin. Half a view of 10 taken off both ends leaves 3.5 to 8.5. An axis on which
    /// the view is larger collapses to the map's centre, (11 - 1) / 2 = 5.
    /// </summary>
    [Theory]
    // The map 13 x 11 with a margin of 1 in a view 10 wide and 14 high: x in [3.5, 8.5], y fixed at 5.
    [InlineData(13, 11, 1, 0, 10, 14, 3.5f, 8.5f, 5f, 5f)]
    // A map that fits with its margins: one point, the map's centre.
    [InlineData(9, 7, 0, 0, 16, 9, 4f, 4f, 3f, 3f)]
    // Larger than the view both ways.
    [InlineData(31, 21, 0, 0, 16, 9, 7.5f, 22.5f, 4f, 16f)]
    // Margins count as map: a 15-wide map with margins of 2 is 19 wide, 3 more than the view.
    [InlineData(15, 9, 2, 0, 16, 9, 5.5f, 8.5f, 4f, 4f)]
    [InlineData(9, 11, 0, 1, 16, 9, 4f, 4f, 3f, 7f)]
    public void The_view_centre_stays_inside_the_level_bounds(int width, int height, float offsetX, float offsetY, float viewWidth, float viewHeight,
        float minX, float maxX, float minY, float maxY)
    {
        var (_, rig, camera) = Open(viewWidth, viewHeight);
        camera.SetBoundary(width, height, offsetX, offsetY);

        // These bounds limit the centre of the view; they are not the edges of the map.
        var (center, size) = camera.Bounds;
        Assert.Equal((minX + maxX) * 0.5f, center.X, 3);
        Assert.Equal((minY + maxY) * 0.5f, center.Y, 3);
        Assert.Equal(maxX - minX, size.X, 3);
        Assert.Equal(maxY - minY, size.Y, 3);
        Assert.Contains(camera, rig.Adjusters);

        // The result is a move and not a position, hence the subtraction. The z part is masked
        // here and checked separately below.
        Assert.Equal(new Vector3(minX, minY, 0f) - rig.Position with { Z = 0f }, camera.AdjustDelta(0f, new Vector3(-1000f, -1000f, 0f)) with { Z = 0f });
        var far = rig.Position + camera.AdjustDelta(0f, new Vector3(1000f, 1000f, 3f));
        Assert.Equal(maxX, far.X, 3);
        Assert.Equal(maxY, far.Y, 3);
        // Depth is not limited: the move of 3 passes through and takes z from -10 to -7.
        Assert.Equal(-10f + 3f, far.Z, 3);
    }

    [Fact]
    public void The_camera_jumps_onto_the_first_hero_follows_it_and_switches_to_a_new_one()
    {
        var f = new HeroFixture().Load(
            "..........",
            ".H........",
            "..........");
        var (_, rig, camera) = Open(4, 3);
        camera.SetBoundary(10, 3, 0, 0);
        var hero = f.Hero;

        // The hero at x 1 is left of the bounds [1.5, 7.5]: the view stops at their edge.
        camera.Process(hero, 0.02f);
        Assert.Single(rig.Targets);
        // One call is enough here: the first hero is jumped to, not approached over time.
        Assert.Equal(1.5f, rig.Position.X, 3);
        Assert.Equal(1f, rig.Position.Y, 3);

        hero.PlaceAt(new Vector2(6, 1));
        // Two seconds of steps let the follow movement settle before its end point is compared.
        for (var i = 0; i < 100; i++) camera.Process(hero, 0.02f);
        Assert.Equal(6f, rig.Position.X, 2);

        hero.PlaceAt(new Vector2(9, 1));
        for (var i = 0; i < 100; i++) camera.Process(hero, 0.02f);
        // A view 4 wide on a map ending at 9.5 can go no further than 7.5, although the hero
        // stands at 9.
        Assert.Equal(7.5f, rig.Position.X, 2);

        f.Heroes.Push();
        var next = f.Hero;
        camera.Process(next, 0.02f);
        // Still a single target: the old hero must be let go, or the rig would aim between the
        // two.
        Assert.Single(rig.Targets);
        Assert.Same(next.Transform, rig.Targets[0].Transform);
    }

    [Fact]
    public void The_rig_moves_only_when_the_level_steps_it()
    {
        var (host, rig, _) = Open(16, 9);
        Assert.Equal(RigUpdateMode.Manual, rig.UpdateMode);
        var hero = host.Scene.CreateRoot("Target");
        hero.Transform.LocalPosition2 = new Vector2(5, 5);
        rig.AddTarget(hero.Transform);
        // Frames pass with a target five units away; in manual mode they must leave the rig where
        // it is.
        host.RunFor(1f);
        Assert.Equal(0f, rig.Position.X);
    }
}
