using System.Numerics;
using Engine.Animation;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace App;

/// <summary>
/// The hero and death-effect templates. Physics set-up lives here: the hero is a walker (dynamic body, no gravity,
/// fixed rotation, never asleep) with a solid box a little smaller than a cell, so it slips between blocks
/// without catching on their edges, and a smaller trigger box on a child for fire, monsters, items and the exit.
/// The shield and the speech bubble are drawn above the level objects, the shadow below them.
/// </summary>
public static class HeroTemplates
{
    public const float SOLID_SIZE = 0.85f;
    public const float TRIGGER_SIZE = 0.6f;
    public const int SHIELD_SORTING_ORDER = 1;
    /// <summary>Under every level object (which draw at 0) and over the background.</summary>
    public const int SHADOW_SORTING_ORDER = -1;
    public const int BUBBLE_SORTING_ORDER = 5;

    /// <summary>Line height of the speech text in world units (a tile is one unit): big enough to read at 720p.</summary>
    private const float BUBBLE_TEXT_SIZE = 0.44f;
    /// <summary>The bubble is sized to hold the longest line with a margin each side.</summary>
    private const float BUBBLE_WIDTH = 8f;
    private const float BUBBLE_HEIGHT = 0.84f;

    /// <summary>The speech lines, in <see cref="CharacterDialog"/> order.</summary>
    public static readonly string[] Lines =
    [
        "Break blocks to find the gate!",
        "Defeat every monster to open it!",
        "Now walk through the gate!",
    ];

    private static readonly Color TextColor = Color.FromHex("#3B2A1A");

    /// <summary>Registers the hero and its death effect with the level's pictures (see <see cref="HeroArt.Load"/>).</summary>
    public static void Register(DefaultEntityCreator creator, Engine.Assets.AssetRegistry assets) => Register(creator, HeroArt.Load(assets));

    /// <summary>Registers the hero and its death effect, and sets up the walker layers they move on.</summary>
    public static void Register(DefaultEntityCreator creator, HeroArt art)
    {
        LevelPhysicsLayers.Configure();
        creator.Register<Character>(() => CreateHero(art));
        creator.Register<CharacterDie>(() => CreateDeathEffect(art));
    }

    public static Node CreateHero(HeroArt art)
    {
        var node = new Node("Hero");
        node.Add<UpdateComponent>();
        node.Add<SkeletonRenderer>().SkeletonData = art.Rig;
        node.Add<CharacterRenderer>();
        node.Add<RigidBody2D>();
        node.Add<BoxCollider2D>().Size = new Vector2(SOLID_SIZE);
        node.Add<BombTouchComponent>();

        var trigger = node.CreateChild(Character.TRIGGER_NODE);
        var box = trigger.Add<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(TRIGGER_SIZE);
        trigger.Add<TriggerEntity>();

        var shadow = node.CreateChild("Shadow");
        shadow.Transform.LocalPosition = new Vector3(0f, HeroRig.FEET_Y + 0.03f, 0f);
        var shadowRenderer = shadow.Add<SpriteRenderer>();
        shadowRenderer.Sprite = art.Shadow;
        shadowRenderer.SortingOrder = SHADOW_SORTING_ORDER;

        var shield = node.CreateChild(Character.SHIELD_NODE);
        shield.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        shield.Add<SpriteRenderer>().SortingOrder = SHIELD_SORTING_ORDER;
        shield.Add<SpriteAnimationPlayer>().Play(art.Shield);

        var stars = node.CreateChild(Character.STUN_STARS_NODE);
        stars.Transform.LocalPosition = new Vector3(0f, 1.02f, 0f);
        stars.Add<SpriteRenderer>().SortingOrder = SHIELD_SORTING_ORDER;
        stars.Add<SpriteAnimationPlayer>().Play(art.StunStars);
        stars.SetActive(false);

        CreateBubble(node, art);
        node.Add<Character>();
        return node;
    }

    public static Node CreateDeathEffect(HeroArt art)
    {
        var node = new Node("HeroDie");
        node.Add<UpdateComponent>();
        node.Add<SkeletonRenderer>().SkeletonData = art.Rig;
        node.Add<CharacterRenderer>();
        node.Add<CharacterDie>();
        return node;
    }

    private static void CreateBubble(Node hero, HeroArt art)
    {
        var bubble = hero.CreateChild(Character.DIALOG_NODE);
        bubble.Transform.LocalPosition = new Vector3(0f, 1.4f, 0f);
        var dialog = bubble.Add<DialogBox>();

        var panel = bubble.CreateChild("Panel");
        var background = panel.Add<SlicedSpriteRenderer>();
        background.Sprite = art.Bubble;
        background.Size = new Vector2(BUBBLE_WIDTH, BUBBLE_HEIGHT);
        background.SortingOrder = BUBBLE_SORTING_ORDER;
        var tail = panel.CreateChild("Tail");
        // The tail tucks just under the panel's bottom edge.
        tail.Transform.LocalPosition = new Vector3(0f, -BUBBLE_HEIGHT * 0.5f + 0.03f, 0f);
        var tailRenderer = tail.Add<SpriteRenderer>();
        tailRenderer.Sprite = art.BubbleTail;
        tailRenderer.SortingOrder = BUBBLE_SORTING_ORDER;
        dialog.Background = background;

        for (var i = 0; i < Lines.Length; i++)
        {
            var line = bubble.CreateChild($"Line{i}");
            // Centred text is laid out about its node, so the line sits at the panel's middle.
            var text = line.Add<TextRenderer>();
            text.Text = Lines[i];
            text.Size = BUBBLE_TEXT_SIZE;
            text.Color = TextColor;
            text.SortingOrder = BUBBLE_SORTING_ORDER + 1;
            text.Enabled = false;
            dialog.Texts.Add(text);
        }
        bubble.SetActive(false);
    }
}
