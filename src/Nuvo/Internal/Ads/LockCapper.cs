namespace Nuvo.Internal;

/// <summary>Never refuses because of time; refuses only while locked, and accepting an action ends a lock.</summary>
public sealed class LockCapper : ICapper
{
    private bool _locked;

    public bool IsCapped => _locked;

    public void Cap() => _locked = false;

    public void Lock() => _locked = true;

    public void Unlock() => _locked = false;
}
