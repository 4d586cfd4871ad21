using System.Numerics;

namespace App;

/// <summary>
/// Corner assist in front of the controller. When the hero has reached its cell's centre along the way it is
/// going, straddles two lanes across it, and exactly one of the two cells ahead is a block it cannot pass, the
/// direction becomes the sideways step from the blocked lane to the free one, until the hero is within
/// <c>_upperThreshold</c> of the free lane; then the player's own direction carries it into the free cell. The
/// lanes are the floor and the ceiling of the hero's coordinate across the travel (one lane on a whole coordinate).
/// </summary>
public sealed class SmoothInputDetector : IInputDetector
{
    private readonly IInputDetector _detector;
    private readonly ILevelManager _levelManager;
    private readonly float _axisThreshold;
    private readonly float _lowerThreshold;
    private readonly float _upperThreshold;

    public SmoothInputDetector(IInputDetector detector, ILevelManager levelManager)
    {
        _detector = detector;
        _levelManager = levelManager;
        _axisThreshold = 0.02f;
        _lowerThreshold = 0.15f;
        _upperThreshold = 0.05f;
    }

    public bool IsPressed(ButtonControllerType type) => _detector.IsPressed(type);

    public Vector2 GetDirection()
    {
        var d = _detector.GetDirection();
        if (VectorUtils.IsZero(d)) return d;
        var characters = _levelManager.CharacterManager;
        var p = characters.Position;
        if (Assist(d.X, p.X, p.Y, horizontal: true, characters.CanMoveThroughSoftBlock, out var step)) return step;
        if (Assist(d.Y, p.Y, p.X, horizontal: false, characters.CanMoveThroughSoftBlock, out step)) return step;
        return d;
    }

    /// <param name="along">The direction's component on the axis tried.</param>
    /// <param name="position">The hero's coordinate on that axis.</param>
    /// <param name="across">The hero's coordinate on the other axis.</param>
    private bool Assist(float along, float position, float across, bool horizontal, bool throughSoftBlock, out Vector2 step)
    {
        step = default;
        if (float.IsNaN(along)) throw new ArgumentOutOfRangeException(nameof(along), along, "The direction is not a number.");
        if (along == 0f) return false;
        var s = along > 0f ? 1 : -1;
        var cell = GridUtils.ToCell(position);
        if (s > 0 && position < cell - _axisThreshold) return false;
        if (s < 0 && position > cell + _axisThreshold) return false;

        var laneA = (int)MathF.Floor(across);
        var laneB = (int)MathF.Ceiling(across);
        var ahead = cell + s;
        var blockA = BlockAt(ahead, laneA, horizontal);
        var blockB = BlockAt(ahead, laneB, horizontal);
        if ((blockA != null) == (blockB != null)) return false;

        if (TrySlide(blockA, laneA, laneB, across, throughSoftBlock, horizontal, out step)) return true;
        return TrySlide(blockB, laneB, laneA, across, throughSoftBlock, horizontal, out step);
    }

    private bool TrySlide(Block? blocked, int lane, int other, float across, bool throughSoftBlock, bool horizontal, out Vector2 step)
    {
        step = default;
        if (blocked == null) return false;
        if (throughSoftBlock && blocked.IsDestroyable) return false;
        if (MathF.Abs(across - lane) < _lowerThreshold) return false;
        if (MathF.Abs(across - other) < _upperThreshold) return false;
        var sideways = other - lane;
        step = horizontal ? new Vector2(0f, sideways) : new Vector2(sideways, 0f);
        return true;
    }

    private Block? BlockAt(int along, int lane, bool horizontal)
    {
        var record = horizontal ? _levelManager.MapManager.GetTile(along, lane) : _levelManager.MapManager.GetTile(lane, along);
        return record?.Entity as Block;
    }
}
