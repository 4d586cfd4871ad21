using Engine.Assets;

namespace App;

/// <summary>
/// Registers the templates of every map object (bombs, fire cells, blocks, booster items, the exit gate and the
/// background tile layer) with their pictures from the game's atlases. Physics layers these objects use, which
/// the level's layer set-up names: "New Bomb" and "Old Bomb" (bombs), "Soft Block" and "Default" (blocks).
/// </summary>
public static class MapObjectTemplates
{
    public static void Register(DefaultEntityCreator creator, AssetRegistry assets)
    {
        BombTemplates.Register(creator, BombTemplates.LoadArt(assets));
        MapTemplates.Register(creator, MapArt.Load(assets));
    }
}
