namespace App;

/// <summary>The helper offers made before a level; the numbers are the keys the play events report.</summary>
public enum IntroHelperType
{
    /// <summary>Five Heart boosters.</summary>
    HeartX5 = 0,

    /// <summary>One each of ThroughBomb, ThroughSoftBlock and Shield.</summary>
    ThroughBomb_ThroughBlock_Shield = 1,

    /// <summary>Three Heart boosters.</summary>
    HeartX3 = 2,

    /// <summary>Bomb, Skate and Fire, twice.</summary>
    SpeedBombFireX2 = 3,
}
