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
    private static readonly (string Theme, string Title)[] Stages =
    [
        ("Forest", "Forest"), ("Lava", "Lava Caves"), ("Ice", "Ice Fields"), ("Galaxy", "Galaxy"),
    ];

    /// <summary>Where a stage's ten buttons sit on its picture (fractions of the panel, from the bottom-left): a winding trail up to the boss.</summary>
    private static readonly Vector2[] Trail =
    [
        new(0.16f, 0.16f), new(0.33f, 0.22f), new(0.50f, 0.17f), new(0.67f, 0.24f), new(0.83f, 0.33f),
        new(0.70f, 0.48f), new(0.52f, 0.44f), new(0.34f, 0.52f), new(0.22f, 0.68f), new(0.50f, 0.74f),
    ];

    /// <summary>"Stage 2 - Lava Caves" for a level of the second stage.</summary>
    public static string StageTitle(int level)
    {
        var stage = Math.Clamp(level / LEVELS_PER_STAGE, 0, STAGE_COUNT - 1);
        return $"Stage {stage + 1} - {Stages[stage].Title}";
    }

    /// <summary>
    /// The map's look: a vertical list of stage pictures, each with its trail of level buttons and the boss at its
    /// top, scrolled to the player's stage; the menu button stays in the top-left corner.
    /// </summary>
    public static Node Build(Scene scene)
    {
        var canvas = Canvas.Create(scene, SCENE_NAME);
        var root = canvas.Node;
        UiKit.Camera(root, Color.FromHex("#16213A"));
        MapScene? map = null;

        var list = ScrollList.Create(root, "StageList");
        list.Node.Get<UiRect>()!.Stretch();
        // Climbing upward: what is coming on top, then the stages from the last down to the first.
        BuildComingSoon(list.Content.Node);
        var buttons = new List<LevelButton>();
        for (var stage = Stages.Length - 1; stage >= 0; stage--) BuildStage(list.Content.Node, stage, buttons);
        buttons.Reverse();

        var menuButton = UiKit.IconButton(root, "MenuButton", "Orange", "icon/Home", null, new Vector2(0f, 1f), new Vector2(100, -100), 130,
            () => map?.OnMenuButtonPressed());
        menuButton.Node.Get<UiRect>()!.Pivot = new Vector2(0.5f);
        var title = UiKit.Image(root, "Header", UiKit.UI_ATLAS, "ui/Header", new Vector2(0.5f, 1f), new Vector2(0, -30), new Vector2(620, 120));
        UiKit.ShadowedLabel(title.Node, "Text", "WORLD MAP", 64, Color.White, new Vector2(0.5f), new Vector2(0, 6), new Vector2(540, 90));

        map = new MapScene(buttons);
        root.Add(map);
        list.Node.Add(new ScrollToStage(list, map, PANEL_HEIGHT, COMING_SOON_HEIGHT));
        return root;
    }

    private static void BuildStage(Node content, int stage, List<LevelButton> buttons)
    {
        var (theme, title) = Stages[stage];
        var panel = content.CreateChild($"Stage{stage + 1}");
        panel.Add<UiRect>().SizeDelta = new Vector2(0, PANEL_HEIGHT);
        panel.Add<RectMask>();
        var picture = UiKit.Stretch(panel, "Picture").Node;
        UiKit.Picture(picture, UiKit.BACKGROUNDS_ATLAS, $"stage/{theme}");
        picture.Add<CoverFit>();

        var ribbon = UiKit.Image(panel, "Ribbon", UiKit.UI_ATLAS, "ui/Ribbon", new Vector2(0.5f, 1f), new Vector2(0, -170), new Vector2(760, 120));
        UiKit.ShadowedLabel(ribbon.Node, "Text", $"Stage {stage + 1} - {title}", 52, Color.White, new Vector2(0.5f), new Vector2(0, 8),
            new Vector2(660, 80));

        var trail = UiKit.Stretch(panel, "Trail").Node;
        for (var i = 0; i + 1 < Trail.Length; i++) BuildDots(trail, Trail[i], Trail[i + 1]);
        // Collected last level first, so that the caller's reversal gives level order.
        for (var i = LEVELS_PER_STAGE - 1; i >= 0; i--) buttons.Add(BuildButton(panel, stage * LEVELS_PER_STAGE + i, Trail[i], i == LEVELS_PER_STAGE - 1));
    }

    private static LevelButton BuildButton(Node panel, int level, Vector2 at, bool boss)
    {
        var size = boss ? BOSS_BUTTON_SIZE : BUTTON_SIZE;
        var button = UiKit.Button(panel, $"Level{level + 1}", UiKit.UI_ATLAS, boss ? "ui/LevelButton/Boss" : "ui/LevelButton/Unlocked", at,
            Vector2.Zero, new Vector2(size, size), null);
        button.Node.Get<UiRect>()!.Pivot = new Vector2(0.5f);
        var image = button.Node.Get<Image>()!;
        var text = UiKit.ShadowedLabel(button.Node, "Text", "", boss ? 60 : 56, Color.White, new Vector2(0.5f), new Vector2(0, boss ? -20 : 4),
            new Vector2(size * 0.7f, size * 0.45f));
        var locked = UiKit.Sprite(panel, UiKit.UI_ATLAS, "ui/LevelButton/Locked");
        var levelButton = new LevelButton(locked, image.Sprite, image, text);
        button.Node.Add(levelButton);
        button.OnClick += levelButton.OnPressed;
        return levelButton;
    }

    /// <summary>Three stepping-stone dots between two buttons of the trail.</summary>
    private static void BuildDots(Node trail, Vector2 from, Vector2 to)
    {
        for (var d = 1; d <= 3; d++)
        {
            var at = Vector2.Lerp(from, to, d / 4f);
            var dot = UiKit.Rect(trail, "Dot", at, Vector2.Zero, new Vector2(22, 22), new Vector2(0.5f)).Node.Add<Image>();
            dot.Sprite = UiKit.Sprite(trail, UiKit.COMMON_ATLAS, "ui/white");
            dot.Color = new Color(1f, 0.97f, 0.85f, 0.85f);
            dot.RaycastTarget = false;
        }
    }

    private static void BuildComingSoon(Node content)
    {
        var panel = content.CreateChild("ComingSoon");
        panel.Add<UiRect>().SizeDelta = new Vector2(0, COMING_SOON_HEIGHT);
        panel.Add<RectMask>();
        var picture = UiKit.Stretch(panel, "Picture").Node;
        UiKit.Picture(picture, UiKit.BACKGROUNDS_ATLAS, "stage/Candy").Color = new Color(0.55f, 0.55f, 0.6f, 1f);
        picture.Add<CoverFit>();
        var ribbon = UiKit.Image(panel, "Ribbon", UiKit.UI_ATLAS, "ui/Ribbon", new Vector2(0.5f), Vector2.Zero, new Vector2(760, 130));
        UiKit.ShadowedLabel(ribbon.Node, "Text", "Candy Land - Coming Soon", 48, Color.White, new Vector2(0.5f), new Vector2(0, 8),
            new Vector2(680, 80));
    }
}
