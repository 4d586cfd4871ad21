using System.Numerics;

namespace App;

/// <summary>Forwards to an inner detector that the level scene sets once, after the level view is built.</summary>
public sealed class FlexibleInputDetector : IInputDetector
{
    public IInputDetector? InputDetector { get; set; }

    public Vector2 GetDirection() => Inner.GetDirection();

    public bool IsPressed(ButtonControllerType type) => Inner.IsPressed(type);

    private IInputDetector Inner =>
        InputDetector ?? throw new InvalidOperationException("The level's input detector is read before the level scene set it.");
}
