/*
 * Tests the separate pieces of the level's display: action buttons, stats, boss health, helper
 * offers and the boss theme transition. Each test builds a small node tree on an empty canvas,
 * binds the component to it by hand, sets properties and reads the nodes back, so no level has to
 * run. Only the press and pulse tests advance the host, because they depend on input or time. The
 * test framework creates a new instance per test, so the fixture in _f is not shared between them.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Assets;
using Engine.Scenes;
using Engine.UI;

namespace App.Tests.UI.Level;

public sealed class HudTests : IDisposable
{
    private readonly UiFixture _f = new();
    /// <summary>
    /// The sprites only need to be two distinct objects, since the tests compare them by reference.
    /// </summary>
    private static readonly Atlas TestAtlas = new("test", "test.png", 16, 16, 100);
    private static readonly Sprite Available = new(TestAtlas, "available", 0, 0, 8, 8, new Vector2(0.5f));
    private static readonly Sprite Empty = new(TestAtlas, "empty", 8, 0, 8, 8, new Vector2(0.5f));

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Names the node after the button type, so a bomb button is found at "Canvas/Bomb". The
    /// counter flag decides whether the view hides and changes its background as its count reaches
    /// zero.
    /// </summary>
    private ButtonControllerView ActionButton(ButtonControllerType type, bool counter)
    {
        var canvas = _f.EmptyCanvas();
        var node = canvas.Node.CreateChild(type.ToString());
        node.Add<Image>();
        node.Add<Button>();
        var bg = node.Get<Image>()!;
        var count = node.CreateChild("Count").Add<Label>();
        var view = node.Add<ButtonControllerView>();
        // The background pair is ordered available first, empty second.
        view.Bind(type, [null, null, null, null], null, count, bg, [Available, Empty], counter);
        return view;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void A_counted_button_shows_only_while_uses_are_left(int count, bool shown)
    {
        var view = ActionButton(ButtonControllerType.Shield, counter: true);

        view.Count = count;

        Assert.Equal(shown, view.Node.ActiveSelf);
        // The text is written even when the button hides: a count of 0 still gives "x0".
        Assert.Equal("x" + count, view.Node.Find("Count")!.Get<Label>()!.Text);
        Assert.Same(count > 0 ? Available : Empty, view.Node.Get<Image>()!.Sprite);
    }

    [Fact]
    public void The_bomb_button_stays_visible_at_any_count_and_keeps_its_background()
    {
        var view = ActionButton(ButtonControllerType.Bomb, counter: false);
        var background = view.Node.Get<Image>()!;
        // Set by hand so that a change to the Empty sprite at zero would be noticed.
        background.Sprite = Available;

        view.Count = 0;

        Assert.True(view.Node.ActiveSelf);
        Assert.Same(Available, background.Sprite);
        Assert.False(view.Node.Find("Count")!.Get<Label>()!.Enabled);
    }

    [Fact]
    public void A_press_latches_until_read()
    {
        var view = ActionButton(ButtonControllerType.Bomb, counter: false);
        // Gives the button a known area of 200 by 200 for the pointer to land on.
        view.Node.Get<UiRect>()!.SizeDelta = new Vector2(200, 200);
        var detector = new TouchInputDetector(new BridgeMoveController(() => Vector2.Zero), view, null, null, null);

        _f.Host.PointerDown(_f.Host.ScreenPointOf("Canvas/Bomb"));
        _f.Host.Step();

        Assert.True(detector.IsPressed(ButtonControllerType.Bomb));
        // The pointer has not been released, yet the second read is false: reading uses up the
        // press, so one press gives one action.
        Assert.False(detector.IsPressed(ButtonControllerType.Bomb));
    }

    [Fact]
    public void Stats_read_x0_until_set_and_then_their_values()
    {
        var canvas = _f.EmptyCanvas();
        var labels = Enumerable.Range(0, 5).Select(i => canvas.Node.CreateChild("L" + i).Add<Label>()).ToArray();
        var stats = canvas.Node.Add<StatsLayer>();
        stats.Bind(labels[0], labels[1], labels[2], labels[3], labels[4]);
        // Bind alone must write the zeros, as no value has been set yet.
        Assert.All(labels, l => Assert.Equal("x0", l.Text));

        stats.Health = 3;
        stats.Speed = 12;

        Assert.Equal("x3", labels[0].Text);
        // Speed belongs to the fourth label, so this also checks the order of Bind's arguments.
        Assert.Equal("x12", labels[3].Text);
    }

    [Fact]
    public void Boss_health_scales_the_bar_from_the_first_non_zero_value()
    {
        var canvas = _f.EmptyCanvas();
        var bar = canvas.Node.CreateChild("Bar");
        var boss = canvas.Node.Add<BossStats>();
        boss.Bind([new BossStats.MapSkinAvatar(MonsterSkin.BossForest, null, "Treant")], canvas.Node.CreateChild("A").Add<Image>(),
            canvas.Node.CreateChild("N").Add<Label>(), bar.Transform);

        // A leading zero must not be taken as the full value. The 40 that follows becomes the full
        // bar, so 30 gives 30 / 40 = 0.75 and 0 gives 0.
        boss.Health = 0;
        var seen = new List<float>();
        foreach (var h in new[] { 40, 30, 0 })
        {
            boss.Health = h;
            seen.Add(bar.Transform.LocalScale.X);
        }

        Assert.Equal([1f, 0.75f, 0f], seen);
        boss.Skin = MonsterSkin.BossForest;
        Assert.Equal("Treant", boss.Name);
        // Only BossForest was bound, and a skin without an entry throws.
        Assert.Throws<InvalidOperationException>(() => boss.Skin = MonsterSkin.BossIce);
    }

    [Theory]
    [InlineData(0, true, false, null)]
    [InlineData(500, false, true, "500")]
    public void An_intro_offer_shows_the_ad_mark_when_free_and_its_price_otherwise(int cost, bool ad, bool price, string? text)
    {
        var canvas = _f.EmptyCanvas();
        Node Layer(string name) => canvas.Node.CreateChild(name);
        var layers = new[] { Layer("T0"), Layer("T1"), Layer("T2"), Layer("T3") };
        var (enabled, disabled, adLayer, costLayer) = (Layer("On"), Layer("Off"), Layer("Ad"), Layer("Cost"));
        var costText = costLayer.Add<Label>();
        var button = canvas.Node.CreateChild("Offer").Add<IntroHelperButton>();
        button.Bind(layers, enabled, disabled, adLayer, costLayer, costText);

        button.Type = IntroHelperType.HeartX3;
        button.Cost = cost;
        // Must swap the enabled layer for the disabled one without touching the price or ad mark.
        button.IsPurchasable = false;

        Assert.Equal(ad, adLayer.ActiveSelf);
        Assert.Equal(price, costLayer.ActiveSelf);
        if (text != null) Assert.Equal(text, costText.Text);
        // HeartX3 lights the third layer only, so the type picks its layer by position.
        Assert.Equal([false, false, true, false], layers.Select(l => l.ActiveSelf));
        Assert.False(enabled.ActiveSelf);
        Assert.True(disabled.ActiveSelf);
    }

    [Fact]
    public void The_mid_offer_pulses_while_hidden_and_stops_when_destroyed()
    {
        var canvas = _f.EmptyCanvas();
        var button = canvas.Node.CreateChild("Mid").Add<MidHelperButton>();
        // The node is hidden before time runs, so the scale changes below show that the pulse does
        // not depend on the node being active.
        button.Node.SetActive(false);

        _f.Host.RunFor(0.2);
        Assert.True(button.Transform.LocalScale.X > 1.05f);
        // The samples fall at 0.2, 0.7 and 0.9 s: large, back near normal size, then large again,
        // which shows that the pulse repeats.
        _f.Host.RunFor(0.5);
        Assert.True(button.Transform.LocalScale.X < 1.02f);
        _f.Host.RunFor(0.2);
        Assert.True(button.Transform.LocalScale.X > 1.05f);
        // Keeps hold of the animation so its state can be read after the node is gone.
        var pulse = button.Pulse!;
        button.Node.Destroy();
        _f.Host.Step();

        Assert.True(pulse.IsKilled);
        // Destroying the button must cut the pulse short, not run it to its end.
        Assert.False(pulse.IsComplete);
    }

    [Fact]
    public void A_theme_transition_without_an_animation_calls_back_at_once()
    {
        var canvas = _f.EmptyCanvas();
        var transition = canvas.Node.Add<BossThemeTransition>();
        // The empty list leaves no animation for any skin, so Show has nothing to wait for and
        // must call back before it returns, without a host step.
        transition.Bind(canvas.Node.CreateChild("Figure").Add<SkeletonGraphic>(), []);
        var called = 0;

        transition.Show(MonsterSkin.BossIce, () => called++);

        Assert.Equal(1, called);
    }
}
