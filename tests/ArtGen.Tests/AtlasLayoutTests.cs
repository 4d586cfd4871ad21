/*
 * Checks the atlas rules on the generator's real definitions and on small probe atlases. The
 * theories take an atlas name and resolve it through Definitions, which builds the definitions
 * once and shares them between tests. Geometry is checked on the packer's output alone, while the
 * extrusion and shared-page tests render a bitmap and dispose of it.
 */
using ArtGen.Atlas;
using SkiaSharp;

namespace ArtGen.Tests;

public sealed class AtlasLayoutTests
{
    /// <summary>
    /// Passing names instead of definitions gives each atlas its own readable test case.
    /// </summary>
    public static TheoryData<string> AtlasNames()
    {
        var data = new TheoryData<string>();
        foreach (var atlas in Definitions.Atlases)
        {
            data.Add(atlas.Name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AtlasNames))]
    public void Regions_with_their_padding_stay_on_the_page_and_never_touch(string name)
    {
        var definition = Definitions.Named(name);
        var (placed, height) = AtlasPacker.Pack(definition.Sprites, definition.PageWidth);

        Assert.True(height <= AtlasPacker.MAX_SIZE);
        var slots = placed.Select(p =>
        {
            // Extruded edge pixels belong to the slot, so the rectangle grows on all four sides: a
            // 20 px sprite at x = 10 with an extrusion of 2 covers 8 to 32.
            int e = AtlasPacker.ExtrusionOf(p.Sprite);
            return (p.Sprite.Name, Rect: new SKRectI(p.X - e, p.Y - e, p.X + p.Sprite.Width + e, p.Y + p.Sprite.Height + e));
        }).ToList();

        foreach (var (spriteName, rect) in slots)
        {
            Assert.True(rect.Left >= 0 && rect.Top >= 0 && rect.Right <= definition.PageWidth && rect.Bottom <= height, $"{spriteName} leaves the page: {rect}");
        }

        // Every pair must be at least the padding apart (sorted sweep keeps this cheap).
        var byTop = slots.OrderBy(s => s.Rect.Top).ToList();
        for (int i = 0; i < byTop.Count; i++)
        {
            // Only one rectangle of the pair is grown, so the gap required is the padding once,
            // not twice.
            var grown = SKRectI.Inflate(byTop[i].Rect, AtlasPacker.PADDING, AtlasPacker.PADDING);
            // The slots are sorted by top edge, so once one starts at or below the grown bottom,
            // all later ones do too and the scan can stop.
            for (int j = i + 1; j < byTop.Count && byTop[j].Rect.Top < grown.Bottom; j++)
            {
                var other = byTop[j].Rect;
                // No check for a slot lying above is needed, because the sort puts the other
                // slot's top level with this one's or lower.
                bool apart = other.Left >= grown.Right || other.Right <= grown.Left || other.Top >= grown.Bottom;
                Assert.True(apart, $"{byTop[i].Name} and {byTop[j].Name} are closer than {AtlasPacker.PADDING} px.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(AtlasNames))]
    public void Pivots_lie_within_their_region_and_borders_leave_a_middle(string name)
    {
        foreach (var sprite in Definitions.Named(name).Sprites)
        {
            Assert.InRange(sprite.PivotX, 0f, 1f);
            Assert.InRange(sprite.PivotY, 0f, 1f);
            if (sprite.Border is { } b)
            {
                Assert.Equal(4, b.Length);
                // Entries 0 and 2 share the width, 1 and 3 the height. The comparison is strict:
                // borders of 10 and 10 on a 20 px wide sprite fail, since nothing is left to
                // stretch.
                Assert.True(b[0] + b[2] < sprite.Width && b[1] + b[3] < sprite.Height, $"{sprite.Name}: border {string.Join(",", b)} leaves no middle in {sprite.Width}x{sprite.Height}.");
            }
        }
    }

    [Fact]
    public void No_name_is_used_twice_across_all_atlases()
    {
        // Names and aliases of all atlases go into one list, so an alias in one atlas that equals
        // a name in another also counts as a duplicate. The comparison is ordinal, so names
        // differing only in case are distinct.
        var duplicates = Definitions.Atlases
            .SelectMany(a => a.Sprites.SelectMany(s => s.Aliases.Prepend(s.Name)))
            .GroupBy(n => n, StringComparer.Ordinal)
            .Where(g => g.Count() > 1)
            .Select(g => g.Key)
            .ToList();

        Assert.Empty(duplicates);
    }

    [Fact]
    public void Extruded_tiles_repeat_their_edge_pixels_into_the_padding()
    {
        var tile = Definitions.Named("level").Sprites.Single(s => s.Name == "tile/River");
        var definition = new AtlasDefinition("probe", 256, 128, [tile]);
        using var atlas = AtlasRenderer.Render(definition);
        var p = atlas.Placed.Single();

        // Every ninth pixel is sampled along the top and right edges. The same counter serves as x
        // and y, so the tile must be at least as tall as it is wide.
        for (int i = 0; i < tile.Width; i += 9)
        {
            Assert.Equal(atlas.Bitmap.GetPixel(p.X + i, p.Y), atlas.Bitmap.GetPixel(p.X + i, p.Y - AtlasPacker.EXTRUDE));
            Assert.Equal(atlas.Bitmap.GetPixel(p.X + tile.Width - 1, p.Y + i), atlas.Bitmap.GetPixel(p.X + tile.Width - 1 + AtlasPacker.EXTRUDE, p.Y + i));
        }

        // The corner lies outside both edge strips, so its diagonal extrusion needs a check of its
        // own.
        Assert.Equal(atlas.Bitmap.GetPixel(p.X, p.Y), atlas.Bitmap.GetPixel(p.X - AtlasPacker.EXTRUDE, p.Y - AtlasPacker.EXTRUDE));
    }

    [Fact]
    public void Atlases_sharing_a_page_name_its_image_and_list_only_their_own_sprites_apart_from_each_other()
    {
        // The four boxes are 20, 12, 30 and 8 px wide, 70 in total, so they cannot share one row
        // of the 64 px page.
        SpriteDef Box(string name, int size) => new(name, size, size, c => c.Clear(SKColors.Red));
        var first = new AtlasDefinition("first", 64, 16, [Box("a/one", 20), Box("a/two", 12)]);
        var second = new AtlasDefinition("second", 64, 32, [Box("b/one", 30), Box("b/two", 8)]);
        using var page = AtlasRenderer.Render(new AtlasPage("shared", 64, [first, second]));

        // The second argument is the atlas's position in the page's list: 0 for "first", 1 for
        // "second".
        var firstIndex = AtlasWriter.IndexJson(page, 0);
        var secondIndex = AtlasWriter.IndexJson(page, 1);
        Assert.All(new[] { firstIndex, secondIndex }, index => Assert.Contains("\"image\": \"shared.png\"", index));
        Assert.Contains("\"pixelsPerUnit\": 32", secondIndex);
        Assert.Contains("a/one", firstIndex);
        Assert.DoesNotContain("b/one", firstIndex);
        Assert.Equal(["b/one", "b/two"], page.PlacedOf(1).Select(p => p.Sprite.Name));
        // These are the bare sprite rectangles without padding, gathered from both atlases so that
        // overlaps across atlases are caught too.
        var rects = page.PlacedOf(0).Concat(page.PlacedOf(1)).Select(p => new SKRectI(p.X, p.Y, p.X + p.Sprite.Width, p.Y + p.Sprite.Height)).ToList();
        for (int i = 0; i < rects.Count; i++)
            for (int j = i + 1; j < rects.Count; j++)
                Assert.False(rects[i].IntersectsWith(rects[j]), $"regions {i} and {j} overlap");
    }

    [Fact]
    public void A_sprite_wider_than_its_page_is_refused_with_its_name()
    {
        var wide = new SpriteDef("ui/too-wide", 300, 10, _ => { });
        var error = Assert.Throws<InvalidOperationException>(() => AtlasPacker.Pack([wide], 256));
        Assert.Contains("ui/too-wide", error.Message);
    }
}
