using System.Runtime.CompilerServices;

namespace App.Synthesis;

/// <summary>
/// A phase-accumulating oscillator. Saw and square use PolyBLEP corrections so high notes do not
/// alias into audible whistles; the triangle is naive, its harmonics fall fast enough.
/// </summary>
public struct Oscillator
{
    private float _phase;

    public Oscillator(float phase) => _phase = phase - MathF.Floor(phase);

    /// <summary>The next sample; <paramref name="dt"/> is the frequency divided by the sample rate.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(Waveform wave, float dt, float pulseWidth, ref NoiseSource noise)
    {
        float p = _phase;
        float y;
        switch (wave)
        {
            case Waveform.Sine:
                y = FastMath.SinCycle(p);
                break;
            case Waveform.Square:
                y = (p < pulseWidth ? 1f : -1f) + PolyBlep(p, dt);
                float q = p - pulseWidth;
                if (q < 0f) q += 1f;
                y -= PolyBlep(q, dt);
                break;
            case Waveform.Triangle:
                y = 4f * MathF.Abs(p - 0.5f) - 1f;
                break;
            case Waveform.Saw:
                y = 2f * p - 1f - PolyBlep(p, dt);
                break;
            case Waveform.Noise:
                y = noise.Next();
                break;
            default:
                y = 0f;
                break;
        }

        p += dt;
        if (p >= 1f) p -= MathF.Floor(p);
        _phase = p;
        return y;
    }

    private static float PolyBlep(float t, float dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
