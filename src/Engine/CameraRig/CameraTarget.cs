using System.Numerics;
using Engine.Scenes;

namespace Engine.CameraRig;

/// <summary>
/// Something a <see cref="CameraRig2D"/> follows: a transform, how much it pulls on each axis and an offset.
/// Its weight ramps from 0 to 1 over the transition time when added (and back to 0 before it leaves, when
/// removed with a transition).
/// </summary>
public sealed class CameraTarget
{
    private float _toWeight;
    private float _rate;

    internal CameraTarget(Transform transform, float horizontalInfluence, float verticalInfluence, float transitionDuration, Vector2 offset)
    {
        Transform = transform;
        HorizontalInfluence = horizontalInfluence;
        VerticalInfluence = verticalInfluence;
        Offset = offset;
        StartTransition(transitionDuration, toWeight: 1f);
    }

    public Transform Transform { get; }

    public float HorizontalInfluence { get; set; }

    public float VerticalInfluence { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>0..1: how far in the target has come.</summary>
    public float Weight { get; private set; }

    /// <summary>Leaving: it is removed once its weight reaches 0.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Where the target wants the camera, offset included.</summary>
    public Vector2 Point => Transform.Position + Offset;

    internal void Leave(float duration)
    {
        IsLeaving = true;
        StartTransition(duration, toWeight: 0f);
    }

    internal void Advance(float dt)
    {
        if (Weight == _toWeight) return;
        var step = _rate <= 0f ? 1f : dt * _rate;
        Weight = _toWeight > Weight ? Math.Min(_toWeight, Weight + step) : Math.Max(_toWeight, Weight - step);
    }

    private void StartTransition(float duration, float toWeight)
    {
        _toWeight = toWeight;
        _rate = duration > 0f ? 1f / duration : 0f;
        if (_rate == 0f) Weight = toWeight;
    }
}
