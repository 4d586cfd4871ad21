/*
 * Pins down how the simulated phone side answers: which responder a tag reaches, when scripted and
 * delayed replies are used, and what is logged when nothing fits or a responder throws. Tests set
 * the behaviour on the fixture's Phone.Bridge, call through its Bridge as the SDK does, and step
 * the Host to let game time pass.
 */
using Nuvo.Host;

namespace Nuvo.Tests.Host;

public sealed class SimulatedHostTests : IDisposable
{
    private readonly SdkFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void An_unknown_tag_is_logged_and_answered_with_an_empty_text()
    {
        Assert.Equal("", _fx.Bridge.Call("Nobody_knows", "x"));
        Assert.Contains("Nobody_knows", Assert.Single(_fx.Log.Warnings).Message);
    }

    [Fact]
    public void An_unknown_asynchronous_request_gets_no_reply()
    {
        var reply = _fx.Start(() => _fx.Bridge.CallAsync("Nobody_knows", "x"));
        // The request stays pending instead of failing, so a caller without its own time-out would
        // wait on; the warning is the only trace.
        _fx.Host.RunFor(1);
        Assert.False(reply.IsCompleted);
        Assert.Single(_fx.Log.Warnings);
    }

    [Fact]
    public void Responders_match_the_exact_tag_first_then_the_longest_prefix()
    {
        // Net_ad_show fits both prefixes and goes to the longer one, while Net_ad_exact fits all
        // three registrations and goes to the exact tag.
        _fx.Phone.Bridge.RespondToPrefix("Net_", (tag, _) => "short:" + tag);
        _fx.Phone.Bridge.RespondToPrefix("Net_ad_", (tag, _) => "long:" + tag);
        _fx.Phone.Bridge.Respond("Net_ad_exact", (_, message) => "exact:" + message);
        Assert.Equal("short:Net_init", _fx.Bridge.Call("Net_init", ""));
        Assert.Equal("long:Net_ad_show", _fx.Bridge.Call("Net_ad_show", ""));
        Assert.Equal("exact:m", _fx.Bridge.Call("Net_ad_exact", "m"));
    }

    [Fact]
    public void Scripted_outcomes_are_taken_in_order_before_the_responder_answers_again()
    {
        _fx.Phone.Bridge.Respond("Net_state", (_, _) => "normal");
        // Each scripted outcome serves one call, so the third call falls back to the responder.
        _fx.Phone.Bridge.ScriptNext("Net_state", "one");
        _fx.Phone.Bridge.ScriptNext("Net_state", "two");
        Assert.Equal(["one", "two", "normal"], new[] { _fx.Bridge.Call("Net_state", ""), _fx.Bridge.Call("Net_state", ""), _fx.Bridge.Call("Net_state", "") });
    }

    [Fact]
    public void A_responder_that_throws_is_logged_and_answers_an_empty_text()
    {
        _fx.Phone.Bridge.Respond("Net_broken", (_, _) => throw new InvalidOperationException("phone bug"));
        Assert.Equal("", _fx.Bridge.Call("Net_broken", ""));
        Assert.Contains(_fx.Log.Errors, e => e.Message.Contains("phone bug"));
    }

    [Fact]
    public void Asynchronous_replies_wait_for_their_delay_on_the_frame_clock()
    {
        _fx.Phone.Bridge.Respond("Net_load", (_, message) => "loaded " + message, TimeSpan.FromSeconds(2));
        var reply = _fx.Start(() => _fx.Bridge.CallAsync("Net_load", "banner"));
        // Stops just short of the two-second delay, while the reply still counts as pending; Await
        // then steps the remaining frames.
        _fx.Host.RunFor(1.9);
        Assert.False(reply.IsCompleted);
        Assert.Equal(1, _fx.Phone.Bridge.PendingReplies);
        Assert.Equal("loaded banner", _fx.Await(reply, "the load reply"));
        Assert.Equal(0, _fx.Phone.Bridge.PendingReplies);
    }

    [Fact]
    public void Unsolicited_messages_reach_a_registered_handler_on_the_main_thread()
    {
        var main = Environment.CurrentManagedThreadId;
        var seen = new List<(string, int)>();
        _fx.Bridge.RegisterHandler(m => seen.Add((m, Environment.CurrentManagedThreadId)), "Net_onAdClosed");
        _fx.Phone.Bridge.Send("Net_onAdClosed", "{\"id\":\"inter\"}", TimeSpan.FromMilliseconds(500));
        // The message is due at 0.5 seconds: nothing has come after 0.4, and it has arrived after
        // 0.6. The test thread steps the loop, so its id is the main thread's.
        _fx.Host.RunFor(0.4);
        Assert.Empty(seen);
        _fx.Host.RunFor(0.2);
        Assert.Equal([("{\"id\":\"inter\"}", main)], seen);
    }

    [Fact]
    public void The_thread_helper_callbacks_find_nothing_to_run_and_do_no_harm()
    {
        // No action was queued beforehand, so both calls and the frame after them must leave the
        // log empty.
        _fx.Phone.Threads.RunOnMainThread();
        _fx.Phone.Threads.RunOnMainThreadDelayed(7);
        _fx.Host.Step();
        Assert.Empty(_fx.Log.Entries);
    }
}
