using System.Numerics;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace App;

public sealed partial class MapScene
{
    public const int LEVELS_PER_STAGE = 10;
    public const int STAGE_COUNT = 4;
    private const float PANEL_HEIGHT = 1080f;
    private const float COMING_SOON_HEIGHT = 640f;
    private const float BUTTON_SIZE = 150f;
    private const float BOSS_BUTTON_SIZE = 200f;

    /// <summary>The four stages in order; a fifth picture, candy, shows what is coming.</summary>
    private static readonly (string Theme, string Title)[] _stages =
    [
        ("Forest", "Forest"), ("Lava", "Lava Caves"), ("Ice", "Ice Fields"), ("Galaxy", "Galaxy"),
    ];

    /// <summary>
    /// Where a stage's ten buttons sit (fractions of the stage's panel, from its bottom-left): a trail zig-zagging up
    /// from the lower left to the boss, kept clear of the panel's edges and of its ribbon along the top, so at any
    /// screen shape every button and the trail between them stay on screen.
    /// </summary>
    private static readonly Vector2[] _trail =
    [
        new(0.14f, 0.13f), new(0.31f, 0.18f), new(0.48f, 0.14f), new(0.65f, 0.19f), new(0.82f, 0.26f),
        new(0.70f, 0.38f), new(0.52f, 0.41f), new(0.34f, 0.45f), new(0.20f, 0.56f), new(0.40f, 0.62f),
    ];

    /// <summary>Dots laid between two neighbouring buttons.</summary>
    private const int TRAIL_DOTS = 4;

    /// <summary>"Stage 2 - Lava Caves" for a level of the second stage.</summary>
    public static string StageTitle(int level)
    {
        var stage = StageOf(level);
        return $"Stage {stage + 1} - {_stages[stage].Title}";
    }

    /// <summary>The picture theme of a level's stage ("Lava" for the second); levels past the last stage keep its theme.</summary>
    public static string StageTheme(int level) => _stages[StageOf(level)].Theme;

    private static int StageOf(int level) => Math.Clamp(level / LEVELS_PER_STAGE, 0, STAGE_COUNT - 1);

    /// <summary>
    /// The map's look: a vertical list of stage pictures, each with its trail of level buttons and the boss at its
    /// top, scrolled to the player's stage; the menu button stays in the top-left corner.
    /// </summary>
    public static Node Build(Scene scene)
    {
        var canvas = SceneKit.GameCanvas(scene, SCENE_NAME);
        var root = canvas.Node;
        SceneKit.Camera(root, Color.FromHex("#16213A"));
        MapScene? map = null;

        var list = ScrollList.Create(root, "StageList");
        list.Node.Get<UiRect>()!.Stretch();
        // Climbing upward: what is coming on top, then the stages from the last down to the first.
        BuildComingSoon(list.Content.Node);
        var buttons = new List<LevelButton>();
        for (var stage = _stages.Length - 1; stage >= 0; stage--) BuildStage(list.Content.Node, stage, buttons);
        buttons.Reverse();

        var safe = SceneKit.SafeArea(root).Node;
        var menuButton = SceneKit.IconButton(safe, "MenuButton", "Orange", "icon/Home", null, new Vector2(0f, 1f), new Vector2(100, -100), 130,
            () => map?.OnMenuButtonPressed());
        menuButton.Node.Get<UiRect>()!.Pivot = new Vector2(0.5f);
        ButtonShortcut.Add(menuButton);
        var title = SceneKit.Image(safe, "Header", SceneKit.UI_ATLAS, "ui/Header", new Vector2(0.5f, 1f), new Vector2(0, -30), new Vector2(620, 120));
        SceneKit.ShadowedLabel(title.Node, "Text", "WORLD MAP", 64, Color.White, new Vector2(0.5f), new Vector2(0, 6), new Vector2(540, 90));

        map = new MapScene(buttons);
        root.Add(map);
        list.Node.Add(new ScrollToStage(list, map, PANEL_HEIGHT, COMING_SOON_HEIGHT));
        list.Node.Add(new CurrentLevelMarker(map));
        return root;
    }

