namespace App;

/// <summary>
/// The level grid: what occupies each cell (a block, a bomb, a booster item or the exit, with its entity), the
/// making of those map objects at their cells, bomb planting, fire spread and the boss-wall cells. Walkers and
/// fire cells are not recorded; they meet through physics contacts.
/// </summary>
public interface IMapManager
{
    /// <summary>Grid width in cells.</summary>
    int Width { get; set; }

    /// <summary>Grid height in cells.</summary>
    int Height { get; set; }

    /// <summary>Records (type, entity) at the cell; a null type removes the cell's record.</summary>
    void SetTile(int x, int y, TileType? type, Entity? entity);

    /// <summary>The cell's record, or null for an unrecorded or out-of-grid cell.</summary>
    (TileType Type, Entity Entity)? GetTile(int x, int y);

    /// <summary>Makes the exit gate at the cell, overwriting the cell's record.</summary>
    Entity AddExit(int x, int y, TileType type);

    /// <summary>Plants a bomb of the owner's skin; false (and nothing made) when the cell holds any record.</summary>
    bool AddBomb(int x, int y, int length, ICharacterManager owner);

    /// <summary>Spreads the owner bomb's fire from the cell along the four directions, <paramref name="length"/> cells each.</summary>
    void AddBombFire(int x, int y, int length, Bomb owner);

    /// <summary>Makes a block covering config Width x Height cells from (x, y) towards +x and +y, recorded in each cell.</summary>
    Entity AddBlock(int x, int y, int z, TileType type, TileType auxType, IBlockConfig config);

    /// <summary>Makes a booster item at the cell, overwriting the cell's record.</summary>
    Entity AddBoosterBlock(int x, int y, BoosterType type);

    /// <summary>Scatters 1x1 soft blocks over free cells not in <paramref name="excludedPositions"/>, column by column.</summary>
    void GenerateSoftBlocks(float density, TileType type, IReadOnlyCollection<(int X, int Y)> excludedPositions);

    /// <summary>Removes every cell record and boss wall; the size stays.</summary>
    void Clear();

    void SetBossWall(int x, int y);

    bool IsBossWall(int x, int y);
}
