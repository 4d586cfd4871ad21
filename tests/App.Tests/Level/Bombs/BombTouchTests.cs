/*
 * Checks when a planted bomb stops being new and which walkers it blocks until then. Physics
 * layers are shared by the whole process, so the constructor sets them up for each test and
 * Dispose clears them again. Fixture gives the hero the layer rule of a level walker; the tests
 * then plant a bomb under it, move bodies away and let the level run so that the bomb notices.
 */
using System.Numerics;
using App;
using App.Tests.Level.Map;
using Engine.Physics;

namespace App.Tests.Level.Bombs;

/// <summary>New bombs under walkers, with the layers the level sets up: walkers touching a new bomb ignore it.</summary>
public sealed class BombTouchTests : IDisposable
{
    /// <summary>
    /// The two bomb layers get the names Bomb uses to look them up; the walker layers are used by
    /// number only.
    /// </summary>
    private const int NEW_BOMB = 8, OLD_BOMB = 9, WALKER = 10, WALKER_IGNORING_NEW_BOMBS = 11;

    public BombTouchTests()
    {
        PhysicsLayers.Reset();
        PhysicsLayers.SetName(NEW_BOMB, Bomb.NEW_BOMB_LAYER);
        PhysicsLayers.SetName(OLD_BOMB, Bomb.OLD_BOMB_LAYER);
        // Only this one pair is ignored. A walker on the ignoring layer still collides with old
        // bombs.
        PhysicsLayers.IgnoreLayerCollision(WALKER_IGNORING_NEW_BOMBS, NEW_BOMB);
    }

    public void Dispose() => PhysicsLayers.Reset();

    private static MapFixture Fixture()
    {
        var f = new MapFixture { FireLength = 1 }.Load("H...");
        var hero = f.Heroes.Character!;
        var touch = hero.Node.Get<BombTouchComponent>()!;
        hero.Node.Layer = WALKER;
        // The walker's own layer rule: ignore new bombs while touching any.
        touch.OnTouchedBombChanged = () => hero.Node.Layer = touch.IsTouchingNewBomb ? WALKER_IGNORING_NEW_BOMBS : WALKER;
        return f;
    }

    [Fact]
    public void The_planter_stands_on_its_new_bomb_and_it_turns_old_when_the_planter_walks_off()
    {
        var f = Fixture();
        var hero = f.Heroes.Character!;
        var touch = hero.Node.Get<BombTouchComponent>()!;
        Assert.True(f.Map.AddBomb(0, 0, 1, f.Heroes));
        var bomb = (Bomb)f.Map.GetTile(0, 0)!.Value.Entity;

        Assert.True(bomb.IsNew);
        Assert.Equal(NEW_BOMB, bomb.Node.Layer);
        // True before any step has run, so planting itself records the hero as touching the bomb.
        Assert.True(touch.IsTouching(bomb));
        f.RunFor(0.1f);
        Assert.True(bomb.IsNew);
        // The overlap has not pushed the hero away, which shows that the layer switch took effect
        // in time.
        Assert.Equal(new Vector2(0, 0), hero.Transform.Position);

        hero.Node.Get<RigidBody2D>()!.Position = new Vector2(2, 0);
        f.RunFor(0.1f);

        Assert.False(bomb.IsNew);
        Assert.Equal(OLD_BOMB, bomb.Node.Layer);
        // Turning old does not clear the hero's record of the bomb: IsTouching stays true two
        // cells away.
        Assert.True(touch.IsTouching(bomb));
    }

    [Fact]
    public void A_bomb_stays_new_until_every_walker_on_it_has_left()
    {
        var f = Fixture();
        var hero = f.Heroes.Character!;
        Assert.True(f.Map.AddBomb(0, 0, 1, f.Heroes));
        var bomb = (Bomb)f.Map.GetTile(0, 0)!.Value.Entity;
        var walker = new Engine.Scenes.Node("Walker");
        // This second walker has just a body, a collider and the touch component. It starts on the
        // ignoring layer, so the bomb does not push it off.
        walker.Add<RigidBody2D>();
        walker.Add<CircleCollider2D>().Radius = MapFixture.HERO_RADIUS;
        var walkerTouch = walker.Add<BombTouchComponent>();
        walker.Layer = WALKER_IGNORING_NEW_BOMBS;
        f.Entities.View.AddChild(walker);
        // The walker was not there at planting time, so its contact is found only once physics has
        // run.
        f.RunFor(0.06f);
        Assert.True(walkerTouch.IsTouching(bomb));

        // The hero leaves first. The bomb must stay new for the walker still on it and turn old
        // only after the second move.
        hero.Node.Get<RigidBody2D>()!.Position = new Vector2(3, 0);
        f.RunFor(0.06f);
        Assert.True(bomb.IsNew);

        walker.Get<RigidBody2D>()!.Position = new Vector2(2, 0);
        f.RunFor(0.06f);
        Assert.False(bomb.IsNew);
    }
}
