using Engine.Tiles;

namespace App;

/// <summary>Holds the level's background tile layer; the map parser writes the background tiles into it.</summary>
public sealed class BackgroundTilemap : Entity
{
    /// <summary>The tile layer renderer among the entity's children.</summary>
    public TilemapRenderer? TileMap { get; private set; }

    protected override void OnCreate() => TileMap = Node.GetInChildren<TilemapRenderer>(includeInactive: true);
}
