namespace App;

/// <summary>The hero's speech lines; a value is also the index of its text in the speech bubble.</summary>
public enum CharacterDialog
{
    FindAndDestroyGate = 0,
    KillAllEnemies = 1,
    WalkThroughTheGate = 2,
}
