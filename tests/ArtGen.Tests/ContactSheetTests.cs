/*
 * Renders the contact sheet twice for one name prefix and compares the encoded PNG bytes, so any
 * drawing that varies between calls fails.
 */
using ArtGen.Atlas;
using ArtGen.Output;

namespace ArtGen.Tests;

public sealed class ContactSheetTests
{
    [Fact]
    public void A_filtered_sheet_is_reproducible_and_holds_one_cell_per_entry()
    {
        using var first = ContactSheet.Render("exit/");
        using var second = ContactSheet.Render("exit/");

        Assert.Equal(ContactSheet.COLUMNS * ContactSheet.CELL_W, first.Width);
        // One cell of height means the filtered entries fit in a single row.
        Assert.Equal(ContactSheet.CELL_H, first.Height);
        Assert.True(AtlasWriter.EncodePng(first).AsSpan().SequenceEqual(AtlasWriter.EncodePng(second)));
    }
}
