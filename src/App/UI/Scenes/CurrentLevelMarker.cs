using System.Numerics;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>The player's hero standing on the highest open level of the stage map, hopping lightly: where the next play is.</summary>
internal sealed class CurrentLevelMarker : Component
{
    private const float SIZE = 110f;
    // The feet stand a little into the button's rim, so the hero reads as standing on it.
    private const float LIFT = -22f;
    private const float BOB = 14f;

    private readonly MapScene _map;

    public CurrentLevelMarker(MapScene map) => _map = map;

    protected override void OnStart()
    {
        var open = _map.LevelButtons.LastOrDefault(b => !b.IsLocked);
        if (open == null) return;
        var skin = ServiceLocator.Resolve<IHeroSkinManager>().CurrentSkin;
        var marker = SceneKit.Image(open.Node, "CurrentLevelMarker", SceneKit.UI_ATLAS, "avatar/" + CharacterRenderer.SkinNameOf(skin),
            new Vector2(0.5f, 1f), new Vector2(0, LIFT), new Vector2(SIZE, SIZE));
        marker.PreserveAspect = true;
        var rect = marker.RectTransform;
        rect.Pivot = new Vector2(0.5f, 0f);
        var low = rect.AnchoredPosition;
        var high = low + new Vector2(0, BOB);
        marker.Node.Sequence()
            .Append(rect.AnchorMoveTo(high, 0.45f).SetEase(Ease.OutSine))
            .Append(rect.AnchorMoveTo(low, 0.45f).SetEase(Ease.InSine))
            .SetLoops(-1);
    }
}
