namespace App;

/// <summary>Which part of an explosion's cross a fire cell draws.</summary>
public enum FirePiece
{
    Centre = 0,
    Horizontal = 1,
    Vertical = 2,
    EndUp = 3,
    EndDown = 4,
    EndLeft = 5,
    EndRight = 6,
}
