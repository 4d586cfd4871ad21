using System.Numerics;
using Engine.Assets;
using Engine.CameraRig;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace App;

/// <summary>
/// A level in the window on its own: the level view with keyboard control and the camera following the hero,
/// over the level's background picture. A level whose files cannot be read stops the game with one message
/// naming the file.
/// </summary>
public static class LevelPlayScene
{
    public const string SCENE_NAME = "LevelPlay";
    public const float CAMERA_HALF_HEIGHT = 6f;
    public const int BACKGROUND_SORTING_ORDER = -200;

    /// <summary>Registers the scene; the world is built when a level is loaded into it.</summary>
    public static void Register(GameLoop loop) => loop.Scenes.Register(SCENE_NAME, Build);

    /// <summary>
    /// Starts the game's services (once per loop), loads the scene and starts the level, unpaused. Completes with
    /// the view, or null when the level could not be started: the game has then failed with the reason.
    /// </summary>
    public static async Task<LevelView?> Load(GameLoop loop, int level)
    {
        try
        {
            // The level's files first: a broken one need not wait for the services to say so.
            var content = LevelContent.For(loop);
            if (!content.TryPrepare(level, out var problem))
            {
                loop.Fail(problem);
                return null;
            }
            // Started on its own, the level brings up the native layer and the services as the splash would.
            if (!Nuvo.PluginManager.IsInitialized) Nuvo.PluginManager.InitializePlugins(new Nuvo.Host.SimulatedHost(loop), loop);
            await ServiceUtils.Initialize(loop);
            var levels = content.Levels;
            var root = loop.Scenes.LoadScene(SCENE_NAME);
            var view = root.GetInChildren<LevelView>()!;
            var rig = root.Find("Camera")!.Get<CameraRig2D>();
            view.Configure(new LevelViewSetup
            {
                Levels = levels,
                ConfigManager = content.Config,
                EntityCreator = LevelTemplates.Create(loop.Assets),
                RenderLayer = root.Find("EntityView")!,
                CameraRig = rig,
            });
            view.InputDetector = new KeyboardInputDetector(loop);
            view.LoadLevel(level);
            ShowBackground(root, levels[level]);
            Log.Info($"Level {level} started ({levels[level].TileMap.Width}x{levels[level].TileMap.Height}).");
            return view;
        }
        catch (AssetException e)
        {
            loop.Fail(e.Message);
            return null;
        }
        catch (Exception e)
        {
            // Nothing would ever show in the window: stop with the reason rather than leave it blank.
            Log.Error(e.StackTrace ?? "");
            loop.Fail($"Level {level} could not be started: {e.Message}");
            return null;
        }
    }

    private static Node Build(Scene scene)
    {
        var root = new Node(SCENE_NAME);
        var cameraNode = root.CreateChild("Camera");
        var camera = cameraNode.Add<Camera2D>();
        camera.OrthographicSize = CAMERA_HALF_HEIGHT;
        camera.BackgroundColor = Color.FromHex("#1E2A1E");
        cameraNode.Add<CameraRig2D>().Camera = camera;
        root.CreateChild("EntityView");
        root.CreateChild("LevelView").Add<LevelView>();
        return root;
    }

    /// <summary>The level's picture fills the view behind the map and moves with the camera.</summary>
    private static void ShowBackground(Node root, ILevelConfig config)
    {
        if (config.Bg is not { } sprite) return;
        var node = root.Find("Camera")!.CreateChild("Background");
        node.Transform.LocalPosition = new Vector3(0f, 0f, 10f);
        var size = sprite.WorldSize;
        var viewHeight = 2f * CAMERA_HALF_HEIGHT;
        var scale = MathF.Max(viewHeight * 16f / 9f / size.X, viewHeight / size.Y) * 1.05f;
        node.Transform.LocalScale = new Vector2(scale, scale);
        var renderer = node.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = BACKGROUND_SORTING_ORDER;
    }
}
