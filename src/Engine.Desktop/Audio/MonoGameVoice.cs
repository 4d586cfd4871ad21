using Engine.Audio;
using Microsoft.Xna.Framework.Audio;

namespace Engine.Desktop.Audio;

/// <summary>
/// One instance of a clip. The position is kept on frame time, as MonoGame does not report it; muting sets the
/// device volume to zero and keeps playing, so a muted loop keeps its place. A clip still being made is asked for
/// and the voice starts once it is there (a one-shot gives up after <see cref="AudioClip.LateStartLimit"/>).
/// </summary>
internal sealed class MonoGameVoice(MonoGameAudioBackend owner, AudioClip clip) : IAudioVoice
{
    private SoundEffectInstance? _instance;
    private float _volume = 1f;
    private bool _muted;
    private bool _loop;
    private bool _waiting;
    private double _waited;

    public AudioClip Clip { get; } = clip;

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsDisposed { get; private set; }

    public double Position { get; private set; }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_instance != null) _instance.IsLooped = value;
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    public bool Muted
    {
        get => _muted;
        set
        {
            _muted = value;
            ApplyVolume();
        }
    }

    public void Play()
    {
        if (IsDisposed) return;
        _instance?.Stop();
        Position = 0;
        IsPaused = false;
        IsPlaying = true;
        _waited = 0;
        _waiting = !Start();
        if (_waiting) Clip.Request();
    }

    /// <summary>Starts the device's instance; false while the clip is not made yet.</summary>
    private bool Start()
    {
        if (_instance == null)
        {
            if (owner.EffectFor(Clip) is not { } effect) return false;
            _instance = effect.CreateInstance();
        }
        _instance.IsLooped = _loop;
        ApplyVolume();
        try { _instance.Play(); }
        catch (InstancePlayLimitException) { owner.ReportVoiceLimit(Clip); }
        return true;
    }

    public void Pause()
    {
        if (!IsPlaying || IsPaused) return;
        IsPaused = true;
        if (!_waiting) _instance?.Pause();
    }

    public void Resume()
    {
        if (!IsPaused) return;
        IsPaused = false;
        if (!_waiting) _instance?.Resume();
    }

    public void Stop()
    {
        IsPlaying = false;
        IsPaused = false;
        _waiting = false;
        Position = 0;
        _instance?.Stop();
    }

    /// <summary>Keeps the position on frame time and notices when a one-shot has finished.</summary>
    public void Advance(float dt)
    {
        if (!IsPlaying || IsPaused) return;
        if (_waiting)
        {
            _waited += dt;
            if (Start()) _waiting = false;
            else if (!_loop && _waited > AudioClip.LateStartLimit) { IsPlaying = false; _waiting = false; }
            return;
        }
        Position += dt;
        var duration = Clip.Duration;
        if (_loop && duration > 0) Position %= duration;
        else if (Position >= duration || _instance is { State: SoundState.Stopped })
        {
            // The device plays out its last few milliseconds by itself.
            IsPlaying = false;
            Position = 0;
        }
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        IsPlaying = false;
        _instance?.Dispose();
        _instance = null;
    }

    private void ApplyVolume()
    {
        if (_instance != null) _instance.Volume = _muted ? 0f : _volume;
    }
}
