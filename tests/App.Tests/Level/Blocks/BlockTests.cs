/*
 * Breaks, uncovers and picks up blocks on tiny text maps and checks what ends up in the grid.
 * MapFixture.Load turns each character into a cell, counting columns from 0, and the queued
 * f.Random.Floats decide the drops. A test then calls Kill, moves a body or steps the level, and
 * reads the outcome from the grid, the entity list or the recorded sounds and events. Queue the
 * draws before the Kill, because the drop is settled inside that call. The last tests need no map:
 * they build a block or an animation config directly.
 */
using System.Numerics;
using App;
using App.Tests.Level.Map;

namespace App.Tests.Level.Blocks;

public class BlockTests
{
    [Fact]
    public void A_destroyed_soft_block_drops_the_booster_the_weighted_draw_picks()
    {
        // The map is a single soft block at (0, 0), so the killed block and the cell checked for
        // the drop are the same.
        var f = new MapFixture().Load("s");
        // Drop draw 0.1 < 0.3; type draw 0.3 passes Fire (0.25) and lands in Bomb (0.25).
        f.Random.Floats.Enqueue(0.1f);
        f.Random.Floats.Enqueue(0.3f);

        f.Map.GetTile(0, 0)!.Value.Entity.Kill();

        // Read again after the Kill: the cell now holds a new record for the booster, put there
        // without a step in between.
        var record = f.Map.GetTile(0, 0)!.Value;
        Assert.Equal(TileType.Booster, record.Type);
        var item = Assert.IsType<BoosterBlock>(record.Entity);
        Assert.Equal(BoosterType.Bomb, item.Type);
        Assert.Equal(0.01f, item.Transform.LocalPosition.Z, 5);
    }

