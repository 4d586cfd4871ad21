using System.Numerics;
using Engine.CameraRig;

namespace App;

/// <summary>
/// The level camera over the camera rig: it follows the hero, is advanced once per fixed step from here, and as
/// the rig's movement adjuster keeps the view's centre inside the level's bounds (a single point when the map
/// with its margins fits in the view, which then stays centred on the map).
/// </summary>
public sealed class RigCamera : ICamera, ICameraMovementAdjuster
{
    public const int ADJUST_ORDER = 1234;

    private readonly CameraRig2D _camera;
    private Vector3 _boundsCenter;
    private Vector3 _boundsSize;
    private bool _hasBounds;

    public RigCamera(CameraRig2D camera)
    {
        _camera = camera;
        _camera.UpdateMode = RigUpdateMode.Manual;
    }

    public int AdjustOrder => ADJUST_ORDER;

    /// <summary>The box the view's centre stays in (centre and size; z unused).</summary>
    public (Vector3 Center, Vector3 Size) Bounds => (_boundsCenter, _boundsSize);

    /// <summary>Bounds for a map of width x height cells (centres at 0..width-1, 0..height-1) with margins of offsetX and offsetY cells.</summary>
    public void SetBoundary(float width, float height, float offsetX, float offsetY)
    {
        var view = _camera.ViewSize;
        _boundsCenter = new Vector3((width - 1f) * 0.5f, (height - 1f) * 0.5f, 0f);
        _boundsSize = new Vector3(
            MathF.Max(width + 2f * offsetX, view.X) - view.X,
            MathF.Max(height + 2f * offsetY, view.Y) - view.Y,
            0f);
        _hasBounds = true;
        _camera.AddAdjuster(this);
    }

    public void ClearBoundary()
    {
        _hasBounds = false;
        _camera.RemoveAdjuster(this);
    }

    public void Process(Character character, float delta)
    {
        var transform = character.Transform;
        if (!_camera.ContainsTarget(transform))
        {
            if (_camera.Targets.Count == 0)
            {
                _camera.AddTarget(transform);
                _camera.CenterOnTargets();
            }
            else
            {
                _camera.RemoveAllTargets();
                _camera.AddTarget(transform);
            }
        }
        _camera.Advance(delta);
    }

    public Vector3 AdjustDelta(float deltaTime, Vector3 proposedDelta)
    {
        if (!_hasBounds) return proposedDelta;
        var position = _camera.Position;
        var half = _boundsSize * 0.5f;
        var x = Math.Clamp(position.X + proposedDelta.X, _boundsCenter.X - half.X, _boundsCenter.X + half.X);
        var y = Math.Clamp(position.Y + proposedDelta.Y, _boundsCenter.Y - half.Y, _boundsCenter.Y + half.Y);
        return new Vector3(x - position.X, y - position.Y, proposedDelta.Z);
    }
}
