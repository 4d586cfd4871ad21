namespace Engine.Desktop;

/// <summary>What the game's process returns.</summary>
public static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>An unexpected error; the log holds its trace.</summary>
    public const int Failed = 1;

    /// <summary>The command line or the machine's set-up is wrong (unknown option, no font).</summary>
    public const int BadSetup = 2;

    /// <summary>A content file is missing or malformed; the message names it.</summary>
    public const int BrokenContent = 3;

    /// <summary>No window or graphics device could be opened.</summary>
    public const int NoDisplay = 4;
}
