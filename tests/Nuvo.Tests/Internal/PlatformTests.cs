/*
 * Checks the Platform queries for version, view size, safe insets and connectivity, which the
 * simulated phone side answers over the bridge. Platform is static and uses the bridge that
 * SdkFixture starts, so the fixture must exist before any query. Tests change the phone's or the
 * screen's settings, or script one raw reply, and then compare what Platform makes of it.
 * Malformed replies turn into zeros or false and do not throw.
 */
using Nuvo.Internal;

namespace Nuvo.Tests.Internal;

public sealed class PlatformTests : IDisposable
{
    private const string TEST_CONNECTION = "Platform_testConnection";

    private readonly SdkFixture _fx = new(width: 1280, height: 720);

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// Steps frames until the answer is there, so the time-out passes in game time and not in real
    /// time.
    /// </summary>
    private bool Test(float timeOut, string host = "example.com") =>
        _fx.Run(() => Platform.TestConnection(host, timeOut), "the connection test");

    [Fact]
    public void Version_and_view_size_come_from_the_phone_side()
    {
        Assert.Equal(_fx.Phone.VersionName, Platform.GetVersionName());
        Assert.Matches("^[0-9]+$", Platform.GetVersionCode());
        _fx.Phone.VersionName = "1.4.2";
        _fx.Phone.VersionCode = "10402";
        Assert.Equal("1.4.2", Platform.GetVersionName());
        Assert.Equal("10402", Platform.GetVersionCode());

        Assert.Equal((1280, 720), Platform.GetViewSize());
        // The size is asked for on each call, so a resize shows at once.
        _fx.Loop.Screen.Resize(2400, 1080);
        Assert.Equal((2400, 1080), Platform.GetViewSize());
    }

    [Fact]
    public void Safe_insets_are_zero_unless_a_setting_says_otherwise()
    {
        Assert.Equal(new SafeInset(0, 0, 0, 0), Platform.GetSafeInset());
        _fx.Loop.Screen.SetSafeInsets(left: 10, bottom: 20, right: 30, top: 40);
        // SafeInset takes left, right, top, bottom, so the values set above appear here as 10, 30,
        // 40, 20.
        Assert.Equal(new SafeInset(10, 30, 40, 20), Platform.GetSafeInset());
        // Insets set on the phone win over those of the screen.
        _fx.Phone.SafeInsets = new SafeInset(0, 80, 60, 0);
        Assert.Equal(new SafeInset(0, 80, 60, 0), Platform.GetSafeInset());
    }

    /// <summary>
    /// Missing members read as zero and unknown ones are ignored, both without a warning; a reply
    /// that is no JSON object, or has a member of the wrong type, costs one warning.
    /// </summary>
    [Theory]
    [InlineData("{\"top\":60}", 0, 0, 60, 0, false)]
    [InlineData("{\"left\":1,\"right\":2,\"top\":3,\"bottom\":4,\"notch\":true}", 1, 2, 3, 4, false)]
    [InlineData("", 0, 0, 0, 0, true)]
    [InlineData("null", 0, 0, 0, 0, true)]
    [InlineData("not json", 0, 0, 0, 0, true)]
    [InlineData("[60]", 0, 0, 0, 0, true)]
    [InlineData("{\"top\":\"sixty\"}", 0, 0, 0, 0, true)]
    public void A_safe_inset_reply_that_is_not_the_expected_json_reads_as_zeros_with_one_warning(
        string reply, int left, int right, int top, int bottom, bool warned)
    {
        _fx.Phone.Bridge.ScriptNext("Platform_getSafeInset", reply);
        Assert.Equal(new SafeInset(left, right, top, bottom), Platform.GetSafeInset());
        Assert.Equal(warned ? 1 : 0, _fx.Log.Warnings.Count());
    }

    /// <summary>
    /// A missing height becomes 0 and leaves the width alone, but the fraction 1.5 spoils the whole
    /// reply, so the valid height 2 is lost as well.
    /// </summary>
    [Theory]
    [InlineData("{\"width\":800}", 800, 0)]
    [InlineData("{\"width\":1.5,\"height\":2}", 0, 0)]
    [InlineData("garbage", 0, 0)]
    public void A_view_size_reply_reads_missing_or_broken_members_as_zero(string reply, int width, int height)
    {
        _fx.Phone.Bridge.ScriptNext("Platform_getViewSize", reply);
        Assert.Equal((width, height), Platform.GetViewSize());
    }

