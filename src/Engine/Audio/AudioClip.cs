using Engine.Diagnostics;

namespace Engine.Audio;

/// <summary>
/// A sound held as 16-bit PCM, interleaved when it has two channels.
/// Clips are made by code (the game synthesises its own), never read from files.
/// </summary>
/// <remarks>
/// A clip can be made on demand: it is created with its format and a maker, and its samples come later. Voices
/// asked to play it call <see cref="Request"/> (which hands it to the owner's workers) and start once
/// <see cref="IsReady"/>; reading <see cref="Samples"/> makes it on the spot instead, or waits for the thread making it.
/// Such a clip may also <see cref="Release"/> its samples while nothing needs them; they are made again when asked.
/// </remarks>
public sealed class AudioClip
{
    private readonly object _gate = new();
    private readonly Func<short[]>? _make;
    private readonly Action<AudioClip>? _schedule;
    private volatile short[]? _samples;
    private volatile bool _failed;

    /// <summary>A clip whose samples are all there.</summary>
    public AudioClip(string name, short[] samples, int channels, int sampleRate)
        : this(name, channels, sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        Check(samples, channels);
        _samples = samples;
    }

    /// <summary>
    /// A clip made on demand by <paramref name="make"/> (from any thread). <paramref name="schedule"/> is how
    /// <see cref="Request"/> gets it made soon without waiting (typically: queue it for a worker thread); without
    /// one, a request makes it on the thread pool.
    /// </summary>
    public AudioClip(string name, int channels, int sampleRate, Func<short[]> make, Action<AudioClip>? schedule = null)
        : this(name, channels, sampleRate)
    {
        _make = make ?? throw new ArgumentNullException(nameof(make));
        _schedule = schedule;
    }

    private AudioClip(string name, int channels, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip has one or two channels.");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "The sample rate must be positive.");
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
    }

    /// <summary>
    /// Seconds a voice waits for a clip still being made before it gives up on a one-shot (a sound that late
    /// would no longer belong to what caused it); a looping voice waits as long as it takes.
    /// </summary>
    public const double LateStartLimit = 0.25;

    public string Name { get; }

    /// <summary>Interleaved samples; the length is <see cref="FrameCount"/> times <see cref="Channels"/>. Makes the clip when it is not made yet.</summary>
    public short[] Samples => _samples ?? Make();

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>True when the samples are there, so reading them does not wait.</summary>
    public bool IsReady => _samples != null;

    /// <summary>True for a clip made on demand, which can be released and made again.</summary>
    public bool IsMadeOnDemand => _make != null;

    public int FrameCount => Samples.Length / Channels;

    public double Duration => (double)FrameCount / SampleRate;

    /// <summary>The samples when they are there, without making or waiting for them.</summary>
    public bool TryGetSamples(out short[] samples)
    {
        samples = _samples!;
        return samples != null;
    }

    /// <summary>
    /// Asks for the samples soon, without waiting for them; nothing happens when they are there, or when making
    /// them has failed before (that failure was logged once).
    /// </summary>
    public void Request()
    {
        if (_samples != null || _make == null || _failed) return;
        if (_schedule != null) _schedule(this);
        else ThreadPool.QueueUserWorkItem(static clip => clip.MakeInBackground(), this, preferLocal: false);
    }

    /// <summary>As <see cref="Make"/>, for a worker thread: a failure is logged once instead of thrown.</summary>
    public void MakeInBackground()
    {
        if (_failed) return;
        try { Make(); }
        catch (Exception e)
        {
            _failed = true;
            Log.Exception(e, $"Making the sound \"{Name}\"");
        }
    }

    /// <summary>Makes the samples on this thread now, or waits for the thread already making them.</summary>
    public short[] Make()
    {
        var samples = _samples;
        if (samples != null) return samples;
        lock (_gate)
        {
            samples = _samples;
            if (samples != null) return samples;
            samples = _make!() ?? throw new InvalidOperationException($"The maker of \"{Name}\" gave no samples.");
            Check(samples, Channels);
            _samples = samples;
            return samples;
        }
    }

    /// <summary>
    /// Drops the samples of a clip made on demand, to be made again when next asked for. Returns false (and keeps
    /// them) for a clip given its samples, or while another thread is making it.
    /// </summary>
    public bool Release()
    {
        if (_make == null || !Monitor.TryEnter(_gate)) return false;
        try { _samples = null; }
        finally { Monitor.Exit(_gate); }
        return true;
    }

    private static void Check(short[] samples, int channels)
    {
        if (samples.Length % channels != 0) throw new ArgumentException("The sample count must be a whole number of frames.", nameof(samples));
    }
}
