/*
 * Adds shaking to the rig. Shake takes a state from the spare stack or creates one, has it work
 * out its swing points and puts it in the running list. The rig's late update then calls
 * AdvanceShakes, which ages each state, sums the samples of those still running and writes the
 * sums to the camera. Ended states return to the spare stack, so their arrays are reused.
 */
using System.Numerics;
using Engine.Loop;

namespace Engine.CameraRig;

public sealed partial class CameraRig2D
{
    private readonly List<ShakeState> _shakes = new();
    private readonly Stack<ShakeState> _spareShakes = new();

    public bool IsShaking => _shakes.Count > 0;

    /// <summary>
    /// Starts a shake; several add up. Directions and strays come from the loop's random source, so a seeded
    /// loop shakes the same way every run.
    /// </summary>
    public void Shake(CameraShake shake)
    {
        // Written as a negation so that NaN is turned away along with zero and negative durations;
        // Sample divides by a swing time derived from it.
        if (!(shake.Duration > 0f)) return;
        var random = Game?.Random ?? GameLoop.Current?.Random ?? Random.Shared;
        var state = _spareShakes.Count > 0 ? _spareShakes.Pop() : new ShakeState();
        state.Start(shake, random);
        _shakes.Add(state);
    }

    public void Shake(float duration, Vector2 strength, int vibrato = 10, float randomness = 0.1f, float initialAngle = -1f, Vector3 rotation = default, float smoothness = 0.1f) =>
        Shake(new CameraShake(duration, strength, vibrato, randomness, initialAngle, rotation, smoothness));

    /// <summary>Ends every shake at once; the camera is back on its followed position.</summary>
    public void StopShaking()
    {
        foreach (var s in _shakes) _spareShakes.Push(s);
        _shakes.Clear();
        ClearShakeOutput();
    }

    private void AdvanceShakes(float dt)
    {
        if (_shakes.Count == 0) return;
        var offset = Vector2.Zero;
        var rotation = 0f;
        for (var i = _shakes.Count - 1; i >= 0; i--)
        {
            var s = _shakes[i];
            s.Elapsed += dt;
            if (s.Elapsed >= s.Settings.Duration)
            {
                _shakes.RemoveAt(i);
                _spareShakes.Push(s);
                continue;
            }
            var (o, r) = s.Sample();
            offset += o;
            rotation += r;
        }
        // When the last shake has just ended both sums are zero, so this write also puts the
        // camera back; later frames return early.
        if (Camera == null) return;
        Camera.ShakeOffset = offset;
        Camera.ShakeRotation = rotation;
    }

    private void ClearShakeOutput()
    {
        if (Camera == null) return;
        Camera.ShakeOffset = Vector2.Zero;
        Camera.ShakeRotation = 0f;
    }

    /// <summary>One running shake: its swing points, worked out when it starts, and the time played.</summary>
    private sealed class ShakeState
    {
        private Vector2[] _points = new Vector2[16];
        private float[] _tilts = new float[16];
        private int _count;

        public CameraShake Settings { get; private set; }

        public float Elapsed { get; set; }

        public void Start(CameraShake settings, Random random)
        {
            Settings = settings;
            Elapsed = 0f;
            // At least one swing, since Sample divides by the count. The arrays only grow, so a
            // reused state may hold old points beyond _count.
            _count = Math.Max(1, settings.Vibrato);
            if (_points.Length < _count)
            {
                _points = new Vector2[_count];
                _tilts = new float[_count];
            }
            var stray = Math.Clamp(settings.Randomness, 0f, 1f) * 180f;
            var angle = settings.InitialAngle < 0f ? (float)random.NextDouble() * 360f : settings.InitialAngle;
            for (var k = 0; k < _count; k++)
            {
                // Turns back by half a circle, give or take the stray: randomness 0.1 allows up to
                // 18 degrees either way.
                if (k > 0) angle += 180f + ((float)random.NextDouble() * 2f - 1f) * stray;
                // With 10 swings the factors run 1, 0.9, down to 0.1.
                var fade = (float)(_count - k) / _count;
                var rad = angle * (MathF.PI / 180f);
                _points[k] = new Vector2(MathF.Cos(rad) * settings.Strength.X, MathF.Sin(rad) * settings.Strength.Y) * fade;
                _tilts[k] = settings.Rotation.Z * fade * ((k & 1) == 0 ? 1f : -1f);
            }
        }

        /// <summary>The offset and tilt now: each swing moves from the last point to its own over the smooth part of its time, then holds.</summary>
        public (Vector2 Offset, float Tilt) Sample()
        {
            var swing = Settings.Duration / _count;
            // With 0.5 s and 10 swings, each takes 0.05 s; at 0.12 s k is 2 and u about 0.4, past
            // a smoothness of 0.1, so point 2 is held. The Min keeps rounding near the end from
            // indexing past the last point.
            var k = Math.Min(_count - 1, (int)(Elapsed / swing));
            var u = (Elapsed - k * swing) / swing;
            var smooth = Math.Clamp(Settings.Smoothness, 0f, 1f);
            // Zero smoothness jumps straight to the point and avoids dividing by zero.
            var f = smooth <= 0f ? 1f : SmoothStep(Math.Min(1f, u / smooth));
            var fromPoint = k == 0 ? Vector2.Zero : _points[k - 1];
            var fromTilt = k == 0 ? 0f : _tilts[k - 1];
            return (Vector2.Lerp(fromPoint, _points[k], f), fromTilt + (_tilts[k] - fromTilt) * f);
        }

        private static float SmoothStep(float x) => x * x * (3f - 2f * x);
    }
}
