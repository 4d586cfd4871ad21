using System.Numerics;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;

namespace App;

/// <summary>The scale-in and scale-out every dialog plays on its panel, and the backdrop's fade along with them.</summary>
internal static class DialogMotion
{
    public const float DURATION = 0.25f;
    public const float START_SCALE = 0.01f;

    /// <summary>Shrinks the panel to a point and grows it back with an overshoot; <paramref name="shown"/> runs at the end.</summary>
    public static Sequence ScaleIn(Node owner, UiRect layer, Action shown)
    {
        layer.Transform.LocalScale = new Vector2(START_SCALE);
        var backdrop = Backdrop(owner);
        var sequence = owner.Sequence()
            .Append(layer.Transform.ScaleTo(1f, DURATION).SetEase(Ease.OutBack));
        if (backdrop != null)
        {
            backdrop.Color = backdrop.Color with { A = 0f };
            sequence.Join(backdrop.FadeTo(UiKit.Backdrop.A, DURATION));
        }
        return sequence.AppendCallback(shown);
    }

    /// <summary>Shrinks the panel away; <paramref name="hidden"/> runs at the end.</summary>
    public static Sequence ScaleOut(Node owner, UiRect layer, Action hidden)
    {
        var backdrop = Backdrop(owner);
        var sequence = owner.Sequence()
            .Append(layer.Transform.ScaleTo(0f, DURATION).SetEase(Ease.InBack));
        if (backdrop != null) sequence.Join(backdrop.FadeTo(0f, DURATION));
        return sequence.AppendCallback(hidden);
    }

    private static InputBlocker? Backdrop(Node owner) => owner.Find("Backdrop")?.Get<InputBlocker>();
}
