using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>Opens the stage map on the stage of the highest open level, once the list has been laid out.</summary>
internal sealed class ScrollToStage : Component
{
    private readonly ScrollList _list;
    private readonly MapScene _map;
    private readonly float _panelHeight;
    private readonly float _topHeight;

    /// <summary>The stages are stacked last on top, under a header of <paramref name="topHeight"/>.</summary>
    public ScrollToStage(ScrollList list, MapScene map, float panelHeight, float topHeight)
    {
        _list = list;
        _map = map;
        _panelHeight = panelHeight;
        _topHeight = topHeight;
    }

    protected override void OnStart()
    {
        var open = _map.LevelButtons.Count(b => !b.IsLocked);
        var stage0 = Math.Max(0, (open - 1) / MapScene.LEVELS_PER_STAGE);
        var stage = Math.Min(stage0, MapScene.STAGE_COUNT - 1);
        _list.ScrollOffset = _topHeight + (MapScene.STAGE_COUNT - 1 - stage) * _panelHeight;
    }
}
