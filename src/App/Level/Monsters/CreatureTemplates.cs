using Engine.Assets;
using Engine.Diagnostics;

namespace App;

/// <summary>
/// Registers the monster, boss and death-effect templates with their rigs from the "creatures" atlas and their
/// effects (smoke puff, heart badge, boss health bar) from the "level" atlas. Missing art is logged and the
/// creatures still walk, fight and die, drawn without pictures. Physics layers they use are the walker layers
/// of the level's layer set-up.
/// </summary>
public static class CreatureTemplates
{
    public const string LEVEL_ATLAS = "level";

    public static void Register(DefaultEntityCreator creator, AssetRegistry assets)
    {
        var art = CreatureArt.Load(assets);
        var level = TryAtlas(assets, LEVEL_ATLAS);
        MonsterTemplates.Register(creator, art, level);
        BossTemplates.Register(creator, art, level);
    }

    private static Atlas? TryAtlas(AssetRegistry assets, string name)
    {
        try { return assets.LoadAtlas(name); }
        catch (AssetException e)
        {
            Log.Error($"Monster and boss effects are drawn without the \"{name}\" atlas: {e.Message}");
            return null;
        }
    }
}
