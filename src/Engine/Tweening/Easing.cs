namespace Engine.Tweening;

/// <summary>The easing functions: progress 0..1 in, eased progress out (back eases leave 0..1 on the way).</summary>
public static class Easing
{
    /// <summary>The overshoot of the back eases, the usual default.</summary>
    public const float BACK_OVERSHOOT = 1.70158f;

    /// <summary>Eased progress; the ends are exact (0 at or before the start, 1 at or after the end), so a finished tween lands on its end value.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear:
                return t;
            case Ease.OutQuad:
                return -t * (t - 2f);
            case Ease.InSine:
                return 1f - MathF.Cos(t * (MathF.PI / 2f));
            case Ease.OutSine:
                return MathF.Sin(t * (MathF.PI / 2f));
            case Ease.InBack:
                return t * t * ((BACK_OVERSHOOT + 1f) * t - BACK_OVERSHOOT);
            case Ease.OutBack:
                t -= 1f;
                return t * t * ((BACK_OVERSHOOT + 1f) * t + BACK_OVERSHOOT) + 1f;
            default:
                throw new ArgumentOutOfRangeException(nameof(ease), ease, null);
        }
    }
}
