using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>One heads-up display layout of the level scene: how much of the world it shows, where the level sits, and its clock, stats and boss display.</summary>
public sealed class LevelSceneLayout : Component
{
    // Room kept free of the maze above and below it, in cells.
    private const float TOP_GAP = 0.15f;
    private const float BOTTOM_GAP = 0.3f;

    private float _unitSize = 16f;
    private Vector2 _viewOffset;
    private float _topReserve;
    private float _portraitTopReserve;
    private float _minUnitSize = 12f;
    private Label? _timeText;
    private StatsLayer? _statsLayer;
    private BossStats? _bossStats;

    /// <summary>World units the camera fits to the screen's height at the most (each level is framed closer when its map allows).</summary>
    public float UnitSize => _unitSize;

    /// <summary>World position of the level view.</summary>
    public Vector2 ViewOffset => _viewOffset;

    public Label TimeText => _timeText ?? throw new InvalidOperationException("The layout has no clock.");

    public StatsLayer StatsLayer => _statsLayer ?? throw new InvalidOperationException("The layout has no stats.");

    public BossStats BossStats => _bossStats ?? throw new InvalidOperationException("The layout has no boss display.");

    /// <summary>Canvas units along the top of the screen that the layout's top row covers across the middle.</summary>
    internal float TopReserve => _topReserve;

    /// <summary>As <see cref="TopReserve"/> on a portrait screen, where the display takes more rows.</summary>
    internal float PortraitTopReserve => _portraitTopReserve;

    /// <summary>
    /// The view for a map <paramref name="mapHeight"/> cells high: the map's whole height just under the top row
    /// (<see cref="TopReserve"/>, or <see cref="PortraitTopReserve"/> on a <paramref name="portrait"/> screen, plus
    /// <paramref name="topInset"/>, canvas units of a canvas <paramref name="canvasHeight"/>
    /// high), with cells as large as that allows, but never closer than a view of the layout's smallest unit size nor
    /// wider than its <see cref="UnitSize"/>. The offset centres the map in the space below the top row; x is the layout's.
    /// </summary>
    internal (float UnitSize, Vector2 ViewOffset) Frame(int mapHeight, float canvasHeight, float topInset = 0f, bool portrait = false)
    {
        var reserve = portrait ? _portraitTopReserve : _topReserve;
        var covered = canvasHeight > 0f ? Math.Clamp((reserve + topInset) / canvasHeight, 0f, 0.5f) : 0f;
        var fit = (mapHeight + TOP_GAP + BOTTOM_GAP) / (1f - covered);
        var unitSize = Math.Clamp(fit, _minUnitSize, Math.Max(_minUnitSize, _unitSize));
        var offsetY = -covered * unitSize / 2f + (BOTTOM_GAP - TOP_GAP) / 2f;
        return (unitSize, new Vector2(_viewOffset.X, offsetY));
    }

    internal void Bind(float unitSize, Vector2 viewOffset, Label timeText, StatsLayer statsLayer, BossStats bossStats, float topReserve = 0f,
        float minUnitSize = 12f, float? portraitTopReserve = null)
    {
        _portraitTopReserve = portraitTopReserve ?? topReserve;
        _unitSize = unitSize;
        _viewOffset = viewOffset;
        _topReserve = topReserve;
        _minUnitSize = minUnitSize;
        _timeText = timeText;
        _statsLayer = statsLayer;
        _bossStats = bossStats;
    }
}
