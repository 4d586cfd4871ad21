using Engine.Scenes;

namespace Engine.Tweening;

/// <summary>Fluent settings for tweens and sequences; each returns the tween it was given, keeping its type.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> passes (-1: forever).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.Loops = loops;
        tween.LoopType = type;
        return tween;
    }

    /// <summary>Kills the tween (without completing it) when <paramref name="owner"/> is destroyed.</summary>
    public static T SetOwner<T>(this T tween, Node? owner) where T : Tween
    {
        tween.Owner = owner;
        return tween;
    }

    /// <summary>Runs when the tween reaches its end (not when it is killed short of it).</summary>
    public static T OnComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.AddOnComplete(action);
        return tween;
    }

    /// <summary>Runs after every advance while the tween plays (its delay included); the last call comes with its end.</summary>
    public static T OnUpdate<T>(this T tween, Action action) where T : Tween
    {
        tween.AddOnUpdate(action);
        return tween;
    }

    /// <summary>Runs when the tween ends for any reason (after the completion callbacks when it completed).</summary>
    public static T OnKill<T>(this T tween, Action action) where T : Tween
    {
        tween.AddOnKill(action);
        return tween;
    }
}
