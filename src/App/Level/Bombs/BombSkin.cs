namespace App;

/// <summary>Looks of bombs and their fire. The numeric order is not the shop's display order.</summary>
public enum BombSkin
{
    Default = 0,
    Skull = 1,
    Purple = 2,
    Duck = 3,
    Pig = 4,
    Blue = 5,
    Rainbow = 6,
    Frog = 7,
}
