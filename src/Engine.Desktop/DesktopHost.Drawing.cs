using System.Numerics;
using Engine.Assets;
using Engine.Desktop.Capture;
using Engine.Desktop.Rendering;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Microsoft.Xna.Framework;
using Color = Engine.Maths.Color;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Engine.Desktop;

public sealed partial class DesktopHost
{
    private readonly List<Camera2D> _cameras = new();
    private Scene? _camerasScene;
    private int _camerasVersion;
    private readonly WorldRenderList _worldList = new();
    private readonly UiRenderer _uiRenderer = new();
    private readonly HashSet<object> _failedDrawers = new(ReferenceEqualityComparer.Instance);

    // Frames a bench lets pass before it measures, from the start and again after each scene load: the level's
    // own start, first uses of code and pools growing to their working size are not its steady frames.
    private const int BENCH_WARM_FRAMES = 120;

    private long _benchFrom = BENCH_WARM_FRAMES;

    private bool Benching => _options.BenchFrames != null && _framesDrawn >= _benchFrom;

    private void StartBenchAfterWarmUp()
    {
        _benchFrom = _framesDrawn + BENCH_WARM_FRAMES;
        _frameTimes.Clear();
    }

    protected override void Draw(GameTime gameTime)
    {
        var ctx = _draw!;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        _work.Restart();
        ctx.BeginFrame();
        // The last measured frame's quads are kept for the bare baseline.
        if (Benching && _options.BenchQuadsFile != null && _frameTimes.Count == _options.BenchFrames - 1) ctx.Recording = new QuadRecording();
        if (Loop.Failure == null)
        {
            try { DrawScene(Loop.Scene, ctx); }
            catch (Exception e) when (Find<AssetException>(e) is { } asset)
            {
                // A content file found broken while drawing (an image that would not decode) stops the game.
                ctx.EndPass();
                Loop.Fail(asset.Message);
            }
        }
        if (Loop.Failure is { } failure) DrawFailure(failure);
        if (Benching) _frameTimes.AddDraw(_work.Elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes, ctx.Quads, ctx.DrawCalls);
        _framesDrawn++;
        AfterDraw();
        base.Draw(gameTime);
    }

