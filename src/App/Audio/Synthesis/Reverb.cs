using System.Runtime.CompilerServices;

namespace App.Synthesis;

/// <summary>
/// A small Schroeder reverb: four damped combs in parallel and two allpasses in series per side,
/// the right side's delays a little longer for width. Fed by a mono send, adds stereo output.
/// </summary>
public sealed class Reverb
{
    private static readonly int[] COMB_LENGTHS = [1116, 1277, 1422, 1557];
    private static readonly int[] ALLPASS_LENGTHS = [556, 341];
    private const int STEREO_SPREAD = 23;
    private const float ALLPASS_FEEDBACK = 0.5f;

    private readonly DelayLine[] _combsLeft, _combsRight, _allpassLeft, _allpassRight;
    private readonly float[] _dampLeft, _dampRight;
    private readonly float _feedback, _damping, _wet;

    /// <param name="roomSize">0 to 1; larger rings longer.</param>
    /// <param name="damping">0 to 1; larger dulls the tail faster.</param>
    /// <param name="wet">Output level.</param>
    public Reverb(int sampleRate, float roomSize, float damping, float wet)
    {
        float scale = sampleRate / 44100f;
        _combsLeft = Lines(COMB_LENGTHS, scale, 0);
        _combsRight = Lines(COMB_LENGTHS, scale, STEREO_SPREAD);
        _allpassLeft = Lines(ALLPASS_LENGTHS, scale, 0);
        _allpassRight = Lines(ALLPASS_LENGTHS, scale, STEREO_SPREAD);
        _dampLeft = new float[COMB_LENGTHS.Length];
        _dampRight = new float[COMB_LENGTHS.Length];
        _feedback = 0.7f + 0.28f * Math.Clamp(roomSize, 0f, 1f);
        _damping = Math.Clamp(damping, 0f, 1f) * 0.4f;
        _wet = wet * 0.25f;
    }

    /// <summary>Adds the reverb of <paramref name="input"/> into the two outputs (same length).</summary>
    // Clips are made once, at start-up: tiered compilation would run this loop unoptimised.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(ReadOnlySpan<float> input, Span<float> left, Span<float> right)
    {
        for (int i = 0; i < input.Length; i++)
        {
            float x = input[i];
            left[i] += Side(x, _combsLeft, _dampLeft, _allpassLeft) * _wet;
            right[i] += Side(x, _combsRight, _dampRight, _allpassRight) * _wet;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Side(float x, DelayLine[] combs, float[] damp, DelayLine[] allpasses)
    {
        float sum = 0f;
        for (int c = 0; c < combs.Length; c++)
        {
            float delayed = combs[c].Read();
            damp[c] = delayed + (damp[c] - delayed) * _damping;
            combs[c].Write(x + damp[c] * _feedback);
            sum += delayed;
        }
        for (int a = 0; a < allpasses.Length; a++)
        {
            float delayed = allpasses[a].Read();
            allpasses[a].Write(sum + delayed * ALLPASS_FEEDBACK);
            sum = delayed - sum;
        }
        return sum;
    }

    private static DelayLine[] Lines(int[] lengths, float scale, int extra)
    {
        var lines = new DelayLine[lengths.Length];
        for (int i = 0; i < lengths.Length; i++) lines[i] = new DelayLine(Math.Max(1, (int)((lengths[i] + extra) * scale)));
        return lines;
    }

    /// <summary>A circular buffer read just before it is written, so its delay is its length.</summary>
    private sealed class DelayLine(int length)
    {
        private readonly float[] _buffer = new float[length];
        private int _position;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Read() => _buffer[_position];

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Write(float value)
        {
            _buffer[_position] = value;
            if (++_position == _buffer.Length) _position = 0;
        }
    }
}
