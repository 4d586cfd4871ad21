/*
 * Exercises bomb explosions on small ASCII maps: which cells burn, what the fire kills or leaves
 * standing, which piece is drawn where, and in what order chained bombs go off. A test sets
 * FireLength, loads the rows, kills the bomb under test and then reads the fires, the grid records
 * and the entities from the MapFixture. FireLength has to be set before Load, because bombs take
 * their length when they are planted. Cell (0, 0) is the bottom left, so the last row of a map is
 * y = 0. Checks on order rely on Fires listing entities in the order they were made.
 */
using App;

namespace App.Tests.Level.Map;

public class FireSpreadTests
{
    // The bomb under test ('*') has fire length 2 unless the case says otherwise; rows are written top first and
    // the result is drawn the same way ('F' = fire, records elsewhere, rows joined by '/').
    [Theory]
    [InlineData("hard block above", 2, new[] { ".....", "..#..", "..*..", ".....", "....." }, "...../..#../FFFFF/..F../..F..")]
    [InlineData("soft block at distance 1", 2, new[] { ".....", ".....", "..*s.", ".....", "....." }, "..F../..F../FFFF./..F../..F..")]
    [InlineData("two soft blocks in a row", 2, new[] { ".....", ".....", "..*ss", ".....", "....." }, "..F../..F../FFFFs/..F../..F..")]
    [InlineData("booster item at distance 1", 2, new[] { ".....", ".....", "..*i.", ".....", "....." }, "..F../..F../FFFFF/..F../..F..")]
    [InlineData("exit at distance 1", 2, new[] { ".....", ".....", "..*E.", ".....", "....." }, "..F../..F../FFFFF/..F../..F..")]
    [InlineData("length 0", 0, new[] { ".....", ".....", "..*s.", ".....", "....." }, "...../...../..Fs./...../.....")]
    [InlineData("bomb at distance 2", 2, new[] { ".......", "...s...", "..*.b.s", ".......", "......." }, "..F.F../..FsF../FFFFFFF/..F.F../..F.F..")]
    public void Fire_spreads_along_the_row_and_column_as_the_cells_allow(string because, int length, string[] rows, string expected)
    {
        var f = new MapFixture { FireLength = length }.Load(rows);

        f.Subject!.Kill();

        // In the case with a bomb at distance 2, the fire from (2, 2) sets off the bomb at (4, 2),
        // whose right arm then burns the soft block at (6, 2). The soft block at (3, 3) lies on no
        // arm and stays. Draw puts fire over records and shows no cells outside the grid.
        Assert.True(expected == f.Draw(), $"{because}: expected {expected}, got {f.Draw()}");
    }

    [Fact]
    public void A_soft_block_stops_its_arm_and_dies_after_the_spread_while_hard_blocks_exits_and_far_blocks_stay()
    {
        var f = new MapFixture { FireLength = 2 }.Load(
            "..#..",
            "..E..",
            "i.*ss",
            ".....");
        // The entities are fetched before the kill because the explosion removes the records of
        // those that die. The far block is within the length of 2 but is shielded by the near one.
        var near = (Block)f.Map.GetTile(3, 1)!.Value.Entity;
        var far = (Block)f.Map.GetTile(4, 1)!.Value.Entity;
        var exit = f.Map.GetTile(2, 2)!.Value.Entity;
        var item = f.Map.GetTile(0, 1)!.Value.Entity;

        f.Subject!.Kill();

        Assert.False(near.IsAlive);
        Assert.Null(f.Map.GetTile(3, 1));
        Assert.True(far.IsAlive);
        Assert.True(exit.IsAlive);
        Assert.Equal(TileType.LevelExit, f.Map.GetTile(2, 2)!.Value.Type);
        Assert.False(item.IsAlive);
        Assert.Null(f.Map.GetTile(0, 1));
        // The exit lets the fire through and survives it; the hard block behind it, at distance 2,
        // keeps its record.
        Assert.Equal(TileType.Forest_HardBlock_1, f.Map.GetTile(2, 3)!.Value.Type);
        Assert.Null(f.Map.GetTile(2, 1));
    }

    [Fact]
    public void Fire_beyond_the_grid_is_made_as_on_empty_cells()
    {
        var f = new MapFixture { FireLength = 2 }.Load("*");

        f.Subject!.Kill();

        // One centre and four arms of two cells make 9, though the grid is a single cell. The tip
        // of the left arm is at x = -2.
        Assert.Equal(9, f.Fires.Count);
        Assert.Contains(f.Fires, fire => fire.Transform.LocalPosition.X == -2f);
    }

