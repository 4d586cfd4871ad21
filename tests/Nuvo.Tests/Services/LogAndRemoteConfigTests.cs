/*
 * Covers two stand-alone services: the log manager, which puts file, line and member before a
 * message, and the remote config manager, which answers only from the defaults it was given.
 */
using Engine.Diagnostics;

namespace Nuvo.Tests.Services;

public sealed class LogAndRemoteConfigTests
{
    /// <summary>
    /// Only the part after the last slash or backslash is kept, so "dir/" leaves an empty file
    /// name. An empty message also drops its colon.
    /// </summary>
    [Theory]
    [InlineData("", "OnCloseButtonPressed", "/src/App/UI/SettingsDialog.cs", 163, "SettingsDialog.cs:163: OnCloseButtonPressed")]
    [InlineData("done", "OnCloseButtonPressed", "/src/App/UI/SettingsDialog.cs", 163, "SettingsDialog.cs:163: OnCloseButtonPressed: done")]
    [InlineData("x", "Buy", @"C:\game\Shop\ShopDialog.cs", 7, "ShopDialog.cs:7: Buy: x")]
    [InlineData("", "Start", "Splash.cs", 1, "Splash.cs:1: Start")]
    [InlineData("a: b", "M", "dir/", 0, ":0: M: a: b")]
    public void A_log_line_is_file_line_and_member_with_the_message(string message, string member, string path, int line, string expected)
    {
        using var log = Log.Capture();
        new NullLogManager().Log(message, member, path, line);
        var entry = Assert.Single(log.Entries);
        Assert.Equal(Engine.Diagnostics.LogLevel.Info, entry.Level);
        Assert.Equal(expected, entry.Message);
    }

    [Fact]
    public void The_caller_supplies_its_file_line_and_member_without_saying_so()
    {
        using var log = Log.Capture();
        ILogManager logger = new NullLogManager();
        // CurrentLine has to stay on the same source line as the Log call, since its result is the
        // line number expected below.
        logger.Log("hello"); var line = CurrentLine();
        Assert.Equal($"LogAndRemoteConfigTests.cs:{line}: The_caller_supplies_its_file_line_and_member_without_saying_so: hello", Assert.Single(log.Messages));
    }

    private static int CurrentLine([System.Runtime.CompilerServices.CallerLineNumber] int line = 0) => line;

    [Fact]
    public void Remote_config_answers_from_its_defaults_and_checks_the_kind_of_value()
    {
        var config = new NullRemoteConfigManager(new Dictionary<string, object?> { ["level_layout"] = 1L, ["small"] = 1, ["name"] = "x" });
        Assert.True(Completed.Result(config.Initialize()));
        Assert.Equal(1L, config.GetLong("level_layout"));
        Assert.Equal("x", config.GetString("name"));
        Assert.Throws<InvalidCastException>(() => config.GetString("level_layout"));
        // The value is stored as an int, and GetLong does not widen it: only a long will do. An
        // unknown key throws, too, and gives no zero.
        Assert.Throws<InvalidCastException>(() => config.GetLong("small"));
        Assert.Throws<KeyNotFoundException>(() => config.GetLong("ads_config"));
    }
}
