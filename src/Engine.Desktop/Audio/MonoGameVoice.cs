using Engine.Audio;
using Microsoft.Xna.Framework.Audio;

namespace Engine.Desktop.Audio;

/// <summary>
/// One instance of a clip. The position is kept on frame time, as MonoGame does not report it; muting sets the
/// device volume to zero and keeps playing, so a muted loop keeps its place.
/// </summary>
internal sealed class MonoGameVoice(MonoGameAudioBackend owner, AudioClip clip) : IAudioVoice
{
    private SoundEffectInstance? _instance;
    private float _volume = 1f;
    private bool _muted;
    private bool _loop;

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
        _instance ??= owner.EffectFor(Clip).CreateInstance();
        _instance.IsLooped = _loop;
        ApplyVolume();
        Position = 0;
        IsPaused = false;
        IsPlaying = true;
        try { _instance.Play(); }
        catch (InstancePlayLimitException) { owner.ReportVoiceLimit(Clip); }
    }

    public void Pause()
    {
        if (!IsPlaying || IsPaused) return;
        IsPaused = true;
        _instance?.Pause();
    }

    public void Resume()
    {
        if (!IsPaused) return;
        IsPaused = false;
        _instance?.Resume();
    }

    public void Stop()
    {
        IsPlaying = false;
        IsPaused = false;
        Position = 0;
        _instance?.Stop();
    }

    /// <summary>Keeps the position on frame time and notices when a one-shot has finished.</summary>
    public void Advance(float dt)
    {
        if (!IsPlaying || IsPaused) return;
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
