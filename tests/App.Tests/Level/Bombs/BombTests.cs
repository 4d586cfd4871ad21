/*
 * Follows bombs from planting through fuse, explosion and fire, and back into the pool. A fixture
 * loads a map in which "*" is a bomb, reachable as f.Subject; killing it sets it off at once, and
 * f.Fires lists the fire pieces burning now. The pieces of one explosion share a record of whom
 * they have hurt, and both that record and the bomb object are reused later. The remaining tests
 * cover allocations, camera shake and the art for each skin.
 */
using System.Numerics;
using App;
using App.Tests.Level.Map;
using Engine.Physics;

namespace App.Tests.Level.Bombs;

public class BombTests
{
    [Fact]
    public void A_pooled_bomb_planted_again_while_its_old_fire_burns_keeps_each_explosion_hurting_once()
    {
        // Both monsters stand three columns from the bomb, out of reach of a fire of length 1, so
        // only the Damage calls below can hurt them.
        var f = new MapFixture { FireLength = 1 }.Load("*..m", "...m");
        var monsters = f.Entities.FindEntities<Monster>();
        Monster m = monsters[0], n = monsters[1];
        var first = f.Subject!;
        first.Kill();
        // Copied to a list so the old pieces can still be told from the new ones after the second
        // explosion.
        var oldFires = f.Fires.ToList();
        Assert.True(oldFires[0].Damage(m));
        // A different piece of the same explosion refuses m, because the first piece has already
        // hurt it.
        Assert.False(oldFires[1].Damage(m));

        // The pool hands the same object out again while the old fire still burns.
        Assert.True(f.Map.AddBomb(2, 0, 1, f.Heroes));
        var second = (Bomb)f.Map.GetTile(2, 0)!.Value.Entity;
        Assert.Same(first, second);

        // Planting the bomb again must not wipe the record the old fire still uses: m stays
        // refused, while n, not yet hurt, is accepted.
        Assert.False(oldFires[2].Damage(m));
        Assert.True(oldFires[2].Damage(n));
        second.Kill();
        var newFires = f.Fires.Except(oldFires).ToList();
        Assert.NotEmpty(newFires);
        // The second explosion has its own record, so n and m can both be hurt again, though once
        // each.
        Assert.True(newFires[0].Damage(n));
        Assert.True(newFires[0].Damage(m));
        Assert.False(newFires[1].Damage(m));
    }

    [Fact]
    public void An_explosion_set_is_reused_once_its_bomb_and_all_its_fire_have_let_it_go()
    {
        var f = new MapFixture { FireLength = 1 }.Load("*..", "...");
        var bomb = f.Subject!;
        var m = f.Spawn<Monster>(1, 1);
        bomb.Kill();
        var explosion = f.Fires[0].Explosion!;
        // Puts m in the record, so that the last check can tell a cleared record from one that was
        // never filled.
        explosion.Damage(m);

        // 0.6 s outlasts the half second of fire, so no piece holds the explosion any longer.
        f.RunFor(0.6f);
        Assert.Empty(f.Fires);
        Assert.True(f.Map.AddBomb(0, 0, 1, f.Heroes));
        // The old reference is used on purpose: the pool has handed the same bomb object out
        // again.
        bomb.Kill();

        Assert.Same(explosion, f.Fires[0].Explosion);
        Assert.False(explosion.HasDamaged(m));
    }

    [Fact]
    public void A_bomb_that_may_not_spawn_fire_ends_silently_and_still_leaves_the_grid()
    {
        // The soft block next to the bomb lies within the fire length of 2, so its survival shows
        // that no fire reached it.
        var f = new MapFixture { FireLength = 2 }.Load("*s");
        f.Subject!.CanSpawnFire = false;

        f.Subject.Kill();

        Assert.Empty(f.Fires);
        Assert.Empty(f.Audio.Sounds);
        Assert.Null(f.Map.GetTile(0, 0));
        Assert.True(f.Map.GetTile(1, 0)!.Value.Entity.IsAlive);
    }

