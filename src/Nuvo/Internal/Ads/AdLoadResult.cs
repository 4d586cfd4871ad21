namespace Nuvo;

/// <summary>The outcome of one load attempt of one network advertisement; the layers above pass the same record up.</summary>
public sealed class AdLoadResult
{
    /// <summary>The network's configuration text ("ad_mob", "facebook_ads", "iron_source", "unity_ads").</summary>
    public string? Network;

    public bool Result;

    /// <summary>The network's error code of a failed load; 0 on success.</summary>
    public int ErrorCode;

    /// <summary>The network's error message of a failed load; none on success.</summary>
    public string? ErrorMessage;
}
