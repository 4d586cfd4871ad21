/*
 * Covers the bridge that pairs requests to the phone side with their replies. CallAsync registers
 * a one-time handler under the tag plus a running number and sends that callback tag with the
 * message as JSON; a reply comes back as a message to the callback tag. Most cases run on the
 * simulated phone side of SdkFixture, whose replies pass through the dispatcher and need frames.
 * CapturingHost instead exposes the callback directly and can make a send fail.
 */
using Engine.Diagnostics;
using Nuvo.Host;
using Nuvo.Internal;

namespace Nuvo.Tests.Internal;

public sealed class MessageBridgeTests : IDisposable
{
    private const string ECHO = "Test_echo";

    private readonly SdkFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// Gives the id of whichever thread reads it, so it must be read in the test body and not
    /// inside a callback under test.
    /// </summary>
    private int MainThread => Environment.CurrentManagedThreadId;

    [Fact]
    public void Two_async_calls_on_one_tag_answered_out_of_order_from_a_phone_thread_each_resolve_their_own_caller_on_the_main_thread()
    {
        // The first call gets the longer delay, so its reply arrives after the second one's.
        _fx.Phone.Bridge.ScriptNext(ECHO, "first reply", TimeSpan.FromMilliseconds(300));
        _fx.Phone.Bridge.ScriptNext(ECHO, "second reply", TimeSpan.FromMilliseconds(100));
        var resolved = new List<(string Who, string Reply, int Thread)>();
        var first = _fx.Start(async () =>
        {
            var reply = await _fx.Bridge.CallAsync(ECHO, "a");
            resolved.Add(("first", reply, Environment.CurrentManagedThreadId));
            return reply;
        });
        var second = _fx.Start(async () =>
        {
            var reply = await _fx.Bridge.CallAsync(ECHO, "b");
            resolved.Add(("second", reply, Environment.CurrentManagedThreadId));
            return reply;
        });

        // Waiting 300 ms for the first reply also passes the 100 ms of the second, which can then
        // be read without more frames.
        Assert.Equal("first reply", _fx.Await(first, "the first reply"));
        Assert.Equal("second reply", Completed.Result(second));
        Assert.Equal([("second", "second reply", MainThread), ("first", "first reply", MainThread)], resolved);

        // Both calls share a tag; only the numbers 0 and 1 in the callback tag tell their replies
        // apart.
        Assert.Equal(
            ["{\"callback_tag\":\"Test_echo0\",\"message\":\"a\"}", "{\"callback_tag\":\"Test_echo1\",\"message\":\"b\"}"],
            _fx.Phone.Bridge.CallsTo(ECHO));
        var replies = _fx.Phone.Bridge.Messages.Where(m => m.Direction == BridgeDirection.FromPhone).ToArray();
        // Replies leave in order of delay and from other threads, so the main-thread ids seen
        // above come from the bridge's own hand-over.
        Assert.Equal(["Test_echo1", "Test_echo0"], replies.Select(m => m.Tag));
        Assert.All(replies, m => Assert.NotEqual(MainThread, m.ThreadId));
        Assert.Empty(_fx.Log.Errors);
    }

    [Fact]
    public void A_message_with_quotes_and_backslashes_reaches_the_phone_as_an_escaped_json_string()
    {
        string? seen = null;
        // The assignment also yields the message as the reply, so the responder records and echoes
        // in one go.
        _fx.Phone.Bridge.Respond(ECHO, (_, message) => seen = message);
        const string text = "say \"hi\" to C:\\path\n";
        var reply = _fx.Run(() => _fx.Bridge.CallAsync(ECHO, text), "the echo");
        Assert.Equal(text, seen);
        Assert.Equal(text, reply);
        Assert.Equal("{\"callback_tag\":\"Test_echo0\",\"message\":\"say \\\"hi\\\" to C:\\\\path\\n\"}", Assert.Single(_fx.Phone.Bridge.CallsTo(ECHO)));
    }

    [Fact]
    public void A_second_reply_to_an_answered_call_is_logged_and_dropped()
    {
        _fx.Phone.Bridge.ScriptNext(ECHO, "once");
        Assert.Equal("once", _fx.Run(() => _fx.Bridge.CallAsync(ECHO, ""), "the reply"));
        // The first reply used up the handler for Test_echo0, so this one finds nobody. The extra
        // frames let the dispatcher deliver it.
        _fx.Phone.Bridge.Send("Test_echo0", "twice");
        _fx.Host.Steps(3);
        Assert.Equal("Failed to call handler: Test_echo0", Assert.Single(_fx.Log.Errors).Message);
    }

