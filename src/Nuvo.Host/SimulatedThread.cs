using Nuvo.Internal;

namespace Nuvo.Host;

/// <summary>The phone side's thread helper. The SDK's queues it could run are never filled; tests may still poke them.</summary>
public sealed class SimulatedThread : IHostThread
{
    private IHostThreadCallback? _callback;

    public bool IsInitialized => _callback != null;

    public void Initialize(IHostThreadCallback callback) => _callback = callback ?? throw new ArgumentNullException(nameof(callback));

    /// <summary>Asks the SDK, from a phone thread, to run the next action of its instant queue.</summary>
    public void RunOnMainThread()
    {
        var callback = _callback ?? throw new InvalidOperationException("The SDK has not initialised the thread helper.");
        PhoneThread.Run("runOnMainThreadCallback", callback.RunOnMainThreadCallback);
    }

    /// <summary>Asks the SDK, from a phone thread, to run the delayed action under the key.</summary>
    public void RunOnMainThreadDelayed(int key)
    {
        var callback = _callback ?? throw new InvalidOperationException("The SDK has not initialised the thread helper.");
        PhoneThread.Run("runOnMainThreadDelayedCallback", () => callback.RunOnMainThreadDelayedCallback(key));
    }
}
