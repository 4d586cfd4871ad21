namespace App.Synthesis;

/// <summary>A one-pole low-pass; its high-pass output is the input minus the low-pass.</summary>
public struct OnePoleFilter
{
    private float _coefficient;
    private float _state;

    public OnePoleFilter(float cutoff, float sampleRate)
    {
        _coefficient = 1f - MathF.Exp(-2f * MathF.PI * cutoff / sampleRate);
        _state = 0f;
    }

    public float LowPass(float x)
    {
        _state += _coefficient * (x - _state);
        return _state;
    }

    public float HighPass(float x) => x - LowPass(x);
}
