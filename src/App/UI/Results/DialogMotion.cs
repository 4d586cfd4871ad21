using System.Numerics;
using Engine.Scenes;
using Engine.Tweening;

namespace App;

/// <summary>The result dialogs' scale-in and scale-out of their panel.</summary>
internal static class DialogMotion
{
    public const float DURATION = 0.25f;

    /// <summary>Shrinks the panel to almost nothing and grows it back over a quarter second, then calls <paramref name="shown"/>.</summary>
    public static void ScaleIn(Node owner, Transform layer, Action shown)
    {
        layer.LocalScale = new Vector2(0.01f, 0.01f);
        var grow = layer.ScaleTo(Vector2.One, DURATION);
        grow.Ease = Ease.OutBack;
        owner.Sequence().Append(grow).AppendCallback(shown);
    }

    /// <summary>Shrinks the panel away over a quarter second, then calls <paramref name="hidden"/>.</summary>
    public static void ScaleOut(Node owner, Transform layer, Action hidden)
    {
        var shrink = layer.ScaleTo(Vector2.Zero, DURATION);
        shrink.Ease = Ease.InBack;
        owner.Sequence().Append(shrink).AppendCallback(hidden);
    }
}
