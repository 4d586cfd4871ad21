/*
 * Builds the node trees for bosses and their death effects and registers a factory for each.
 * Register prepares the rigs and bar sprites once, and the factories reuse them for each new tree.
 * Both trees get the same set of hidden figures under a BossRenderer; a boss also gets a solid
 * body, a health bar, one weapon entity and a trigger set per look. Children are built before the
 * component that searches for them or receives them.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Assets;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace App;

/// <summary>
/// The boss and boss-death templates. However large the figure, the solid body and the body trigger fill one
/// cell; each look has its own trigger set, whose weapon reach covers the cell ahead while an attack swings.
/// </summary>
public static class BossTemplates
{
    public const float BODY_RADIUS = 0.4f;
    /// <summary>
    /// The trigger is 0.9 across, so it stays inside a one-unit cell while reaching 0.05 past the
    /// solid body on each side.
    /// </summary>
    public const float TRIGGER_RADIUS = 0.45f;
    /// <summary>
    /// Centred one cell ahead, the reach spans 0.55 to 1.45 from the boss's centre, which leaves a
    /// gap of 0.1 to the body trigger.
    /// </summary>
    public const float STRIKE_RADIUS = 0.45f;
    public const int BAR_SORTING_ORDER = 20;
    public static readonly Vector3 BarPlace = new(0f, 3.1f, 0f);
    public static readonly Vector2 BarScale = new(2.6f, 1.8f);

    public static void Register(DefaultEntityCreator creator, CreatureArt art, Atlas? levelAtlas)
    {
        // The walker layers the templates' abilities choose between.
        LevelPhysicsLayers.Configure();
        // ToList builds the rigs here, once; a lazy sequence would build them again each time a
        // factory walked it.
        var rigs = BossRigs.Bosses.Select(b => (b, BossRigs.Build(b, art))).ToList();
        // Without an atlas both sprites are null; the bar is still built, and HealthBar then keeps
        // its default full width of 1.
        var frame = levelAtlas?.Find("fx/BossHealthBar/Frame");
        var fill = levelAtlas?.Find("fx/BossHealthBar/Fill");
        creator.Register<Boss>(() => CreateBoss(rigs, frame, fill));
        creator.Register<BossDie>(() => CreateDie(rigs));
    }

    public static Node CreateBoss(IReadOnlyList<(MonsterSkin Skin, SkeletonData Rig)> rigs, Sprite? frame, Sprite? fill)
    {
        var node = new Node("Boss");
        node.Add<UpdateComponent>();
        node.Add<RigidBody2D>();
        node.Add<CircleCollider2D>().Radius = BODY_RADIUS;
        node.Add<BombTouchComponent>();
        AddFigures(node, rigs);
        AddHealthBar(node, frame, fill);
        // One weapon entity serves the trigger sets of all looks, so a change of look keeps the
        // same weapon owner.
        var weapon = node.CreateChild("Weapon").Add<BossWeapon>();
        var sets = new List<(MonsterSkin, BossTriggers)>();
        foreach (var (skin, _) in rigs) sets.Add((skin, CreateTriggers(node, skin, weapon)));
        node.Add<Boss>().SetSkinTriggers(sets);
        return node;
    }

    public static Node CreateDie(IReadOnlyList<(MonsterSkin Skin, SkeletonData Rig)> rigs)
    {
        var node = new Node("BossDie");
        node.Add<UpdateComponent>();
        AddFigures(node, rigs);
        // Added after the others because its OnCreate looks up the UpdateComponent on this node
        // and the BossRenderer below it.
        node.Add<BossDie>();
        return node;
    }

    private static BossTriggers CreateTriggers(Node boss, MonsterSkin skin, BossWeapon weapon)
    {
        var set = boss.CreateChild("Triggers " + skin);
        var body = set.CreateChild("Body");
        var bodyCircle = body.Add<CircleCollider2D>();
        bodyCircle.IsTrigger = true;
        bodyCircle.Radius = TRIGGER_RADIUS;
        var bodyTrigger = body.Add<TriggerEntity>();
        var strike = set.CreateChild("Strike");
        var strikeCircle = strike.Add<CircleCollider2D>();
        strikeCircle.IsTrigger = true;
        strikeCircle.Radius = STRIKE_RADIUS;
        var strikeTrigger = strike.Add<TriggerEntity>();
        var triggers = set.Add<BossTriggers>();
        triggers.Configure([bodyTrigger], [strikeTrigger], weapon, strike);
        // Each set starts inactive; Boss.UpdateSkin later activates the one whose skin matches and
        // makes the boss its owner.
        set.SetActive(false);
        return triggers;
    }

    private static void AddFigures(Node node, IReadOnlyList<(MonsterSkin Skin, SkeletonData Rig)> rigs)
    {
        var host = node.CreateChild("Renderer");
        var renderer = host.Add<BossRenderer>();
        var figures = new List<(MonsterSkin, BossRendererSkin)>();
        foreach (var (skin, rig) in rigs)
        {
            var child = host.CreateChild(skin.ToString());
            child.Transform.LocalPosition = new Vector3(0f, 0f, Boss.BOSS_DEPTH);
            var figure = child.Add<SkeletonRenderer>();
            figure.SkeletonData = rig;
            figures.Add((skin, child.Add(new BossRendererSkin(figure, BossAnimations.Standard))));
            child.SetActive(false);
        }
        // Once the list is complete this activates the figure for the renderer's default skin, if
        // the rigs include it; the others stay hidden.
        renderer.SetRenderers(figures);
    }

    private static void AddHealthBar(Node node, Sprite? frame, Sprite? fill)
    {
        var anchor = node.CreateChild("HealthAnchor");
        anchor.Transform.LocalPosition = BarPlace;
        anchor.Transform.LocalScale = BarScale;
        var bar = anchor.CreateChild("HealthBar");
        var back = bar.CreateChild("Frame").Add<SpriteRenderer>();
        back.Sprite = frame;
        back.SortingOrder = BAR_SORTING_ORDER;
        var front = bar.CreateChild("Fill").Add<SpriteRenderer>();
        front.Sprite = fill;
        front.SortingOrder = BAR_SORTING_ORDER + 1;
        // HealthBar finds its child by the name "Fill" and reads the full width from that sprite,
        // so both must be in place first.
        bar.Add<HealthBar>();
    }
}
