/*
 * Holds the skin catalogues as literal data, one method per skin kind, with a small factory for
 * each kind that turns a row into a config entry. Nothing is cached, so a caller may alter the
 * list it receives without affecting a later call.
 */
namespace App;

/// <summary>The built-in hero and bomb skin catalogues; each call builds a new catalogue.</summary>
public static class SkinHelper
{
    public static DefaultHeroSkinManager.Config GetHeroSkinConfig() => new()
    {
        skins =
        [
            Hero("Khung Long Xanh", "GREEN", 0),
            Hero("Khung Long Cam", "ORANGE", 0),
            Hero("Khung Long Xanh Duong", "BLUE", 200),
            Hero("Khung Long Tim", "PURPLE", 400),
        ],
    };

    public static DefaultBombSkinManager.Config GetBombSkinConfig() => new()
    {
        skins =
        [
            Bomb("Default", "DEFAULT", 0),
            Bomb("Skull", "SKULL", 0),
            Bomb("Purple", "PURPLE", 0),
            Bomb("Pig", "PIG", 80),
            Bomb("Duck", "DUCK", 80),
            Bomb("Frog", "FROG", 80),
            Bomb("Blue", "BLUE", 80),
            Bomb("Rainbow", "RAINBOW", 160),
        ],
    };

    /// <summary>
    /// The first string is the id and the second the name: the row costing 200 has id "Khung Long
    /// Xanh Duong" and name "BLUE".
    /// </summary>
    private static DefaultHeroSkinManager.SkinConfig Hero(string id, string name, int cost) => new() { id = id, name = name, cost = cost };

    private static DefaultBombSkinManager.SkinConfig Bomb(string id, string name, int cost) => new() { id = id, name = name, cost = cost };
}
