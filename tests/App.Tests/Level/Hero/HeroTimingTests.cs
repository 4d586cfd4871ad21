/*
 * Checks the hero's timed states by starting them through the character manager and stepping the
 * level, which runs the schedule and then the entities. Limits are tested just before and just
 * after the due time, leaving a step of slack for rounding. The stun tests also hold scripted
 * input, to show what is blocked meanwhile and what resumes afterwards. The hero's PendingTimers
 * count shows whether timers are still waiting.
 */
using System.Numerics;
using App;

namespace App.Tests.Level.Hero;

/// <summary>Shield, invincibility and stun on the level schedule (level time, 20 ms steps).</summary>
public sealed class HeroTimingTests
{
    /// <summary>
    /// The hero starts at (2, 1) with two free cells on either side, so a lack of movement cannot
    /// be blamed on a wall.
    /// </summary>
    private static HeroFixture Open() => new HeroFixture().Load(
        ".....",
        "..H..",
        ".....");

    [Fact]
    public void The_shield_lasts_its_duration_and_shows_its_effect_meanwhile()
    {
        var f = Open();
        var shield = f.Hero.Node.Find(Character.SHIELD_NODE)!;
        Assert.False(shield.ActiveSelf);

        Assert.True(f.Heroes.EnableShield(2f));
        Assert.True(f.Hero.IsShieldActive);
        Assert.True(shield.ActiveSelf);

        // 99 steps of 20 ms, one short of the 2 s limit; the next two steps reach 2.02 s.
        f.RunFor(1.98f);
        Assert.True(f.Hero.IsShieldActive);
        f.RunFor(0.04f);
        Assert.False(f.Hero.IsShieldActive);
        Assert.False(shield.ActiveSelf);
        Assert.Equal(0, f.Hero.PendingTimers);
    }

    [Fact]
    public void A_second_shield_does_not_extend_the_first()
    {
        var f = Open();
        f.Heroes.EnableShield(2f);
        f.RunFor(1f);
        f.Heroes.EnableShield(2f);

        // Now at 2.04 s: the first timer, due at 2 s, has ended the shield although the second
        // call came at 1 s.
        f.RunFor(1.04f);
        Assert.False(f.Hero.IsShieldActive);

        // The second timer switches it off once more later, even after a fresh shield.
        f.Hero.IsShieldActive = true;
        // Reaches 3.04 s, past the second timer's due time of 3 s, which clears the flag just set
        // by hand.
        f.RunFor(1f);
        Assert.False(f.Hero.IsShieldActive);
    }

    [Fact]
    public void Invincibility_lasts_its_duration_and_shows_the_invincible_animation()
    {
        var f = Open();
        Assert.True(f.Heroes.EnableInvincible(3f));
        Assert.True(f.Heroes.IsInvincible);
        Assert.Equal("Immortal", f.Hero.Renderer.Animation);

        f.RunFor(2.98f);
        Assert.True(f.Heroes.IsInvincible);
        f.RunFor(0.04f);
        Assert.False(f.Heroes.IsInvincible);
        Assert.Equal("Idle", f.Hero.Renderer.Animation);
    }

    [Fact]
    public void A_stunned_hero_neither_moves_nor_plants_and_the_camera_waits_for_one_second()
    {
        var f = Open();
        var start = f.Heroes.Position;
        f.Input.Direction = new Vector2(1, 0);
        // Direction and press are set before the stun, so the hero has both a move and a bomb
        // waiting; without them the checks below would prove nothing.
        f.Input.Press(ButtonControllerType.Bomb);

        Assert.True(f.Heroes.Stun());
        Assert.Equal(CharacterRenderer.HURT_ANIMATION, f.Hero.Renderer.Animation);
        var stars = f.Hero.Node.Find(Character.STUN_STARS_NODE)!;
        Assert.True(stars.ActiveSelf);
        f.RunFor(0.98f);

        Assert.True(f.Heroes.IsStunning);
        Assert.Equal(start, f.Heroes.Position);
        Assert.Empty(f.Entities.FindEntities<Bomb>());
        // Counts the calls to the camera's Process, so zero means the camera was not asked to
        // follow during the stun.
        Assert.Equal(0, f.Camera.Steps);

        // Five more steps, to 1.08 s: the stun is over and the direction still held moves the hero
        // at once.
        f.RunFor(0.1f);
        Assert.False(f.Heroes.IsStunning);
        Assert.False(stars.ActiveSelf);
        Assert.True(f.Heroes.Position.X > start.X);
        Assert.True(f.Camera.Steps > 0);
    }

    [Fact]
    public void After_a_stun_a_resting_hero_faces_down_idle()
    {
        var f = Open();
        f.Input.Direction = new Vector2(1, 0);
        f.RunFor(0.1f);
        // The hero was walking right, so ending up facing down unmirrored shows that the stun
        // resets the facing; a plain stop would keep it.
        f.Input.Direction = Vector2.Zero;
        f.Heroes.Stun();

        f.RunUntil(() => !f.Heroes.IsStunning, 1.1f, "the stun to end");
        f.Step();

        Assert.Equal("Idle", f.Hero.Renderer.Animation);
        Assert.Equal(1f, f.Hero.Renderer.ScaleX);
        Assert.Equal(MoveDirection.Down, f.Hero.Renderer.Facing);
    }

    [Fact]
    public void A_hero_that_walks_on_after_a_stun_shows_its_walk()
    {
        var f = Open();
        f.Input.Direction = new Vector2(0, -1);
        f.RunFor(0.1f);
        Assert.Equal("Move Truoc", f.Hero.Renderer.Animation);

        f.Heroes.Stun();
        // RunUntil returns before taking another step, so the checks below see the very step in
        // which the stun ended.
        f.RunUntil(() => !f.Heroes.IsStunning, 1.1f, "the stun to end");

        // Still holding down: the step the stun ended in already walks, and must show it.
        Assert.True(f.Hero.IsMoving);
        Assert.Equal("Move Truoc", f.Hero.Renderer.Animation);
        f.RunFor(0.1f);
        Assert.Equal("Move Truoc", f.Hero.Renderer.Animation);
    }

    [Fact]
    public void A_hero_that_ends_clears_its_pending_timers()
    {
        var f = Open();
        // Kept in a local because the fixture's Hero property throws once Pop has removed the
        // hero.
        var hero = f.Hero;
        f.Heroes.EnableShield(5f);
        f.Heroes.EnableInvincible(5f);
        f.Heroes.Stun();
        Assert.Equal(3, hero.PendingTimers);

        f.Heroes.Pop();

        Assert.Equal(0, hero.PendingTimers);
        // Longer than the longest timer of 5 s, so a timer left running would have cleared its
        // flag by now.
        f.RunFor(5.1f);
        // Nothing fired on the dead hero: its shield and stun are as it left them.
        Assert.True(hero.IsShieldActive);
        Assert.True(hero.IsStunning);
    }
}
