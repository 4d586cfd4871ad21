namespace Nuvo.Internal;

/// <summary>The message bridge's transport over the platform side's bridge object.</summary>
internal sealed class MessageBridgeImplNative : IMessageBridgeImpl
{
    private readonly IHostMessageBridge _host;

    /// <summary>Hands the platform side a callback whose calls reach <paramref name="callCpp"/>.</summary>
    public MessageBridgeImplNative(IHostMessageBridge host, Action<string, string> callCpp)
    {
        _host = host ?? throw new ArgumentNullException(nameof(host));
        _host.Initialize(new Callback(callCpp));
    }

    public string Call(string tag, string message) => _host.Call(tag, message);

    /// <summary>
    /// The platform side's entry, on any of its threads: the message is handed to the main thread and nothing
    /// is ever thrown back across the bridge.
    /// </summary>
    internal sealed class Callback(Action<string, string> callCpp) : IHostMessageBridgeCallback
    {
        public void CallCpp(string tag, string message)
        {
            try
            {
                Thread.RunOnLibraryThread(() => callCpp(tag, message));
            }
            catch (Exception e)
            {
                Engine.Diagnostics.Log.Exception(e, "The message for \"" + tag + "\" from the platform side failed");
            }
        }
    }
}
