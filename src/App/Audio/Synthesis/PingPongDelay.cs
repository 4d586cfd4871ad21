using System.Runtime.CompilerServices;

namespace App.Synthesis;

/// <summary>
/// A stereo echo that bounces between the sides, each repeat softer and a little duller;
/// fed by a mono send, adds into the stereo outputs.
/// </summary>
public sealed class PingPongDelay
{
    private readonly float[] _left, _right;
    private readonly float _feedback, _wet;
    private OnePoleFilter _tone;
    private int _position;

    public PingPongDelay(int sampleRate, float seconds, float feedback, float wet)
    {
        int length = Math.Max(1, (int)(seconds * sampleRate));
        _left = new float[length];
        _right = new float[length];
        _feedback = Math.Clamp(feedback, 0f, 0.95f);
        _wet = wet;
        _tone = new OnePoleFilter(3500f, sampleRate);
    }

    // Clips are made once, at start-up: tiered compilation would run this loop unoptimised.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(ReadOnlySpan<float> input, Span<float> left, Span<float> right)
    {
        for (int i = 0; i < input.Length; i++)
        {
            float l = _left[_position], r = _right[_position];
            // The input enters the left line only; the right line is fed by the left, and back.
            _left[_position] = _tone.LowPass(input[i] + r * _feedback);
            _right[_position] = l;
            left[i] += l * _wet;
            right[i] += r * _wet;
            if (++_position == _left.Length) _position = 0;
        }
    }
}
