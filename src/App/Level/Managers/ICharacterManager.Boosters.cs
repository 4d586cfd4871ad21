namespace App;

/// <summary>What the map objects and boosters ask of the hero's manager.</summary>
public partial interface ICharacterManager
{
    /// <summary>The hero's boosters; owned by the character manager for its whole life.</summary>
    IBoosterManager BoosterManager { get; }

    /// <summary>The skin every bomb planted for this hero is drawn with.</summary>
    BombSkin BombSkin { get; set; }
}
