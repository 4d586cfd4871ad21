namespace App;

/// <summary>How the simulated store answers its initialisation.</summary>
public enum SimulatedInitAnswer
{
    Succeed = 0,
    Fail = 1,

    /// <summary>No answer at all, as a store that hangs.</summary>
    Never = 2,
}
