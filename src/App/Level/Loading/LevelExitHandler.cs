namespace App;

/// <summary>The soft block that hides the exit: skinned by the first of its two tiles.</summary>
public sealed class LevelExitHandler : ITileHandler
{
    public IList<ITileData> Handle(ILevelManager manager, GridInfo info, IList<ITileData> tileData)
    {
        var config = new DefaultBlockConfig { IsDestroyable = true, CanDropExit = true, Width = 1, Height = 1 };
        manager.MapManager.AddBlock(info.X, info.Y, 0, (TileType)tileData[0].TileId, TileType.Blank, config);
        return tileData;
    }
}
