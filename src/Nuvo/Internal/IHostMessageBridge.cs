namespace Nuvo.Internal;

/// <summary>
/// The platform side's message channel. <see cref="Call"/> answers at once; asynchronous requests are calls whose
/// message is {"callback_tag","message"} and whose answer comes later through the callback, on any thread.
/// </summary>
public interface IHostMessageBridge
{
    void Initialize(IHostMessageBridgeCallback callback);

    string Call(string tag, string message);
}