    private static void BuildStage(Node content, int stage, List<LevelButton> buttons)
    {
        var (theme, title) = _stages[stage];
        var panel = content.CreateChild($"Stage{stage + 1}");
        panel.Add<UiRect>().SizeDelta = new Vector2(0, PANEL_HEIGHT);
        panel.Add<RectMask>();
        var picture = SceneKit.Stretch(panel, "Picture").Node;
        SceneKit.Picture(picture, SceneKit.BACKGROUNDS_ATLAS, $"bg/{theme}");
        picture.Add<CoverFit>();

        // Under the screen's header when the stage's top is at the top of the screen.
        var ribbon = SceneKit.Image(panel, "Ribbon", SceneKit.UI_ATLAS, "ui/Ribbon", new Vector2(0.5f, 1f), new Vector2(0, -230), new Vector2(760, 120));
        ribbon.RectTransform.Pivot = new Vector2(0.5f);
        SceneKit.ShadowedLabel(ribbon.Node, "Text", $"Stage {stage + 1} - {title}", 52, Color.White, new Vector2(0.5f), new Vector2(0, 8),
            new Vector2(660, 80));

        BuildTrail(panel, TrailTint(theme));
        // The buttons are placed on the panel, not on the cropped picture, so they keep their places whatever the
        // screen's shape. Collected last level first, so that the caller's reversal gives level order.
        for (var i = LEVELS_PER_STAGE - 1; i >= 0; i--)
            buttons.Add(BuildButton(panel, stage * LEVELS_PER_STAGE + i, _trail[i], i == LEVELS_PER_STAGE - 1));
    }

    /// <summary>The dotted trail from each button to the next, under the buttons.</summary>
    private static void BuildTrail(Node panel, Color tint)
    {
        var trail = panel.CreateChild("Trail");
        trail.Add<UiRect>().Stretch();
        for (var i = 0; i + 1 < _trail.Length; i++)
        {
            for (var d = 1; d <= TRAIL_DOTS; d++)
            {
                var at = Vector2.Lerp(_trail[i], _trail[i + 1], d / (TRAIL_DOTS + 1f));
                var dot = SceneKit.Image(trail, $"Dot{i}.{d}", SceneKit.UI_ATLAS, "ui/TrailDot", at, Vector2.Zero, new Vector2(26, 26));
                dot.RectTransform.Pivot = new Vector2(0.5f);
                dot.Color = tint;
            }
        }
    }

    private static Color TrailTint(string theme) => theme switch
    {
        "Lava" => Color.FromHex("#FFD54F"),
        "Ice" => Color.FromHex("#E3F2FD"),
        "Galaxy" => Color.FromHex("#FFE082"),
        _ => Color.FromHex("#FFF6E0"),
    };

    private static LevelButton BuildButton(Node panel, int level, Vector2 at, bool boss)
    {
        var size = boss ? BOSS_BUTTON_SIZE : BUTTON_SIZE;
        var button = SceneKit.Button(panel, $"Level{level + 1}", SceneKit.UI_ATLAS, boss ? "ui/LevelButton/Boss" : "ui/LevelButton/Unlocked", at,
            Vector2.Zero, new Vector2(size, size), null);
        button.Node.Get<UiRect>()!.Pivot = new Vector2(0.5f);
        var image = button.Node.Get<Image>()!;
        var text = SceneKit.ShadowedLabel(button.Node, "Text", "", boss ? 60 : 56, Color.White, new Vector2(0.5f), new Vector2(0, boss ? -20 : 4),
            new Vector2(size * 0.7f, size * 0.45f));
        var locked = SceneKit.Sprite(panel, SceneKit.UI_ATLAS, "ui/LevelButton/Locked");
        var levelButton = new LevelButton(locked, image.Sprite, image, text);
        button.Node.Add(levelButton);
        button.OnClick += levelButton.OnPressed;
        return levelButton;
    }

    private static void BuildComingSoon(Node content)
    {
        var panel = content.CreateChild("ComingSoon");
        panel.Add<UiRect>().SizeDelta = new Vector2(0, COMING_SOON_HEIGHT);
        panel.Add<RectMask>();
        var picture = SceneKit.Stretch(panel, "Picture").Node;
        SceneKit.Picture(picture, SceneKit.BACKGROUNDS_ATLAS, "bg/Candy").Color = new Color(0.55f, 0.55f, 0.6f, 1f);
        picture.Add<CoverFit>();
        var ribbon = SceneKit.Image(panel, "Ribbon", SceneKit.UI_ATLAS, "ui/Ribbon", new Vector2(0.5f), Vector2.Zero, new Vector2(760, 130));
        SceneKit.ShadowedLabel(ribbon.Node, "Text", "Candy Land - Coming Soon", 48, Color.White, new Vector2(0.5f), new Vector2(0, 8),
            new Vector2(680, 80));
    }
}
