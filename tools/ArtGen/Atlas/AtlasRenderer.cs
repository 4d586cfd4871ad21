/*
 * Renders the sprites of a page into one bitmap and reports where those of each atlas went. Render
 * checks names, lets AtlasPacker place the sprites of all atlases as one list, then draws each
 * into a bitmap of its own and copies it to its place, with a ring of repeated edge pixels where
 * asked. The copying works on raw bytes and relies on both bitmaps having four bytes per pixel.
 */
using SkiaSharp;

namespace ArtGen.Atlas;

/// <summary>Paints every sprite of a page's atlases into the page at the packer's positions.</summary>
public static class AtlasRenderer
{
    public static AtlasImage Render(AtlasDefinition definition) => Render(AtlasPage.Of(definition));

    /// <summary>The page's atlases are packed as one list of sprites, in the order the page lists them.</summary>
    public static AtlasImage Render(AtlasPage atlasPage)
    {
        var sprites = new List<SpriteDef>();
        foreach (var definition in atlasPage.Atlases)
        {
            // Checked per atlas, not per page: atlases on one page have separate indexes, so the
            // same name may occur in two of them.
            CheckNames(definition);
            sprites.AddRange(definition.Sprites);
        }

        // The packer places tall sprites first but returns them in input order; the split by atlas
        // further down depends on that.
        var (placed, height) = AtlasPacker.Pack(sprites, atlasPage.PageWidth);
        // Not disposed here when all goes well: the returned AtlasImage takes it over and frees
        // it.
        var page = new SKBitmap(new SKImageInfo(atlasPage.PageWidth, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        page.Erase(SKColors.Transparent);

        foreach (var p in placed)
        {
            using var cell = RenderSprite(p.Sprite);
            Blit(cell, page, p.X, p.Y);
            if (p.Sprite.Extrude)
            {
                Extrude(page, p.X, p.Y, p.Sprite.Width, p.Sprite.Height, AtlasPacker.EXTRUDE);
            }
        }

        var byAtlas = new List<IReadOnlyList<PackedSprite>>();
        var next = 0;
        foreach (var definition in atlasPage.Atlases)
        {
            // Cuts the flat list back into atlases by their sprite counts. With counts of 3 and 2,
            // the first takes entries 0 to 2 and the second, starting at next = 3, takes 3 and 4.
            byAtlas.Add(placed.Skip(next).Take(definition.Sprites.Count).ToList());
            next += definition.Sprites.Count;
        }

        return new AtlasImage(atlasPage, page, byAtlas);
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose it. The canvas is closed before the
    /// bitmap is handed over.
    /// </summary>
    public static SKBitmap RenderSprite(SpriteDef sprite)
    {
        var bitmap = new SKBitmap(new SKImageInfo(sprite.Width, sprite.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        {
            // Clip so no stroke or shadow ever leaks into a neighbour's padding.
            canvas.ClipRect(new SKRect(0, 0, sprite.Width, sprite.Height));
            sprite.Draw(canvas);
        }

        return bitmap;
    }

    private static void CheckNames(AtlasDefinition definition)
    {
        // Names and aliases share one set, so an alias may not equal another sprite's name either.
        // The comparison is ordinal: names that differ in case count as different.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var sprite in definition.Sprites)
        {
            foreach (var name in sprite.Aliases.Prepend(sprite.Name))
            {
                if (!seen.Add(name))
                {
                    throw new InvalidOperationException($"Atlas '{definition.Name}' names '{name}' twice.");
                }
            }
        }
    }

    private static void Blit(SKBitmap source, SKBitmap page, int x, int y)
    {
        var src = source.GetPixelSpan();
        var dst = page.GetPixelSpan();
        int rowBytes = source.Width * 4;
        for (int row = 0; row < source.Height; row++)
        {
            // Row starts use each bitmap's own RowBytes, which may exceed width times 4. The bytes
            // replace what was on the page, without blending.
            src.Slice(row * source.RowBytes, rowBytes).CopyTo(dst.Slice((y + row) * page.RowBytes + x * 4, rowBytes));
        }
    }

    /// <summary>
    /// Repeats the sprite's outermost pixels outwards. For x = 2, w = 10 and ring = 2, column 2 is
    /// copied to 1 and 0, and column 11 to 12 and 13.
    /// </summary>
    private static void Extrude(SKBitmap page, int x, int y, int w, int h, int ring)
    {
        var px = page.GetPixelSpan();
        int stride = page.RowBytes;

        int width = page.Width, height = page.Height;
        void Copy(Span<byte> px, int fromX, int fromY, int toX, int toY)
        {
            // Offsets are linear, so without this check a target left of column 0 would land at
            // the end of the row above. It also covers source rows off the page, since the
            // sideways pass reads and writes the same row.
            if (toX < 0 || toY < 0 || toX >= width || toY >= height)
            {
                return;
            }

            px.Slice(fromY * stride + fromX * 4, 4).CopyTo(px.Slice(toY * stride + toX * 4, 4));
        }

        for (int d = 1; d <= ring; d++)
        {
            for (int i = 0; i < w; i++)
            {
                Copy(px, x + i, y, x + i, y - d);
                Copy(px, x + i, y + h - 1, x + i, y + h - 1 + d);
            }
        }

        for (int row = y - ring; row < y + h + ring; row++)
        {
            // Rows above and below were filled by the first pass, so this also fills the corners.
            for (int d = 1; d <= ring; d++)
            {
                Copy(px, x, row, x - d, row);
                Copy(px, x + w - 1, row, x + w - 1 + d, row);
            }
        }
    }
}
