using System.Globalization;
using System.Numerics;
using App;
using Engine.Audio;
using Engine.CameraRig;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Maths;
using Engine.Rendering;

namespace LevelSheet;

/// <summary>
/// One level in the real window, as it stands before the first step: the camera frames the whole map over the
/// stage's backdrop, with a caption strip under it naming the level and its layout idea. Prints "framed" once set.
/// </summary>
internal static class MapShot
{
    /// <summary>Height of the caption strip, in cells.</summary>
    public const float CAPTION = 1.4f;
    private const int SILENT_RATE = 22050;

    public static void Build(GameLoop loop, int level, string idea)
    {
        // The picture needs no sound: silent clips stand in for the synthesised music, which takes seconds.
        foreach (var (path, _) in GameAudioLibrary.Factories)
            loop.Assets.RegisterAudio(path, () => new AudioClip(path, new short[256], 1, SILENT_RATE));
        LevelPlayScene.Register(loop);
        loop.Context.Post(_ => Nuvo.Utils.NoAwait(async () =>
        {
            var view = await LevelPlayScene.Load(loop, level);
            if (view == null)
            {
                Log.Error($"Level {level} was not started.");
                return;
            }
            // Held still for good: the picture is the level as it starts.
            view.Hold(PauseHolder.PauseDialog);
            Frame(loop, view, level, idea);
            Console.WriteLine("framed");
            Console.Out.Flush();
        }), null);
    }

    /// <summary>The window size that shows a map of this size at <paramref name="cell"/> pixels a cell.</summary>
    public static (int Width, int Height) WindowSize(int mapWidth, int mapHeight, int cell) =>
        (mapWidth * cell, (int)MathF.Round((mapHeight + CAPTION) * cell));

    private static void Frame(GameLoop loop, LevelView view, int level, string idea)
    {
        var map = view.LevelManager.MapManager;
        var root = view.Node.Parent!;
        var cameraNode = root.Find("Camera")!;
        if (cameraNode.Get<CameraRig2D>() is { } rig)
        {
            rig.StopShaking();
            rig.Enabled = false;
        }
        var camera = cameraNode.Get<Camera2D>()!;
        var half = (map.Height + CAPTION) * 0.5f;
        var zoom = half / camera.OrthographicSize;
        camera.OrthographicSize = half;
        var z = cameraNode.Transform.LocalPosition.Z;
        cameraNode.Transform.LocalPosition = new Vector3((map.Width - 1) * 0.5f, map.Height * 0.5f - 0.5f - CAPTION * 0.5f, z);
        if (cameraNode.Find("Background") is { } background) background.Transform.LocalScale *= zoom;

        var strip = root.CreateChild("Caption");
        strip.Transform.LocalPosition = new Vector3((map.Width - 1) * 0.5f, -0.5f - CAPTION * 0.5f, 1f);
        if (loop.Assets.FindSprite("common", "ui/white") is { } white)
        {
            strip.Transform.LocalScale = new Vector2(map.Width / white.WorldSize.X, CAPTION / white.WorldSize.Y);
            var plate = strip.Add<SpriteRenderer>();
            plate.Sprite = white;
            plate.Color = Color.FromHex("#1E1A2E");
        }
        var words = root.CreateChild("CaptionText");
        words.Transform.LocalPosition = new Vector3((map.Width - 1) * 0.5f, -0.5f - CAPTION * 0.5f, 0.5f);
        var text = words.Add<TextRenderer>();
        text.Text = string.Create(CultureInfo.InvariantCulture, $"{level}  ({level / 10 + 1}-{level % 10 + 1})  {idea}");
        text.Size = MathF.Min(0.62f, map.Width * 1.7f / Math.Max(text.Text.Length, 1));
        text.Color = Color.White;
        text.SortingOrder = 50;
    }
}
