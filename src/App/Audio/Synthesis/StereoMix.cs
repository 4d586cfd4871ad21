using System.Runtime.CompilerServices;
using Engine.Platform;

namespace App.Synthesis;

/// <summary>
/// The mix bus of one clip: dry left and right plus mono reverb and delay sends. A looping mix
/// wraps everything written past its end back onto its start, so release tails carry over the
/// loop point exactly as they would when the loop plays again; its effects are warmed up on the
/// loop's own end before the real pass, so their tails wrap too. A track's buses are tens of megabytes, held in
/// <see cref="MappedMemory{T}"/> so that disposing the mix gives them straight back.
/// </summary>
public sealed class StereoMix : IDisposable
{
    private const float EFFECT_WARMUP_SECONDS = 8f;
    private const int WARMUP_CHUNK = 2048;
    private const float SQRT2 = 1.4142135f;

    private readonly int _sampleRate;
    private readonly MappedMemory<float> _left, _right, _reverbSend, _delaySend;

    public StereoMix(int sampleRate, int frames, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        _sampleRate = sampleRate;
        Frames = frames;
        Loops = loops;
        _left = new MappedMemory<float>(frames);
        _right = new MappedMemory<float>(frames);
        _reverbSend = new MappedMemory<float>(frames);
        _delaySend = new MappedMemory<float>(frames);
    }

    public int Frames { get; }

    public bool Loops { get; }

    public Span<float> Left => _left.Span;

    public Span<float> Right => _right.Span;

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
            Span<float> left = _left.Span.Slice(position, count), right = _right.Span.Slice(position, count);
            for (int i = 0; i < source.Length; i++)
            {
                left[i] += source[i] * gainLeft;
                right[i] += source[i] * gainRight;
            }
            if (reverbSend != 0f) AddScaled(source, _reverbSend.Span.Slice(position, count), reverbSend);
            if (delaySend != 0f) AddScaled(source, _delaySend.Span.Slice(position, count), delaySend);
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

    /// <summary>
    /// Runs the delay, then the reverb, into the dry bus. Call once, after the last voice: the sends are let go
    /// then, and only <see cref="Left"/> and <see cref="Right"/> remain.
    /// </summary>
    public void ApplyEffects()
    {
        if (Delay is not null) Run(Delay.Process, _delaySend.Span);
        if (Reverb is not null) Run(Reverb.Process, _reverbSend.Span);
        _delaySend.Dispose();
        _reverbSend.Dispose();
    }

    private delegate void Effect(ReadOnlySpan<float> input, Span<float> left, Span<float> right);

    private void Run(Effect effect, ReadOnlySpan<float> send)
    {
        if (Loops)
        {
            // Feed the effect the loop's own end (round and round when the loop is short), so its
            // state at the start is what it is when the loop comes round again.
            int warmup = (int)(EFFECT_WARMUP_SECONDS * _sampleRate);
            // What the warm-up puts out is thrown away: one small buffer takes it a piece at a time (the effects
            // keep their state from sample to sample, so the pieces change nothing).
            Span<float> discardLeft = stackalloc float[WARMUP_CHUNK], discardRight = stackalloc float[WARMUP_CHUNK];
            WarmUp(effect, send[(Frames - warmup % Frames)..], discardLeft, discardRight);
            for (int lap = 0; lap < warmup / Frames; lap++) WarmUp(effect, send, discardLeft, discardRight);
        }
        effect(send, Left, Right);
    }

    private static void WarmUp(Effect effect, ReadOnlySpan<float> input, Span<float> discardLeft, Span<float> discardRight)
    {
        for (int at = 0; at < input.Length; at += WARMUP_CHUNK)
        {
            int count = Math.Min(WARMUP_CHUNK, input.Length - at);
            effect(input.Slice(at, count), discardLeft[..count], discardRight[..count]);
        }
    }

    public void Dispose()
    {
        _left.Dispose();
        _right.Dispose();
        _reverbSend.Dispose();
        _delaySend.Dispose();
    }
}
