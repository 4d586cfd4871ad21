namespace ArtGen.Atlas;

/// <summary>
/// Shelf packer: tallest sprites first, left to right in rows. The order is a pure function of the
/// sprite list, so the same definitions always give the same layout.
/// </summary>
public static class AtlasPacker
{
    /// <summary>Transparent gap between neighbouring regions, so linear sampling never bleeds.</summary>
    public const int PADDING = 2;

    /// <summary>Width of the copied edge ring around sprites that must join seamlessly.</summary>
    public const int EXTRUDE = 2;

    public const int MAX_SIZE = 4096;

    public static int ExtrusionOf(SpriteDef sprite) => sprite.Extrude ? EXTRUDE : 0;

    public static (IReadOnlyList<PackedSprite> Placed, int Height) Pack(IReadOnlyList<SpriteDef> sprites, int pageWidth)
    {
        var order = Enumerable.Range(0, sprites.Count)
            .OrderByDescending(i => sprites[i].Height + 2 * ExtrusionOf(sprites[i]))
            .ThenByDescending(i => sprites[i].Width)
            .ThenBy(i => i);

        // Indexed by definition order, so the index lists sprites as their families declare them.
        var placed = new PackedSprite[sprites.Count];
        int x = 0, y = 0, rowHeight = 0;
        foreach (int index in order)
        {
            var sprite = sprites[index];
            int e = ExtrusionOf(sprite);
            int slotW = sprite.Width + 2 * e;
            int slotH = sprite.Height + 2 * e;
            if (slotW > pageWidth)
            {
                throw new InvalidOperationException($"Sprite '{sprite.Name}' ({slotW} px) is wider than its page ({pageWidth} px).");
            }

            if (x + slotW > pageWidth)
            {
                x = 0;
                y += rowHeight + PADDING;
                rowHeight = 0;
            }

            placed[index] = new PackedSprite(sprite, x + e, y + e);
            x += slotW + PADDING;
            rowHeight = Math.Max(rowHeight, slotH);
        }

        int height = RoundUp(y + rowHeight, 16);
        if (height > MAX_SIZE)
        {
            throw new InvalidOperationException($"Atlas needs {height} px of height; the limit is {MAX_SIZE}.");
        }

        return (placed, Math.Max(height, 16));
    }

    private static int RoundUp(int value, int step) => (value + step - 1) / step * step;
}
