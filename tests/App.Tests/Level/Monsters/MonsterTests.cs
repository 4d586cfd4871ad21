/*
 * Runs real monsters in a small walled level and checks what becomes visible on the entities,
 * their nodes and their figures. A test loads a map, spawns by skin, acts on the monster through
 * Kill, Health or Model.Position, and advances time through the fixture. Level time and animations
 * move only when the fixture steps, so effects expected at once are asserted before the next step.
 * Several tests kill a monster and spawn another to prove that a reused object carries nothing
 * over.
 */
using System.Numerics;
using App;
using Engine.Animation;

namespace App.Tests.Level.Monsters;

/// <summary>Monster entities in a running level: spawning, freezing, the heart counter, death and looks.</summary>
public sealed class MonsterTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each gets its own level;
    /// Dispose then resets the physics layers, which are shared by the process.
    /// </summary>
    private readonly CreatureFixture _f = new();

    public void Dispose() => _f.Dispose();

    private static readonly string[] Arena =
    [
        "#######",
        "#.....#",
        "#.....#",
        "#.....#",
        "#######",
    ];

    [Fact]
    public void A_spawner_calls_a_monster_in_at_its_own_position_every_interval_of_its_own_time()
    {
        _f.Load(["#####", "#...#", "#####"]);
        var spawner = _f.SpawnMonster(MonsterSkin.Skin12, 2, 1);
        // Hard blocks at x 1 and 3 shut the spawner into the cell at x 2. Skin12 can pass soft
        // blocks, so those would not hold it, and the positions compared below would drift.
        _f.Grid.AddBlock(1, 1, 0, TileType.Forest_HardBlock_1, TileType.Blank, Map.MapFixture.Hard);
        _f.Grid.AddBlock(3, 1, 0, TileType.Forest_HardBlock_1, TileType.Blank, Map.MapFixture.Hard);

        // The interval is bracketed: nothing new at 7.9 s, one monster by 8.1 s. Another 8 s
        // reaches 16.1 s and gives the second spawn, three monsters in all with the spawner.
        _f.RunFor(7.9f);
        Assert.Single(_f.LiveMonsters);
        _f.RunFor(0.2f);
        var spawned = Assert.Single(_f.LiveMonsters, m => m != spawner);
        Assert.Equal(MonsterSkin.Skin0, spawned.Config!.Skin);
        Assert.Equal(new Vector2(2, 1), spawned.Transform.LocalPosition2);
        _f.RunFor(8f);
        Assert.Equal(3, _f.LiveMonsters.Count);
    }

    [Fact]
    public void A_frozen_spawner_neither_moves_nor_spawns()
    {
        _f.Load(Arena);
        var spawner = _f.SpawnMonster(MonsterSkin.Skin12, 3, 2);
        // A multiplier of zero stops the monster's own clock while the level goes on. The 10 s run
        // is longer than the 8 s spawn interval, so a spawner on level time would be caught.
        spawner.Node.Get<UpdateComponent>()!.TimeMultiplier = 0f;

        _f.RunFor(10f);

        Assert.Single(_f.LiveMonsters);
        Assert.Equal(new Vector2(3, 2), spawner.Transform.LocalPosition2);
    }

    [Fact]
    public void A_monster_made_from_the_object_of_one_killed_while_frozen_moves()
    {
        _f.Load(Arena);
        var first = _f.SpawnMonster(MonsterSkin.Skin0, 3, 2);
        // The clock booster is applied while the first monster lives, so its object is killed in
        // the frozen state. Assert.Same below proves that the second spawn took that same object;
        // otherwise a leftover multiplier would go untested.
        _f.Heroes.BoosterManager.ApplyBooster(BoosterType.Clock);
        first.Kill();
        _f.Step();

        var second = _f.SpawnMonster(MonsterSkin.Skin0, 3, 2);
        _f.RunFor(1f);

        Assert.Same(first, second);
        Assert.Equal(1f, second.Node.Get<UpdateComponent>()!.TimeMultiplier);
        Assert.NotEqual(new Vector2(3, 2), second.Transform.LocalPosition2);
    }

    [Fact]
    public void The_heart_counter_pops_up_after_a_hit_that_leaves_health_and_stays_hidden_otherwise()
    {
        _f.Load(Arena);
        // Skin7 starts with 3 health, so the first hit leaves 2 and shows the counter, and the
        // later loss of 2 reaches 0 and hides it.
        var monster = _f.SpawnMonster(MonsterSkin.Skin7, 3, 2);
        var counter = monster.Node.Find("Health")!;
        Assert.False(counter.ActiveInHierarchy);

        monster.Health -= 1;
        Assert.True(counter.ActiveInHierarchy);
        Assert.Equal("2", counter.Find("Text")!.Get<Engine.Rendering.TextRenderer>()!.Text);
        // Half a second is past the growing phase and still inside the hold, so the scale reads
        // its full 1.4.
        _f.RunFor(0.5f);
        Assert.Equal(1.4f, counter.Transform.LocalScale.X, 2);

        monster.Health -= 2;
        Assert.False(counter.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(MonsterSkin.Skin0)]
    [InlineData(MonsterSkin.Skin1)]
    [InlineData(MonsterSkin.Skin7)]
    public void A_monster_taken_again_from_the_pool_shows_no_heart_counter_before_a_hit(MonsterSkin next)
    {
        _f.Load(Arena);
        var first = _f.SpawnMonster(MonsterSkin.Skin7, 3, 2);
        // The hit makes the counter visible just before the kill, so the object goes back with a
        // counter that has to be hidden again.
        first.Health -= 1;
        first.Kill();
        _f.Step();

        var second = _f.SpawnMonster(next, 3, 2);
        _f.Step();

        Assert.Same(first, second);
        var counter = second.Node.Find("Health")!;
        Assert.False(counter.ActiveInHierarchy);
        var health = second.Health;
        // Skin0 has 1 health, so a hit would kill it and there is no remaining number to show.
        // Skin1 and Skin7 go on and must show 1 and 2.
        if (health < 2) return;
        second.Health -= 1;
        Assert.True(counter.ActiveInHierarchy);
        Assert.Equal((health - 1).ToString(), counter.Find("Text")!.Get<Engine.Rendering.TextRenderer>()!.Text);
    }

    [Fact]
    public void A_dead_monster_leaves_a_death_effect_that_plays_the_death_and_goes_after_two_and_a_half_seconds()
    {
        _f.Load(Arena);
        var monster = _f.SpawnMonster(MonsterSkin.Skin5, 3, 2);

        monster.Kill();
        // The effect must exist as soon as Kill returns, since no step has run yet, and it takes
        // over the skin and position of the monster.
        var die = Assert.Single(_f.Entities.FindEntities<MonsterDie>());
        Assert.Equal(MonsterSkin.Skin5, die.Skin);
        Assert.Equal(new Vector2(3, 2), die.Transform.LocalPosition2);
        var figure = die.Renderer!.Current!.Animation;
        Assert.StartsWith("Die", figure.State!.Current!.Name);

        // The checks at 2.4 s and 2.6 s enclose the lifetime of two and a half seconds.
        _f.RunFor(2.4f);
        Assert.Single(_f.Entities.FindEntities<MonsterDie>());
        _f.RunFor(0.2f);
        Assert.Empty(_f.Entities.FindEntities<MonsterDie>());
    }

    [Theory]
    [InlineData(4f, 2f, MoveDirection.Right, -1f, "Move Side")]
    [InlineData(2f, 2f, MoveDirection.Left, 1f, "Move Side")]
    [InlineData(3f, 3f, MoveDirection.Up, 1f, "Move Back")]
    [InlineData(3f, 1f, MoveDirection.Down, 1f, "Move Front")]
    public void A_walking_monster_faces_its_way_and_is_drawn_by_its_row(float toX, float toY, MoveDirection facing, float scaleX, string clip)
    {
        _f.Load(Arena);
        var monster = _f.SpawnMonster(MonsterSkin.Skin0, 3, 2);

        // Moves half a cell toward the target, for example to (3.5, 2) for the first row. Setting
        // the position is enough to update facing, clip and depth, with no step in between. Left
        // and right share one clip, and a ScaleX of -1 mirrors it for right.
        monster.Model.Position = new Vector2(3, 2) + (new Vector2(toX, toY) - new Vector2(3, 2)) * 0.5f;

        Assert.Equal(facing, monster.Direction);
        var figure = (SkeletonRenderer)monster.Renderer!.Current!.Animation;
        Assert.Equal(scaleX, figure.ScaleX);
        Assert.Equal(clip, figure.State!.Current!.Name);
        // Depth follows the row as y times 0.01, so a monster at y 2.5 sits at 0.025, and the
        // figure has to be drawn at that same depth.
        Assert.Equal(monster.Transform.LocalPosition.Y * 0.01f, monster.Transform.LocalPosition.Z, 5);
        Assert.Equal(monster.Transform.LocalPosition.Z, figure.Depth, 5);
    }

    [Fact]
    public void Only_the_figure_of_the_monster_s_skin_is_shown()
    {
        _f.Load(Arena);
        var monster = _f.SpawnMonster(MonsterSkin.Skin9, 3, 2);

        var shown = monster.Node.Find("Renderer")!.Children.Where(c => c.ActiveInHierarchy).Select(c => c.Name);

        Assert.Equal(new[] { "BlueFire" }, shown);
    }

    [Fact]
    public void Walking_monsters_allocate_nothing_per_step_once_warm()
    {
        // A corridor each, so the measure is the monsters' own paths (physics pools grow with the most walkers that ever overlap).
        _f.Load(
        [
            "#########",
            "#.......#",
            "#########",
            "#.......#",
            "#########",
            "#.......#",
            "#########",
        ]);
        _f.SpawnMonster(MonsterSkin.Skin0, 1, 1);
        _f.SpawnMonster(MonsterSkin.Skin9, 4, 3);
        _f.SpawnMonster(MonsterSkin.Skin1, 7, 5);
        // Five seconds of walking let pools and lists reach their working size before the measure
        // starts.
        _f.RunFor(5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Calls the level update directly and not Step, which keeps the engine frame and its
        // animations out of the byte count.
        for (var i = 0; i < 1000; i++) _f.Hub.ProcessUpdate(0.02f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
