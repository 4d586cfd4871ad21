using System.Numerics;

namespace App;

/// <summary>A move controller over a function (the level scene passes one that reads its joystick).</summary>
public sealed class BridgeMoveController : IMoveController
{
    private readonly Func<Vector2> _controller;

    public BridgeMoveController(Func<Vector2> controller) => _controller = controller;

    public Vector2 Direction => _controller();
}
