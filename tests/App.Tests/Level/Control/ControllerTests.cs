/*
 * Drives the hero's controller through a fake input and checks what each button does and what it
 * costs. Every test opens its own small map, sets boosters or shop stock, then sets a direction or
 * presses a button and steps the fixture, since a press is only acted on in a step. Results are
 * read from the hero, the bombs on the map, the sounds and the two booster stores: the stacked
 * ones and the shop.
 */
using System.Numerics;
using App;
using App.Tests.Level.Hero;

namespace App.Tests.Level.Control;

public sealed class ControllerTests
{
    /// <summary>
    /// The hero starts at (2, 1), the middle of an open 5 by 3 map, with room to move either way.
    /// </summary>
    private static HeroFixture Open() => new HeroFixture().Load(
        ".....",
        "..H..",
        ".....");

    [Fact]
    public void The_bomb_button_plants_on_the_heros_cell_with_the_plant_sound()
    {
        var f = Open();
        f.Input.Press(ButtonControllerType.Bomb);
        f.Step();

        Assert.IsType<Bomb>(f.Map.GetTile(2, 1)?.Entity);
        Assert.Contains(App.Audio.BombPlant, f.Audio.Sounds);

        // At the limit of one bomb: refused, and silent.
        f.Audio.Sounds.Clear();
        f.Input.Press(ButtonControllerType.Bomb);
        f.Step();
        Assert.Single(f.Entities.FindEntities<Bomb>());
        Assert.DoesNotContain(App.Audio.BombPlant, f.Audio.Sounds);
    }

    [Fact]
    public void Dizzy_plants_in_every_step_without_a_press()
    {
        var f = Open();
        // Lifts the limit of one bomb, which would otherwise hide the repeated planting; moving
        // right brings the hero to new cells.
        f.Heroes.BoosterManager.SetStackableBooster(BoosterType.Bomb, 5);
        ((DefaultBoosterManager)f.Heroes.BoosterManager).SkullBooster = BoosterType.Dizzy;
        f.Input.Direction = new Vector2(1, 0);

        f.RunFor(1f);

        Assert.True(f.Entities.FindEntities<Bomb>().Count >= 2);
    }

    [Fact]
    public void A_shield_is_paid_from_the_stacked_boosters_first_then_from_the_shop()
    {
        var f = Open();
        f.Heroes.BoosterManager.SetStackableBooster(BoosterType.Shield, 1);
        f.Shop.BuyBooster(BoosterType.Shield, 3);

        f.Input.Press(ButtonControllerType.Shield);
        f.Step();
        Assert.True(f.Hero.IsShieldActive);
        Assert.Equal(0, f.Heroes.BoosterManager.GetStackableBooster(BoosterType.Shield));
        Assert.Equal(3, f.Shop.CountBooster(BoosterType.Shield));

        // Pressed while the first shield is still on: unlike the pass-through abilities, it is
        // paid for again. The stack is empty now, so the shop goes from 3 to 2.
        f.Input.Press(ButtonControllerType.Shield);
        f.Step();
        Assert.Equal(2, f.Shop.CountBooster(BoosterType.Shield));

        // The shield lasts the tuned duration.
        f.RunFor(4.9f);
        Assert.True(f.Hero.IsShieldActive);
        // 4.9 s still shielded and 5.1 s not, which puts the end near 5 s.
        f.RunFor(0.2f);
        Assert.False(f.Hero.IsShieldActive);
    }

    [Fact]
    public void Without_any_shield_the_press_does_nothing()
    {
        var f = Open();
        f.Input.Press(ButtonControllerType.Shield);
        f.Step();
        Assert.False(f.Hero.IsShieldActive);
    }

    [Fact]
    public void A_pass_through_ability_already_on_spends_nothing_and_the_other_press_still_counts()
    {
        var f = Open();
        f.Heroes.BoosterManager.SetStackableBooster(BoosterType.ThroughBomb, 2);
        f.Shop.BuyBooster(BoosterType.ThroughSoftBlock, 1);

        f.Input.Press(ButtonControllerType.ThroughBomb);
        f.Step();
        Assert.True(f.Heroes.CanMoveThroughBomb);
        Assert.Equal(1, f.Heroes.BoosterManager.GetStackableBooster(BoosterType.ThroughBomb));

        // Both presses land in one step. The first is refused because the ability is on, leaving
        // the stack at 1, and must not stop the second, which takes the shop's only piece.
        f.Input.Press(ButtonControllerType.ThroughBomb);
        f.Input.Press(ButtonControllerType.ThroughSoftBlock);
        f.Step();

        Assert.Equal(1, f.Heroes.BoosterManager.GetStackableBooster(BoosterType.ThroughBomb));
        Assert.True(f.Heroes.CanMoveThroughSoftBlock);
        Assert.Equal(0, f.Shop.CountBooster(BoosterType.ThroughSoftBlock));
        // The abilities must also reach the physics layer of the hero's node, not just the
        // manager's flags.
        Assert.Equal(PhysicsUtils.ComputeLayerMask(false, true, true), f.Hero.Node.Layer);
    }

    [Fact]
    public void A_disabled_controller_leaves_the_hero_alone()
    {
        var f = Open();
        f.Controller.IsEnabled = false;
        f.Input.Direction = new Vector2(1, 0);
        f.Input.Press(ButtonControllerType.Bomb);
        f.RunFor(0.2f);

        Assert.Equal(new Vector2(2, 1), f.Heroes.Position);
        Assert.Empty(f.Entities.FindEntities<Bomb>());
    }
}
