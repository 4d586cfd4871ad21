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
    private const float SIDE_BUTTON = 150f;

    /// <summary>
    /// The menu's look: the forest backdrop, the balance bars and settings along the top, the hero on a glow with the
    /// big play button under it, and the side buttons in two columns.
    /// </summary>
    public static Node Build(Scene scene)
    {
        var canvas = UiKit.CanvasWithBackground(scene, SCENE_NAME, UiKit.BACKGROUNDS_ATLAS, "bg/Forest", Color.FromHex("#3F8F4A"));
        var root = canvas.Node;
        UiKit.Camera(root, Color.FromHex("#1E2A3A"));
        MenuScene? menu = null;
        Action Run(Action<MenuScene> handler) => () => { if (menu != null) handler(menu); };

        var top = UiKit.Rect(root, "TopBar", new Vector2(0.5f, 1f), new Vector2(0, -20), new Vector2(1840, 120));
        var goldBar = GoldBar.Create(top.Node);
        goldBar.Node.Get<UiRect>()!.Place(new Vector2(0.5f), new Vector2(120, 0), new Vector2(340, 96));
        var gemBar = GemBar.Create(top.Node);
        gemBar.Node.Get<UiRect>()!.Place(new Vector2(0.5f), new Vector2(500, 0), new Vector2(340, 96));
        UiKit.IconButton(top.Node, "SettingsButton", "Blue", "icon/Settings", null, new Vector2(1f, 0.5f), new Vector2(-60, 0), 110,
            Run(m => m.OnSettingsButtonPressed()));
        BuildProfile(top.Node);

        BuildHero(root);

        var left = UiKit.Rect(root, "LeftColumn", new Vector2(0f, 0.5f), new Vector2(150, -30), new Vector2(SIDE_BUTTON, 760));
        UiKit.IconButton(left.Node, "RankingButton", "Purple", "icon/Trophy", "Ranking", new Vector2(0.5f, 1f), new Vector2(0, -75), SIDE_BUTTON,
            Run(m => m.OnRankingButtonPressed()));
        UiKit.IconButton(left.Node, "BonusButton", "Orange", "icon/Gift", "Bonus", new Vector2(0.5f, 1f), new Vector2(0, -265), SIDE_BUTTON,
            Run(m => m.OnBonusButtonPressed()));
        UiKit.IconButton(left.Node, "ChestButton", "Yellow", "icon/Chest", "Chest", new Vector2(0.5f, 1f), new Vector2(0, -455), SIDE_BUTTON,
            Run(m => m.OnChestButtonPressed()));
        var freeGems = UiKit.IconButton(left.Node, "FreeGemsButton", "Green", "icon/Ads", "Free Gems", new Vector2(0.5f, 1f), new Vector2(0, -645),
            SIDE_BUTTON, Run(m => m.OnFreeGemsButtonPressed()));
        UiKit.Image(freeGems.Node, "Gem", UiKit.UI_ATLAS, "icon/Gem", new Vector2(1f, 1f), new Vector2(-14, -14), new Vector2(62, 62));

        var right = UiKit.Rect(root, "RightColumn", new Vector2(1f, 0.5f), new Vector2(-150, -30), new Vector2(SIDE_BUTTON, 760));
        UiKit.IconButton(right.Node, "ShopButton", "Orange", "icon/Shop", "Shop", new Vector2(0.5f, 1f), new Vector2(0, -75), SIDE_BUTTON,
            Run(m => m.OnShopButtonPressed()));
        UiKit.IconButton(right.Node, "BoosterButton", "Red", "icon/Fire", "Boosters", new Vector2(0.5f, 1f), new Vector2(0, -265), SIDE_BUTTON,
            Run(m => m.OnBoosterButtonPressed()));
        UiKit.IconButton(right.Node, "HeroesButton", "Blue", "icon/Hero", "Heroes", new Vector2(0.5f, 1f), new Vector2(0, -455), SIDE_BUTTON,
            Run(m => m.OnHeroesButtonPressed()));
        UiKit.IconButton(right.Node, "BattleButton", "Purple", "icon/Swords", "Battle", new Vector2(0.5f, 1f), new Vector2(0, -645), SIDE_BUTTON,
            Run(m => m.OnBattleButtonPressed()));

        var playLayer = UiKit.Rect(root, "PlayButtonLayer", new Vector2(0.5f, 0f), new Vector2(0, 150), new Vector2(560, 170), new Vector2(0.5f));
        UiKit.TextButton(playLayer.Node, "StageButton", "Green", "PLAY", "icon/Play", new Vector2(0.5f), Vector2.Zero, new Vector2(560, 170),
            Run(m => m.OnStageButtonPressed()), fontSize: 84);

        TestLayer.Create(root);

        menu = new MenuScene(canvas, goldBar, gemBar, playLayer);
        root.Add(menu);
        return root;
    }

    private static void BuildProfile(Node top)
    {
        var frame = UiKit.Image(top, "Profile", UiKit.UI_ATLAS, "ui/Slot", new Vector2(0f, 0.5f), new Vector2(60, 0), new Vector2(112, 112));
        frame.RectTransform.Pivot = new Vector2(0.5f);
        frame.RectTransform.AnchoredPosition = new Vector2(60, 0);
        var skin = ServiceLocator.Resolve<IHeroSkinManager>().CurrentSkin;
        UiKit.Image(frame.Node, "Avatar", UiKit.UI_ATLAS, "avatar/" + CharacterRenderer.SkinNameOf(skin), new Vector2(0.5f), Vector2.Zero,
            new Vector2(96, 96));
        var level = ServiceLocator.Resolve<ILevelService>().MaxLevel;
        UiKit.ShadowedLabel(top, "StageText", MapScene.StageTitle(level), 44, Color.White, new Vector2(0f, 0.5f), new Vector2(140, 0),
            new Vector2(520, 70), Engine.Rendering.TextAlign.Left);
    }

    /// <summary>The equipped hero idling on a slowly turning glow, above the play button.</summary>
    private static void BuildHero(Node root)
    {
        var glow = UiKit.Image(root, "HeroGlow", UiKit.UI_ATLAS, "ui/Glow", new Vector2(0.5f), new Vector2(0, 40), new Vector2(720, 720));
        glow.Color = new Color(1f, 0.95f, 0.6f, 0.7f);
        glow.Node.Sequence().Append(glow.Transform.RotateTo(360f, 30f).SetEase(Ease.Linear)).SetLoops(-1);
        var hero = UiKit.Rect(root, "Hero", new Vector2(0.5f), new Vector2(0, -40), new Vector2(420, 420)).Node.Add<SkeletonGraphic>();
        hero.SkeletonData = SkinHeroItem.Rig(root);
        hero.UnitSize = 330f;
        hero.Offset = new Vector2(0, -150);
        hero.SetSkin(CharacterRenderer.SkinNameOf(ServiceLocator.Resolve<IHeroSkinManager>().CurrentSkin));
        hero.SetAnimation(SkinHeroItem.IDLE_ANIMATION, true);
    }
}