    private void DrawScene(Scene scene, DesktopDrawContext ctx)
    {
        var pp = GraphicsDevice.PresentationParameters;
        int width = pp.BackBufferWidth, height = pp.BackBufferHeight;
        // A resize between update and draw: canvases and cameras must see the size drawn into.
        scene.Loop.Screen.Resize(width, height);
        CollectCameras(scene);
        if (_cameras.Count == 0 || !_cameras[0].ClearBackground || !CoversWindow(_cameras[0].Viewport))
            GraphicsDevice.Clear(XnaColor.Black);
        for (var i = 0; i < _cameras.Count; i++) DrawCamera(scene, _cameras[i], ctx, width, height);
        var canvases = _uiRenderer.Collect(scene);
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled) continue;
            // Canvas units are y-up from the bottom-left; the window's pixels are y-down from the top-left.
            ctx.BeginPass(canvas.CanvasToScreenMatrix);
            try { UiRenderer.DrawCanvas(canvas, ctx); }
            catch (Exception e) when (e is not AssetException) { DrawFailed(canvas, e); }
            ctx.EndPass();
        }
    }

    private void DrawCamera(Scene scene, Camera2D camera, DesktopDrawContext ctx, int width, int height)
    {
        var vp = camera.Viewport;
        var full = CoversWindow(vp);
        var left = (int)MathF.Round(vp.X * width);
        var top = (int)MathF.Round(height - vp.YMax * height);
        var w = Math.Max(1, (int)MathF.Round(vp.Width * width));
        var h = Math.Max(1, (int)MathF.Round(vp.Height * height));
        var pixels = new Rectangle(left, top, w, h);
        if (camera.ClearBackground && full) GraphicsDevice.Clear(ToXna(camera.BackgroundColor));
        // View space is -1..1 both ways, y up; the viewport is y-down pixels.
        var toPixels = camera.ViewMatrix((float)w / h) * new Matrix3x2(w * 0.5f, 0, 0, -h * 0.5f, left + w * 0.5f, top + h * 0.5f);
        ctx.BeginPass(toPixels, full ? null : pixels);
        if (camera.ClearBackground && !full) ctx.FillPixels(pixels, camera.BackgroundColor with { A = 1f });
        var renderers = _worldList.Collect(scene, camera.CullingMask);
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            try { renderer.Draw(ctx); }
            catch (Exception e) when (e is not AssetException) { DrawFailed(renderer, e); }
        }
        ctx.EndPass();
    }

    /// <summary>
    /// A broken content file stops the game (it would fail every frame). Any other fault is logged once per drawer
    /// and drawing goes on, so one bad element neither takes the picture down nor floods the log.
    /// </summary>
    private void DrawFailed(Component drawer, Exception e)
    {
        if (_failedDrawers.Add(drawer)) Log.Exception(e, $"Drawing {drawer.GetType().Name} on {drawer.Node.Path}");
    }

    /// <summary>The active cameras by depth; walked from the tree again only after it changed.</summary>
    private void CollectCameras(Scene scene)
    {
        if (!ReferenceEquals(scene, _camerasScene) || scene.StructureVersion != _camerasVersion)
        {
            _cameras.Clear();
            var roots = scene.Roots;
            for (var i = 0; i < roots.Count; i++) roots[i].GetAllInChildren(_cameras);
            _cameras.RemoveAll(c => !c.IsActiveAndEnabled);
            _camerasScene = scene;
            _camerasVersion = scene.StructureVersion;
        }
        // Stable: cameras of equal depth keep scene order.
        for (var i = 1; i < _cameras.Count; i++)
        {
            var c = _cameras[i];
            var j = i - 1;
            for (; j >= 0 && _cameras[j].Depth > c.Depth; j--) _cameras[j + 1] = _cameras[j];
            _cameras[j + 1] = c;
        }
    }

    /// <summary>
    /// Ends screenshot and bench runs once their frames are drawn. A failed game shows its message until the window
    /// is closed and then exits with <see cref="ExitCodes.BrokenContent"/>; a run that nobody watches (a screenshot,
    /// a bench, a level opened from the command line) exits at once, the screenshot showing the message.
    /// </summary>
    private void AfterDraw()
    {
        var failed = Loop.Failure != null;
        if (failed) ExitCode = ExitCodes.BrokenContent;
        var stopNow = failed && (Capturing || _options.Level != null) && _failureFrames >= FailureFramesBeforeExit;
        if (_options.ScreenshotFile is { } file && (failed ? stopNow : _framesDrawn >= _options.Frames))
        {
            try
            {
                Screenshot.Save(GraphicsDevice, file);
                Log.Info($"Wrote {file} after {_framesDrawn} frames.");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Cannot write the screenshot {file}: {e.Message}");
                if (!failed) ExitCode = ExitCodes.Failed;
            }
            Exit();
        }
        else if (stopNow)
        {
            Exit();
        }
        else if (_options.BenchFrames is { } frames && _frameTimes.Count >= frames)
        {
            Log.Info(_frameTimes.Report());
            if (_draw!.Recording is { } recording && _options.BenchQuadsFile is { } quads)
            {
                _draw.Recording = null;
                var pp = GraphicsDevice.PresentationParameters;
                try
                {
                    recording.Write(quads, pp.BackBufferWidth, pp.BackBufferHeight);
                    Log.Info($"Wrote the last frame's quads to {quads}.");
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Log.Error($"Cannot write the quads file {quads}: {e.Message}");
                    ExitCode = ExitCodes.Failed;
                }
            }
            Exit();
        }
    }

    private static bool CoversWindow(Maths.RectF vp) => vp.X <= 0f && vp.Y <= 0f && vp.XMax >= 1f && vp.YMax >= 1f;

    private static XnaColor ToXna(Color c) => new(Math.Clamp(c.R, 0f, 1f), Math.Clamp(c.G, 0f, 1f), Math.Clamp(c.B, 0f, 1f), 1f);
}
