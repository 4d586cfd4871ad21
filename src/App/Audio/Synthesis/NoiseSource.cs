using System.Runtime.CompilerServices;

namespace App.Synthesis;

/// <summary>A seeded xorshift white-noise source, so every render gives the same samples.</summary>
public struct NoiseSource
{
    private uint _state;

    public NoiseSource(uint seed)
    {
        // xorshift never leaves zero, and a weak seed needs a few rounds to look random.
        _state = seed * 2654435761u + 0x9E3779B9u;
        if (_state == 0) _state = 0x6D2B79F5u;
        for (int i = 0; i < 4; i++) Next();
    }

    /// <summary>A value in [-1, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        uint x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return (int)x * (1f / 2147483648f);
    }

    /// <summary>A value in [0, 1).</summary>
    public float NextUnit() => Next() * 0.5f + 0.5f;
}
