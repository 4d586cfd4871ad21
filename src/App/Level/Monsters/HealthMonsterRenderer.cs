using System.Globalization;
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;

namespace App;

/// <summary>
/// The heart counter over a monster: it pops up for a moment with the health left after a non-fatal hit, and
/// stays hidden otherwise. The pop is timed here on frame time, not with a tween, so that hits allocate nothing.
/// </summary>
public sealed class HealthMonsterRenderer : Component
{
    public const float POP_SCALE = 1.4f;
    public const float POP_SECONDS = 0.25f;
    public const float HOLD_SECONDS = 1.5f;

    // Health texts made once: hits happen all through a level.
    private static readonly string[] Numbers = Enumerable.Range(0, 100).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();

    private TextRenderer? _txtHeart;
    private int _heart;
    private float _shownFor = -1f;

    public int Heart
    {
        get => _heart;
        set
        {
            if (value == _heart) return;
            var previous = _heart;
            _heart = value;
            ShowNumber(value);
            if (value > 0 && value < previous) Show();
            else Hide();
        }
    }

    /// <summary>Starts the counter afresh at <paramref name="heart"/>, hidden: a monster that begins has not been hit.</summary>
    public void Reset(int heart)
    {
        _heart = heart;
        ShowNumber(heart);
        Hide();
    }

    private void ShowNumber(int heart)
    {
        if (_txtHeart != null) _txtHeart.Text = (uint)heart < Numbers.Length ? Numbers[heart] : heart.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>True while the counter is popped up.</summary>
    public bool IsShown => _shownFor >= 0f;

    /// <summary>The counter's scale after <paramref name="seconds"/> on screen: in, hold, out.</summary>
    public static float ScaleAt(float seconds)
    {
        if (seconds < POP_SECONDS) return POP_SCALE * Easing.Evaluate(Ease.InSine, seconds / POP_SECONDS);
        seconds -= POP_SECONDS;
        if (seconds < HOLD_SECONDS) return POP_SCALE;
        seconds -= HOLD_SECONDS;
        if (seconds < POP_SECONDS) return POP_SCALE * (1f - Easing.Evaluate(Ease.OutSine, seconds / POP_SECONDS));
        return 0f;
    }

    protected override void OnCreate()
    {
        _txtHeart = Node.GetInChildren<TextRenderer>(includeInactive: true);
        Node.SetActive(false);
    }

    protected override void OnUpdate(float dt)
    {
        if (_shownFor < 0f) return;
        _shownFor += dt;
        if (_shownFor >= POP_SECONDS * 2 + HOLD_SECONDS)
        {
            Hide();
            return;
        }
        var s = ScaleAt(_shownFor);
        Node.Transform.LocalScale = new Vector2(s, s);
    }

    private void Show()
    {
        _shownFor = 0f;
        Node.Transform.LocalScale = Vector2.Zero;
        Node.SetActive(true);
    }

    private void Hide()
    {
        _shownFor = -1f;
        Node.SetActive(false);
    }
}
