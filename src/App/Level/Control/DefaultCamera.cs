using Engine.Rendering;

namespace App;

/// <summary>A camera that sits on the hero, without smoothing or bounds.</summary>
public sealed class DefaultCamera : ICamera
{
    private readonly Camera2D _camera;

    public DefaultCamera(Camera2D camera) => _camera = camera;

    public void Process(Character character, float delta)
    {
        var p = character.Transform.Position;
        var t = _camera.Transform;
        var z = t.LocalPosition.Z;
        t.Position = p;
        var local = t.LocalPosition;
        t.LocalPosition = local with { Z = z };
    }
}
