/*
 * Looks up the skin of the cell's first tile and has ParseUtils create a Boss or a Monster, whose
 * callback sets config and position.
 */
namespace App;

/// <summary>A monster or a boss at the cell, by the skin its tile stands for.</summary>
public sealed class MonsterHandler : ITileHandler
{
    private readonly IReadOnlyDictionary<TileType, MonsterSkin> _tileToSkin;

    public MonsterHandler(IReadOnlyDictionary<TileType, MonsterSkin> tileToSkin) => _tileToSkin = tileToSkin;

    public IList<ITileData> Handle(ILevelManager manager, GridInfo info, IList<ITileData> tileData)
    {
        // The lookup throws for an id without a skin, so the row's filter must pass only keys of
        // this dictionary.
        var skin = _tileToSkin[(TileType)tileData[0].TileId];
        // The parser reuses one info for all cells, so the callbacks capture this copy instead.
        var position = new System.Numerics.Vector2(info.X, info.Y);
        if (skin.IsBoss())
        {
            ParseUtils.CreateEntity<Boss>(manager, boss =>
            {
                boss.Config = manager.MonsterManager.CreateConfig(skin);
                boss.Model.Position = position;
            });
        }
        else
        {
            ParseUtils.CreateEntity<Monster>(manager, monster =>
            {
                monster.Config = manager.MonsterManager.CreateConfig(skin);
                monster.Model.Position = position;
            });
        }
        return tileData;
    }
}
