namespace App;

/// <summary>A block of its configuration at the cell: one tile gives its skin, a second its aux skin.</summary>
public sealed class BlockHandler : ITileHandler
{
    private readonly int _z;
    private readonly IBlockConfig _config;

    public BlockHandler(int z, IBlockConfig config)
    {
        _z = z;
        _config = config;
    }

    public IList<ITileData> Handle(ILevelManager manager, GridInfo info, IList<ITileData> tileData)
    {
        if (tileData.Count == 1)
            manager.MapManager.AddBlock(info.X, info.Y, _z, (TileType)tileData[0].TileId, TileType.Blank, _config);
        else if (tileData.Count == 2)
            manager.MapManager.AddBlock(info.X, info.Y, _z, (TileType)tileData[0].TileId, (TileType)tileData[1].TileId, _config);
        return tileData;
    }
}