    [Fact]
    public void A_message_for_a_tag_nobody_registered_is_logged_and_dropped_on_either_path()
    {
        var host = new CapturingHost();
        var bridge = new MessageBridge(host);
        var seen = new List<string>();
        bridge.RegisterHandler(seen.Add, "Known");
        bridge.RegisterHandler(_ => throw new InvalidOperationException("handler broke"), "Broken");

        // The main-thread path runs at once: nothing may be thrown back into the phone side's call.
        host.Callback!.CallCpp("Nobody", "x");
        host.Callback.CallCpp("Broken", "x");
        host.Callback.CallCpp("Known", "hello");
        // The call to Known came after the one whose handler threw, so a broken handler does not
        // stop later messages.
        Assert.Equal(["hello"], seen);
        Assert.Contains(_fx.Log.Errors, e => e.Message == "Failed to call handler: Nobody");
        Assert.Contains(_fx.Log.Errors, e => e.Message.Contains("handler broke"));

        // The phone-thread path goes through the dispatcher.
        _fx.Log.Clear();
        // This goes to the fixture's own bridge and not to the local one above; the tag is
        // unregistered there too.
        _fx.Phone.Bridge.Send("Nobody", "y");
        _fx.Host.Steps(3);
        Assert.Equal("Failed to call handler: Nobody", Assert.Single(_fx.Log.Errors).Message);
    }

    [Fact]
    public void Handlers_are_one_per_tag_and_deregistering_an_unknown_tag_is_refused()
    {
        var bridge = new MessageBridge(new CapturingHost());
        bridge.RegisterHandler(_ => { }, "Tag");
        // A second handler is refused and does not replace the first. The whole message is
        // compared, and .NET appends the parameter name when the exception is given one, so adding
        // it would fail here.
        Assert.Equal("Failed to register handler: Tag", Assert.Throws<ArgumentException>(() => bridge.RegisterHandler(_ => { }, "Tag")).Message);
        bridge.DeregisterHandler("Tag");
        Assert.Null(bridge.FindHandler("Tag"));
        Assert.Equal("Failed to deregister handler: Tag", Assert.Throws<ArgumentException>(() => bridge.DeregisterHandler("Tag")).Message);
    }

    [Fact]
    public void A_synchronous_call_returns_the_phone_sides_reply()
    {
        // A synchronous call sends its message as it is, without the JSON wrapper that carries a
        // callback tag.
        _fx.Phone.Bridge.Respond("Test_sum", (_, message) => (message.Split('+').Sum(int.Parse)).ToString());
        Assert.Equal("5", _fx.Bridge.Call("Test_sum", "2+3"));
        Assert.Equal([new BridgeMessage(BridgeDirection.ToPhone, "Test_sum", "2+3", MainThread)],
            _fx.Phone.Bridge.Messages.Where(m => m.Tag == "Test_sum"));
    }

    [Fact]
    public void A_request_that_never_left_does_not_leave_its_handler_behind()
    {
        var host = new CapturingHost { Fail = true };
        var bridge = new MessageBridge(host);
        // The exception comes out of the call itself and not through the returned task, so a
        // caller sees it without awaiting.
        Assert.Throws<IOException>(() => { _ = bridge.CallAsync("T", "m"); });
        Assert.Null(bridge.FindHandler("T0"));
        host.Fail = false;
        _ = bridge.CallAsync("T", "m");
        // The failed request used up number 0, so the next one gets T1. Its handler stays
        // registered because this host never replies.
        Assert.NotNull(bridge.FindHandler("T1"));
    }

    private sealed class CapturingHost : IHostMessageBridge
    {
        /// <summary>
        /// Null until a MessageBridge is built on this host and passes itself in through
        /// Initialize.
        /// </summary>
        public IHostMessageBridgeCallback? Callback;
        public bool Fail;
        public void Initialize(IHostMessageBridgeCallback callback) => Callback = callback;
        public string Call(string tag, string message) => Fail ? throw new IOException("the phone side is gone") : "";
    }
}
