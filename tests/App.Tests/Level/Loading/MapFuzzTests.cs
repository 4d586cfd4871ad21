/*
 * Stresses the path from map text to running level with thousands of damaged copies of one map.
 * Each round mutates the text and parses it; a refusal is checked and counted, while a parsed map
 * becomes level 0 of one shared fixture and runs for two frames. Numbers and Word supply the
 * numeric mutations.
 */
using System.Text;
using System.Text.RegularExpressions;
using App;
using App.Tests.Level.View;

namespace App.Tests.Level.Loading;

/// <summary>
/// Seeded mutations of a shipped map (tile words, numbers, characters, truncation) each end either in one
/// <see cref="LevelLoadException"/> naming the map or in a level that builds; nothing else may escape.
/// </summary>
public sealed partial class MapFuzzTests
{
    private const int CASES = 3000;

    [Fact]
    public void Every_mutated_map_ends_in_a_clear_error_or_a_built_level()
    {
        var source = File.ReadAllText(Path.Combine(Hero.HeroFixture.ContentRoot, "Levels", "level-00.tmj"));
        // The test keeps this list and swaps its only element for each parsed map before calling
        // LoadLevel(0).
        var levels = new List<ILevelConfig> { LevelFixture.Shipped[0] };
        using var fx = new LevelFixture(levels);
        var catalog = new LevelCatalog(fx.Host.Loop.Assets, loadArt: false);
        // The fixed seed makes a failing case come back on the next run.
        var random = new Random(2024);
        int loaded = 0, refused = 0;
        for (var i = 0; i < CASES; i++)
        {
            var text = Mutate(source, random);
            App.TileMap map;
            // Only the parse is guarded, and only against LevelLoadException; another exception
            // type, or any thrown while building or running the level, fails the test.
            try
            {
                map = catalog.ParseMap(text, "fuzz.tmj");
            }
            catch (LevelLoadException e)
            {
                Assert.Equal("Levels/fuzz.tmj", e.File);
                Assert.False(string.IsNullOrWhiteSpace(e.Reason));
                refused++;
                continue;
            }
            levels[0] = new LevelConfig(map, 1, App.Audio.Forest1, null, 90f, [new(TileType.Forest_SoftBlock_1, 0.3f)], [new(MonsterSkin.Skin3, 2)]);
            fx.View.LoadLevel(0);
            fx.Frames(2, 0.1f);
            loaded++;
        }
        // Both outcomes must exceed 300 of the 3000 cases, or the mutations would be too harsh or
        // too mild to test both paths.
        Assert.True(loaded > CASES / 10, $"only {loaded} mutated maps loaded");
        Assert.True(refused > CASES / 10, $"only {refused} mutated maps were refused");
    }

    private static string Mutate(string text, Random random)
    {
        // Cases 0 and 1 share a branch, so two draws in five change tile words and one in five
        // goes to each other kind.
        switch (random.Next(5))
        {
            case 0:
            case 1:
                // Tile words: any id, with or without the flip bits, in a few cells.
                var count = 1 + random.Next(6);
                // Each match is replaced with a chance of count in 430, so the number of changes
                // varies and can be zero.
                return Numbers().Replace(text, m => random.Next(430) < count ? Word(random) : m.Value);
            case 2:
                // About one number in 200 is negated, zeroed or given an extra digit: 128 becomes
                // -128, 0 or 1289.
                return Numbers().Replace(text, m => random.Next(200) == 0 ? (random.Next(3) switch { 0 => "-" + m.Value, 1 => "0", _ => m.Value + "9" }) : m.Value);
            case 3:
                var b = new StringBuilder(text);
                for (var k = random.Next(1, 4); k > 0; k--)
                {
                    var at = random.Next(b.Length);
                    switch (random.Next(3))
                    {
                        case 0: b.Remove(at, 1); break;
                        case 1: b.Insert(at, "{}[],:\"0-x"[random.Next(10)]); break;
                        default: b[at] = (char)random.Next(32, 127); break;
                    }
                }
                return b.ToString();
            default:
                // Keeps a proper prefix, which can be empty.
                return text[..random.Next(text.Length)];
        }
    }

    private static string Word(Random random)
    {
        uint id = random.Next(4) switch
        {
            0 => (uint)random.Next(0, 202),
            1 => (uint)random.Next(0, 5000),
            2 => 1u + (uint)random.Next(200),
            _ => (uint)random.NextInt64(0, uint.MaxValue + 1L),
        };
        // Sets a random mix of the top three bits, the flip bits: 5 shifted by 29 gives
        // 0xA0000000, and 0 leaves the id alone.
        if (random.Next(3) == 0) id |= (uint)random.Next(8) << 29;
        return id.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Matches whole numbers in arrays and after a space, but not straight after a colon: both
    /// numbers in [4,5] match, the 7 in "width":7 does not. The lookarounds keep the separators out
    /// of the match, so a replacement preserves them.
    /// </summary>
    [GeneratedRegex(@"(?<=[\[, \n])\d+(?=[,\]\n])")]
    private static partial Regex Numbers();
}
