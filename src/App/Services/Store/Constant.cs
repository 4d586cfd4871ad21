namespace App;

/// <summary>Economy constants.</summary>
public class Constant
{
    /// <summary>Gold of a player with no stored record.</summary>
    public static int REWARD_COIN_NEW_USER = 1000;

    /// <summary>Gold debited when going on to the next level or replaying one.</summary>
    public static int PLAY_COST = 0;

    public static int REVIVE_COST = 1000;

    /// <summary>Gems credited by the menu's free-gems button.</summary>
    public static int FREE_GEMS_BONUS = 40;

    /// <summary>Gold credited by the restart button of the end-of-level bonus dialog.</summary>
    public static int REWARD_COIN_RESTART_LEVEL = 20;
}
