using Engine.Assets;
using Engine.Loop;
using Engine.Maths;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;

namespace App;

/// <summary>
/// The one full-screen fade overlay of every scene change: <see cref="FadeIn"/> to opaque, load, <see cref="FadeOut"/>
/// to transparent. Created on first use from the asset "TransitionLayer" and kept across scene loads; while it is
/// shown it takes every press.
/// </summary>
public sealed class TransitionLayer : Component
{
    public const string ASSET_KEY = "TransitionLayer";

    /// <summary>Above every scene's canvases and dialogs.</summary>
    public const int SORT_ORDER = 10000;

    private static TransitionLayer? _sharedInstance;

    private Image _image = null!;
    private Sequence? _tween;
    private TaskCompletionSource? _pending;

    /// <summary>The overlay's alpha now (0 transparent, 1 opaque).</summary>
    public float Alpha => _image.Color.A;

    /// <summary>Whether the overlay is shown (from the start of a fade-in to the end of a fade-out).</summary>
    public bool IsShown => _image.Node.ActiveSelf;

    /// <summary>Makes the overlay opaque over <paramref name="duration"/> s; completes when it is.</summary>
    public static async Task FadeIn(float duration)
    {
        var layer = await GetInstance();
        await layer.Fade(1f, duration, show: true);
    }

    /// <summary>Makes the overlay transparent over <paramref name="duration"/> s and hides it; completes when it is hidden.</summary>
    public static async Task FadeOut(float duration)
    {
        var layer = await GetInstance();
        await layer.Fade(0f, duration, show: false);
    }

    /// <summary>The overlay of the running loop, if one has been made.</summary>
    internal static TransitionLayer? Current =>
        _sharedInstance is { IsDestroyed: false } layer && ReferenceEquals(layer.Game, GameLoop.Current) ? layer : null;

    private static async Task<TransitionLayer> GetInstance()
    {
        // A loop of its own (each test runs one) gets an overlay of its own.
        if (Current is { } existing) return existing;
        var loop = GameLoop.Current ?? throw new InvalidOperationException("No game loop to fade on.");
        var node = await loop.Assets.InstantiateAsync(ASSET_KEY);
        var layer = node.Get<TransitionLayer>() ?? throw new AssetException($"The asset \"{ASSET_KEY}\" has no TransitionLayer component.");
        node.Persistent = true;
        _sharedInstance = layer;
        return layer;
    }

    private Task Fade(float alpha, float duration, bool show)
    {
        var source = new TaskCompletionSource();
        if (_tween != null)
        {
            _tween.Kill();
            // The interrupted fade never reaches its end; let its caller go on rather than wait forever.
            _pending?.TrySetResult();
        }
        _pending = source;
        if (show) _image.Node.SetActive(true);
        _tween = Node.Sequence()
            .Append(_image.FadeTo(alpha, duration))
            .AppendCallback(() =>
            {
                if (!show) _image.Node.SetActive(false);
                source.TrySetResult();
            });
        return source.Task;
    }

    protected override void OnCreate()
    {
        _image.Color = _image.Color with { A = 0f };
        _image.Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        _tween?.Kill();
        _tween = null;
        _pending?.TrySetResult();
        _pending = null;
    }

    /// <summary>The overlay: its own top canvas holding one dark full-screen image.</summary>
    internal static Node Build()
    {
        var root = new Node(ASSET_KEY);
        var canvas = root.Add<Canvas>();
        canvas.SortOrder = SORT_ORDER;
        var image = UiKit.Fill(root, "Image").Node.Add<Image>();
        image.Color = Color.FromHex("#10131C");
        root.Add(new TransitionLayer { _image = image });
        return root;
    }
}
