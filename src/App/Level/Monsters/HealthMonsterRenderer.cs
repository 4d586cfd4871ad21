using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;

namespace App;

/// <summary>
/// The heart counter over a monster: it pops up for a moment with the health left after a non-fatal hit, and
/// stays hidden otherwise.
/// </summary>
public sealed class HealthMonsterRenderer : Component
{
    public const float POP_SCALE = 1.4f;
    public const float POP_SECONDS = 0.25f;
    public const float HOLD_SECONDS = 1.5f;

    private TextRenderer? _txtHeart;
    private int _heart;
    private Sequence? _tween;

    public int Heart
    {
        get => _heart;
        set
        {
            if (value == _heart) return;
            var previous = _heart;
            _heart = value;
            if (_txtHeart != null) _txtHeart.Text = string.Format("{0}", value);
            if (value > 0 && value < previous) Show();
            else Hide();
        }
    }

    protected override void OnCreate()
    {
        _txtHeart = Node.GetInChildren<TextRenderer>(includeInactive: true);
        Node.SetActive(false);
    }

    protected override void OnDestroy() => _tween?.Kill();

    private void Show()
    {
        _tween?.Kill();
        Node.SetActive(true);
        var t = Node.Transform;
        t.LocalScale = Vector2.Zero;
        _tween = Node.Sequence()
            .Append(t.ScaleTo(new Vector2(POP_SCALE, POP_SCALE), POP_SECONDS).SetEase(Ease.InSine))
            .AppendInterval(HOLD_SECONDS)
            .Append(t.ScaleTo(Vector2.Zero, POP_SECONDS).SetEase(Ease.OutSine));
    }

    private void Hide()
    {
        _tween?.Kill();
        _tween = null;
        Node.SetActive(false);
    }
}
