namespace App;

/// <summary>The hero's looks. The numbers are stored in the player's skin data; never renumber.</summary>
public enum CharacterSkin
{
    Skin1 = 0,
    Skin2 = 1,
    Skin3 = 2,
    Skin4 = 3,
}
