using Engine.Scenes;

namespace App;

// Minimal placeholder: only the members the splash, menu and stage map call. The level scene's own work replaces
// this file whole.
/// <summary>The controller of the scene "LevelScene", which runs one level from its intro to its end.</summary>
public class LevelScene : Component
{
    public const string SCENE_NAME = "LevelScene";

    /// <summary>The level being played (0-based); -1 before <see cref="LoadLevel"/>.</summary>
    public int Level { get; private set; } = -1;

    /// <summary>Builds the level and pauses it until its opening flow ends.</summary>
    public virtual void LoadLevel(int level) => Level = level;

    /// <summary>The level's opening: banner, helper offer and tutorial.</summary>
    public virtual Task ShowFlows() => Task.CompletedTask;
}
