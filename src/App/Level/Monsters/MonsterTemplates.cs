using System.Numerics;
using Engine.Animation;
using Engine.Assets;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace App;

/// <summary>
/// The monster and monster-death templates. A monster is a walker body with a solid circle on its own object
/// (the layer its abilities choose) and a trigger circle on a child, which stays on the default layer so that
/// fire, bombs and the hero always hear it. Its look is one skeletal figure per skin; the rigs are built once.
/// </summary>
public static class MonsterTemplates
{
    public const float BODY_RADIUS = 0.35f;
    public const float TRIGGER_RADIUS = 0.35f;
    public const float PUFF_SECONDS = 0.5f;
    public const int HEALTH_SORTING_ORDER = 20;

    public static void Register(DefaultEntityCreator creator, CreatureArt art, Atlas? levelAtlas)
    {
        // The walker layers the templates' abilities choose between.
        LevelPhysicsLayers.Configure();
        var rigs = MonsterRigs.BuildAll(art);
        var puff = new SpriteAnimatorConfig(PUFF_SECONDS, levelAtlas?.Frames("fx/DeathPuff/") ?? []);
        var badge = levelAtlas?.Find("fx/HealthCounter");
        creator.Register<Monster>(() => CreateMonster(rigs, badge));
        creator.Register<MonsterDie>(() => CreateDie(rigs, puff));
    }

    public static Node CreateMonster(IReadOnlyList<SkeletonData> rigs, Sprite? badge)
    {
        var node = new Node("Monster");
        node.Add<UpdateComponent>();
        node.Add<RigidBody2D>();
        node.Add<CircleCollider2D>().Radius = BODY_RADIUS;
        node.Add<BombTouchComponent>();
        var trigger = node.CreateChild("Trigger");
        var circle = trigger.Add<CircleCollider2D>();
        circle.IsTrigger = true;
        circle.Radius = TRIGGER_RADIUS;
        trigger.Add<TriggerEntity>();
        AddFigures(node, rigs);
        AddHealthCounter(node, badge);
        node.Add<Monster>();
        return node;
    }

    public static Node CreateDie(IReadOnlyList<SkeletonData> rigs, ISpriteAnimatorConfig puff)
    {
        var node = new Node("MonsterDie");
        node.Add<UpdateComponent>();
        AddFigures(node, rigs);
        var smoke = node.CreateChild("Puff");
        smoke.Transform.LocalPosition = new Vector3(0f, 0.3f, 0f);
        smoke.Add<SpriteRenderer>();
        node.Add<MonsterDie>().Puff = puff;
        return node;
    }

    private static void AddFigures(Node node, IReadOnlyList<SkeletonData> rigs)
    {
        var host = node.CreateChild("Renderer");
        var renderer = host.Add<MonsterRenderer>();
        var figures = new List<MonsterRendererSkin?>();
        for (var i = 0; i < MonsterRenderer.Skins.Count; i++)
        {
            var skin = MonsterRenderer.Skins[i];
            // Named by figure: the enumeration's aliases make its own names ambiguous.
            var child = host.CreateChild(MonsterRigs.SkinName(skin));
            var figure = child.Add<SkeletonRenderer>();
            figure.SkeletonData = rigs[i];
            figures.Add(child.Add(new MonsterRendererSkin(figure, MonsterRigs.SkinName(skin), MonsterAnimations.Standard)));
            child.SetActive(false);
        }
        renderer.SetRenderers(figures);
    }

    private static void AddHealthCounter(Node node, Sprite? badge)
    {
        var counter = node.CreateChild("Health");
        counter.Transform.LocalPosition = new Vector3(0.3f, 0.95f, -0.5f);
        var back = counter.CreateChild("Badge");
        var sprite = back.Add<SpriteRenderer>();
        sprite.Sprite = badge;
        sprite.SortingOrder = HEALTH_SORTING_ORDER;
        back.Transform.LocalScale = new Vector2(0.6f, 0.6f);
        var text = counter.CreateChild("Text").Add<TextRenderer>();
        text.Size = 0.3f;
        text.SortingOrder = HEALTH_SORTING_ORDER + 1;
        counter.Add<HealthMonsterRenderer>();
    }
}
