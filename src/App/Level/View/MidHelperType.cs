namespace App;

/// <summary>The helper offered once during a level.</summary>
public enum MidHelperType
{
    /// <summary>Forty more seconds on the level clock.</summary>
    Clock40s = 0,
}
