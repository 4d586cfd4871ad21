using System.Text.Json;
using Engine.Diagnostics;
using Engine.Loop;
using Nuvo.Internal;

namespace Nuvo.Host;

/// <summary>
/// The phone side's message bridge. Each call is recorded and answered by the responder registered for its tag
/// (an exact tag first, else the longest registered prefix); an unknown tag is logged and answered with an empty
/// text. An asynchronous request ({"callback_tag","message"}) is answered with an empty text at once and its reply
/// is sent later, on the frame clock, from a phone thread through the SDK's callback, as the real phone does.
/// Tests script the next outcomes of a tag (<see cref="ScriptNext"/>) and push messages of their own (<see cref="Send"/>).
/// </summary>
public sealed class SimulatedMessageBridge : IHostMessageBridge
{
    private readonly GameLoop _loop;
    private readonly object _gate = new();
    private readonly List<BridgeMessage> _messages = new();
    private readonly Dictionary<string, Responder> _exact = new(StringComparer.Ordinal);
    private readonly List<(string Prefix, Responder Responder)> _prefixes = new();
    private readonly Dictionary<string, Queue<ScriptedReply>> _scripts = new(StringComparer.Ordinal);
    private IHostMessageBridgeCallback? _callback;
    private int _pendingReplies;

    public SimulatedMessageBridge(GameLoop loop) => _loop = loop ?? throw new ArgumentNullException(nameof(loop));

    /// <summary>How long an asynchronous reply takes when its responder names no delay (frame-clock time).</summary>
    public TimeSpan DefaultReplyDelay { get; set; } = TimeSpan.FromMilliseconds(100);

    public bool IsInitialized => _callback != null;

    /// <summary>Every message in both directions, in order.</summary>
    public IReadOnlyList<BridgeMessage> Messages
    {
        get { lock (_gate) return _messages.ToArray(); }
    }

    /// <summary>The messages the SDK sent with this tag.</summary>
    public IReadOnlyList<string> CallsTo(string tag) =>
        Messages.Where(m => m.Direction == BridgeDirection.ToPhone && m.Tag == tag).Select(m => m.Message).ToArray();

    /// <summary>Asynchronous replies and sends scheduled and not yet delivered.</summary>
    public int PendingReplies => Volatile.Read(ref _pendingReplies);

    public void ClearMessages()
    {
        lock (_gate) _messages.Clear();
    }

    /// <summary>Answers the tag with the responder; an asynchronous request's reply comes after <paramref name="delay"/> (default <see cref="DefaultReplyDelay"/>).</summary>
    public void Respond(string tag, BridgeResponder responder, TimeSpan? delay = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(tag);
        _exact[tag] = new Responder(responder ?? throw new ArgumentNullException(nameof(responder)), delay);
    }

    /// <summary>Answers every tag that begins with the prefix (an ad network's "IronSource_..."), unless an exact or longer prefix responder wins.</summary>
    public void RespondToPrefix(string prefix, BridgeResponder responder, TimeSpan? delay = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(prefix);
        ArgumentNullException.ThrowIfNull(responder);
        _prefixes.RemoveAll(p => p.Prefix == prefix);
        _prefixes.Add((prefix, new Responder(responder, delay)));
        _prefixes.Sort((a, b) => b.Prefix.Length.CompareTo(a.Prefix.Length));
    }

    /// <summary>
    /// The next call of the tag gets this reply (after this delay, for an asynchronous request) instead of its
    /// responder's. Scripts queue up: the calls take them in order. An infinite delay means the reply never comes.
    /// </summary>
    public void ScriptNext(string tag, string reply, TimeSpan? delay = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(tag);
        ArgumentNullException.ThrowIfNull(reply);
        lock (_gate)
        {
            if (!_scripts.TryGetValue(tag, out var queue)) _scripts[tag] = queue = new Queue<ScriptedReply>();
            queue.Enqueue(new ScriptedReply(reply, delay));
        }
    }

