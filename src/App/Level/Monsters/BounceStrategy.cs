namespace App;

/// <summary>Wanders the maze at random, through the cells an ordinary monster may enter.</summary>
public sealed class BounceStrategy : GridWalkStrategy
{
    public BounceStrategy(IMapManager mapManager, IRandomManager randomManager)
        : base(mapManager, randomManager)
    {
    }

    protected override bool CanTarget(IMonster monster, int x, int y) => MonsterPaths.CanTarget(MapManager, monster, x, y);
}
