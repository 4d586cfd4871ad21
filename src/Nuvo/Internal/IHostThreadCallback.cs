namespace Nuvo.Internal;

/// <summary>Entries through which the platform side's threads run the SDK's instant and delayed queues.</summary>
public interface IHostThreadCallback
{
    void RunOnMainThreadCallback();

    void RunOnMainThreadDelayedCallback(int key);
}
