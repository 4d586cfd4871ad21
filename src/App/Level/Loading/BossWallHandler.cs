namespace App;

/// <summary>Marks a cell the boss may not walk into.</summary>
public sealed class BossWallHandler : ITileHandler
{
    public IList<ITileData> Handle(ILevelManager manager, GridInfo info, IList<ITileData> tileData)
    {
        manager.MapManager.SetBossWall(info.X, info.Y);
        return tileData;
    }
}
