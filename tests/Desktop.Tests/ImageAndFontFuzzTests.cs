/*
 * Feeds damaged copies of a real atlas image and a real font to the loaders and counts how each
 * case ends. Mutate makes one damaged copy per case from a seeded generator. A case passes if the
 * loader gives a usable result, or throws the one expected exception type with the file's name in
 * its message; any other exception fails the test.
 */
using Desktop.Tests.Support;
using Engine.Assets;
using Engine.Desktop.Rendering;
using Engine.Desktop.Text;

namespace Desktop.Tests;

/// <summary>
/// Seeded damage to the shipped atlas image and to the system font, through the readers the window uses: each case
/// ends in a picture or a font the game draws with, or in one clear error naming the file; nothing else escapes and
/// nothing brings the process down.
/// </summary>
public sealed class ImageAndFontFuzzTests
{
    /// <summary>
    /// Cases per test. They share one generator, so case i depends on the draws of the cases before
    /// it and can only be repeated by running from case 0.
    /// </summary>
    private const int CASES = 150;

    [Fact]
    public void Every_damaged_atlas_image_decodes_or_is_refused_naming_it()
    {
        using var temp = new TempFolder();
        var content = Path.Combine(AppContext.BaseDirectory, "Content", "Art");
        var index = File.ReadAllText(Path.Combine(content, "common.json"));
        var image = File.ReadAllBytes(Path.Combine(content, "common.png"));
        var random = new Random(1229);
        int decoded = 0, refused = 0;
        for (var i = 0; i < CASES; i++)
        {
            var path = temp[$"common-{i}.json"];
            // Each case gets an index that points at its own image, so the name in the error can
            // be matched to the case.
            File.WriteAllText(path, index.Replace("common.png", $"common-{i}.png", StringComparison.Ordinal));
            File.WriteAllBytes(temp[$"common-{i}.png"], Mutate(image, random));
            var atlas = AtlasReader.Read(path);
            try
            {
                using var pixels = AtlasTextures.ReadImage(atlas);
                Assert.Equal((atlas.Width, atlas.Height), (pixels.Width, pixels.Height));
                // Reading the last pixel of the last row shows that the picture is there to its
                // end, not just that its size is right.
                _ = pixels.Row(atlas.Height - 1)[^1];
                decoded++;
            }
            catch (AssetException e)
            {
                Assert.Contains($"common-{i}.png", e.Message);
                refused++;
            }
            File.Delete(temp[$"common-{i}.png"]);
        }
        // Both outcomes must occur. If everything decoded, the damage would be too mild to test
        // refusal; if nothing did, the success path would go unchecked.
        Assert.True(decoded > 0 && refused > 0, $"{decoded} decoded, {refused} refused");
    }

    [SkippableFact]
    public void Every_damaged_font_loads_and_measures_or_is_refused_naming_it()
    {
        var font = FontLocator.Find(null, out _);
        Skip.Unless(font != null, "No system font to damage (apt-get install fonts-dejavu-core fontconfig).");
        using var temp = new TempFolder();
        var bytes = File.ReadAllBytes(font!);
        var random = new Random(2912);
        int loaded = 0, refused = 0;
        for (var i = 0; i < CASES; i++)
        {
            var path = temp[$"font-{i}.ttf"];
            File.WriteAllBytes(path, Mutate(bytes, random));
            try
            {
                using var text = FontText.Load(path);
                // Measuring makes the font look up real glyphs, including non-ASCII ones, so
                // damage that loading lets through can still show here.
                _ = text.MeasureWrapped("Level 4 could not be loaded: 0123456789 ÄÖÜ", 36f, 400f);
                loaded++;
            }
            catch (InvalidDataException e)
            {
                Assert.Contains(path, e.Message);
                refused++;
            }
        }
        Assert.True(loaded > 0 && refused > 0, $"{loaded} loaded, {refused} refused");
    }

    /// <summary>The header's fields, the tables and the compressed data each get their share of the damage.</summary>
    private static byte[] Mutate(byte[] data, Random random)
    {
        var copy = (byte[])data.Clone();
        switch (random.Next(4))
        {
            case 0:
                // One to five random bytes within the first 256, where the headers are.
                for (var k = random.Next(1, 6); k > 0; k--) copy[random.Next(Math.Min(copy.Length, 256))] = (byte)random.Next(256);
                return copy;
            case 1:
                for (var k = random.Next(1, 6); k > 0; k--) copy[random.Next(copy.Length)] = (byte)random.Next(256);
                return copy;
            case 2:
                // The new length runs from 0 to one less than the full length, so at least one
                // byte is lost and the file may end up empty.
                return copy[..random.Next(copy.Length)];
            default:
            {
                // Overwrites four bytes near the start with an extreme number, high byte first as
                // PNG and TrueType store them: 0x7FFFFFFF is written as 7F FF FF FF. Stopping 4
                // short of the end keeps all four writes inside the array.
                var at = random.Next(Math.Min(copy.Length - 4, 512));
                var value = random.Next(3) switch { 0 => 0u, 1 => uint.MaxValue, _ => 0x7FFF_FFFFu };
                for (var b = 0; b < 4; b++) copy[at + b] = (byte)(value >> (8 * (3 - b)));
                return copy;
            }
        }
    }
}
