using System.Runtime.CompilerServices;

namespace App.Synthesis;

/// <summary>
/// The mix bus of one clip: dry left and right plus mono reverb and delay sends. A looping mix
/// wraps everything written past its end back onto its start, so release tails carry over the
/// loop point exactly as they would when the loop plays again; its effects are warmed up on the
/// loop's own end before the real pass, so their tails wrap too.
/// </summary>
public sealed class StereoMix
{
    private const float EFFECT_WARMUP_SECONDS = 8f;
    private const float SQRT2 = 1.4142135f;

    private readonly int _sampleRate;
    private readonly float[] _left, _right, _reverbSend, _delaySend;

    public StereoMix(int sampleRate, int frames, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        _sampleRate = sampleRate;
        Frames = frames;
        Loops = loops;
        _left = new float[frames];
        _right = new float[frames];
        _reverbSend = new float[frames];
        _delaySend = new float[frames];
    }

    public int Frames { get; }

    public bool Loops { get; }

    public Span<float> Left => _left;

    public Span<float> Right => _right;

    public Reverb? Reverb { get; set; }

    public PingPongDelay? Delay { get; set; }

    /// <summary>Adds a rendered voice at <paramref name="startFrame"/>; pan runs from -1 (left) to 1 (right).</summary>
    // Clips are made once, at start-up: tiered compilation would run this loop unoptimised.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(ReadOnlySpan<float> voice, int startFrame, float pan, float reverbSend, float delaySend)
    {
        float angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI * 0.25f;
        float gainLeft = MathF.Cos(angle) * SQRT2, gainRight = MathF.Sin(angle) * SQRT2;

        int position = startFrame;
        if (Loops) position = ((position % Frames) + Frames) % Frames;
        else if (position < 0 || position >= Frames) return;

        int offset = 0;
        while (offset < voice.Length)
        {
            int count = Math.Min(voice.Length - offset, Frames - position);
            // Equal-length slices let the JIT drop the bounds checks.
            ReadOnlySpan<float> source = voice.Slice(offset, count);
            Span<float> left = _left.AsSpan(position, count), right = _right.AsSpan(position, count);
            for (int i = 0; i < source.Length; i++)
            {
                left[i] += source[i] * gainLeft;
                right[i] += source[i] * gainRight;
            }
            if (reverbSend != 0f) AddScaled(source, _reverbSend.AsSpan(position, count), reverbSend);
            if (delaySend != 0f) AddScaled(source, _delaySend.AsSpan(position, count), delaySend);
            offset += count;
            position = 0;
            if (!Loops) break;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddScaled(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        for (int i = 0; i < source.Length && i < target.Length; i++) target[i] += source[i] * gain;
    }

    /// <summary>Runs the delay, then the reverb, into the dry bus. Call once, after the last voice.</summary>
    public void ApplyEffects()
    {
        if (Delay is not null) Run(Delay.Process, _delaySend, _left, _right);
        if (Reverb is not null) Run(Reverb.Process, _reverbSend, _left, _right);
    }

    private delegate void Effect(ReadOnlySpan<float> input, Span<float> left, Span<float> right);

    private void Run(Effect effect, float[] send, float[] left, float[] right)
    {
        if (Loops)
        {
            // Feed the effect the loop's own end (round and round when the loop is short), so its
            // state at the start is what it is when the loop comes round again.
            int warmup = (int)(EFFECT_WARMUP_SECONDS * _sampleRate);
            var discardLeft = new float[Math.Min(warmup, Frames)];
            var discardRight = new float[discardLeft.Length];
            int first = warmup % Frames;
            if (first > 0) effect(send.AsSpan(Frames - first), discardLeft.AsSpan(0, first), discardRight.AsSpan(0, first));
            for (int lap = 0; lap < warmup / Frames; lap++) effect(send, discardLeft, discardRight);
        }
        effect(send, left, right);
    }
}
