using System.Globalization;
using System.Text.Json;
using Engine.Diagnostics;

namespace Nuvo.Internal;

/// <summary>
/// Handlers by tag for the platform side's messages, and calls to it. Asynchronous calls get a callback tag
/// (the tag followed by a per-bridge counter) whose one-shot handler completes the caller's task.
/// Main thread only, except the platform side's entry, which hands over to the main thread.
/// </summary>
internal sealed class MessageBridge : IMessageBridge
{
    private int _callbackCounter;
    private readonly Dictionary<string, Action<string>> _handlers = new(StringComparer.Ordinal);
    private readonly IMessageBridgeImpl _impl;

    public MessageBridge(IHostMessageBridge host) => _impl = new MessageBridgeImplNative(host, CallCpp);

    internal MessageBridge(IMessageBridgeImpl impl) => _impl = impl;

    public void RegisterHandler(Action<string> handler, string tag)
    {
        ArgumentNullException.ThrowIfNull(handler);
        ArgumentNullException.ThrowIfNull(tag);
        if (!_handlers.TryAdd(tag, handler)) throw new ArgumentException("Failed to register handler: " + tag);
    }

    public void DeregisterHandler(string tag)
    {
        if (!_handlers.Remove(tag)) throw new ArgumentException("Failed to deregister handler: " + tag);
    }

    public Action<string>? FindHandler(string tag) => _handlers.GetValueOrDefault(tag);

    public string Call(string tag, string message) => _impl.Call(tag, message);

    public Task<string> CallAsync(string tag, string message)
    {
        var n = _callbackCounter;
        _callbackCounter = n + 1;
        var callbackTag = string.Format(CultureInfo.InvariantCulture, "{0}{1}", tag, n);
        var reply = new TaskCompletionSource<string>();
        RegisterHandler(text =>
        {
            DeregisterHandler(callbackTag);
            reply.SetResult(text);
        }, callbackTag);
        var request = new CallAsyncRequest { callback_tag = callbackTag, message = message };
        try
        {
            Call(tag, JsonSerializer.Serialize(request, NuvoJson.Options));
        }
        catch
        {
            // No reply can come for a request that never left; drop its handler rather than leak it.
            _handlers.Remove(callbackTag);
            throw;
        }
        return reply.Task;
    }

    /// <summary>
    /// A message from the platform side, on the main thread. A tag nobody registered (or a second reply to an
    /// answered call) is logged and dropped: the platform side must never see our failure.
    /// </summary>
    public void CallCpp(string tag, string message)
    {
        if (!_handlers.TryGetValue(tag, out var handler))
        {
            Log.Error("Failed to call handler: " + tag);
            return;
        }
        handler(message);
    }

    /// <summary>The request of an asynchronous call.</summary>
    internal sealed class CallAsyncRequest
    {
        public string callback_tag = "";
        public string message = "";
    }
}
