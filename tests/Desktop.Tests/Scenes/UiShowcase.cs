using System.Numerics;
using Engine.Loop;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Desktop.Tests.Scenes;

/// <summary>
/// A canvas laid out in reference pixels (1920x1080): a nine-sliced panel from the game's UI atlas in the
/// centre with a label on it, a solid green button anchored to the bottom-right corner and held pressed, and a
/// joystick anchored to the bottom-left corner. The tests check each sits where its anchors put it.
/// </summary>
public static class UiShowcase
{
    public static readonly Color Background = Color.FromHex("#102030");
    public static readonly Color ButtonColor = Color.FromHex("#30C050");
    public static readonly Vector2 PanelSize = new(900, 520);
    public static readonly Vector2 ButtonSize = new(360, 140);
    public static readonly Vector2 ButtonInset = new(80, 80);
    public static readonly Vector2 JoystickZone = new(400, 400);
    public const float JOYSTICK_RADIUS = 120f;

    public static void Build(GameLoop loop)
    {
        var camera = loop.Scene.CreateRoot("Camera").Add<Camera2D>();
        camera.BackgroundColor = Background;
        var ui = loop.Assets.LoadAtlas("ui");
        var canvas = Canvas.Create(loop.Scene);

        var panel = canvas.Node.CreateChild("Panel").Add<Image>();
        panel.Sprite = ui.Get("ui/Panel");
        panel.Type = ImageType.Sliced;
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, PanelSize);

        var label = panel.Node.CreateChild("Title").Add<Label>();
        label.Text = "Settings";
        label.FontSize = 72;
        label.Color = Color.FromHex("#5A3A1A");
        label.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(800, 100));

        var buttonNode = canvas.Node.CreateChild("OkButton");
        var image = buttonNode.Add<Image>();
        image.Color = ButtonColor;
        image.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-ButtonInset.X, ButtonInset.Y), ButtonSize);
        var button = buttonNode.Add<Button>();
        buttonNode.Add<HoldPressed>();

        var stick = VirtualJoystick.Create(canvas.Node, "Joystick", JoystickZone, JOYSTICK_RADIUS);
        stick.Node.Get<UiRect>()!.Place(Vector2.Zero, ButtonInset, JoystickZone);
        var stickBase = stick.Background!.Node.Get<Image>()!;
        stickBase.Sprite = ui.Get("ui/Joystick/Base");
        stickBase.Color = Color.White;
        var knob = stick.Handle!.Node.Get<Image>()!;
        knob.Sprite = ui.Get("ui/Joystick/Knob");
        knob.Color = Color.White;
    }

    /// <summary>Holds its button down as a finger would, without a pointer (the window's mouse is up).</summary>
    private sealed class HoldPressed : Component
    {
        protected override void OnStart() => Node.Get<Button>()!.OnPointerDown(new PointerEvent());
    }
}
