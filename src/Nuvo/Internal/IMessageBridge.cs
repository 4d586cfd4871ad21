namespace Nuvo;

/// <summary>The text channel to the SDK's platform side: tags with text payloads in both directions.</summary>
public interface IMessageBridge
{
    /// <summary>Registers the handler that the platform side's messages for this tag reach (at most one per tag).</summary>
    void RegisterHandler(Action<string> handler, string tag);

    /// <summary>Calls the platform side and returns its immediate reply.</summary>
    string Call(string tag, string message);

    /// <summary>Calls the platform side; the task completes, on the main thread, when its reply message arrives.</summary>
    Task<string> CallAsync(string tag, string message);
}
