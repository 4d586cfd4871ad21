using System.Numerics;
using Engine.CameraRig;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace App;

public partial class LevelScene
{
    /// <summary>The layouts the remote "level_layout" value picks from: 0 stats down the left, 1 (the default) stats along the top.</summary>
    public const int LAYOUT_COUNT = 2;

    /// <summary>
    /// The scene: the camera with its rig and the stage background, the level view with its entity layer, and the
    /// canvas with the heads-up display layouts, the controls, the banner, the helper offer and the boss transition.
    /// </summary>
    public static Node Build(Scene scene)
    {
        var loop = scene.Loop;
        var content = LevelContent.For(loop);
        var root = new Node(SCENE_NAME);
        // The level view builds its world as soon as it is used, which needs the node to be in the running scene.
        scene.AddRoot(root);

        var cameraNode = root.CreateChild("Camera");
        cameraNode.Transform.LocalPosition = new Vector3(0, 0, -10);
        var camera = cameraNode.Add<Camera2D>();
        camera.BackgroundColor = Color.FromHex("#16202E");
        var rig = cameraNode.Add<CameraRig2D>();
        rig.Camera = camera;
        cameraNode.Add<ViewportHandler>();
        var bgNode = cameraNode.CreateChild("Background");
        bgNode.Transform.LocalPosition = new Vector3(0, 0, 100);
        var bg = bgNode.Add<SpriteRenderer>();
        bg.SortingOrder = -1000;
        bgNode.Add<CoverBackground>();

        var viewNode = root.CreateChild("LevelView");
        var entities = viewNode.CreateChild("Entities");
        var view = viewNode.Add<LevelView>();
        view.Configure(new LevelViewSetup
        {
            Levels = content.Levels,
            ConfigManager = content.Config,
            EntityCreator = content.Creator,
            RenderLayer = entities,
            CameraRig = rig,
        });

        var canvas = SceneKit.GameCanvas(scene, "Canvas");
        LevelScene? controller = null;
        Action Run(Action<LevelScene> handler) => () => { if (controller != null) handler(controller); };

        // The display and the controls keep clear of a phone's notch and home bar; the offer and the boss transition
        // dim the whole screen and keep their own panels in the safe area.
        var safe = SceneKit.SafeArea(canvas.Node).Node;
        var layouts = new LevelSceneLayout[LAYOUT_COUNT];
        for (var i = 0; i < LAYOUT_COUNT; i++) layouts[i] = LevelHud.BuildLayout(safe, i);
        var controls = LevelHud.BuildControls(safe);
        LevelHud.BuildTopButtons(safe, Run(s => s.OnPauseButtonPressed()), Run(s => s.OnBoosterButtonPressed()));
        var mid = LevelHud.BuildMidHelper(safe);
        var (introLayer, introText) = LevelHud.BuildIntro(safe);
        var offer = LevelHud.BuildIntroHelper(canvas.Node, Run(s => s.OnGoButtonPressed()));
        var transition = LevelHud.BuildThemeTransition(canvas.Node, loop.Assets);

        controller = new LevelScene
        {
            _canvas = canvas,
            _layouts = layouts,
            _introLayer = introLayer,
            _introText = introText,
            _levelView = view,
            _controllerLayer = controls.Layer,
            _joystick = controls.Joystick,
            _bombButton = controls.Bomb,
            _shieldButton = controls.Shield,
            _throughBombButton = controls.ThroughBomb,
            _throughSoftBlockButton = controls.ThroughSoftBlock,
            _themeTransition = transition,
            _introHelperLayer = offer.Layer,
            _introCoinBalance = offer.Gold,
            _introHelperButtons = offer.Buttons,
            _midHelperClockButton = mid,
            _bg = bg,
            _cameraRig = rig,
            _built = true,
        };
        root.Add(controller);
        return root;
    }
}
