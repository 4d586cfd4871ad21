namespace App;

/// <summary>Which cells an ordinary monster may walk into (the bounce and chase strategies share the rule).</summary>
public static class MonsterPaths
{
    /// <summary>
    /// A free cell; a bomb's cell when the monster passes or eats bombs; a soft block's when it passes soft blocks;
    /// a booster item's. Hard blocks and the exit never.
    /// </summary>
    public static bool CanTarget(IMapManager map, IMonster monster, int x, int y)
    {
        if (map.GetTile(x, y) is not { } record) return true;
        if (record.Type == TileType.Bomb) return monster.CanMoveThroughBomb || monster.CanConsumeBomb;
        if (record.Entity is Block { IsDestroyable: true } && monster.CanMoveThroughSoftBlock) return true;
        return record.Type == TileType.Booster;
    }
}
