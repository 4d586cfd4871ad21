using Engine.Assets;
using Engine.Loop;

namespace App;

/// <summary>
/// What every level play of a loop shares and is costly to make: the level list with its maps, the tuning, and
/// the entity templates with their art. Read once per loop, on the first level scene.
/// </summary>
internal sealed class LevelContent
{
    private LevelContent(IReadOnlyList<ILevelConfig> levels, IConfigManager config, DefaultEntityCreator creator)
    {
        Levels = levels;
        Config = config;
        Creator = creator;
    }

    public IReadOnlyList<ILevelConfig> Levels { get; }

    public IConfigManager Config { get; }

    public DefaultEntityCreator Creator { get; }

    public static LevelContent For(GameLoop loop) => loop.GetService(Load);

    /// <summary>Makes the loop's level scenes play these levels (a test's own list) instead of the shipped ones.</summary>
    internal static LevelContent Use(GameLoop loop, IReadOnlyList<ILevelConfig> levels)
    {
        var shipped = For(loop);
        var content = new LevelContent(levels, shipped.Config, shipped.Creator);
        loop.SetService(content);
        return content;
    }

    private static LevelContent Load(GameLoop loop)
    {
        var assets = loop.Assets;
        var levels = new LevelCatalog(assets).LoadAll();
        var config = DefaultConfigManager.Parse(assets.LoadText(DefaultConfigManager.ASSET_PATH), DefaultConfigManager.ASSET_PATH);
        var creator = new DefaultEntityCreator();
        MapObjectTemplates.Register(creator, assets);
        HeroTemplates.Register(creator, HeroArt.Load(assets));
        var creatures = CreatureArt.Load(assets);
        Atlas? levelAtlas;
        try { levelAtlas = assets.LoadAtlas("level"); }
        catch (AssetException) { levelAtlas = null; }
        MonsterTemplates.Register(creator, creatures, levelAtlas);
        BossTemplates.Register(creator, creatures, levelAtlas);
        return new LevelContent(levels, config, creator);
    }
}
