using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>One heads-up display layout of the level scene: how much of the world it shows, where the level sits, and its clock, stats and boss display.</summary>
public sealed class LevelSceneLayout : Component
{
    private float _unitSize = 16f;
    private Vector2 _viewOffset;
    private Label? _timeText;
    private StatsLayer? _statsLayer;
    private BossStats? _bossStats;

    /// <summary>World units the camera fits to the screen's height.</summary>
    public float UnitSize => _unitSize;

    /// <summary>World position of the level view.</summary>
    public Vector2 ViewOffset => _viewOffset;

    public Label TimeText => _timeText ?? throw new InvalidOperationException("The layout has no clock.");

    public StatsLayer StatsLayer => _statsLayer ?? throw new InvalidOperationException("The layout has no stats.");

    public BossStats BossStats => _bossStats ?? throw new InvalidOperationException("The layout has no boss display.");

    internal void Bind(float unitSize, Vector2 viewOffset, Label timeText, StatsLayer statsLayer, BossStats bossStats)
    {
        _unitSize = unitSize;
        _viewOffset = viewOffset;
        _timeText = timeText;
        _statsLayer = statsLayer;
        _bossStats = bossStats;
    }
}
