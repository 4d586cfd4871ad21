/*
 * Hands the platform side's thread helper one callback object that forwards to the two delegates
 * given at construction, passing on the integer key for delayed work. Registration happens inside
 * the constructor, so both delegates must be ready by then.
 */
namespace Nuvo.Internal;

/// <summary>Registers the SDK's two queue runners with the platform side's thread helper.</summary>
internal sealed class ThreadImplNative : IThreadImpl
{
    private readonly IHostThread _host;

    public ThreadImplNative(IHostThread host, Action runOnMainThreadCallback, Action<int> runOnMainThreadDelayedCallback)
    {
        _host = host;
        _host.Initialize(new Callback(runOnMainThreadCallback, runOnMainThreadDelayedCallback));
    }

    private sealed class Callback(Action runOnMainThreadCallback, Action<int> runOnMainThreadDelayedCallback) : IHostThreadCallback
    {
        public void RunOnMainThreadCallback() => runOnMainThreadCallback();

        public void RunOnMainThreadDelayedCallback(int key) => runOnMainThreadDelayedCallback(key);
    }
}
