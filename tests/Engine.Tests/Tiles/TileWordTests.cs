/*
 * Pins the bit layout of a packed tile word by encoding values and reading them back. The tile id
 * takes the low 16 bits, the brush the next 12, bit 28 is ignored, and the top three bits hold the
 * transform. Empty words have their own rules, and Encode throws on input the layout cannot hold.
 */
using Engine.Tiles;

namespace Engine.Tests.Tiles;

public sealed class TileWordTests
{
    [Theory]
    [InlineData(0, TileTransform.None, 0x0000_0000u)]
    [InlineData(5, TileTransform.FlipVertical, 0x8000_0005u)]
    [InlineData(5, TileTransform.FlipHorizontal, 0x4000_0005u)]
    [InlineData(5, TileTransform.Rotate90, 0x2000_0005u)]
    [InlineData(0xFFFE, TileTransform.FlipVertical | TileTransform.FlipHorizontal | TileTransform.Rotate90, 0xE000_FFFEu)]
    public void Encodes_the_id_in_the_low_bits_and_the_transform_in_the_top_three(int id, TileTransform transform, uint word)
    {
        Assert.Equal(word, TileWord.Encode(id, transform));
        Assert.Equal(id, TileWord.GetTileId(word));
        Assert.Equal(transform, TileWord.GetTransform(word));
        Assert.Equal((transform & TileTransform.FlipVertical) != 0, TileWord.IsFlippedVertically(word));
        Assert.Equal((transform & TileTransform.FlipHorizontal) != 0, TileWord.IsFlippedHorizontally(word));
        Assert.Equal((transform & TileTransform.Rotate90) != 0, TileWord.IsRotated(word));
    }

    [Theory]
    [InlineData(0xFFFF_FFFFu, true)]
    [InlineData(0x0000_FFFFu, true)]
    [InlineData(0xE000_FFFFu, true)] // brush 0, tile 0xFFFF: empty whatever the flags
    [InlineData(0x1000_FFFFu, true)]
    [InlineData(0x0001_FFFFu, false)] // brush 1 makes 0xFFFF a real tile id
    [InlineData(0x0FFF_FFFEu, false)]
    [InlineData(0x0000_0000u, false)]
    public void Empty_is_all_ones_or_brush_zero_with_tile_0xFFFF(uint word, bool empty)
    {
        Assert.Equal(empty, TileWord.IsEmpty(word));
        // The flags of an empty word are not reported: 0xE000_FFFF has all three transform bits
        // set and still reads as None.
        if (empty)
        {
            Assert.Equal(-1, TileWord.GetTileId(word));
            Assert.Equal(TileTransform.None, TileWord.GetTransform(word));
        }
    }

    [Fact]
    public void Reading_ignores_the_brush_and_the_unused_bit()
    {
        // The word becomes 0x5ABC_0007: id 0x0007, brush 0xABC, and a top digit of 5, which is the
        // flip bit plus the ignored bit 28.
        uint word = 0x1ABC_0007 | (uint)TileTransform.FlipHorizontal;

        Assert.Equal(7, TileWord.GetTileId(word));
        Assert.Equal(0xABC, TileWord.GetBrush(word));
        Assert.Equal(TileTransform.FlipHorizontal, TileWord.GetTransform(word));
    }

    /// <summary>
    /// Both -1 and 0xFFFF mean no tile, so the flip passed along with them is dropped.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0xFFFF)]
    public void An_empty_description_is_written_as_all_ones(int id)
    {
        Assert.Equal(TileWord.Empty, TileWord.Encode(id, TileTransform.FlipVertical));
    }

    /// <summary>
    /// These are the first values past each end of the accepted range, which runs from -1 to
    /// 0xFFFF.
    /// </summary>
    [Theory]
    [InlineData(-2)]
    [InlineData(0x1_0000)]
    public void Ids_outside_sixteen_bits_are_refused(int id)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => TileWord.Encode(id));
    }

    [Fact]
    public void A_transform_with_stray_bits_is_refused()
    {
        // Bit 28 lies just below the three flags. Id 1 is valid, so only the transform can cause
        // the exception.
        Assert.Throws<ArgumentOutOfRangeException>(() => TileWord.Encode(1, (TileTransform)0x1000_0000));
    }
}
