namespace App;

/// <summary>The hero's stats that its boosters and the running skull effect decide.</summary>
public enum CharacterStats
{
    BombFireLength = 0,
    MaxBombCount = 1,
    Speed = 2,
}
