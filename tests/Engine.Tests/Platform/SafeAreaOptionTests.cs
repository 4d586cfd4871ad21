/*
 * Checks that --safe-area is read as four whole, non-negative insets, and that a malformed or
 * missing value is refused with a helpful message.
 */
using Engine.Platform;

namespace Engine.Tests.Platform;

public class SafeAreaOptionTests
{
    [Fact]
    public void The_four_insets_are_read_in_left_top_right_bottom_order()
    {
        // The space after the second comma is deliberate input: blanks around a number are
        // accepted.
        var options = HostOptions.Parse(["--size", "2400x1080", "--safe-area", "96,0, 48,36"]);
        Assert.Equal(new SafeAreaInsets(96, 0, 48, 36), options.SafeArea);
        // Without the option the insets are null, which differs from four zeros.
        Assert.Null(HostOptions.Parse([]).SafeArea);
    }

    /// <summary>
    /// The rows cover too few and too many numbers, a negative, a fraction, a word and nothing.
    /// </summary>
    [Theory]
    [InlineData("10,20,30")]
    [InlineData("10,20,30,40,50")]
    [InlineData("10,-20,30,40")]
    [InlineData("10,20.5,30,40")]
    [InlineData("left,0,0,0")]
    [InlineData("")]
    public void A_malformed_value_is_refused_with_the_form_it_needs(string value)
    {
        var e = Assert.Throws<ArgumentException>(() => HostOptions.Parse(["--safe-area", value]));
        Assert.Contains("LEFT,TOP,RIGHT,BOTTOM", e.Message);
    }

    [Fact]
    public void The_option_needs_a_value()
    {
        var e = Assert.Throws<ArgumentException>(() => HostOptions.Parse(["--safe-area"]));
        Assert.Contains("--safe-area", e.Message);
    }
}
