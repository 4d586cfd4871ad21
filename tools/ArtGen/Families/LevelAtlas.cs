using ArtGen.Atlas;

namespace ArtGen.Families;

/// <summary>The level's static world: tiles, the exit, booster items and effects.</summary>
public static class LevelAtlas
{
    public const string NAME = "level";

    public static AtlasDefinition Definition()
    {
        var sprites = new List<SpriteDef>();
        foreach (var tile in TileCatalog.All.Where(t => t.InLevelAtlas))
        {
            int w = tile.CellsWide * Tiles.CELL;
            int h = (int)((tile.CellsHigh + tile.Overhang) * Tiles.CELL);
            var t = tile;
            sprites.Add(Sprites.Tile($"tile/{t.Name}", w, h, t.Draw, $"tile/{t.Id}"));
        }

        // No picture for an empty aux skin, but the name resolves.
        sprites.Add(new SpriteDef("tile/Blank", 4, 4, _ => { }) { PivotX = 0, PivotY = 0, Aliases = ["tile/0"] });
        sprites.AddRange(Items.All());
        sprites.AddRange(Effects.All());
        return new AtlasDefinition(NAME, 2048, Tiles.CELL, sprites);
    }
}