    [Fact]
    public void The_fuse_burns_level_time_then_the_fire_lives_half_a_second()
    {
        var f = new MapFixture { FireLength = 1 }.Load("*.");
        var bomb = f.Subject!;

        // The bomb is alive at 2.4 s and gone by 2.6 s, which brackets the fuse without depending
        // on the exact step.
        f.RunFor(2.4f);
        Assert.True(bomb.IsAlive);
        f.RunFor(0.2f);
        Assert.False(bomb.IsAlive);
        Assert.Equal(new[] { App.Audio.BombExplosion }, f.Audio.Sounds);
        // Five pieces are the centre and one in each of four directions. The map has only two
        // cells, so the fire is not cut off at its edge.
        Assert.Equal(5, f.Fires.Count);

        f.RunFor(0.4f);
        Assert.Equal(5, f.Fires.Count);
        f.RunFor(0.2f);
        Assert.Empty(f.Fires);
        Assert.True(f.Map.AddBomb(0, 0, 1, f.Heroes));
    }

    [Fact]
    public void Steps_allocate_nothing_once_warm_while_bombs_tick_and_fire_burns()
    {
        var f = new MapFixture { FireLength = 2 }.Load(
            "s.s.s",
            "..*..",
            "s.b.e",
            "....m");
        f.RunFor(0.1f);
        // Sets the bomb off early; the two steps after it let first-time work finish before
        // measuring starts.
        f.Map.GetTile(2, 1)!.Value.Entity.Kill();
        f.Step();
        f.Step();
        Assert.NotEmpty(f.Fires);

        // Counts only this thread's allocations, so work on other threads cannot disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) f.Step();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void An_explosion_shakes_the_level_camera()
    {
        var f = new MapFixture { FireLength = 1 }.Load("*.");
        // The rig is never handed to the bomb; the explosion has to find it by way of the scene.
        var camera = f.Host.Scene.CreateRoot("Camera");
        camera.Add<Engine.Rendering.Camera2D>();
        var rig = camera.Add<Engine.CameraRig.CameraRig2D>();

        f.Subject!.Kill();

        Assert.True(rig.IsShaking);
    }

    [Theory]
    [InlineData(BombSkin.Default, "Bomb Basic")]
    [InlineData(BombSkin.Skull, "Bomb DauLau")]
    [InlineData(BombSkin.Blue, "Bomb Ice")]
    [InlineData(BombSkin.Frog, "Bomb Ech")]
    public void Each_bomb_skin_shows_its_skeleton_skin(BombSkin skin, string name)
    {
        // The fixture is thrown away at once; it is made only for what its constructor sets up.
        _ = new MapFixture();
        var node = BombTemplates.CreateBomb(BombArt.Empty);
        var renderer = node.Get<BombRenderer>()!;

        renderer.Skin = skin;

        Assert.Equal(name, renderer.CurrentSkinName);
    }

    [Fact]
    public void A_bomb_skin_outside_the_table_fails()
    {
        _ = new MapFixture();
        var renderer = BombTemplates.CreateBomb(BombArt.Empty).Get<BombRenderer>()!;
        Assert.Throws<ArgumentOutOfRangeException>(() => renderer.Skin = (BombSkin)8);
    }

    [Fact]
    public void The_bomb_art_names_the_frames_of_every_skin_and_piece_in_the_atlas()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Content", "Art", "bombs.json");
        var art = new BombArt(Engine.Assets.AtlasReader.Read(path));

        foreach (var skin in Enum.GetValues<BombSkin>())
        {
            Assert.NotEmpty(art.Bomb(skin).Sprites);
            foreach (var piece in Enum.GetValues<FirePiece>()) Assert.NotEmpty(art.Fire(skin, piece).Sprites);
        }
    }
}
