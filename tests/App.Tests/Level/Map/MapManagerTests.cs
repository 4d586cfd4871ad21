/*
 * Covers the map manager's grid of records: planting bombs, adding blocks of one or more cells,
 * scattering soft blocks and clearing the map. Tests build a small map through MapFixture, call
 * the manager directly and compare the records with the entities behind them. Random draws come
 * from the fixture's queue, which has to be filled before GenerateSoftBlocks runs. The last test
 * pins the rounding by which positions turn into cells.
 */
using App;

namespace App.Tests.Level.Map;

public class MapManagerTests
{
    [Theory]
    [InlineData('E')]
    [InlineData('i')]
    [InlineData('s')]
    [InlineData('#')]
    [InlineData('b')]
    public void A_bomb_cannot_be_planted_on_an_occupied_cell(char content)
    {
        var f = new MapFixture().Load(content.ToString());
        var before = f.Map.GetTile(0, 0);

        Assert.False(f.Map.AddBomb(0, 0, 1, f.Heroes));

        Assert.Equal(before, f.Map.GetTile(0, 0));
        // A refused bomb must not leave a stray entity behind, so just the one planted by Load may
        // exist.
        Assert.Equal(content == 'b' ? 1 : 0, f.Entities.FindEntities<Bomb>().Count);
    }

    [Fact]
    public void A_planted_bomb_takes_the_owner_skin_and_length_and_sits_at_the_map_depth()
    {
        var f = new MapFixture().Load("...", "...");
        f.Heroes.BombSkin = BombSkin.Frog;

        Assert.True(f.Map.AddBomb(2, 1, 3, f.Heroes));

        var bomb = (Bomb)f.Map.GetTile(2, 1)!.Value.Entity;
        Assert.Equal(TileType.Bomb, f.Map.GetTile(2, 1)!.Value.Type);
        Assert.Equal(BombSkin.Frog, bomb.Skin);
        Assert.Equal(3, bomb.FireLength);
        Assert.Same(f.Heroes, bomb.CharacterManager);
        // Depth is the row times 0.01, which gives 0.01 for row 1.
        Assert.Equal(new System.Numerics.Vector3(2, 1, 0.01f), bomb.Transform.LocalPosition);
    }

    [Fact]
    public void A_block_of_four_by_two_is_recorded_in_all_its_cells_and_its_destruction_removes_them_all()
    {
        var f = new MapFixture().Load("........", "........", "........", "........", "........", "........", "........", "........");
        var config = new DefaultBlockConfig { IsDestroyable = true, Width = 4, Height = 2 };

        // The given cell is the lower left one of the block, so a 4 by 2 block at (3, 5) covers
        // columns 3 to 6 and rows 5 to 6.
        var block = (Block)f.Map.AddBlock(3, 5, 0, TileType.Forest_Statue, TileType.Blank, config);

        for (var x = 3; x <= 6; x++)
            for (var y = 5; y <= 6; y++)
                Assert.Same(block, f.Map.GetTile(x, y)!.Value.Entity);
        Assert.Null(f.Map.GetTile(7, 5));
        var box = block.Node.Get<Engine.Physics.BoxCollider2D>()!;
        Assert.Equal(new System.Numerics.Vector2(4, 2), box.Size);
        // The block's position is the centre of its first cell, so the collider is shifted by half
        // of size minus one: (4 - 1) / 2 = 1.5 and (2 - 1) / 2 = 0.5.
        Assert.Equal(new System.Numerics.Vector2(1.5f, 0.5f), box.Offset);

        block.Kill();

        for (var x = 3; x <= 6; x++)
            for (var y = 5; y <= 6; y++)
                Assert.Null(f.Map.GetTile(x, y));
    }

    [Fact]
    public void A_passable_block_has_no_simulated_body_but_still_refuses_bombs()
    {
        var f = new MapFixture().Load("..");
        var config = new DefaultBlockConfig { IsPassable = true, Width = 1, Height = 1 };

        var block = f.Map.AddBlock(0, 0, 1, TileType.Forest_Bridge_H, TileType.Blank, config);

        Assert.False(block.Node.Get<Engine.Physics.RigidBody2D>()!.Simulated);
        // Refusal depends on the cell's record, not on the physics body.
        Assert.False(f.Map.AddBomb(0, 0, 1, f.Heroes));
    }

    [Fact]
    public void Soft_blocks_are_scattered_column_by_column_over_free_cells_not_excluded()
    {
        var f = new MapFixture().Load(
            "...",
            "#..");
        // Free, non-excluded cells in draw order: (0,1), (1,0), (2,0), (2,1); (1,1) is excluded, (0,0) is a wall.
        foreach (var r in new[] { 0.1f, 0.9f, 0.2f, 0.6f }) f.Random.Floats.Enqueue(r);

        f.Map.GenerateSoftBlocks(0.5f, TileType.Lava_SoftBlock_1, new[] { (1, 1) });

        // Walls and excluded cells use up no draw; if they did, later cells would get different
        // numbers. With density 0.5, the draws 0.1 and 0.2 place blocks at (0, 1) and (2, 0),
        // while 0.9 and 0.6 place none.
        Assert.Equal(4, f.Random.FloatDraws);
        Assert.Equal("s../#.s", f.Draw());
        var block = (Block)f.Map.GetTile(0, 1)!.Value.Entity;
        Assert.Equal(TileType.Lava_SoftBlock_1, block.Skin);
        Assert.True(block.IsDestroyable && block.CanDropBooster && !block.CanDropExit);
    }

    /// <summary>
    /// A block is placed when the draw is below the density. Density 0 therefore places nothing
    /// even on a draw of 0, and density 1 still leaves the cell free on a draw of exactly 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.0f, false)]
    [InlineData(1f, 0.999f, true)]
    [InlineData(1f, 1f, false)]
    public void Density_is_compared_strictly_with_the_draw(float density, float draw, bool placed)
    {
        var f = new MapFixture().Load(".");
        f.Random.Floats.Enqueue(draw);

        f.Map.GenerateSoftBlocks(density, TileType.Forest_SoftBlock_1, Array.Empty<(int, int)>());

        Assert.Equal(placed, f.Map.GetTile(0, 0) != null);
    }

    [Fact]
    public void Clear_forgets_records_and_boss_walls_but_keeps_the_size()
    {
        var f = new MapFixture().Load("s.", "..");
        // Boss walls are kept apart from the tile records: the cell is marked while GetTile still
        // returns null, so Clear has to empty both.
        f.Map.SetBossWall(1, 1);
        Assert.True(f.Map.IsBossWall(1, 1));
        Assert.Null(f.Map.GetTile(1, 1));

        f.Map.Clear();

        Assert.Null(f.Map.GetTile(0, 1));
        Assert.False(f.Map.IsBossWall(1, 1));
        Assert.Equal((2, 2), (f.Map.Width, f.Map.Height));
    }

    /// <summary>
    /// A plain "add a half and round down" would turn 2.5 into 3; rounding to even gives 2, while
    /// 3.5 gives 4 and both -0.5 and 0.5 give 0.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3.5f, 2, 4)]
    [InlineData(-0.5f, 0.5f, 0, 0)]
    [InlineData(1.49f, 1.51f, 1, 2)]
    public void Positions_round_to_cells_with_halves_to_even(float x, float y, int cx, int cy)
    {
        Assert.Equal((cx, cy), GridUtils.ToCell(new System.Numerics.Vector3(x, y, 0)));
    }
}
