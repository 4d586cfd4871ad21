namespace App;

/// <summary>A cell next to a walker and the unit step that leads there.</summary>
public readonly record struct SurroundPosition(int X, int Y, int StepX, int StepY);
