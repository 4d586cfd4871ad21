/*
 * Checks the three ways to obtain the game settings: Load from the shipped content folder, Parse
 * from raw text, and Read on a host that has not run a frame. Parse turns unreadable text into
 * empty settings with one logged error, while Read throws an AssetException. The same broken texts
 * therefore appear in both theories with opposite expectations.
 */
namespace App.Tests.Services;

public class GameSettingsTests
{
    [Fact]
    public void The_shipped_settings_give_the_product_prefix_prices_and_links()
    {
        using var fx = new ServiceFixture();

        var settings = GameSettings.Load(fx.Loop.Assets);

        Assert.Equal("com.nuvogames.fusegrid.", settings.StoreProductPrefix);
        // The price keys are bare item ids, without the product prefix asserted above.
        Assert.Equal(["gem_pack_0", "gem_pack_1", "gem_pack_2", "gem_pack_3", "gem_pack_4", "gem_pack_5", "remove_ads"], settings.SimulatedPrices.Keys);
        Assert.All(new[] { settings.UrlPolicy, settings.UrlTwitter, settings.UrlFacebook }, url => Assert.StartsWith("https://", url));
        // The TikTok and help links open the privacy-policy page.
        Assert.Equal(settings.UrlPolicy, settings.UrlTiktok);
        Assert.Equal(settings.UrlPolicy, settings.UrlHelp);
        Assert.Empty(fx.Log.Errors);
    }

    [Theory]
    [InlineData("{\"storeProductPrefix\": ")]
    [InlineData("[1, 2]")]
    [InlineData("{\"simulatedPrices\": 5}")]
    public void Settings_that_do_not_read_are_logged_and_left_empty(string text)
    {
        using var log = Engine.Diagnostics.Log.Capture();

        var settings = GameSettings.Parse(text);

        Assert.Equal(("", 0, ""), (settings.StoreProductPrefix, settings.SimulatedPrices.Count, settings.UrlPolicy));
        Assert.Single(log.Errors);
    }

    [Theory]
    [InlineData(null, "is missing.")]
    [InlineData("{\"storeProductPrefix\": ", "cannot be read")]
    [InlineData("[1, 2]", "cannot be read")]
    [InlineData("{\"simulatedPrices\": 5}", "cannot be read")]
    [InlineData("null", "holds no settings.")]
    public void Reading_the_settings_before_the_game_starts_refuses_a_missing_or_broken_file_naming_it(string? text, string reason)
    {
        using var folder = new TempContent();
        // A null text writes no file and gives the "is missing." case; the text "null" is a file
        // with valid JSON in it and has a reason of its own.
        if (text != null) File.WriteAllText(Path.Combine(folder.Path, "settings.json"), text);
        var host = new Engine.Hosting.HeadlessHost(new Engine.Loop.GameLoopOptions { ContentRoot = folder.Path });

        var e = Assert.Throws<Engine.Assets.AssetException>(() => GameSettings.Read(host.Loop.Assets));

        Assert.StartsWith($"The settings file {Path.Combine(folder.Path, "settings.json")} ", e.Message);
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void Unknown_keys_are_skipped_and_missing_or_null_ones_read_as_empty()
    {
        // One text covers three cases: adsConfig is unknown, urlTwitter is an explicit null and
        // urlPolicy is absent. The last two both read as "", so callers get no null from them.
        var settings = GameSettings.Parse("""{"storeProductPrefix":"p.","adsConfig":{"x":1},"urlTwitter":null}""");

        Assert.Equal(("p.", "", ""), (settings.StoreProductPrefix, settings.UrlTwitter, settings.UrlPolicy));
        Assert.Empty(settings.SimulatedPrices);
    }
}
