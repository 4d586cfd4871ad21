namespace Engine.Platform;

/// <summary>Opens web links in the user's browser.</summary>
public interface IUrlOpener
{
    /// <summary>Opens an absolute http or https address; anything else is refused (false) and logged.</summary>
    bool Open(string url);
}
