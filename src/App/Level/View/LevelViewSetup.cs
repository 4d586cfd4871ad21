using Engine.CameraRig;
using Engine.Scenes;

namespace App;

/// <summary>What the level scene hands its level view before the first level: the authored data and the scene's objects.</summary>
public sealed class LevelViewSetup
{
    public required IReadOnlyList<ILevelConfig> Levels { get; init; }
    public required IConfigManager ConfigManager { get; init; }

    /// <summary>The entity templates, every level object registered.</summary>
    public required DefaultEntityCreator EntityCreator { get; init; }

    /// <summary>The entity view: every level object is placed under it.</summary>
    public required Node RenderLayer { get; init; }

    /// <summary>The scene's camera rig; without one the hero is not followed.</summary>
    public CameraRig2D? CameraRig { get; init; }

    /// <summary>The level's random source; a fresh unseeded one when not given.</summary>
    public IRandomManager? RandomManager { get; init; }
}