    [Fact]
    public void A_bomb_reached_by_fire_explodes_only_after_the_first_explosion_has_spread_in_all_four_arms()
    {
        var f = new MapFixture { FireLength = 3 }.Load(
            ".......",
            "*.b....",
            ".......");
        var second = f.Map.GetTile(2, 1)!.Value.Entity;

        f.Subject!.Kill();

        Assert.False(second.IsAlive);
        var fires = f.Fires;
        var secondCentre = fires.FindIndex(x => x.Piece == FirePiece.Centre && x.Owner == second);
        // The first bomb makes 1 + 4 * 3 = 13 fires, at indices 0 to 12, so index 13 means that
        // the second one waited for the whole spread.
        Assert.Equal(13, secondCentre);
        Assert.All(fires.Take(13), x => Assert.Same(f.Subject, x.Owner));
        // The first arm went on past the second bomb to its full length.
        Assert.Contains(fires.Take(13), x => x.Transform.LocalPosition.X == 3f);
    }

    [Fact]
    public void A_chain_of_bombs_explodes_first_killed_first()
    {
        var f = new MapFixture { FireLength = 1 }.Load(
            "d..",
            "b..",
            "*c.");
        var order = new List<(int, int)>();
        var a = f.Subject!;
        var b = f.Map.GetTile(0, 1)!.Value.Entity;
        var c = f.Map.GetTile(1, 0)!.Value.Entity;
        var d = f.Map.GetTile(0, 2)!.Value.Entity;

        a.Kill();

        var centres = f.Fires.Where(x => x.Piece == FirePiece.Centre).Select(x => x.Owner).ToList();
        // Bomb a at (0, 0) reaches b above and c to the right, and b then reaches d at (0, 2).
        // Killed bombs wait their turn, so c goes before d; exploding each bomb on contact would
        // give a, b, d, c.
        Assert.Equal(new Entity?[] { a, b, c, d }, centres);
        Assert.Equal(4, f.Audio.Sounds.Count(s => s == App.Audio.BombExplosion));
    }

    [Fact]
    public void The_arm_tip_is_drawn_as_an_end_piece_and_the_rest_as_arm_pieces()
    {
        var f = new MapFixture { FireLength = 2 }.Load(
            "..#..",
            ".....",
            "..*s.",
            ".....",
            ".....");

        f.Subject!.Kill();

        // Single also asserts that exactly one fire burns in the cell.
        FirePiece PieceAt(int x, int y) => f.Fires.Single(fire => GridUtils.ToCell(fire.Transform.LocalPosition) == (x, y)).Piece;
        Assert.Equal(FirePiece.Centre, PieceAt(2, 2));
        // An arm cut short still gets an end piece: the hard block at (2, 4) stops the upward arm
        // after one cell, and the soft block at (3, 2) ends the right arm on itself. The other two
        // arms run their full two cells.
        Assert.Equal(FirePiece.EndUp, PieceAt(2, 3));
        Assert.Equal(FirePiece.Vertical, PieceAt(2, 1));
        Assert.Equal(FirePiece.EndDown, PieceAt(2, 0));
        Assert.Equal(FirePiece.EndRight, PieceAt(3, 2));
        Assert.Equal(FirePiece.Horizontal, PieceAt(1, 2));
        Assert.Equal(FirePiece.EndLeft, PieceAt(0, 2));
    }

    [Fact]
    public void A_spread_started_outside_a_drain_still_finishes_every_arm_with_its_own_owner()
    {
        var f = new MapFixture { FireLength = 1 }.Load(
            "...",
            ".*b",
            "...");
        var other = f.Map.GetTile(2, 1)!.Value.Entity;
        // The other bomb's fire reaches the subject too; keep the subject from exploding a second time.
        f.Subject!.CanSpawnFire = false;

        // Outside a drain the killed bomb explodes at once, in the middle of this spread.
        f.Map.AddBombFire(1, 1, 1, f.Subject!);

        Assert.False(other.IsAlive);
        // A spread of length 1 makes a centre and four arm cells, 5 in all. The nested explosion
        // must neither cut the outer spread short nor have its fires credited to the wrong bomb.
        Assert.Equal(5, f.Fires.Count(x => x.Owner == f.Subject));
        Assert.Equal(5, f.Fires.Count(x => x.Owner == other));
    }
}
