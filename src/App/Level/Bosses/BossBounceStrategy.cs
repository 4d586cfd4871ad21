namespace App;

/// <summary>
/// The boss walker: the random bounce, where boss-wall cells are out of bounds and so are cells whose block
/// stops the boss's body (a solid hard block: a pillar, the border). Soft blocks, bridges, bombs and items do
/// not matter to it. A walker that chose a solid block would stay pressed against it for good, since it only
/// chooses again on arrival.
/// </summary>
public sealed class BossBounceStrategy : GridWalkStrategy
{
    public BossBounceStrategy(IMapManager mapManager, IRandomManager randomManager)
        : base(mapManager, randomManager)
    {
    }

    protected override bool CanTarget(IMonster monster, int x, int y) =>
        !MapManager.IsBossWall(x, y) && MapManager.GetTile(x, y) is not { Entity: Block { IsDestroyable: false, Config.IsPassable: false } };
}
