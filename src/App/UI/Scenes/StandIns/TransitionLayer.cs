using Engine.Loop;
using Engine.Maths;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;

namespace App;

// Stand-in until the shared fade overlay lands from the dialogs branch; delete this folder when merging it.
/// <summary>The one full-screen fade overlay; created on first use and kept across scene loads.</summary>
public sealed class TransitionLayer : Component
{
    private static TransitionLayer? _sharedInstance;
    private Image _image = null!;
    private Tween? _tween;

    /// <summary>Makes the overlay opaque over <paramref name="duration"/> seconds.</summary>
    public static async Task FadeIn(float duration) => await (await GetInstance()).Fade(1f, duration, activate: true);

    /// <summary>Makes the overlay transparent over <paramref name="duration"/> seconds and hides it.</summary>
    public static async Task FadeOut(float duration) => await (await GetInstance()).Fade(0f, duration, activate: false);

    private static Task<TransitionLayer> GetInstance()
    {
        if (_sharedInstance is { Node.IsDestroyed: false } && _sharedInstance.Game == GameLoop.Current) return Task.FromResult(_sharedInstance);
        var loop = GameLoop.Current ?? throw new InvalidOperationException("The fade needs a running game loop.");
        var canvas = Canvas.Create(loop.Scene, "TransitionLayer", sortOrder: 1000);
        canvas.Node.Persistent = true;
        var image = canvas.Node.CreateChild("Image");
        image.Add<UiRect>().Stretch();
        var layer = canvas.Node.Add<TransitionLayer>();
        layer._image = image.Add<Image>();
        layer._image.Color = new Color(0.05f, 0.04f, 0.1f, 0f);
        image.SetActive(false);
        _sharedInstance = layer;
        return Task.FromResult(layer);
    }

    private Task Fade(float alpha, float duration, bool activate)
    {
        var done = new TaskCompletionSource();
        _tween?.Kill();
        if (activate) _image.Node.SetActive(true);
        _tween = Node.Sequence()
            .Append(_image.FadeTo(alpha, duration))
            .AppendCallback(() =>
            {
                if (!activate) _image.Node.SetActive(false);
                done.TrySetResult();
            });
        return done.Task;
    }

    protected override void OnDestroy()
    {
        _tween?.Kill();
        _tween = null;
    }
}
