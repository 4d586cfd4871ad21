/*
 * Checks how a font file is found, vetted and measured. The search tests hand FontLocator.Find a
 * fake fontconfig lookup and, in some cases, their own list of paths, then compare both the result
 * and the list of places tried. The remaining tests work on real fonts: damaged copies must be
 * reported by FontFileCheck, installed ones must pass it, and FontText must give sizes that follow
 * from line count and font size.
 */
using System.Numerics;
using Desktop.Tests.Support;
using Engine.Desktop.Text;

namespace Desktop.Tests;

/// <summary>Finding, checking and measuring the font text is drawn with.</summary>
public sealed class FontTests
{
    /// <summary>
    /// Looked up once for the class with the real search. It is null on a machine without a usable
    /// font, so tests that read it as a file call RequireSystemFont first.
    /// </summary>
    private static readonly string? SystemFont = FontLocator.Find(null, out _);

    [Fact]
    public void Configured_font_that_is_missing_is_not_replaced_by_a_system_font()
    {
        var found = FontLocator.Find("/nowhere/font.ttf", out var tried, _ => SystemFont);
        Assert.Null(found);
        Assert.Equal(["--font /nowhere/font.ttf"], tried);
    }

    [Fact]
    public void Fontconfig_answers_that_are_not_outline_fonts_are_passed_over()
    {
        using var temp = new Support.TempFolder();
        // The file exists and has content, so it can only be passed over for its kind. The
        // well-known paths are not replaced here, so another font may still be found.
        var bitmap = temp["fixed.pcf.gz"];
        File.WriteAllText(bitmap, "x");
        var found = FontLocator.Find(null, out var tried, _ => bitmap);
        Assert.NotEqual(bitmap, found);
        Assert.Contains("fc-match 'DejaVu Sans:bold'", tried);
        Assert.Contains("fc-match 'sans'", tried);
    }

    [Fact]
    public void With_nothing_found_every_place_tried_is_listed_in_order()
    {
        using var temp = new Support.TempFolder();
        string[] paths = [temp["first.ttf"], temp["second.ttf"]];
        var found = FontLocator.Find(null, out var tried, _ => null, paths);
        Assert.Null(found);
        Assert.Equal(["fc-match 'DejaVu Sans:bold'", "fc-match 'sans:bold'", "fc-match 'sans'", .. paths], tried);
    }

    [Fact]
    public void Without_fontconfig_the_first_well_known_file_with_bytes_is_taken()
    {
        using var temp = new Support.TempFolder();
        string[] paths = [temp["missing.ttf"], temp["empty.ttf"], temp["font.ttf"], temp["later.ttf"]];
        // An empty file exists but must not count as a font, so the search has to go on to the
        // third path.
        File.WriteAllBytes(paths[1], []);
        File.WriteAllText(paths[2], "x");
        File.WriteAllText(paths[3], "x");
        var found = FontLocator.Find(null, out var tried, _ => null, paths);
        Assert.Equal(paths[2], found);
        // The hit is the last entry tried, which shows that later.ttf was not looked at.
        Assert.Equal(paths[2], tried[^1]);
    }

    /// <summary>
    /// Each row turns a good font into a bad one. In the last, the file header takes 12 bytes and
    /// the first table's offset sits 8 bytes into its entry, so setting byte 20 to 0x7F puts that
    /// table about 2 GB into the file. The collection's header is 16 bytes long and gives 16 as the
    /// offset of its one font.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damaged => new()
    {
        { "empty", _ => [] },
        { "text", _ => "not a font at all, just some words"u8.ToArray() },
        { "cut after the directory", f => f[..400] },
        { "cut in half", f => f[..(f.Length / 2)] },
        { "wrong signature", f => { var c = (byte[])f.Clone(); c[0] = 0x7F; return c; } },
        { "a collection", f => [.. "ttcf"u8, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 16, .. f] },
        { "a table pointing past the end", f => { var c = (byte[])f.Clone(); c[12 + 8] = 0x7F; return c; } },
    };

    [SkippableTheory]
    [MemberData(nameof(Damaged))]
    public void Damaged_font_files_are_refused_before_rasterising(string what, Func<byte[], byte[]> damage)
    {
        RequireSystemFont();
        Assert.True(FontFileCheck.Problem(damage(File.ReadAllBytes(SystemFont))) != null, $"{what} passed the check");
    }

    [SkippableFact]
    public void Every_installed_outline_font_passes_the_check()
    {
        var dir = "/usr/share/fonts";
        Skip.Unless(Directory.Exists(dir), $"No {dir} on this machine.");
        foreach (var file in Directory.EnumerateFiles(dir, "*.ttf", SearchOption.AllDirectories))
            Assert.True(FontFileCheck.Problem(File.ReadAllBytes(file)) == null, file + ": " + FontFileCheck.Problem(File.ReadAllBytes(file)));
    }

    [SkippableFact]
    public void Measured_lines_are_one_size_high_and_widths_scale_with_size()
    {
        RequireSystemFont();
        using var font = FontText.Load(SystemFont);
        var one = font.Measure("Fusegrid", 40);
        var two = font.Measure("Fusegrid\nFusegrid", 80);
        // Height is lines times size: 1 x 40 = 40, and 2 x 80 = 160. Widths get a tolerance of 2.5
        // percent around the doubling.
        Assert.Equal(40, one.Y, 3);
        Assert.Equal(160, two.Y, 3);
        Assert.InRange(two.X / one.X, 1.95f, 2.05f);
        Assert.Equal(Vector2.Zero, font.Measure("", 40));
    }

    [SkippableFact]
    public void Wrapping_breaks_between_words_and_keeps_a_long_word_whole()
    {
        RequireSystemFont();
        using var font = FontText.Load(SystemFont);
        var word = font.Measure("bomb", 30).X;
        // A limit of one and a half words has no room for two, so three words take three lines of
        // 30, 90 in all. The long word is wider than its limit and still takes a single line.
        var wrapped = font.MeasureWrapped("bomb bomb bomb", 30, word * 1.5f);
        Assert.Equal(90, wrapped.Y, 3);
        Assert.True(wrapped.X <= word * 1.5f);
        var longWord = font.MeasureWrapped("supercalifragilistic", 30, word);
        Assert.Equal(30, longWord.Y, 3);
    }

    private static void RequireSystemFont() =>
        Skip.Unless(SystemFont != null, "No system font (apt-get install fonts-dejavu-core fontconfig).");
}
