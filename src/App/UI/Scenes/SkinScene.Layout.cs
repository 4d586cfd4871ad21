/*
 * Builds the skin scene's node tree in code, giving most blocks a landscape place and a second one
 * through PortraitPlacement. Build works from the outside in, then adds each controlling component
 * once the nodes it needs exist: items after their card parts, layers after their cards, and
 * SkinScene last. Buttons are made before the component they call, so their handlers capture a
 * variable and read it at press time. The order of tabs, layers and cards is a contract with
 * SkinScene and SkinLayer, which match them by index.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace App;

public sealed partial class SkinScene
{
    /// <summary>
    /// Five cards of 330 with four gaps of 26 take 1754 of the layer's 1800 width. Cards whose
    /// index is past the end of the service's list are turned to coming soon by
    /// SkinLayer.FillCards.
    /// </summary>
    public const int HERO_CARDS = 5;
    /// <summary>
    /// Fills two rows of five. An eleventh card would start a third row centred at -525, outside
    /// the 700-high landscape layer.
    /// </summary>
    public const int BOMB_CARDS = 10;
    private static readonly Vector2 _heroCardSize = new(330, 600);
    private static readonly Vector2 _bombCardSize = new(300, 330);

    /// <summary>
    /// The skin scene's look: a candy backdrop, back button, title and gem balance along the top, the two tabs, the
    /// hero cards in one row and the bomb cards in two; cards beyond the catalogue show "coming soon".
    /// </summary>
    public static Node Build(Scene scene)
    {
        var canvas = SceneKit.CanvasWithBackground(scene, SCENE_NAME, SceneKit.BACKGROUNDS_ATLAS, "bg/Candy", Color.FromHex("#7A4FA0"));
        var root = canvas.Node;
        SceneKit.Camera(root, Color.FromHex("#2A1A3A"));
        var dim = SceneKit.Stretch(root, "Dim").Node.Add<Image>();
        dim.Color = new Color(0.1f, 0.05f, 0.2f, 0.35f);
        // Keeps this full-screen tint from taking pointer hits.
        dim.RaycastTarget = false;
        // Declared early because the back button's handler captures the variable itself, not its
        // present null. A press before the assignment at the end of Build does nothing.
        SkinScene? skinScene = null;
        var safe = SceneKit.SafeArea(root).Node;

        var back = SceneKit.IconButton(safe, "BackButton", "Orange", "icon/ArrowLeft", null, new Vector2(0f, 1f), new Vector2(100, -90), 120,
            () => skinScene?.OnBtnMenuClicked());
        // With the pivot in the middle, (100, -90) places the button's centre rather than an edge.
        back.Node.Get<UiRect>()!.Pivot = new Vector2(0.5f);
        ButtonShortcut.Add(back);
        var header = SceneKit.Image(safe, "Header", SceneKit.UI_ATLAS, "ui/Header", new Vector2(0.5f, 1f), new Vector2(0, -30), new Vector2(560, 120));
        SceneKit.ShadowedLabel(header.Node, "Text", "SKINS", 72, Color.White, new Vector2(0.5f), new Vector2(0, 6), new Vector2(480, 90));
        var gemBar = GemBar.Create(safe, new Vector2(1f, 1f), new Vector2(-250, -90));
        // Portrait: the bar takes its own row under the title.
        PortraitPlacement.Move(gemBar.Node.Get<UiRect>()!, new Vector2(-250, -215));

        var tabs = new List<SkinTabItem>();
        // Tab 0 becomes the hero tab and tab 1 the bomb tab, because SkinScene.OnCreate hands out
        // its tab types by index.
        for (var i = 0; i < 2; i++) tabs.Add(BuildTab(safe, i, () => skinScene));

        // Landscape: the hero cards in one row, the bomb cards in two; portrait: three to a row, below the tabs.
        var heroLayer = SceneKit.Rect(safe, "HeroLayer", new Vector2(0.5f), new Vector2(0, -90), new Vector2(1800, 700));
        PortraitPlacement.Move(heroLayer, new Vector2(0, -230), new Vector2(1080, 1260));
        var heroItems = new List<SkinHeroItem>();
        for (var i = 0; i < HERO_CARDS; i++)
        {
            // Centres the row on the layer: (i - 2) * 356 gives -712, -356, 0, 356 and 712.
            // Dividing by 2f keeps the half step that an even card count would need.
            var card = BuildHeroCard(heroLayer.Node, i, new Vector2((i - (HERO_CARDS - 1) / 2f) * (_heroCardSize.X + 26), 0));
            PortraitPlacement.Move(card.Node.Get<UiRect>()!, ShopTabLayer.GridCell(i, HERO_CARDS, 3, _heroCardSize, 26), scale: 0.95f);
            heroItems.Add(card);
        }
        // The layer component gets the finished list, since it fills the cards only once, on
        // creation.
        heroLayer.Node.Add(new SkinHeroLayer(heroItems, canvas));

        var bombLayer = SceneKit.Rect(safe, "BombLayer", new Vector2(0.5f), new Vector2(0, -90), new Vector2(1800, 700));
        PortraitPlacement.Move(bombLayer, new Vector2(0, -230), new Vector2(1080, 1400));
        var bombItems = new List<SkinBombItem>();
        for (var i = 0; i < BOMB_CARDS; i++)
        {
            var column = i % 5;
            var row = i / 5;
            // Columns land at -660, -330, 0, 330 and 660, and the two rows at 175 and -175. Card
            // 7, for example, has column 2 and row 1, so it sits at (0, -175).
            var at = new Vector2((column - 2) * (_bombCardSize.X + 30), (0.5f - row) * (_bombCardSize.Y + 20));
            var card = BuildBombCard(bombLayer.Node, i, at);
            PortraitPlacement.Move(card.Node.Get<UiRect>()!, ShopTabLayer.GridCell(i, BOMB_CARDS, 3, _bombCardSize, 24));
            bombItems.Add(card);
        }
        bombLayer.Node.Add(new SkinBombLayer(bombItems, canvas));
        // SkinScene starts on the hero tab, and its OnCreate does not refresh the tabs, so the
        // hidden bomb layer and the highlighted first tab must be set here. Without this both
        // layers would show until the first tab change.
        bombLayer.Node.SetActive(false);
        tabs[0].IsSelected = true;

        // The layers must stand in the same order as the tabs: RefreshTabs shows layer i when tab
        // i is the selected one.
        skinScene = new SkinScene(tabs, [heroLayer.Node, bombLayer.Node]);
        root.Add(skinScene);
        return root;
    }

    private static SkinTabItem BuildTab(Node root, int index, Func<SkinScene?> scene)
    {
        // Clear of the title above them.
        var at = new Vector2((index - 0.5f) * 300, -215);
        // The two tabs are centred at -150 and 150, which leaves 20 between their 280 widths. No
        // handler is passed, because the tab component that takes the press is created further
        // down.
        var button = SceneKit.Button(root, index == 0 ? "HeroTab" : "BombTab", SceneKit.UI_ATLAS, "ui/Tab/Off", new Vector2(0.5f, 1f), at,
            new Vector2(280, 96), null);
        button.Node.Get<UiRect>()!.Pivot = new Vector2(0.5f);
        // In portrait the gem bar takes the row at -215, so the tabs move down to -335.
        PortraitPlacement.Move(button.Node.Get<UiRect>()!, new Vector2((index - 0.5f) * 300, -335));
        // The zero size does not matter, as Stretch then makes the highlight follow the button's
        // size.
        var highlight = SceneKit.Image(button.Node, "Highlight", SceneKit.UI_ATLAS, "ui/Tab/On", new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        highlight.RectTransform.Stretch();
        highlight.Color = Color.FromHex("#FF9F1C");
        // Left empty because SkinTabItem writes the label from its tab type.
        var text = SceneKit.ShadowedLabel(button.Node, "Text", "", 48, Color.White, new Vector2(0.5f), new Vector2(0, 4), new Vector2(240, 70));
        var tab = new SkinTabItem(highlight, text);
        button.Node.Add(tab);
        // OnPressed goes on to PressedCallback, which SkinScene.OnCreate sets; until then a press
        // has no effect.
        button.OnClick += tab.OnPressed;
        return tab;
    }

    private static SkinHeroItem BuildHeroCard(Node layer, int index, Vector2 at)
    {
        var card = SceneKit.Image(layer, $"Card{index + 1}", SceneKit.UI_ATLAS, "ui/Panel", new Vector2(0.5f), at, _heroCardSize).Node;
        card.Get<UiRect>()!.Pivot = new Vector2(0.5f);
        var stand = SceneKit.Image(card, "Stand", SceneKit.UI_ATLAS, "ui/Glow", new Vector2(0.5f), new Vector2(0, 40), new Vector2(300, 300));
        stand.Color = new Color(1f, 0.9f, 0.6f, 0.6f);
        var animation = SceneKit.Rect(card, "Animation", new Vector2(0.5f), new Vector2(0, 20), new Vector2(280, 320)).Node.Add<SkeletonGraphic>();
        animation.SkeletonData = SkinHeroItem.Rig(layer);
        animation.UnitSize = 220f;
        animation.Offset = new Vector2(0, -110);
        animation.SetAnimation(SkinHeroItem.IDLE_ANIMATION, true);
        // Cards breathe out of step with one another.
        animation.Advance(index * 0.37f);
        // The item's constructor needs the parts, and the parts' buttons need the item. The
        // captured variable breaks that circle, and the bomb cards do the same.
        SkinHeroItem? item = null;
        var parts = BuildCardParts(card, _heroCardSize, () => item);
        item = new SkinHeroItem(animation, parts);
        card.Add(item);
        return item;
    }

    private static SkinBombItem BuildBombCard(Node layer, int index, Vector2 at)
    {
        var card = SceneKit.Image(layer, $"Card{index + 1}", SceneKit.UI_ATLAS, "ui/Panel", new Vector2(0.5f), at, _bombCardSize).Node;
        card.Get<UiRect>()!.Pivot = new Vector2(0.5f);
        var icons = new List<Node>();
        // Each bomb card gets a full set of icons stacked on one spot, handed to SkinBombItem in
        // this order.
        foreach (var skin in _bombSkinsInCardOrder)
        {
            var icon = SceneKit.Image(card, "Bomb " + skin, SceneKit.BOMBS_ATLAS, $"bomb/{BombRenderer.SkinName(skin)}/0", new Vector2(0.5f),
                new Vector2(0, 4), new Vector2(124, 124));
            icon.PreserveAspect = true;
            icons.Add(icon.Node);
        }
        SkinBombItem? item = null;
        var parts = BuildCardParts(card, _bombCardSize, () => item);
        item = new SkinBombItem(icons, parts);
        card.Add(item);
        return item;
    }

    /// <summary>
    /// Changing this order changes the index of each icon in the list every bomb card receives.
    /// </summary>
    private static readonly BombSkin[] _bombSkinsInCardOrder =
        [BombSkin.Default, BombSkin.Skull, BombSkin.Purple, BombSkin.Duck, BombSkin.Pig, BombSkin.Frog, BombSkin.Blue, BombSkin.Rainbow];

    /// <summary>The name along the top, and along the bottom the four states' buttons and layers, plus the coming-soon cover.</summary>
    private static SkinCardParts BuildCardParts(Node card, Vector2 size, Func<SkinItem?> item)
    {
        var name = SceneKit.Label(card, "Name", "", 40, SceneKit.Ink, new Vector2(0.5f, 1f), new Vector2(0, -50), new Vector2(size.X - 40, 56));
        // Gives 280 by 88 on a hero card and 250 by 88 on a bomb card.
        var buttonSize = new Vector2(size.X - 50, 88);
        var bottom = new Vector2(0.5f, 0f);
        var buttonAt = new Vector2(0, 64);

        // The cost button, free button, owned layer and equipped layer share one place at the
        // bottom; SkinItem's refresh methods switch them on and off.
        var cost = SceneKit.TextButton(card, "CostButton", "Green", "0", "icon/Gem", bottom, buttonAt, buttonSize,
            () => item()?.OnBtnBuyPressed(), 44);
        Center(cost.Node);
        var free = SceneKit.TextButton(card, "FreeButton", "Orange", "FREE", "icon/Ads", bottom, buttonAt, buttonSize,
            () => item()?.OnBtnWatchAdsPressed(), 44);
        Center(free.Node);
        // A bare holder for the equip button, so hiding the layer hides the button with it.
        var owned = SceneKit.Rect(card, "OwnedLayer", bottom, buttonAt, buttonSize, new Vector2(0.5f)).Node;
        SceneKit.TextButton(owned, "EquipButton", "Blue", "EQUIP", null, new Vector2(0.5f), Vector2.Zero, buttonSize,
            () => item()?.OnBtnEquipCallback(), 44);
        var equipped = SceneKit.Image(card, "EquippedLayer", SceneKit.UI_ATLAS, "ui/Button/Grey", bottom, buttonAt, buttonSize).Node;
        Center(equipped);
        // The label's box starts clear of the check mark, so a best-fit "EQUIPPED" shrinks instead of touching it.
        SceneKit.Image(equipped, "Check", SceneKit.UI_ATLAS, "icon/Check", new Vector2(0f, 0.5f), new Vector2(42, 4), new Vector2(56, 56)).RectTransform.Pivot =
            new Vector2(0.5f);
        SceneKit.Label(equipped, "Text", "EQUIPPED", 40, Color.White, new Vector2(0.5f), new Vector2(34, 0), new Vector2(buttonSize.X - 100, 60));

        var comingSoon = SceneKit.Image(card, "ComingSoonLayer", SceneKit.UI_ATLAS, "ui/PanelDark", new Vector2(0.5f), Vector2.Zero, size).Node;
        comingSoon.Get<Image>()!.Color = new Color(1f, 1f, 1f, 0.92f);
        SceneKit.Image(comingSoon, "Lock", SceneKit.UI_ATLAS, "icon/Lock", new Vector2(0.5f), new Vector2(0, 40), new Vector2(110, 110));
        SceneKit.Label(comingSoon, "Text", "COMING SOON", 40, SceneKit.Cream, new Vector2(0.5f), new Vector2(0, -60), new Vector2(size.X - 40, 60));

        // Relies on TextButton naming its label node "Text"; under another name, Build would fail
        // here with a null reference. SkinItem.RefreshCost replaces the initial "0".
        var costText = cost.Node.Find("Text")!.Get<Label>()!;
        // Five of these arguments are plain nodes, so two swapped ones would still compile and
        // show the wrong state. Free comes before cost.
        return new SkinCardParts(name, costText, free.Node, cost.Node, owned, equipped, comingSoon);
    }

    /// <summary>
    /// Makes a position mean the node's centre, so the differently built bottom controls line up.
    /// </summary>
    private static void Center(Node node) => node.Get<UiRect>()!.Pivot = new Vector2(0.5f);
}
