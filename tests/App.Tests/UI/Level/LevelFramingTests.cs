using Engine.Rendering;

namespace App.Tests.UI.Level;

public sealed class LevelFramingTests
{
    private static LevelSceneLayout Layout(float topReserve, float maxUnitSize = 18f, float minUnitSize = 12f)
    {
        var layout = new LevelSceneLayout();
        layout.Bind(maxUnitSize, new System.Numerics.Vector2(0.25f, 3f), null!, null!, null!, topReserve, minUnitSize);
        return layout;
    }

    [Theory]
    [InlineData(13, 135f, 1080f)] // the common map under the row of stats and clock, 16:9
    [InlineData(15, 135f, 1080f)] // the tallest maps
    [InlineData(11, 135f, 1440f)] // 4:3: the row covers less of the height
    [InlineData(13, 0f, 1080f)] // the layout with its top edge free
    [InlineData(13, 135f, 1080f, 40f)] // a phone's notch along the top pushes the row down
    public void A_map_that_fits_shows_whole_just_under_the_top_row_as_large_as_it_can(int mapHeight, float topReserve, float canvasHeight,
        float topInset = 0f)
    {
        var (unitSize, offset) = Layout(topReserve).Frame(mapHeight, canvasHeight, topInset);

        // The view is unitSize high, centred on the map's centre; the map is moved by the offset.
        var rowLine = unitSize / 2f - (topReserve + topInset) / canvasHeight * unitSize;
        var mapTop = offset.Y + mapHeight / 2f;
        var mapBottom = offset.Y - mapHeight / 2f;
        Assert.InRange(mapTop, rowLine - 0.3f, rowLine);
        Assert.InRange(mapBottom, -unitSize / 2f, -unitSize / 2f + 0.4f);
        Assert.Equal(0.25f, offset.X);
    }

    [Fact]
    public void A_small_map_is_not_blown_up_past_the_closest_view_and_sits_in_the_middle_of_the_free_space()
    {
        var (unitSize, offset) = Layout(135f).Frame(8, 1080f);

        Assert.Equal(12f, unitSize);
        var rowLine = unitSize / 2f - 135f / 1080f * unitSize;
        var freeMiddle = (rowLine - unitSize / 2f) / 2f;
        Assert.Equal(freeMiddle, offset.Y, 0.2f);
    }

    [Fact]
    public void A_map_taller_than_the_widest_view_keeps_the_widest_view()
    {
        var (unitSize, _) = Layout(135f, maxUnitSize: 16f).Frame(17, 1080f);

        Assert.Equal(16f, unitSize);
    }

    [Fact]
    public void A_level_started_in_the_scene_shows_its_whole_map_below_the_display()
    {
        using var s = new SceneFixture();
        s.Play(12);
        s.F.Host.RunFor(0.5f);

        var map = s.Scene.LevelView.Config.TileMap;
        var viewport = Camera2D.Main(s.F.Loop.Scene)!.Node.Get<ViewportHandler>()!;
        var camera = viewport.Node.Transform.Position;
        var view = s.Scene.LevelView.Transform.LocalPosition;
        var canvas = s.Scene.Canvas.Size.Y;
        // World y of the top row's lower edge, and of the map's outer edges (cells are centred on whole numbers).
        var rowLine = camera.Y + viewport.Height / 2f - LevelHud.TOP_ROW / canvas * viewport.Height;
        Assert.True(view.Y + map.Height - 0.5f <= rowLine + 1e-3f, "the map's top row should be below the display");
        Assert.True(view.Y - 0.5f >= camera.Y - viewport.Height / 2f - 1e-3f, "the map's bottom row should be on screen");
        Assert.True(viewport.Height < 16.5f, $"a {map.Height}-high map should be framed closer than the old fixed view, got {viewport.Height}");
    }
}
