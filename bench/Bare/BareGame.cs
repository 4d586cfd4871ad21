/*
 * Drives a MonoGame window that clears, optionally draws a fixed set of quads, and can time its
 * own frames. Update and Draw each restart the one shared stopwatch and, once the warm-up is over,
 * append a sample to their lists. EndDraw then advances the frame counter and decides whether to
 * print the report and exit. The samples stay in memory until that report, which needs at least
 * one of each.
 */
using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Bare;

/// <summary>
/// A window that clears to one colour each frame: MonoGame and nothing else. With a quads file it also draws those
/// quads every frame with one plain SpriteBatch, the baseline of the game's frame.
/// </summary>
public sealed class BareGame : Game
{
    // Frames let pass before measuring, as the game's --bench-frames does after a scene load.
    private const int WARM_FRAMES = 120;

    private readonly BareOptions _options;
    private readonly Stopwatch _work = new();
    private readonly List<double> _update = new();
    private readonly List<double> _draw = new();
    private readonly List<double> _drawCalls = new();
    private QuadFrame? _quads;
    private SpriteBatch? _batch;
    private int _frames;

    public BareGame(BareOptions options)
    {
        _options = options;
        // The manager registers itself with the game when constructed, so the reference can be
        // dropped.
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.Width,
            PreferredBackBufferHeight = options.Height,
            SynchronizeWithVerticalRetrace = false,
        };
        // With this and vertical sync off, the loop does not wait for a 60 Hz tick between frames.
        IsFixedTimeStep = false;
        Window.Title = "Bare";
    }

    protected override void LoadContent()
    {
        if (_options.QuadsFile == null) return;
        _quads = QuadFrame.Load(GraphicsDevice, _options.QuadsFile);
        _batch = new SpriteBatch(GraphicsDevice);
    }

    protected override void Update(GameTime gameTime)
    {
        _work.Restart();
        base.Update(gameTime);
        if (Measuring) _update.Add(_work.Elapsed.TotalMilliseconds);
    }

    protected override void Draw(GameTime gameTime)
    {
        _work.Restart();
        var before = GraphicsDevice.Metrics.DrawCount;
        GraphicsDevice.Clear(new Color(0x1E, 0x2A, 0x3A));
        if (_quads != null && _batch != null)
        {
            // Deferred keeps the quads in submission order and sends them at End, so the draw
            // count is read only after that. AlphaBlend expects the premultiplied colours that
            // QuadFrame loads.
            _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
            _quads.Draw(_batch);
            _batch.End();
        }
        base.Draw(gameTime);
        if (Measuring)
        {
            _draw.Add(_work.Elapsed.TotalMilliseconds);
            _drawCalls.Add(GraphicsDevice.Metrics.DrawCount - before);
        }
    }

    /// <summary>
    /// The counter changes only in EndDraw, so Update and Draw of one frame agree; frames 0 to 119
    /// are skipped.
    /// </summary>
    private bool Measuring => _options.BenchFrames != null && _frames >= WARM_FRAMES;

    protected override void EndDraw()
    {
        base.EndDraw(); // presents the frame
        _frames++;
        if (_options.FirstFrame) Exit();
        if (_options.BenchFrames is { } n && _draw.Count >= n)
        {
            Console.WriteLine(Report());
            Exit();
        }
    }

    private string Report()
    {
        static double At(List<double> s, double percent)
        {
            var sorted = s.Order().ToArray();
            // Nearest rank: for 10 samples, 95% gives 9.5, rounded up to 10, so index 9. An empty
            // list would make Clamp throw.
            return sorted[Math.Clamp((int)Math.Ceiling(percent / 100.0 * sorted.Length) - 1, 0, sorted.Length - 1)];
        }
        static double Median(List<double> s)
        {
            var sorted = s.Order().ToArray();
            var mid = sorted.Length / 2;
            // An even count averages the middle two: 1, 2, 4, 9 gives 3.
            return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
        }
        string Ms(string what, List<double> s) => string.Create(CultureInfo.InvariantCulture, $"{what}: median {Median(s):0.000} ms, p95 {At(s, 95):0.000} ms");
        return $"{_draw.Count} frames; {Ms("update", _update)}; {Ms("draw", _draw)}; quads: {_quads?.Count ?? 0}; " +
            string.Create(CultureInfo.InvariantCulture, $"draw calls: median {Median(_drawCalls):0}");
    }
}
