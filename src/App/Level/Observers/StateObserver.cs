namespace App;

/// <summary>Events of the state manager and the exit gate.</summary>
public sealed class StateObserver
{
    public Action? LevelExitTriggered { get; set; }
    public Action<CompleteReason>? Completed { get; set; }
    public Action<FailureReason>? Failed { get; set; }
    public Action? Revived { get; set; }
}
