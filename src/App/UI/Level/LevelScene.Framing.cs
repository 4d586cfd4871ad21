using System.Numerics;
using Engine.Rendering;

namespace App;

public partial class LevelScene
{
    /// <summary>
    /// Frames the level about to start before its world is built (the camera's bounds follow the view): the map's
    /// whole height shows just under the display's top row, with cells as large as that allows; a map wider than
    /// the view scrolls with the hero, as the camera follows it within the level's bounds.
    /// </summary>
    private void FrameLevel(int level)
    {
        var loop = Game;
        if (loop == null) return;
        var levels = LevelContent.For(loop).Levels;
        if ((uint)level >= (uint)levels.Count) return;
        var inset = _canvas.Scale > 0f ? loop.Screen.SafeInsets.Top / _canvas.Scale : 0f;
        var (unitSize, offset) = Layout.Frame(levels[level].TileMap.Height, _canvas.Size.Y, inset, _canvas.IsPortrait);
        var viewport = Camera2D.Main(loop.Scene)?.Node.Get<ViewportHandler>();
        if (viewport != null) viewport.UnitSize = unitSize;
        _levelView.Transform.LocalPosition = new Vector3(offset.X, offset.Y, 0f);
    }
}
