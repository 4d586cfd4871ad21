/*
 * Runs bosses inside a simulated level and checks their walking, timed attacks, monster spawning,
 * hits, death and health bar. Load builds the arena, marks its border as boss walls and spawns a
 * boss, by default in the middle. Tests then step the level or wait with RunUntil for a state of
 * boss.Model, and read positions, animation names and recorded events. Timings hang together:
 * attacks fall due each five seconds and the spawn call at ten, so several tests wait out one
 * action before looking at the next.
 */
using System.Numerics;
using App;
using App.Tests.Level.Monsters;
using Engine.Animation;

namespace App.Tests.Level.Bosses;

/// <summary>Bosses in a running level: walking between boss walls, attacking, spawning, being hit and dying.</summary>
public sealed class BossTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no level state is carried over;
    /// Dispose then releases the fixture.
    /// </summary>
    private readonly CreatureFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Nine cells wide and seven high, with free cells from (1, 1) to (7, 5).
    /// </summary>
    private static readonly string[] Arena =
    [
        "#########",
        "#.......#",
        "#.......#",
        "#.......#",
        "#.......#",
        "#.......#",
        "#########",
    ];

    private Boss Load(MonsterSkin skin, int x = 4, int y = 3)
    {
        LoadArena();
        return _f.SpawnBoss(skin, x, y);
    }

    /// <summary>The arena, its border marked as boss walls as boss levels mark theirs.</summary>
    private void LoadArena()
    {
        _f.Load(Arena);
        // Runs after the map is loaded, because the size comes from the loaded grid.
        for (var x = 0; x < _f.Grid.Width; x++)
            for (var y = 0; y < _f.Grid.Height; y++)
                if (x == 0 || y == 0 || x == _f.Grid.Width - 1 || y == _f.Grid.Height - 1) _f.Grid.SetBossWall(x, y);
    }

    /// <summary>
    /// Name of the animation now playing on the figure of the current skin. The boss must already
    /// have a renderer with a running animation.
    /// </summary>
    private static string Clip(Boss boss) => boss.Renderer!.Current!.Animation.State!.Current!.Name;

    [Fact]
    public void A_boss_walks_the_arena_but_never_onto_a_boss_wall()
    {
        LoadArena();
        // A wall across the whole of row 4 leaves the boss rows 1 to 3. The limit of 3.5 below is
        // the border between rows 3 and 4.
        for (var x = 1; x <= 7; x++) _f.Grid.SetBossWall(x, 4);
        // A fixed seed makes the walk repeatable. It is set before the spawn, so the boss's first
        // choices use it too.
        _f.Hub.RandomManager = new SeededRandom(7);
        var boss = _f.SpawnBoss(MonsterSkin.BossFire, 4, 2);
        var visited = new HashSet<(int, int)>();

        for (var i = 0; i < 1500; i++)
        {
            _f.Step();
            visited.Add(GridUtils.ToCell(boss.Transform.LocalPosition));
            Assert.True(boss.Transform.LocalPosition.Y < 3.5f, $"The boss stepped into the wall row at {boss.Transform.LocalPosition2}.");
        }

        // Without this check a boss that never moved would pass the wall test.
        Assert.True(visited.Count > 3, "The boss should have walked around.");
        Assert.Equal(Boss.BOSS_DEPTH, boss.Transform.LocalPosition.Z, 5);
    }

    private static readonly string[] PillarHall =
    [
        "#########",
        "#.......#",
        "#.#s#.#.#",
        "#...s...#",
        "#.#.#s#.#",
        "#.......#",
        "#########",
    ];

    /// <summary>
    /// The border and pillars are hard blocks, not boss walls, as on the game's boss levels: the walker must not
    /// choose a cell whose block stops its body, or it stays pressed against it for good.
    /// </summary>
    [Theory]
    [InlineData(MonsterSkin.BossForest, 1)]
    [InlineData(MonsterSkin.BossGalaxy, 2)]
    [InlineData(MonsterSkin.BossFire, 3)]
    [InlineData(MonsterSkin.BossIce, 4)]
    public void A_boss_among_hard_blocks_keeps_walking_and_never_stays_pressed_against_one(MonsterSkin skin, int seed)
    {
        _f.Load(PillarHall);
        _f.Hub.RandomManager = new SeededRandom(seed);
        var boss = _f.SpawnBoss(skin, 1, 1);
        var visited = new HashSet<(int, int)>();
        var still = 0f;
        var longestStill = 0f;
        const float dt = 0.02f;

        for (var t = 0f; t < 90f; t += dt)
        {
            var before = boss.Transform.LocalPosition2;
            // Read before and after the step, so that a step in which an action starts or ends
            // does not count as standing still.
            var free = boss.Model.CanMove;
            _f.Step(dt);
            var after = boss.Transform.LocalPosition2;
            // Standing through an attack, a hit or a spawn is the boss's own doing; only a free boss must walk.
            still = free && boss.Model.CanMove && Vector2.DistanceSquared(before, after) < 1e-8f ? still + dt : 0f;
            // The current pause falls back to zero when the boss moves or acts, so the longest one
            // has to be kept apart.
            longestStill = MathF.Max(longestStill, still);
            var (x, y) = GridUtils.ToCell(boss.Transform.LocalPosition);
            // These cells are later passed to Assert.Subset as the larger set: all four corners
            // must be among them, and other cells are allowed.
            visited.Add((x, y));
            // Only blocks that cannot be destroyed fail the test; the boss may share a cell with a
            // soft block.
            Assert.False(_f.Grid.GetTile(x, y) is { Entity: Block { IsDestroyable: false } }, $"The boss stands in a hard block at {after}.");
        }

        Assert.True(longestStill < 1f, $"The boss stood still for {longestStill:0.00} s while free to walk.");
        // Round the hall: it turns at the corners and runs on.
        Assert.Subset(visited, new HashSet<(int, int)> { (1, 1), (7, 1), (1, 5), (7, 5) });
    }

    [Fact]
    public void A_boss_walled_in_by_boss_walls_stays_on_its_cell()
    {
        LoadArena();
        // These are the four direct neighbours of (4, 3), so the boss has no cell to choose and
        // must stay exactly where it is.
        foreach (var (x, y) in new[] { (3, 3), (5, 3), (4, 2), (4, 4) }) _f.Grid.SetBossWall(x, y);
        var boss = _f.SpawnBoss(MonsterSkin.BossForest, 4, 3);

        _f.RunFor(3f);

        Assert.Equal(new Vector2(4, 3), boss.Transform.LocalPosition2);
    }

    [Fact]
    public void Every_five_seconds_a_boss_attacks_standing_still_with_its_weapon_out_then_walks_on()
    {
        var boss = Load(MonsterSkin.BossForest);
        // Stops just short of the five seconds; the wait below then allows the attack to begin up
        // to about 5.18 s.
        _f.RunFor(4.98f);
        Assert.False(boss.Model.Attack);

        _f.RunUntil(() => boss.Model.Attack, 0.2f, "the first attack");
        Assert.StartsWith("Attack", Clip(boss));
        Assert.True(boss.Triggers!.IsStriking);
        // The position is taken after the attack has begun, compared half a second later to show
        // the boss standing, and used once more at the end to show it walking.
        var at = boss.Transform.LocalPosition2;
        _f.RunFor(0.5f);
        Assert.Equal(at, boss.Transform.LocalPosition2);

        _f.RunUntil(() => !boss.Model.Attack, 1.5f, "the attack to end");
        Assert.False(boss.Triggers.IsStriking);
        Assert.Equal("Move", Clip(boss));
        _f.RunFor(0.5f);
        Assert.NotEqual(at, boss.Transform.LocalPosition2);
    }

    [Theory]
    [InlineData(MonsterSkin.BossGalaxy, MonsterSkin.Skin11, 1.0f)]
    [InlineData(MonsterSkin.BossIce, MonsterSkin.Skin8, 1.3f)]
    public void A_spawning_boss_calls_a_monster_in_after_its_delay_and_refuses_the_attack_due_at_the_same_moment(MonsterSkin bossSkin, MonsterSkin spawnSkin, float delay)
    {
        var boss = Load(bossSkin);
        // Keep the first attack (at 5 s) out of the way of the spawn at 10 s.
        _f.RunUntil(() => boss.Model.Attack, 5.2f, "the first attack");
        _f.RunUntil(() => !boss.Model.Attack, 2f, "the first attack to end");

        // An attack falls due at ten seconds as well. The spawn call wins, and the attack stays
        // off.
        _f.RunUntil(() => boss.Model.IsSpawning, 5.2f, "the spawn call");
        Assert.False(boss.Model.Attack);
        Assert.Equal("Spawn", Clip(boss));
        // Brackets the delay: for 1.0 s there is no monster at 0.94 s, and there is one by 1.04 s.
        _f.RunFor(delay - 0.06f);
        Assert.Empty(_f.LiveMonsters);
        _f.RunFor(0.1f);

        var spawned = _f.TheMonster;
        Assert.Equal(spawnSkin, spawned.Config!.Skin);
        var (x, y) = GridUtils.ToCell(spawned.Transform.LocalPosition);
        // The spawn cell keeps at least two cells from the left side and from row 0, and must hold
        // no tile.
        Assert.True(x >= 2 && y >= 2, $"Spawned at ({x}, {y}).");
        Assert.Null(_f.Grid.GetTile(x, y));
    }

    [Fact]
    public void A_boss_hit_while_its_spawn_is_pending_plays_the_hit_and_calls_no_monster_in()
    {
        var boss = Load(MonsterSkin.BossIce);
        _f.RunUntil(() => boss.Model.IsSpawning, 12f, "the spawn call");

        // Lowering the health is what counts as a hit: the state and the animation change within
        // the assignment, before any step.
        boss.Health -= 1;
        Assert.True(boss.Model.BeAttacked);
        Assert.Equal("Hit", Clip(boss));
        // Longer than the 1.3 s delay of this skin, so a spawn that was not called off would have
        // shown up.
        _f.RunFor(2f);

        Assert.Empty(_f.LiveMonsters);
        Assert.False(boss.Model.BeAttacked || boss.Model.IsSpawning || boss.Model.Attack);
    }

    [Fact]
    public void A_boss_killed_while_its_spawn_is_pending_calls_no_monster_in()
    {
        var boss = Load(MonsterSkin.BossGalaxy);
        _f.RunUntil(() => boss.Model.IsSpawning, 12f, "the spawn call");

        boss.Kill();
        // Three seconds go well past this skin's delay of 1.0 s, so a timer that outlived the boss
        // would have brought a monster in.
        _f.RunFor(3f);

        Assert.Empty(_f.LiveMonsters);
        Assert.Empty(_f.LiveBosses);
    }

    [Fact]
    public void The_boss_of_the_next_level_made_from_a_boss_that_died_mid_action_walks_and_can_die()
    {
        var first = Load(MonsterSkin.BossForest);
        _f.RunUntil(() => first.Model.Attack, 5.2f, "the attack");
        // Killed in the middle of an attack, so the object goes back to the pool with an action
        // still under way.
        first.Kill();
        _f.RunFor(2f);

        var second = _f.SpawnBoss(MonsterSkin.BossFire, 4, 3);
        // The pool returns the same object under another skin. The checks that follow make sure
        // the old attack no longer holds it and that its health is that of the new skin.
        Assert.Same(first, second);
        Assert.True(second.Model.CanMove);
        Assert.Equal(25, second.Health);
        _f.RunFor(1f);
        Assert.NotEqual(new Vector2(4, 3), second.Transform.LocalPosition2);

        while (second.Health > 0) second.Health -= 1;
        Assert.Equal(0, second.Health);
    }

    [Fact]
    public void A_boss_reports_its_look_and_health_when_it_joins_and_every_health_change()
    {
        var boss = Load(MonsterSkin.BossGalaxy);
        Assert.Equal(new[] { MonsterSkin.BossGalaxy }, _f.BossSkinEvents);
        // Joining reports the starting health once; after that, each change adds one entry, even
        // when two follow each other without a step.
        Assert.Equal(new[] { 45 }, _f.BossHealthEvents);

        boss.Health -= 1;
        boss.Health -= 1;

        Assert.Equal(new[] { 45, 44, 43 }, _f.BossHealthEvents);
    }

    [Fact]
    public void A_dead_boss_leaves_a_death_effect_that_removes_itself_when_its_death_ends()
    {
        var boss = Load(MonsterSkin.BossIce);
        boss.Kill();

        var die = Assert.Single(_f.Entities.FindEntities<BossDie>());
        Assert.Equal(MonsterSkin.BossIce, die.Skin);
        Assert.Equal("Die", die.Renderer!.Current!.Animation.State!.Current!.Name);
        // The effect is still there 0.1 s before its time is up and gone 0.1 s after it.
        _f.RunFor(BossRigs.DIE_SECONDS - 0.1f);
        Assert.Single(_f.Entities.FindEntities<BossDie>());
        _f.RunFor(0.2f);
        Assert.Empty(_f.Entities.FindEntities<BossDie>());
    }

    [Theory]
    [InlineData(45, 15)]
    [InlineData(30, 30)]
    [InlineData(20, 0)]
    public void The_health_bar_shrinks_toward_its_left_end(int max, int health)
    {
        var boss = Load(MonsterSkin.BossGalaxy);
        var bar = boss.HealthBar!;
        bar.SetFullWidth(3f);

        bar.MaxHealth = max;
        bar.Health = health;

        var fill = bar.Fill!.Transform;
        // For 15 of 45 the fill is 3 * 15 / 45 = 1 wide, so its scale is 1/3 and its centre sits
        // at -1, which keeps the left end at -1.5. At zero health the width is 0 and the centre is
        // at -1.5 itself.
        var w = 3f * health / max;
        Assert.Equal(w / 3f, fill.LocalScale.X, 4);
        // With the fill's pivot at its centre (no sprite) its left end stays at the bar's left end.
        Assert.Equal(-1.5f, fill.LocalPosition.X - w * 0.5f, 4);
    }

    [Fact]
    public void With_no_free_cell_away_from_the_edges_the_spawn_lands_at_the_origin()
    {
        _f.Load(
        [
            "###",
            "#.#",
            "###",
        ]);

        // The one free cell, (1, 1), is too near the edges to be used, so the search falls back to
        // (0, 0) without looking at what stands there.
        Assert.Equal((0, 0), BossSpawnStrategy.FindSpawnCell(_f.Hub));
    }

    [Fact]
    public void A_boss_facing_right_mirrors_its_figure()
    {
        var boss = Load(MonsterSkin.BossFire);

        // Direction is not set by hand: moving the model half a cell to the right is enough to
        // turn the boss.
        boss.Model.Position = new Vector2(4.5f, 3f);

        Assert.Equal(MoveDirection.Right, boss.Direction);
        // A negative X scale flips the skeleton, so right is the mirrored side.
        Assert.Equal(-1f, ((SkeletonRenderer)boss.Renderer!.Current!.Animation).ScaleX);
    }

    [Fact]
    public void A_walking_boss_allocates_nothing_per_step_between_its_actions()
    {
        var boss = Load(MonsterSkin.BossFire);
        // Warm: the boss has walked the arena and met its walls; then wait for an attack to end.
        _f.RunFor(30f);
        _f.RunUntil(() => boss.Model.Attack, 5.2f, "an attack");
        _f.RunUntil(() => !boss.Model.Attack, 2f, "the attack to end");

        var before = GC.GetAllocatedBytesForCurrentThread();
        // 150 steps of 0.02 s make 3 s, which fits before the next attack. The hub is driven
        // directly, so the rest of the fixture's step is not measured.
        for (var i = 0; i < 150; i++) _f.Hub.ProcessUpdate(0.02f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Confirms that no attack was running when measuring ended, since the claim covers only
        // the walking in between.
        Assert.False(boss.Model.Attack);
        Assert.Equal(0, allocated);
    }
}
