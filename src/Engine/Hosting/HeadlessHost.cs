using System.Numerics;
using Engine.Audio;
using Engine.Input;
using Engine.Loop;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Hosting;

/// <summary>
/// The game loop with no window: virtual time, fed input, and lookups by path. Tests start the real game in it
/// and play it as a person would: step, press, click, wait for a condition, look.
/// </summary>
public sealed class HeadlessHost
{
    public const float DefaultStep = 1f / 60f;

    public HeadlessHost(GameLoopOptions? options = null)
    {
        options ??= new GameLoopOptions();
        Audio = options.AudioBackend as SilentAudioBackend ?? new SilentAudioBackend();
        Loop = new GameLoop(new GameLoopOptions
        {
            ContentRoot = options.ContentRoot,
            ScreenWidth = options.ScreenWidth,
            ScreenHeight = options.ScreenHeight,
            AudioBackend = Audio,
            Preferences = options.Preferences,
            PlatformPreferences = options.PlatformPreferences,
            UrlOpener = options.UrlOpener ?? new Platform.RecordingUrlOpener(),
            Random = options.Random,
            Seed = options.Seed,
            StartTime = options.StartTime,
        });
    }

    public GameLoop Loop { get; }

    public SilentAudioBackend Audio { get; }

    public Scene Scene => Loop.Scene;

    public void Step(float dt = DefaultStep) => Loop.Frame(dt);

    public void Steps(int count, float dt = DefaultStep)
    {
        for (var i = 0; i < count; i++) Loop.Frame(dt);
    }

    /// <summary>Runs whole frames of <paramref name="dt"/> until <paramref name="seconds"/> of game time have passed.</summary>
    public void RunFor(double seconds, float dt = DefaultStep)
    {
        var frames = (int)Math.Ceiling(seconds / dt - 1e-6);
        Steps(frames, dt);
    }

    /// <summary>Steps until the condition holds; fails naming what was awaited when game time runs out.</summary>
    public void RunUntil(Func<bool> condition, double timeoutSeconds, string what, float dt = DefaultStep)
    {
        var limit = (int)Math.Ceiling(timeoutSeconds / dt);
        for (var i = 0; i < limit; i++)
        {
            if (condition()) return;
            Loop.Frame(dt);
        }
        if (!condition()) throw new TimeoutException($"Waited {timeoutSeconds} s of game time for {what}.");
    }

    /// <summary>Starts async work on the main thread (inside the next frame) and returns its task.</summary>
    public Task Run(Func<Task> work)
    {
        var tcs = new TaskCompletionSource();
        Loop.Context.Post(async _ =>
        {
            try { await work(); tcs.TrySetResult(); }
            catch (Exception e) { tcs.TrySetException(e); }
        }, null);
        return tcs.Task;
    }

    public Node LoadScene(string name) => Loop.Scenes.LoadScene(name);

    public Node? Find(string path) => Loop.Scene.Find(path);

    public Node Get(string path) => Find(path) ?? throw new InvalidOperationException($"No node at \"{path}\".");

    /// <summary>The text of the label at the path (on the node or its first labelled child).</summary>
    public string? LabelText(string path) => Find(path)?.GetInChildren<Label>()?.Text;

    // Input

    public void KeyDown(Key key) => Loop.Input.FeedKey(key, true);

    public void KeyUp(Key key) => Loop.Input.FeedKey(key, false);

    /// <summary>Presses and releases a key across one frame.</summary>
    public void Press(Key key, float dt = DefaultStep)
    {
        KeyDown(key);
        Step(dt);
        KeyUp(key);
        Step(dt);
    }

    /// <summary>Holds a key for the given game time.</summary>
    public void Hold(Key key, double seconds, float dt = DefaultStep)
    {
        KeyDown(key);
        RunFor(seconds, dt);
        KeyUp(key);
    }

    public void PointerDown(Vector2 pixel) => Loop.Input.FeedPointer(pixel, true);

    public void PointerUp(Vector2 pixel) => Loop.Input.FeedPointer(pixel, false);

    public void PointerMove(Vector2 pixel) => Loop.Input.FeedPointerMove(pixel);

    /// <summary>A press and release at a window pixel (origin top-left), each in its own frame.</summary>
    public void Click(Vector2 pixel, float dt = DefaultStep)
    {
        PointerDown(pixel);
        Step(dt);
        PointerUp(pixel);
        Step(dt);
    }

    /// <summary>
    /// Clicks the centre of the UI element at the path, as a player would (press in one frame, release in the
    /// next). Fails with a clear message when the element is inactive or something else is on top of it there,
    /// so a test never clicks the wrong thing silently; to test that a covered element ignores presses, click its
    /// pixel with <see cref="Click(Vector2, float)"/> instead.
    /// </summary>
    public void Click(string path, float dt = DefaultStep)
    {
        var pixel = ScreenPointOf(path);
        var node = Get(path);
        if (!node.ActiveInHierarchy) throw new InvalidOperationException($"\"{path}\" is not active.");
        var hit = Ui.Raycast(pixel);
        if (hit == null || !hit.Node.IsDescendantOf(node) && !IsInside(node, hit.Node))
            throw new InvalidOperationException(
                $"\"{path}\" cannot be clicked: {(hit == null ? "nothing on the UI" : $"\"{hit.Node.Path}\"")} is under the pointer at its centre.");
        Click(pixel, dt);
    }

    /// <summary>The loop's UI pointer router.</summary>
    public UiInput Ui => UiInput.For(Loop);

    /// <summary>The path of the topmost UI element at a window pixel, or null.</summary>
    public string? UiPathAt(Vector2 pixel) => Ui.Raycast(pixel)?.Node.Path;

    /// <summary>Drags the pointer from one pixel to another over <paramref name="frames"/> frames, then releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6, float dt = DefaultStep)
    {
        PointerDown(from);
        Step(dt);
        for (var i = 1; i <= frames; i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            Step(dt);
        }
        PointerUp(to);
        Step(dt);
    }

    /// <summary>The window pixel at the centre of a UI element (layouts applied first).</summary>
    public Vector2 ScreenPointOf(string path)
    {
        var node = Get(path);
        var rect = node.Get<UiRect>() ?? throw new InvalidOperationException($"\"{path}\" is not a UI element.");
        var canvas = rect.Canvas ?? throw new InvalidOperationException($"\"{path}\" is not on a canvas.");
        canvas.ApplyLayouts();
        return canvas.CanvasToScreen(Vector2.Transform(rect.Rect.Center, rect.HitMatrix));
    }

    // A target with no hit area of its own (a label on a button) is clicked through the element it lies on.
    private static bool IsInside(Node target, Node hit) =>
        target.IsDescendantOf(hit) && target.Get<Graphic>() is not { RaycastTarget: true };
}
