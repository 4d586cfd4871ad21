/*
 * Feeds JSON text held in memory to AtlasReader.Parse, with the file path given as a plain string,
 * and checks the atlas that comes back. One test compares a good index with sizes and bounds
 * worked out from its numbers; the other expects each broken index to raise an AssetException that
 * tells both the path and the reason.
 */
using Engine.Assets;

namespace Engine.Tests.Assets;

public class AtlasReaderTests
{
    /// <summary>
    /// At 32 pixels per unit a sprite of 32 x 32 pixels is 1 x 1 in the world. One sprite carries a
    /// pivot and the other a border.
    /// </summary>
    private const string Valid = """
        {"image":"a.png","width":64,"height":32,"pixelsPerUnit":32,
         "sprites":[{"name":"x/0","x":0,"y":0,"w":32,"h":32,"pivotX":0.5,"pivotY":0},{"name":"x/1","x":32,"y":0,"w":32,"h":32,"border":[4,5,6,7]}]}
        """;

    [Fact]
    public void A_valid_index_gives_sprites_with_world_sizes_pivots_borders_and_frames()
    {
        var atlas = AtlasReader.Parse(Valid, "/content/Art/a.json");
        Assert.Equal("a", atlas.Name);
        Assert.Equal(Path.Combine("/content/Art", "a.png"), atlas.ImagePath);
        var s = atlas.Get("x/0");
        Assert.Equal(new System.Numerics.Vector2(1, 1), s.WorldSize);
        // The pivot (0.5, 0) is the local origin, so the box starts half a width to the left, at
        // -0.5, and at 0 vertically.
        Assert.Equal(new Engine.Maths.RectF(-0.5f, 0f, 1f, 1f), s.LocalBounds);
        Assert.Equal(new System.Numerics.Vector4(4, 5, 6, 7), atlas.Get("x/1").Border);
        Assert.Equal(2, atlas.Frames("x/").Count);
    }

    /// <summary>
    /// The "outside" case starts at x 4 and is 8 wide, so it would end at 12 in an image 8 wide.
    /// </summary>
    [Theory]
    [InlineData("{", "not valid JSON")]
    [InlineData("[]", "not a JSON object")]
    [InlineData("""{"width":1,"height":1,"sprites":[]}""", "\"image\"")]
    [InlineData("""{"image":"a.png","width":8,"height":8}""", "\"sprites\"")]
    [InlineData("""{"image":"a.png","width":8,"height":8,"sprites":[{"name":"s","x":4,"y":0,"w":8,"h":8}]}""", "outside")]
    [InlineData("""{"image":"a.png","width":8,"height":8,"sprites":[{"name":"s","x":0,"y":0,"w":"8","h":8}]}""", "\"w\"")]
    [InlineData("""{"image":"a.png","width":8,"height":8,"sprites":[{"name":"s","x":0,"y":0,"w":8,"h":8,"border":[1]}]}""", "border")]
    public void A_malformed_index_is_one_clear_error_naming_the_file(string json, string reason)
    {
        var e = Assert.Throws<AssetException>(() => AtlasReader.Parse(json, "Art/bad.json"));
        Assert.Contains("Art/bad.json", e.Message);
        Assert.Contains(reason, e.Message);
    }
}
