/*
 * Checks how HostOptions.Parse reads --level against an optional count of levels, both for the
 * values it takes and for the exact message it refuses others with.
 */
using Engine.Platform;

namespace Engine.Tests.Platform;

public sealed class HostOptionsTests
{
    /// <summary>
    /// The count is one past the last level: with 40 levels, 39 is the highest taken. A null count
    /// sets no upper limit, so 500 passes.
    /// </summary>
    [Theory]
    [InlineData("0", 40, 0)]
    [InlineData("39", 40, 39)]
    [InlineData("500", null, 500)]
    public void A_level_inside_the_list_is_taken(string value, int? levels, int expected) =>
        Assert.Equal(expected, HostOptions.Parse(["--level", value], levels).Level);

    [Theory]
    [InlineData("40", 40, "--level needs a whole number from 0 to 39, not \"40\".")]
    [InlineData("-1", 40, "--level needs a whole number from 0 to 39, not \"-1\".")]
    [InlineData("-1", null, "--level needs a whole number of at least 0, not \"-1\".")]
    [InlineData("x", 40, "--level needs a whole number from 0 to 39, not \"x\".")]
    public void A_level_outside_the_list_is_refused_naming_the_range(string value, int? levels, string message)
    {
        var e = Assert.Throws<ArgumentException>(() => HostOptions.Parse(["--level", value], levels));
        // The whole text is compared, because the range in it depends on whether a count was
        // given.
        Assert.Equal(message, e.Message);
    }
}
