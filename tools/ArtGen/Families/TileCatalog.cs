/*
 * Holds the table that links each level tile id to a name, a kind and a painter. Build assembles
 * it once, on the first read of All, from a literal list, two wall rings, the dark wall pieces,
 * stairs, bridges and author markers, and returns it sorted by id. LevelAtlas reads All and makes
 * sprites of the entries that are not markers, naming them by tile name with the id as an alias.
 * The painters are stored as callbacks, so building the catalog draws nothing. An id or name
 * changed here therefore changes the sprite names in the level atlas.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>
/// Every tile id of the level map with its name and picture. Ids are the level tile ids (the
/// "tileset" layer offset is 0); the Tiled tileset puts each at the tile index equal to its id.
/// </summary>
public static class TileCatalog
{
    /// <summary>Ids up to this value exist in the tileset (tile index = id).</summary>
    public const int TILE_COUNT = 200;

    /// <summary>Columns of the tileset image: ten, so the wall rings appear as rings.</summary>
    public const int COLUMNS = 10;

    /// <summary>
    /// Lazy runs Build on the first read and hands the same list to later readers. If Build throws,
    /// the exception is kept and thrown again on later reads.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<TileInfo>> Catalog = new(Build);

    public static IReadOnlyList<TileInfo> All => Catalog.Value;

    /// <summary>
    /// Searches the list from the start and gives null when no entry has the id. Should two entries
    /// share an id, the one added first in Build wins, because the sort there keeps the order of
    /// equal ids.
    /// </summary>
    public static TileInfo? ById(int id) => All.FirstOrDefault(t => t.Id == id);

    /// <summary>
    /// Wraps a painter that takes one size for a square, one-cell tile; the height is dropped.
    /// Tiles that are wider, taller or overhanging need the TileInfo constructor instead, so that
    /// their painter receives both measures.
    /// </summary>
    private static TileInfo T(int id, string name, TileKind kind, Action<SKCanvas, float> draw) =>
        new(id, name, kind, (c, w, h) => draw(c, w));

    private static IReadOnlyList<TileInfo> Build()
    {
        // The order of entries here is free, as the result is sorted at the end. Blank is a marker
        // and so is skipped by LevelAtlas, which adds its own tiny tile/Blank sprite with the
        // alias tile/0.
        var list = new List<TileInfo>
        {
            T(0, "Blank", TileKind.Marker, (c, s) => { }),

            // Floors of the background layer.
            T(1, "Forest_BG_1", TileKind.Floor, (c, s) => Tiles.Grass(c, s, 0)),
            T(37, "Forest_BG_2", TileKind.Floor, (c, s) => Tiles.Grass(c, s, 1)),
            T(38, "Forest_BG_3", TileKind.Floor, (c, s) => Tiles.Grass(c, s, 2)),
            T(52, "River", TileKind.Floor, Tiles.River),
            T(30, "CandyBackground1", TileKind.Floor, (c, s) => Tiles.CandyFloor(c, s, 0)),
            T(31, "CandyBackground2", TileKind.Floor, (c, s) => Tiles.CandyFloor(c, s, 1)),
            T(32, "CandyBackground3", TileKind.Floor, (c, s) => Tiles.CandyFloor(c, s, 2)),
            T(33, "CandyBackground4", TileKind.Floor, (c, s) => Tiles.CandyFloor(c, s, 3)),
            T(40, "Lava_BG_1", TileKind.Floor, (c, s) => Tiles.LavaFloor(c, s, 0)),
            T(41, "Lava_BG_2", TileKind.Floor, (c, s) => Tiles.LavaFloor(c, s, 1)),
            T(60, "Ice_BG_1", TileKind.Floor, (c, s) => Tiles.IceFloor(c, s, 0)),
            T(61, "Ice_BG_2", TileKind.Floor, (c, s) => Tiles.IceFloor(c, s, 1)),
            T(63, "Ice_BG_3", TileKind.Floor, (c, s) => Tiles.IceFloor(c, s, 2)),

            // Soft blocks.
            T(2, "Forest_SoftBlock_1", TileKind.Soft, (c, s) => Tiles.SoftForest(c, s, 0)),
            T(39, "Forest_SoftBlock_2", TileKind.Soft, Tiles.SoftBush),
            T(49, "Forest_SoftBlock_3", TileKind.Soft, Tiles.SoftHay),
            T(43, "Lava_SoftBlock_1", TileKind.Soft, Tiles.SoftLava),
            T(73, "Ice_SoftBlock_1", TileKind.Soft, Tiles.SoftIce),
            T(122, "Galaxy_SoftBlock_1", TileKind.Soft, Tiles.SoftGalaxy),
            T(20, "Candy_Block_1", TileKind.Soft, (c, s) => Tiles.SoftCandy(c, s, 0)),
            T(21, "Candy_Block_2", TileKind.Soft, (c, s) => Tiles.SoftCandy(c, s, 1)),
            T(22, "Candy_Block_3", TileKind.Soft, (c, s) => Tiles.SoftCandy(c, s, 2)),
            T(23, "Candy_Block_4", TileKind.Soft, (c, s) => Tiles.SoftCandy(c, s, 3)),

            // Hard blocks.
            T(19, "NoEntry", TileKind.Hard, Tiles.DeepWater),
            T(3, "Forest_HardBlock_1", TileKind.Hard, Tiles.HardForestRock),
            T(4, "Forest_HardBlock_2", TileKind.Hard, (c, s) => Tiles.HardTree(c, s, false)),
            T(5, "Forest_HardBlock_3", TileKind.Hard, Tiles.HardStump),
            T(6, "Forest_HardBlock_4", TileKind.Hard, (c, s) => Tiles.HardTree(c, s, true)),
            T(14, "Forest_HardBlock_5", TileKind.Hard, (c, s) => Tiles.HardPillar(c, s, Palette.Stone, Palette.Moss)),
            T(16, "Forest_HardBlock_6", TileKind.Hard, Tiles.HardSign),
            T(48, "Forest_HardBlock_7", TileKind.Hard, Tiles.HardLogs),
            T(24, "Lava_HardBlock_1", TileKind.Hard, (c, s) => Tiles.HardBasalt(c, s, 0)),
            T(25, "Lava_HardBlock_2", TileKind.Hard, (c, s) => Tiles.HardBasalt(c, s, 1)),
            T(26, "Lava_HardBlock_3", TileKind.Hard, (c, s) => Tiles.HardBasalt(c, s, 2)),
            T(42, "Lava_HardBlock_4", TileKind.Hard, Tiles.LavaFlow),
            T(45, "Ice_HardBlock_1", TileKind.Hard, (c, s) => Tiles.HardIce(c, s, 0)),
            T(46, "Ice_HardBlock_2", TileKind.Hard, (c, s) => Tiles.HardIce(c, s, 1)),
            T(62, "Ice_HardBlock_3", TileKind.Hard, (c, s) => Tiles.HardIce(c, s, 2)),
            T(120, "Galaxy_HardBlock_1", TileKind.Hard, (c, s) => Tiles.HardGalaxy(c, s, 0)),
            T(121, "Galaxy_HardBlock_2", TileKind.Hard, (c, s) => Tiles.HardGalaxy(c, s, 1)),
        };

        // Wall rings: corners, sides and the two ends of each ring, laid out on a ten-column grid.
        AddRing(list, 67, "Platform", Tiles.WALL_PLAIN);
        // The ring takes ids 97 to 99, 107, 109 and 117 to 119. Its middle, 108, gets no tile from
        // AddRing.
        AddRing(list, 97, "LavaPlatform", Tiles.WALL_LAVA);

        // Dark pieces: a two-row band, a column and a row, each joining along its length.
        (int Id, string Name, bool T, bool R, bool B, bool L)[] dark =
        [
            (70, "DarkPlatform_TopLeft", true, false, false, true),
            (71, "DarkPlatform_Top", true, false, false, false),
            (72, "DarkPlatform_TopRight", true, true, false, false),
            (80, "DarkPlatform_BottomLeft", false, false, true, true),
            (81, "DarkPlatform_Bottom", false, false, true, false),
            (82, "DarkPlatform_BottomRight", false, true, true, false),
            (90, "DarkPlatform_ColumnTop", true, true, false, true),
            (100, "DarkPlatform_Column", false, true, false, true),
            (110, "DarkPlatform_ColumnBottom", false, true, true, true),
            (111, "DarkPlatform_RowLeft", true, false, true, true),
            (112, "DarkPlatform_Row", true, false, true, false),
            (113, "DarkPlatform_RowRight", true, true, true, false),
        ];
        // In the table above, a flag is false on a side where the wall carries on into the next
        // piece. DarkPlatform_Top has only its top set, as it joins left, right and down to the
        // bottom row; DarkPlatform_Column has only right and left set, as it joins above and
        // below.
        foreach (var d in dark)
        {
            var p = d;
            list.Add(T(p.Id, p.Name, TileKind.Hard, (c, s) => Tiles.Wall(c, s, Tiles.WALL_DARK, p.T, p.R, p.B, p.L)));
        }

        // Passable pieces.
        list.Add(new TileInfo(11, "Forest_Statue", TileKind.Prop, Tiles.Statue) { CellsWide = 4, CellsHigh = 2 });
        // Each call uses up two ids, the given one and the next: 12 and 13 here, then 95 and 96,
        // 105 and 106. Both must be free and lie in the same tileset row, or the two halves would
        // not sit side by side.
        AddStairs(list, 12, "Forest_Stairs", Palette.Stone);
        AddStairs(list, 95, "Lava_Stairs", Palette.Ash);
        AddStairs(list, 105, "Dark_Stairs", Palette.Hex(0x5A4C9A));
        list.Add(T(58, "Forest_Bridge_H", TileKind.Prop, (c, s) => Tiles.Bridge(c, s, Palette.Wood, false)));
        list.Add(T(59, "Forest_Bridge_V", TileKind.Prop, (c, s) => Tiles.Bridge(c, s, Palette.Wood, true)));
        list.Add(T(34, "Candy_Bridge_H", TileKind.Prop, (c, s) => Tiles.CandyBridge(c, s, 0)));
        list.Add(T(35, "Candy_Bridge_V", TileKind.Prop, (c, s) => Tiles.CandyBridge(c, s, 1)));
        list.Add(T(36, "Candy_Bridge_Cross", TileKind.Prop, (c, s) => Tiles.CandyBridge(c, s, 2)));
        list.Add(T(44, "Lava_Bridge_H", TileKind.Prop, Tiles.LavaBridge));
        list.Add(T(65, "Ice_Bridge_H", TileKind.Prop, (c, s) => Tiles.Bridge(c, s, Palette.Frost.Darken(0.05f), false, 0)));
        list.Add(T(66, "Ice_Bridge_V", TileKind.Prop, (c, s) => Tiles.Bridge(c, s, Palette.Frost.Darken(0.05f), true, 0)));
        // The level sprite is one and a half cells high, because LevelAtlas adds Overhang to
        // CellsHigh. The tileset has just one cell to show it in, hence the separate DrawCell.
        list.Add(new TileInfo(74, "Ice_Tree", TileKind.Aux, Tiles.IceTree)
        {
            Overhang = 0.5f,
            DrawCell = (c, s) =>
            {
                c.Save();
                // Two thirds of a picture 1.5 cells high is exactly one cell, but the width
                // shrinks to two thirds as well. The shift, made in scaled units, centres it: for
                // a 128-pixel cell the tree is 85.3 wide and moves right by 32 * 2/3 = 21.3, half
                // of the space left. The 32 is fixed, so the centring depends on that cell size.
                c.Scale(2f / 3f);
                c.Translate(32, 0);
                Tiles.IceTree(c, s, s * 1.5f);
                c.Restore();
            },
        });
        list.Add(T(123, "Boss_Wall", TileKind.Prop, Tiles.BossWall));

        // Author-only markers.
        list.Add(T(8, "CharacterSpawn", TileKind.Marker, (c, s) => Tiles.Marker(c, s, Palette.Green, k => Creatures.DrawHeroFace(k, 128, Creatures.HeroSkins[0].Body))));
        // Borrows frame 0 of the open gate for the author's view. The exit sprites of the level
        // atlas come from Items.All, so this entry can stay a marker.
        list.Add(T(9, "LevelExit", TileKind.Marker, (c, s) => Tiles.Marker(c, s, Palette.Purple, k => Items.Exit(k, 128, true, 0))));
        list.Add(T(124, "BombFire", TileKind.Marker, (c, s) => Tiles.Marker(c, s, Palette.Orange, k => Icons.Draw(k, "Fire", 128))));
        list.Add(T(125, "Booster", TileKind.Marker, (c, s) => Tiles.Marker(c, s, Palette.Yellow, k => Icons.Draw(k, "Star", 128))));
        list.Add(T(126, "StartReserved", TileKind.Marker, (c, s) => Tiles.Marker(c, s, Palette.Grey, k => Icons.Draw(k, "Lock", 128))));
        // The monster ids come from Creatures and must not repeat an id used above, since ById
        // returns only one entry for each id.
        foreach (var (id, name, creature) in Creatures.MonsterTiles)
        {
            var who = creature;
            list.Add(T(id, name, TileKind.Marker, (c, s) => Tiles.Marker(c, s, Palette.Red, k => Creatures.DrawPortrait(k, 128, who))));
        }

        // LevelAtlas walks this list in order, so sorting also fixes the order in which the tile
        // sprites are added.
        return list.OrderBy(t => t.Id).ToList();
    }

    /// <summary>
    /// Adds the eight border pieces of a 3 by 3 block, leaving out the centre. Ids follow the
    /// tileset grid: one row down adds COLUMNS, so BottomRight of the ring at 67 is 67 + 2 * 10 + 2
    /// = 89. The top-left id must be in column 7 or lower, or the ring would wrap into the next
    /// row. Corners join along two adjacent sides, the other pieces along two opposite ones, so the
    /// wall is one cell thick.
    /// </summary>
    private static void AddRing(List<TileInfo> list, int topLeft, string prefix, int style)
    {
        (int Dx, int Dy, string Name, bool T, bool R, bool B, bool L)[] ring =
        [
            (0, 0, "TopLeft", true, false, false, true),
            (1, 0, "Top", true, false, true, false),
            (2, 0, "TopRight", true, true, false, false),
            (0, 1, "Left", false, true, false, true),
            (2, 1, "Right", false, true, false, true),
            (0, 2, "BottomLeft", false, false, true, true),
            (1, 2, "Bottom", true, false, true, false),
            (2, 2, "BottomRight", false, true, true, false),
        ];
        foreach (var r in ring)
        {
            var p = r;
            list.Add(T(topLeft + p.Dy * COLUMNS + p.Dx, $"{prefix}_{p.Name}", TileKind.Hard, (c, s) => Tiles.Wall(c, s, style, p.T, p.R, p.B, p.L)));
        }
    }

    /// <summary>Stairs are two cells wide: the left id makes the block, the right id only completes the picture in Tiled.</summary>
    private static void AddStairs(List<TileInfo> list, int id, string name, SKColor stone)
    {
        // Draw gets the full two-cell width from LevelAtlas, while DrawCell gets the size of one
        // cell and doubles it, so the left half of the stairs fills that cell.
        list.Add(new TileInfo(id, name, TileKind.Prop, (c, w, h) => Tiles.Stairs(c, w, h, stone))
        {
            CellsWide = 2,
            DrawCell = (c, s) => Tiles.Stairs(c, 2 * s, s, stone),
        });
        // Being a marker keeps this id out of the level atlas, where the sprite of the left id
        // already covers both cells.
        list.Add(T(id + 1, name + "_Right", TileKind.Marker, (c, s) =>
        {
            c.Save();
            // Moves the two-cell picture one cell to the left, so that its right half lands in
            // this cell.
            c.Translate(-s, 0);
            Tiles.Stairs(c, 2 * s, s, stone);
            c.Restore();
        }));
    }
}
