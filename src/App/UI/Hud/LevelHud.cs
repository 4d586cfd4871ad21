using System.Numerics;
using Engine.Animation;
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>Builds the level scene's heads-up display: the layouts with clock, stats and boss bar, and the on-screen controls.</summary>
internal static partial class LevelHud
{
    public static readonly Color ClockColor = Color.FromHex("#FFF6E0");

    /// <summary>How far down from the top edge the top row of layout 1 (stats, clock, boss bar) reaches, in canvas units.</summary>
    public const float TOP_ROW = 135f;

    /// <summary>How much lower the second row of a portrait screen's display sits.</summary>
    public const float ROW_STEP = 130f;

    internal sealed record Controls(UiRect Layer, VirtualJoystick Joystick, ButtonControllerView Bomb, ButtonControllerView Shield,
        ButtonControllerView ThroughBomb, ButtonControllerView ThroughSoftBlock);

    private static readonly (string Name, string Icon)[] StatIcons =
        [("Fire", "icon/Fire"), ("Bomb", "icon/Bomb"), ("Speed", "icon/Skate"), ("Health", "icon/Heart"), ("Shield", "icon/Shield")];

    /// <summary>Layout 0 keeps the stats in a column on the left; layout 1 lays them along the top beside the clock.</summary>
    public static LevelSceneLayout BuildLayout(Node canvas, int index)
    {
        var layer = LevelUi.Stretch(canvas, "Layout" + index);
        var node = layer.Node;
        var stats = node.CreateChild("Stats");
        var labels = new Label[StatIcons.Length];
        if (index == 0)
        {
            var panel = LevelUi.Panel(stats, "Panel", "ui/PanelDark", new Vector2(0f, 0.5f), new Vector2(120, 60), new Vector2(200, 560));
            panel.RaycastTarget = false;
            for (var i = 0; i < StatIcons.Length; i++)
                labels[i] = Stat(panel.Node, StatIcons[i], new Vector2(0.5f, 1f), new Vector2(0, -66 - i * 106));
        }
        else
        {
            var panel = LevelUi.Panel(stats, "Panel", "ui/PanelDark", new Vector2(0f, 1f), new Vector2(30 + 380, -24 - 52), new Vector2(760, 104));
            panel.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
            panel.RaycastTarget = false;
            // A narrow portrait screen: a little smaller, clear of the pause and shop buttons.
            PortraitPlacement.Move(panel.RectTransform, new Vector2(30 + 350, -24 - 52), scale: 0.92f);
            for (var i = 0; i < StatIcons.Length; i++)
                labels[i] = Stat(panel.Node, StatIcons[i], new Vector2(0f, 0.5f), new Vector2(96 + i * 142, 0));
        }
        var statsLayer = stats.Add<StatsLayer>();
        statsLayer.Bind(labels[3], labels[1], labels[0], labels[2], labels[4]);

        var clockAnchor = index == 0 ? new Vector2(0f, 1f) : new Vector2(0.5f, 1f);
        var clockPosition = index == 0 ? new Vector2(170, -76) : new Vector2(0, -76);
        var clockPanel = LevelUi.Panel(node, "Clock", "ui/PanelDark", clockAnchor, clockPosition, new Vector2(300, 110));
        clockPanel.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        clockPanel.RaycastTarget = false;
        // The icon sits at the panel's left and the digits get the rest, so a wide time never runs under the clock.
        LevelUi.Image(clockPanel.Node, "Icon", "icon/Clock", new Vector2(0f, 0.5f), new Vector2(22, 0), new Vector2(76, 76));
        var time = LevelUi.Label(clockPanel.Node, "Time", "0:00", 70, new Vector2(0.5f, 0.5f), new Vector2(48, 2), new Vector2(176, 90), ClockColor);

        var boss = BuildBossStats(node, new Vector2(0.5f, 1f), index == 0 ? new Vector2(0, -76) : new Vector2(380, -76));
        if (index == 1)
        {
            // Portrait: the clock and the boss bar take a second row under the stats.
            PortraitPlacement.Set(clockPanel.RectTransform, new Vector2(0f, 1f), new Vector2(180, -76 - ROW_STEP));
            PortraitPlacement.Set(boss.Node.Get<UiRect>()!, new Vector2(0f, 1f), new Vector2(570, -76 - ROW_STEP));
        }
        var layout = node.Add<LevelSceneLayout>();
        // Layout 0 keeps the middle of the top edge free (its clock and buttons sit in the corners); layout 1's row of
        // stats and clock covers it down to TOP_ROW.
        layout.Bind(index == 0 ? 16f : 18f, Vector2.Zero, time, statsLayer, boss, topReserve: index == 0 ? 0f : TOP_ROW,
            portraitTopReserve: index == 0 ? TOP_ROW : TOP_ROW + ROW_STEP);
        return layout;
    }