    /// <summary>Sends a message into the SDK from a phone thread after <paramref name="delay"/> of frame-clock time (zero: at the next frame).</summary>
    public void Send(string tag, string message, TimeSpan delay = default) => Schedule(tag, message, delay);

    public void Initialize(IHostMessageBridgeCallback callback) => _callback = callback ?? throw new ArgumentNullException(nameof(callback));

    public string Call(string tag, string message)
    {
        Record(BridgeDirection.ToPhone, tag, message);
        var responder = FindResponder(tag);
        var scripted = TakeScript(tag);
        if (TryReadAsyncRequest(message, out var callbackTag, out var inner))
        {
            if (scripted == null && responder == null) return Unknown(tag);
            var reply = scripted?.Reply ?? Answer(responder!, tag, inner);
            Schedule(callbackTag, reply, scripted?.Delay ?? responder?.Delay ?? DefaultReplyDelay);
            return "";
        }
        if (scripted != null) return scripted.Reply;
        return responder == null ? Unknown(tag) : Answer(responder, tag, message);
    }

    private Responder? FindResponder(string tag)
    {
        if (_exact.TryGetValue(tag, out var exact)) return exact;
        foreach (var (prefix, responder) in _prefixes)
            if (tag.StartsWith(prefix, StringComparison.Ordinal)) return responder;
        return null;
    }

    private ScriptedReply? TakeScript(string tag)
    {
        lock (_gate) return _scripts.TryGetValue(tag, out var queue) && queue.TryDequeue(out var next) ? next : null;
    }

    private static string Answer(Responder responder, string tag, string message)
    {
        try
        {
            return responder.Reply(tag, message) ?? "";
        }
        catch (Exception e)
        {
            Log.Exception(e, $"The simulated phone side failed to answer \"{tag}\"");
            return "";
        }
    }

    private static string Unknown(string tag)
    {
        Log.Warning($"The simulated phone side does not know the tag \"{tag}\" and answers an empty text.");
        return "";
    }

    private static bool TryReadAsyncRequest(string message, out string callbackTag, out string inner)
    {
        callbackTag = inner = "";
        if (message.Length == 0 || message[0] != '{') return false;
        try
        {
            using var document = JsonDocument.Parse(message);
            var root = document.RootElement;
            if (!root.TryGetProperty("callback_tag", out var tag) || tag.ValueKind != JsonValueKind.String) return false;
            if (!root.TryGetProperty("message", out var body) || body.ValueKind != JsonValueKind.String) return false;
            callbackTag = tag.GetString()!;
            inner = body.GetString()!;
            return callbackTag.Length > 0;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void Schedule(string tag, string message, TimeSpan delay)
    {
        if (delay == Timeout.InfiniteTimeSpan) return;
        Interlocked.Increment(ref _pendingReplies);
        ITimer? timer = null;
        timer = _loop.Clock.CreateTimer(_ =>
        {
            timer?.Dispose();
            Interlocked.Decrement(ref _pendingReplies);
            Deliver(tag, message);
        }, null, delay < TimeSpan.Zero ? TimeSpan.Zero : delay, Timeout.InfiniteTimeSpan);
    }

    private void Deliver(string tag, string message)
    {
        var callback = _callback;
        if (callback == null)
        {
            Log.Warning($"The simulated phone side cannot send \"{tag}\": the SDK has not initialised the bridge.");
            return;
        }
        PhoneThread.Run($"\"{tag}\"", () =>
        {
            Record(BridgeDirection.FromPhone, tag, message);
            callback.CallCpp(tag, message);
        });
    }

    private void Record(BridgeDirection direction, string tag, string message)
    {
        lock (_gate) _messages.Add(new BridgeMessage(direction, tag, message, Environment.CurrentManagedThreadId));
    }

    private sealed record Responder(BridgeResponder Reply, TimeSpan? Delay);

    private sealed record ScriptedReply(string Reply, TimeSpan? Delay);
}
