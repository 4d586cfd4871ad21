using System.Numerics;

namespace Engine.CameraRig;

/// <summary>
/// The settings of one camera shake. <see cref="Strength"/> is the largest offset per axis (world units);
/// <see cref="Vibrato"/> the number of swings; <see cref="Randomness"/> (0..1) how far each swing's direction
/// strays from straight back (1 = up to half a turn); <see cref="InitialAngle"/> the first swing's direction in
/// degrees (negative: random); <see cref="Rotation"/> the largest tilt in degrees (z is used, x and y are ignored
/// by a 2D camera); <see cref="Smoothness"/> (0..1) the part of each swing spent moving, the rest held.
/// Swings shrink linearly to nothing at the end of <see cref="Duration"/>.
/// </summary>
public readonly record struct CameraShake(
    float Duration,
    Vector2 Strength,
    int Vibrato = 10,
    float Randomness = 0.1f,
    float InitialAngle = -1f,
    Vector3 Rotation = default,
    float Smoothness = 0.1f);
