namespace Engine.Loop;

/// <summary>A module advanced once per frame after component updates (tweens, animation, camera rigs).</summary>
public interface IFrameSystem
{
    /// <summary>Lower runs first.</summary>
    int Order { get; }

    void Advance(float dt);
}
