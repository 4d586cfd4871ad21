namespace Nuvo;

/// <summary>The outcome of showing a full-screen advertisement.</summary>
public enum AdResult
{
    Failed = 0,
    Canceled = 1,
    Completed = 2,
    NotInitialized = 3,
    NotConfigured = 4,
    Capped = 5,
    NoInternet = 6,
    NotLoaded = 7,
}
