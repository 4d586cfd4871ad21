using Engine.Assets;
using Engine.Diagnostics;

namespace App;

/// <summary>Registers the template of every level object with the game's art: map objects, bombs, the hero, monsters and bosses.</summary>
public static class LevelTemplates
{
    public static DefaultEntityCreator Create(AssetRegistry assets)
    {
        var creator = new DefaultEntityCreator();
        MapObjectTemplates.Register(creator, assets);
        HeroTemplates.Register(creator, HeroArt.Load(assets));
        var creatures = CreatureArt.Load(assets);
        Atlas? level = null;
        try { level = assets.LoadAtlas(MapArt.ATLAS); }
        catch (AssetException e) { Log.Warning(e.Message); }
        MonsterTemplates.Register(creator, creatures, level);
        BossTemplates.Register(creator, creatures, level);
        return creator;
    }
}
