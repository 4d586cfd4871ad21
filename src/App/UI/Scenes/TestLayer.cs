using System.Globalization;
using System.Numerics;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>
/// A debug panel that jumps to a typed level (numbered from 1). F9 shows or hides it; digits and Backspace edit
/// the number while it is shown, Enter or its button goes.
/// </summary>
public sealed class TestLayer : Component
{
    public const Key TOGGLE_KEY = Key.F9;
    private const int MAX_DIGITS = 4;

    private Label _inputField = null!;
    private Node _panel = null!;

    /// <summary>The typed text.</summary>
    public string InputText
    {
        get => _inputField.Text;
        set => _inputField.Text = value ?? "";
    }

    public bool IsShown => _panel.ActiveSelf;

    public static TestLayer Create(Node parent)
    {
        var node = parent.CreateChild("TestLayer");
        node.Add<UiRect>().Stretch();
        var panel = SceneKit.Image(node, "Panel", SceneKit.UI_ATLAS, "ui/PanelDark", new Vector2(0.5f, 1f), new Vector2(0, -170), new Vector2(640, 150));
        panel.RaycastTarget = true;
        SceneKit.Label(panel.Node, "Title", "Level", 40, SceneKit.Cream, new Vector2(0f, 0.5f), new Vector2(90, 0), new Vector2(150, 60));
        var field = SceneKit.Image(panel.Node, "InputField", SceneKit.UI_ATLAS, "ui/Slot", new Vector2(0.5f), new Vector2(-20, 0), new Vector2(220, 90));
        var text = SceneKit.Label(field.Node, "Text", "", 48, Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(200, 80));
        var layer = node.Add<TestLayer>();
        layer._inputField = text;
        layer._panel = panel.Node;
        SceneKit.TextButton(panel.Node, "GoButton", "Green", "GO", null, new Vector2(1f, 0.5f), new Vector2(-110, 0), new Vector2(170, 100),
            layer.OnSelectLevel);
        panel.Node.SetActive(false);
        return layer;
    }

    public void Show(bool shown) => _panel.SetActive(shown);

    /// <summary>Enters the typed level: 1 is the first; anything below 1 also means the first. Other text does nothing.</summary>
    public void OnSelectLevel()
    {
        if (!int.TryParse(InputText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var typed)) return;
        var level = Math.Max(typed, 1) - 1;
        EnterQuietly(ServiceLocator.Resolve<ISceneLoader>(), level).Forget();
    }

    // A debug jump that fails leaves the screen as it is; it is not the player's error to read about.
    private static async Task EnterQuietly(ISceneLoader sceneLoader, int level)
    {
        try
        {
            await SceneMoves.EnterLevel(sceneLoader, level);
        }
        catch (Exception)
        {
        }
    }

    protected override void OnUpdate(float dt)
    {
        var input = Game?.Input;
        if (input == null) return;
        if (input.WasPressed(TOGGLE_KEY)) Show(!IsShown);
        if (!IsShown) return;
        for (var key = Key.D0; key <= Key.D9; key++)
            if (input.WasPressed(key) && InputText.Length < MAX_DIGITS) InputText += (char)('0' + (key - Key.D0));
        if (input.WasPressed(Key.Back) && InputText.Length > 0) InputText = InputText[..^1];
        if (input.WasPressed(Key.Enter)) OnSelectLevel();
    }
}