    /// <summary>
    /// 0.3 equals the drop rate and 0.9 lies above it. The equal case is the one that would fail if
    /// the comparison became "less than or equal".
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.9f)]
    public void No_booster_is_dropped_unless_the_draw_is_strictly_below_the_drop_rate(float draw)
    {
        var f = new MapFixture().Load("s");
        f.Random.Floats.Enqueue(draw);

        f.Map.GetTile(0, 0)!.Value.Entity.Kill();

        Assert.Null(f.Map.GetTile(0, 0));
        Assert.Empty(f.Entities.FindEntities<BoosterBlock>());
    }

    [Fact]
    public void No_booster_is_dropped_when_every_weight_is_zero()
    {
        // A drop rate of 100 lets the 0.5 draw through, so the cell can stay empty only because
        // the nine weights add up to zero.
        var f = new MapFixture("""
            {"minTimeStep":0.005,"maxTimeStep":0.02,"boosterDropRate":100,"fireDropRate":0,"bombDropRate":0,"skateDropRate":0,
             "shieldDropRate":0,"heartDropRate":0,"clockDropRate":0,"skullDropRate":0,"throughSoftBlockDropRate":0,"throughBombDropRate":0}
            """).Load("s");
        f.Random.Floats.Enqueue(0.5f);

        f.Map.GetTile(0, 0)!.Value.Entity.Kill();

        Assert.Null(f.Map.GetTile(0, 0));
    }

    [Fact]
    public void The_exit_block_uncovers_a_closed_exit_that_opens_once_no_monster_is_left_even_with_a_boss_alive()
    {
        // The exit block is at column 0, the monster at column 2 and the boss at column 4. The
        // boss is never killed, so the exit would stay shut if bosses counted as monsters.
        var f = new MapFixture().Load("e.m.B");
        var monster = f.Entities.FindEntities<Monster>()[0];

        f.Map.GetTile(0, 0)!.Value.Entity.Kill();
        // One step with the monster alive gives the new exit its chance to open too early; the
        // checks below show that it stays closed and raises no event.
        f.Step();

        var exit = Assert.IsType<LevelExit>(f.Map.GetTile(0, 0)!.Value.Entity);
        Assert.Equal(TileType.LevelExit, f.Map.GetTile(0, 0)!.Value.Type);
        Assert.False(exit.IsTriggered);
        Assert.True(exit.Node.Find("Closed")!.ActiveSelf);
        Assert.Empty(f.StateEvents);

        monster.Kill();
        f.RunFor(0.1f);

        Assert.True(exit.IsTriggered);
        Assert.True(exit.Node.Find("Open")!.ActiveSelf);
        Assert.False(exit.Node.Find("Closed")!.ActiveSelf);
        // Comparing the whole list also proves that the event is raised once, though the level
        // runs on after the exit has opened.
        Assert.Equal(new[] { MapFixture.StateEvent.ExitOpened }, f.StateEvents);
    }

    [Fact]
    public void The_exit_block_pulses_from_the_first_step_without_monsters_and_stops_with_a_plain_look_when_destroyed()
    {
        var f = new MapFixture().Load("e.m");
        var block = (Block)f.Map.GetTile(0, 0)!.Value.Entity;
        f.Step();
        Assert.False(block.IsPulsing);

        f.Entities.FindEntities<Monster>()[0].Kill();
        f.Step();
        Assert.True(block.IsPulsing);
        // Time has to pass for the pulse to move the scale away from one; otherwise the check
        // after the Kill would pass even if nothing were reset.
        f.Host.Step(0.1f);
        var anchor = block.Node.Find("Anchor")!;
        Assert.NotEqual(Vector2.One, anchor.Transform.LocalScale);

        // No step follows, so the Kill itself must restore the scale and the colour.
        block.Kill();

        Assert.Equal(Vector2.One, anchor.Transform.LocalScale);
        Assert.Equal(Engine.Maths.Color.White, anchor.Find("Render")!.Get<Engine.Rendering.SpriteRenderer>()!.Color);
    }

    /// <summary>
    /// Skate and Heart have sounds of their own, while Clock and Fire share PickBooster.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.Skate, App.Audio.PickSkate)]
    [InlineData(BoosterType.Heart, App.Audio.PickHeart)]
    [InlineData(BoosterType.Clock, App.Audio.PickBooster)]
    [InlineData(BoosterType.Fire, App.Audio.PickBooster)]
    public void The_hero_walking_onto_an_item_picks_it_with_its_sound(BoosterType type, App.Audio sound)
    {
        var f = new MapFixture().Load("H.");
        var item = (BoosterBlock)f.Map.AddBoosterBlock(1, 0, type);
        // The test compares with this earlier count, so it holds whatever number of the booster
        // the hero starts with.
        var before = f.Heroes.BoosterManager.GetStackableBooster(type);
        f.Step();

        // The physics body is moved, not just the picture, and the next step then finds the hero
        // on the item.
        f.Heroes.Character!.Node.Get<Engine.Physics.RigidBody2D>()!.Position = new Vector2(1, 0);
        f.Step();

        Assert.False(item.IsAlive);
        Assert.Null(f.Map.GetTile(1, 0));
        Assert.Equal(new[] { sound }, f.Audio.Sounds);
        Assert.Equal(before + 1, f.Heroes.BoosterManager.GetStackableBooster(type));
    }

    [Fact]
    public void An_item_shows_exactly_the_layer_of_its_type_and_none_for_types_without_one()
    {
        var f = new MapFixture().Load("..");
        var item = (BoosterBlock)f.Map.AddBoosterBlock(0, 0, BoosterType.Shield);
        // Inactive layers are collected too. The same nodes are looked at again after the type
        // changes, so a layer left on by the old type would be found.
        var layers = item.Node.Children.Where(c => c.Get<BoosterRenderer>() != null).ToList();
        Assert.Equal(new[] { "Shield" }, layers.Where(l => l.ActiveSelf).Select(l => l.Name));

        item.Type = BoosterType.MegaHeart;

        Assert.DoesNotContain(layers, l => l.ActiveSelf);
    }

    [Fact]
    public void A_block_without_a_picture_for_its_tile_logs_the_missing_tile()
    {
        var art = new MapArt(new Engine.Assets.Atlas("level", "level.png", 16, 16, 16));
        var node = MapTemplates.CreateBlock(art);
        // Capture starts before the skin is set, because the error is logged from that assignment.
        using var log = Engine.Diagnostics.Log.Capture();

        node.Get<Block>()!.Skin = TileType.Ice_Tree;

        Assert.Contains(log.Errors, e => e.Message == "Missing block for tile Ice_Tree");
    }

    [Fact]
    public void A_frame_animation_picks_its_frame_by_time()
    {
        var atlas = new Engine.Assets.Atlas("t", "t.png", 64, 16, 16);
        var sprites = Enumerable.Range(0, 4).Select(i => new Engine.Assets.Sprite(atlas, "f" + i, i * 16, 0, 16, 16, Vector2.Zero)).ToList();
        var config = new SpriteAnimatorConfig(1f, sprites);

        // Time 1.25 gives the sprite at index 1, as the very same object. A config with an empty
        // list gives null instead of failing.
        Assert.Same(sprites[1], config.GetSprite(1.25f));
        Assert.Null(new SpriteAnimatorConfig(1f, []).GetSprite(0.3f));
    }
}
