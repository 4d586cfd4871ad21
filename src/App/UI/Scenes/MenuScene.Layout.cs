/*
 * Builds the menu scene's node tree: camera, top bar, hero, two button columns and the play
 * button, with a second placement for the top bar's parts on portrait screens. The interface sits
 * under the safe area, while the camera and the MenuScene component sit on the root. Buttons are
 * made before the component they call, so their callbacks go through a variable that is filled at
 * the end. The player's level and equipped skin are read during the build.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Maths;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Nuvo;

namespace App;

public sealed partial class MenuScene
{
    /// <summary>
    /// Width of a side button; together with SIDE_STEP it leaves 200 - 150 = 50 units for the
    /// caption.
    /// </summary>
    private const float SIDE_BUTTON = 150f;
    // Room for a round button and the caption below it before the next button.
    private const float SIDE_STEP = 200f;
    /// <summary>
    /// Offset of the first button from its column's top. Four buttons land at -75, -275, -475 and
    /// -675, within the column's height of 800; a fifth would be at -875, outside it.
    /// </summary>
    private const float SIDE_TOP = 75f;

    /// <summary>
    /// The menu's look: the backdrop of the player's stage, the balance bars and settings along the top, the hero on a glow with the
    /// big play button under it, and the side buttons in two columns.
    /// </summary>
    public static Node Build(Scene scene)
    {
        // The backdrop is the scenery of the stage the player has reached.
        var theme = MapScene.StageTheme(ServiceLocator.Resolve<ILevelService>().MaxLevel);
        // A MaxLevel of 13 lies in the second stage (13 / 10 = 1, counted from 0), so the picture
        // is "bg/Lava".
        var canvas = SceneKit.CanvasWithBackground(scene, SCENE_NAME, SceneKit.BACKGROUNDS_ATLAS, "bg/" + theme, Color.FromHex("#3F8F4A"));
        var root = canvas.Node;
        SceneKit.Camera(root, Color.FromHex("#1E2A3A"));
        MenuScene? menu = null;
        // Wraps a handler so that the menu variable is read at the press and not while the button
        // is built, when it is still null. A press before the assignment does nothing.
        Action Run(Action<MenuScene> handler) => () => { if (menu != null) handler(menu); };
        var safe = SceneKit.SafeArea(root).Node;

        // One row along the top; on a portrait screen two: the profile, stage and settings over the two bars.
        var top = SceneKit.Rect(safe, "TopBar", new Vector2(0.5f, 1f), new Vector2(0, -20), new Vector2(1840, 120));
        // In portrait the bar narrows from 1840 to 1040 and grows from 120 to 250, making room for
        // two rows: children at y -62 form the upper one, the balance bars at -185 the lower.
        PortraitPlacement.Move(top, new Vector2(0, -20), new Vector2(1040, 250));
        var goldBar = GoldBar.Create(top.Node, new Vector2(0.5f), new Vector2(20, 0));
        PortraitPlacement.Set(goldBar.Node.Get<UiRect>()!, new Vector2(0.5f, 1f), new Vector2(-245, -185));
        var gemBar = GemBar.Create(top.Node, new Vector2(0.5f), new Vector2(530, 0));
        PortraitPlacement.Set(gemBar.Node.Get<UiRect>()!, new Vector2(0.5f, 1f), new Vector2(260, -185));
        var settings = SceneKit.IconButton(top.Node, "SettingsButton", "Blue", "icon/Settings", null, new Vector2(1f, 0.5f), new Vector2(-60, 0), 110,
            Run(m => m.OnSettingsButtonPressed()));
        // With the pivot on its right edge, the button ends 10 units inside the bar.
        PortraitPlacement.Set(settings.Node.Get<UiRect>()!, new Vector2(1f, 1f), new Vector2(-10, -62), pivot: new Vector2(1f, 0.5f));
        BuildProfile(top.Node);

        BuildHero(safe);

        var left = SceneKit.Rect(safe, "LeftColumn", new Vector2(0f, 0.5f), new Vector2(150, -30), new Vector2(SIDE_BUTTON, 800));
        SceneKit.IconButton(left.Node, "RankingButton", "Purple", "icon/Trophy", "Ranking", new Vector2(0.5f, 1f), new Vector2(0, -SIDE_TOP), SIDE_BUTTON,
            Run(m => m.OnRankingButtonPressed()));
        SceneKit.IconButton(left.Node, "BonusButton", "Orange", "icon/Gift", "Bonus", new Vector2(0.5f, 1f), new Vector2(0, -SIDE_TOP - SIDE_STEP), SIDE_BUTTON,
            Run(m => m.OnBonusButtonPressed()));
        SceneKit.IconButton(left.Node, "ChestButton", "Yellow", "icon/Chest", "Chest", new Vector2(0.5f, 1f), new Vector2(0, -SIDE_TOP - 2 * SIDE_STEP), SIDE_BUTTON,
            Run(m => m.OnChestButtonPressed()));
        var freeGems = SceneKit.IconButton(left.Node, "FreeGemsButton", "Green", "icon/Ads", "Free Gems", new Vector2(0.5f, 1f), new Vector2(0, -SIDE_TOP - 3 * SIDE_STEP),
            SIDE_BUTTON, Run(m => m.OnFreeGemsButtonPressed()));
        SceneKit.Image(freeGems.Node, "Gem", SceneKit.UI_ATLAS, "icon/Gem", new Vector2(1f, 1f), new Vector2(-14, -14), new Vector2(62, 62));

        // Mirrors the left column: same size and height, set in by 150 from the opposite edge.
        var right = SceneKit.Rect(safe, "RightColumn", new Vector2(1f, 0.5f), new Vector2(-150, -30), new Vector2(SIDE_BUTTON, 800));
        SceneKit.IconButton(right.Node, "ShopButton", "Orange", "icon/Shop", "Shop", new Vector2(0.5f, 1f), new Vector2(0, -SIDE_TOP), SIDE_BUTTON,
            Run(m => m.OnShopButtonPressed()));
        SceneKit.IconButton(right.Node, "BoosterButton", "Red", "icon/Fire", "Boosters", new Vector2(0.5f, 1f), new Vector2(0, -SIDE_TOP - SIDE_STEP), SIDE_BUTTON,
            Run(m => m.OnBoosterButtonPressed()));
        SceneKit.IconButton(right.Node, "HeroesButton", "Blue", "icon/Hero", "Heroes", new Vector2(0.5f, 1f), new Vector2(0, -SIDE_TOP - 2 * SIDE_STEP), SIDE_BUTTON,
            Run(m => m.OnHeroesButtonPressed()));
        SceneKit.IconButton(right.Node, "BattleButton", "Purple", "icon/Swords", "Battle", new Vector2(0.5f, 1f), new Vector2(0, -SIDE_TOP - 3 * SIDE_STEP), SIDE_BUTTON,
            Run(m => m.OnBattleButtonPressed()));

        // The layer has exactly the button's size, and it is the layer, not the button, that
        // MenuScene receives below.
        var playLayer = SceneKit.Rect(safe, "PlayButtonLayer", new Vector2(0.5f, 0f), new Vector2(0, 150), new Vector2(560, 170), new Vector2(0.5f));
        SceneKit.TextButton(playLayer.Node, "StageButton", "Green", "PLAY", "icon/Play", new Vector2(0.5f), Vector2.Zero, new Vector2(560, 170),
            Run(m => m.OnStageButtonPressed()), fontSize: 84);

        TestLayer.Create(safe);

        // Comes after the bars and the play layer because the constructor takes them; this
        // assignment is also what brings the callbacks made with Run to life.
        menu = new MenuScene(canvas, goldBar, gemBar, playLayer);
        root.Add(menu);
        return root;
    }

    private static void BuildProfile(Node top)
    {
        var frame = SceneKit.Image(top, "Profile", SceneKit.UI_ATLAS, "ui/Slot", new Vector2(0f, 0.5f), new Vector2(60, 0), new Vector2(112, 112));
        frame.RectTransform.Pivot = new Vector2(0.5f);
        // Set again after the pivot has moved to the middle, so that 60 is the distance to the
        // frame's centre: at 112 wide, its left edge lies 4 units inside the bar.
        frame.RectTransform.AnchoredPosition = new Vector2(60, 0);
        PortraitPlacement.Set(frame.RectTransform, new Vector2(0f, 1f), new Vector2(60, -62), pivot: new Vector2(0.5f));
        var skin = ServiceLocator.Resolve<IHeroSkinManager>().CurrentSkin;
        SceneKit.Image(frame.Node, "Avatar", SceneKit.UI_ATLAS, "avatar/" + CharacterRenderer.SkinNameOf(skin), new Vector2(0.5f), Vector2.Zero,
            new Vector2(96, 96));
        // The highest unlocked level decides the title, as it does the backdrop: 13 gives "Stage 2
        // - Lava Caves".
        var level = ServiceLocator.Resolve<ILevelService>().MaxLevel;
        // Outlined: the sky behind the title is pale, and a soft shadow alone lets white letters wash out.
        var title = SceneKit.OutlinedLabel(top, "StageText", MapScene.StageTitle(level), 44, Color.White, new Vector2(0f, 0.5f), new Vector2(140, 0),
            new Vector2(520, 70));
        // The portrait placement goes to the label's parent node, which holds the outlined text as
        // a whole; moving the label's own node would shift it inside that parent.
        PortraitPlacement.Set(title.Node.Parent!.Get<UiRect>()!, new Vector2(0f, 1f), new Vector2(140, -62), pivot: new Vector2(0f, 0.5f));
    }

    /// <summary>The equipped hero idling on a slowly turning glow, above the play button.</summary>
    private static void BuildHero(Node root)
    {
        var glow = SceneKit.Image(root, "HeroGlow", SceneKit.UI_ATLAS, "ui/Glow", new Vector2(0.5f), new Vector2(0, 40), new Vector2(640, 640));
        glow.Color = new Color(1f, 0.95f, 0.6f, 0.7f);
        // One full turn takes 30 seconds, 12 degrees a second. Linear easing keeps that speed
        // across the joint between loops, where another ease would show a pause or a jerk.
        glow.Node.Sequence().Append(glow.Transform.RotateTo(360f, 30f).SetEase(Ease.Linear)).SetLoops(-1);
        var hero = SceneKit.Rect(root, "Hero", new Vector2(0.5f), new Vector2(0, -40), new Vector2(420, 420)).Node.Add<SkeletonGraphic>();
        // The rig is assigned before the skin and the animation, which are both chosen by name
        // from it.
        hero.SkeletonData = SkinHeroItem.Rig(root);
        hero.UnitSize = 330f;
        // Lowers the figure by 150 within its 420-unit square.
        hero.Offset = new Vector2(0, -150);
        hero.SetSkin(CharacterRenderer.SkinNameOf(ServiceLocator.Resolve<IHeroSkinManager>().CurrentSkin));
        hero.SetAnimation(SkinHeroItem.IDLE_ANIMATION, true);
    }
}