    private static Label Stat(Node parent, (string Name, string Icon) stat, Vector2 anchor, Vector2 position)
    {
        // Icon and value share one 140-wide cell so five of them fit the top bar inside its border; the value shrinks
        // to its box rather than running past it.
        var cell = LevelUi.Rect(parent, stat.Name, anchor, position, new Vector2(140, 90), new Vector2(0.5f, 0.5f));
        LevelUi.Image(cell.Node, "Icon", stat.Icon, new Vector2(0f, 0.5f), new Vector2(0, 0), new Vector2(64, 64));
        return LevelUi.Label(cell.Node, "Value", "x0", 46, new Vector2(0f, 0.5f), new Vector2(70, 0), new Vector2(70, 64), Color.White, TextAlign.Left);
    }

    private static BossStats BuildBossStats(Node parent, Vector2 anchor, Vector2 position)
    {
        var panel = LevelUi.Panel(parent, "BossStats", "ui/PanelDark", anchor, position, new Vector2(440, 110));
        panel.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        panel.RaycastTarget = false;
        var p = panel.Node;
        var avatar = LevelUi.Image(p, "Avatar", null, new Vector2(0f, 0.5f), new Vector2(58, 0), new Vector2(90, 90));
        avatar.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        var name = LevelUi.Label(p, "Name", "", 32, new Vector2(0f, 1f), new Vector2(265, -32), new Vector2(300, 40), LevelUi.Gold);
        name.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        var frame = LevelUi.Image(p, "HealthFrame", "ui/Bar/Frame", new Vector2(0f, 0f), new Vector2(265, 36), new Vector2(300, 36));
        frame.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        var fill = LevelUi.Image(frame.Node, "Fill", "ui/Bar/Fill/Red", new Vector2(0f, 0.5f), new Vector2(7, 0), new Vector2(286, 24));
        fill.RectTransform.Pivot = new Vector2(0f, 0.5f);
        if (fill.Sprite == null) fill.Color = Color.FromHex("#E53935");
        var stats = p.Add<BossStats>();
        var avatars = BossRigs.Bosses.Select(skin => new BossStats.MapSkinAvatar(skin, LevelUi.Sprite("avatar/" + skin), BossName(skin))).ToArray();
        stats.Bind(avatars, avatar, name, fill.Node.Transform);
        return stats;
    }

    /// <summary>The name a boss is shown with (the banner writes it in capitals).</summary>
    public static string BossName(MonsterSkin skin) => skin switch
    {
        MonsterSkin.BossForest => "Forest Golem",
        MonsterSkin.BossFire => "Lava Titan",
        MonsterSkin.BossIce => "Frost King",
        MonsterSkin.BossGalaxy => "Star Invader",
        _ => skin.ToString(),
    };

    /// <summary>The joystick bottom-left and the action buttons bottom-right, hidden until play starts.</summary>
    public static Controls BuildControls(Node canvas)
    {
        var layer = LevelUi.Stretch(canvas, "Controller");
        var zone = LevelUi.Rect(layer.Node, "JoystickZone", new Vector2(0f, 0f), new Vector2(0, 0), new Vector2(760, 620), Vector2.Zero);
        var stick = VirtualJoystick.Create<ActiveFloatingJoystick>(zone.Node, "Joystick", new Vector2(760, 620), 130f);
        stick.Node.Get<UiRect>()!.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(760, 620));
        // Portrait: the left half of the bottom, leaving the right half to the action buttons.
        PortraitPlacement.Move(zone, Vector2.Zero, new Vector2(540, 620));
        PortraitPlacement.Move(stick.Node.Get<UiRect>()!, Vector2.Zero, new Vector2(540, 620));
        stick.Background.AnchoredPosition = new Vector2(-120, -90);
        var baseImage = stick.Background.Node.Get<Image>()!;
        baseImage.Sprite = LevelUi.Sprite("ui/Joystick/Base");
        if (baseImage.Sprite != null) baseImage.Color = new Color(1f, 1f, 1f, 0.85f);
        var knob = stick.Handle.Node.Get<Image>()!;
        knob.Sprite = LevelUi.Sprite("ui/Joystick/Knob");
        if (knob.Sprite != null) knob.Color = Color.White;

