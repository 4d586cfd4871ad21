using Engine.Assets;
using Engine.Loop;

namespace App;

/// <summary>
/// What every level play of a loop shares and is costly to make: the level list, the tuning, and the entity
/// templates with their art. The list and the tuning are read once per loop (before the first frame, by the
/// start-up check); each level's map when that level is first prepared, and the templates on the first level scene.
/// </summary>
internal sealed class LevelContent
{
    private readonly Lazy<DefaultEntityCreator> _creator;

    private LevelContent(IReadOnlyList<ILevelConfig> levels, IConfigManager config, Lazy<DefaultEntityCreator> creator)
    {
        Levels = levels;
        Config = config;
        _creator = creator;
    }

    public IReadOnlyList<ILevelConfig> Levels { get; }

    public IConfigManager Config { get; }

    public DefaultEntityCreator Creator => _creator.Value;

    public static LevelContent For(GameLoop loop) => loop.GetService(Load);

    /// <summary>Makes the loop's level scenes play these levels (a test's own list) instead of the shipped ones.</summary>
    internal static LevelContent Use(GameLoop loop, IReadOnlyList<ILevelConfig> levels)
    {
        var shipped = For(loop);
        var content = new LevelContent(levels, shipped.Config, shipped._creator);
        loop.SetService(content);
        return content;
    }

    /// <summary>
    /// Reads the level's map if it has not been read yet. False, with the message naming the file and what is
    /// wrong, when there is no such level or its map cannot be read; nothing else changes then.
    /// </summary>
    public bool TryPrepare(int level, out string problem)
    {
        problem = "";
        if (level < 0 || level >= Levels.Count)
        {
            problem = $"There is no level {level + 1}: the game has levels 1 to {Levels.Count}.";
            return false;
        }
        try
        {
            _ = Levels[level].TileMap;
            return true;
        }
        catch (AssetException e)
        {
            problem = e.Message;
            return false;
        }
    }

    private static LevelContent Load(GameLoop loop)
    {
        var assets = loop.Assets;
        var levels = new LevelCatalog(assets).LoadList();
        var config = DefaultConfigManager.Read(assets);
        return new LevelContent(levels, config, new Lazy<DefaultEntityCreator>(() => CreateTemplates(assets)));
    }

    private static DefaultEntityCreator CreateTemplates(AssetRegistry assets)
    {
        var creator = new DefaultEntityCreator();
        MapObjectTemplates.Register(creator, assets);
        HeroTemplates.Register(creator, HeroArt.Load(assets));
        var creatures = CreatureArt.Load(assets);
        Atlas? levelAtlas;
        try { levelAtlas = assets.LoadAtlas("level"); }
        catch (AssetException) { levelAtlas = null; }
        MonsterTemplates.Register(creator, creatures, levelAtlas);
        BossTemplates.Register(creator, creatures, levelAtlas);
        return creator;
    }
}
