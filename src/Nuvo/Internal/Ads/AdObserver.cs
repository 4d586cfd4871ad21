namespace Nuvo;

/// <summary>The events of an advertisement; each callback is optional.</summary>
public sealed class AdObserver
{
    /// <summary>The advertisement became loaded.</summary>
    public Action? OnLoaded { get; set; }

    /// <summary>One load attempt ended, successfully or not.</summary>
    public Action<AdLoadResult>? OnLoadResult { get; set; }

    /// <summary>The player clicked the advertisement.</summary>
    public Action? OnClicked { get; set; }
}