        var pad = LevelUi.Rect(layer.Node, "Actions", new Vector2(1f, 0f), new Vector2(-40, 40), new Vector2(560, 520), new Vector2(1f, 0f));
        var bomb = ActionButton(pad.Node, ButtonControllerType.Bomb, new Vector2(-150, 150), 250);
        var shield = ActionButton(pad.Node, ButtonControllerType.Shield, new Vector2(-400, 110), 150);
        var throughBomb = ActionButton(pad.Node, ButtonControllerType.ThroughBomb, new Vector2(-340, 320), 150);
        var throughBlock = ActionButton(pad.Node, ButtonControllerType.ThroughSoftBlock, new Vector2(-150, 410), 150);
        return new Controls(layer, stick, bomb, shield, throughBomb, throughBlock);
    }

    private static readonly string[] ActionIcons = ["icon/Bomb", "icon/Shield", "icon/ThroughBomb", "icon/ThroughSoftBlock"];

    private static ButtonControllerView ActionButton(Node parent, ButtonControllerType type, Vector2 centre, float size)
    {
        var background = LevelUi.Image(parent, type + "Button", "ui/ActionButton/Available", new Vector2(1f, 0f), centre, new Vector2(size), raycast: true);
        background.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        if (background.Sprite == null) background.Color = new Color(1f, 1f, 1f, 0.4f);
        var node = background.Node;
        node.Add<Button>();
        var icon = LevelUi.Image(node, "Icon", null, new Vector2(0.5f, 0.5f), new Vector2(0, 4), new Vector2(size * 0.56f));
        var badge = LevelUi.Image(node, "Badge", "ui/CounterBadge", new Vector2(1f, 1f), new Vector2(-size * 0.14f, -size * 0.14f), new Vector2(64, 64));
        var count = LevelUi.Label(badge.Node, "Count", "x0", 30, new Vector2(0.5f, 0.5f), new Vector2(0, 1), new Vector2(60, 44));
        var view = node.Add<ButtonControllerView>();
        Sprite?[] icons = ActionIcons.Select(LevelUi.Sprite).ToArray();
        view.Bind(type, icons, icon, count, background, [LevelUi.Sprite("ui/ActionButton/Available"), LevelUi.Sprite("ui/ActionButton/Empty")],
            counterVisible: false);
        // The counter and its badge go together.
        if (type == ButtonControllerType.Bomb) badge.Node.SetActive(false);
        return view;
    }

    /// <summary>The pause and booster-shop buttons at the top right.</summary>
    public static UiRect BuildTopButtons(Node canvas, Action pause, Action booster)
    {
        var bar = LevelUi.Rect(canvas, "TopButtons", new Vector2(1f, 1f), new Vector2(-30, -24), new Vector2(290, 130), new Vector2(1f, 1f));
        ButtonShortcut.Add(LevelUi.IconButton(bar.Node, "PauseButton", "Orange", "icon/Pause", new Vector2(1f, 0.5f), new Vector2(-65, 0), 125)).OnClick += pause;
        LevelUi.IconButton(bar.Node, "BoosterButton", "Purple", "icon/Shop", new Vector2(1f, 0.5f), new Vector2(-210, 0), 125).OnClick += booster;
        return bar;
    }

    /// <summary>The mid-level helper offer at the right edge: 40 more seconds for an advertisement.</summary>
    public static MidHelperButton BuildMidHelper(Node canvas)
    {
        var image = LevelUi.Image(canvas, "MidHelper", "ui/Slot", new Vector2(1f, 0.5f), new Vector2(-120, 160), new Vector2(190, 230), raycast: true);
        image.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        if (image.Sprite == null) image.Color = Color.FromHex("#3B4E7A");
        var node = image.Node;
        var button = node.Add<Button>();
        var clock = LevelUi.Image(node, "Clock40s", "helper/Clock40s", new Vector2(0.5f, 1f), new Vector2(0, -12), new Vector2(120, 120));
        LevelUi.Label(node, "Caption", "+40s", 40, new Vector2(0.5f, 0f), new Vector2(20, 44), new Vector2(110, 50), LevelUi.Ink);
        LevelUi.Image(node, "Ad", "icon/Ads", new Vector2(0.5f, 0f), new Vector2(-50, 44), new Vector2(48, 48));
        var mid = node.Add<MidHelperButton>();
        mid.Bind([clock.Node]);
        button.OnClick += mid.OnPressed;
        return mid;
    }

    /// <summary>The figure the boss transition plays, one rig per boss, over a dimmed screen.</summary>
    public static BossThemeTransition BuildThemeTransition(Node canvas, AssetRegistry assets)
    {
        var layer = LevelUi.Stretch(canvas, "ThemeTransition");
        LevelUi.Backdrop(layer.Node);
        var figure = layer.Node.CreateChild("Figure").Add<SkeletonGraphic>();
        figure.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0, -120), new Vector2(600, 600));
        figure.UnitSize = 160f;
        var rigs = new Dictionary<MonsterSkin, SkeletonData>();
        try
        {
            var art = CreatureArt.Load(assets);
            foreach (var skin in BossRigs.Bosses) rigs[skin] = BossRigs.Build(skin, art);
        }
        catch (Exception e) when (e is AssetException or InvalidDataException or KeyNotFoundException)
        {
            // Without the boss art the transition calls back at once; the game goes on to the next stage.
            Engine.Diagnostics.Log.Warning("The boss transition has no figures: " + e.Message);
        }
        var transition = layer.Node.Add<BossThemeTransition>();
        var die = BossAnimations.Standard.Die;
        transition.Bind(figure, rigs.Keys.Select(s => new BossThemeTransition.MapSkinAnimation(s, die)).ToArray(), rigs);
        layer.Node.SetActive(false);
        return transition;
    }
}
