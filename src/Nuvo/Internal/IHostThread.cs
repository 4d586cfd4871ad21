namespace Nuvo.Internal;

/// <summary>The platform side's thread helper; it may ask the SDK to run queued work through the callback.</summary>
public interface IHostThread
{
    void Initialize(IHostThreadCallback callback);
}
