namespace Nuvo.Internal;

/// <summary>Decides whether a load or a show may happen now.</summary>
public interface ICapper
{
    /// <summary>The action must be refused now.</summary>
    bool IsCapped { get; }

    /// <summary>An action was accepted.</summary>
    void Cap();

    /// <summary>Refuse until unlocked.</summary>
    void Lock();

    void Unlock();
}