    [Fact]
    public void The_connection_test_follows_the_online_switch_and_sends_host_and_time_out()
    {
        Assert.True(Test(0.5f));
        _fx.Phone.Online = false;
        Assert.False(Test(2f, "ads.example.org"));
        // The request is JSON inside the JSON wrapper's message string, hence the doubled
        // escaping. Whole time-outs keep a decimal, so 2 is sent as 2.0.
        Assert.Equal(
            ["{\"callback_tag\":\"Platform_testConnection0\",\"message\":\"{\\\"host_name\\\":\\\"example.com\\\",\\\"time_out\\\":0.5}\"}",
             "{\"callback_tag\":\"Platform_testConnection1\",\"message\":\"{\\\"host_name\\\":\\\"ads.example.org\\\",\\\"time_out\\\":2.0}\"}"],
            _fx.Phone.Bridge.CallsTo(TEST_CONNECTION));
    }

    /// <summary>
    /// Guards against rounding on the way out: 0.0015 must not shrink to 0.0 or 0.002.
    /// </summary>
    [Theory]
    [InlineData(1.2345f, "1.2345")]
    [InlineData(0.0015f, "0.0015")]
    [InlineData(30f, "30.0")]
    public void The_connection_test_sends_the_time_out_it_was_given(float timeOut, string sent)
    {
        Test(timeOut);
        Assert.Contains($"\\\"time_out\\\":{sent}}}", Assert.Single(_fx.Phone.Bridge.CallsTo(TEST_CONNECTION)));
    }

    /// <summary>
    /// The comparison is case-sensitive, so "True", which is how .NET prints a bool, counts as
    /// offline.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("True", false)]
    [InlineData("", false)]
    public void Only_the_reply_true_counts_as_online(string reply, bool expected)
    {
        _fx.Phone.Bridge.ScriptNext(TEST_CONNECTION, reply);
        Assert.Equal(expected, Test(1f));
    }

    [Fact]
    public void A_connection_test_without_a_reply_answers_false_when_its_time_out_runs_out()
    {
        // With an infinite delay the scripted "true" never arrives, so only the time-out can end
        // the test: still pending at 0.45 seconds, false by 0.55.
        _fx.Phone.Bridge.ScriptNext(TEST_CONNECTION, "true", Timeout.InfiniteTimeSpan);
        var test = _fx.Start(() => Platform.TestConnection("example.com", 0.5f));
        _fx.Host.RunFor(0.45);
        Assert.False(test.IsCompleted);
        _fx.Host.RunFor(0.1);
        Assert.True(test.IsCompleted);
        Assert.False(Completed.Result(test));
    }

    /// <summary>
    /// NaN has its own case because it compares false with every number, so a plain check for
    /// values below zero would let it through.
    /// </summary>
    [Theory]
    [InlineData(-1f)]
    [InlineData(-0.001f)]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    public void A_negative_or_zero_time_out_answers_false_at_once(float timeOut)
    {
        var test = _fx.Start(() => Platform.TestConnection("example.com", timeOut));
        _fx.Host.Step();
        Assert.True(test.IsCompleted);
        Assert.False(Completed.Result(test));
        // The request is still sent, with the time-out raised to 0.0.
        Assert.Contains("\\\"time_out\\\":0.0", Assert.Single(_fx.Phone.Bridge.CallsTo(TEST_CONNECTION)));
    }

    [Fact]
    public void A_connection_test_that_fails_answers_false_with_a_warning()
    {
        // The callback tag the test would use is taken, so the request cannot be made.
        ((MessageBridge)_fx.Bridge).RegisterHandler(_ => { }, "Platform_testConnection0");
        Assert.False(Test(1f));
        // The bridge's exception ends up as a warning, and the caller only sees false.
        Assert.Contains(_fx.Log.Warnings, w => w.Message.Contains("Failed to register handler: Platform_testConnection0"));
        // The failed attempt used up number 0, so this request goes out under the next number and
        // succeeds although the blocking handler is still there.
        Assert.True(Test(1f));
    }

    [Fact]
    public void Tracking_authorisation_answers_other_without_asking_the_phone_side()
    {
        // Clears what was exchanged before, so that the final check sees only this call.
        _fx.Phone.Bridge.ClearMessages();
        // Read without stepping a frame, so the task must already be complete when the method
        // returns.
        Assert.Equal(AuthorizationStatus.Other, Completed.Result(Platform.RequestTrackingAuthorization()));
        Assert.Empty(_fx.Phone.Bridge.Messages);
    }
}
