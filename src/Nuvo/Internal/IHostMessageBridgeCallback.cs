namespace Nuvo.Internal;

/// <summary>How the platform side calls into the SDK; safe from any thread.</summary>
public interface IHostMessageBridgeCallback
{
    void CallCpp(string tag, string message);
}
