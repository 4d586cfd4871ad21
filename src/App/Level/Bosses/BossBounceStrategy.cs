namespace App;

/// <summary>The boss walker: the random bounce, where only boss-wall cells are out of bounds.</summary>
public sealed class BossBounceStrategy : GridWalkStrategy
{
    public BossBounceStrategy(IMapManager mapManager, IRandomManager randomManager)
        : base(mapManager, randomManager)
    {
    }

    protected override bool CanTarget(IMonster monster, int x, int y) => !MapManager.IsBossWall(x, y);
}
