/*
 * Keeps the volume, mute and loop settings itself and copies them to backend voices, so they can
 * be set before any voice exists. Play creates or reuses the main voice, while PlayOneShot adds a
 * separate voice per call to a list. Destroying the component disposes them all.
 */
using Engine.Scenes;

namespace Engine.Audio;

/// <summary>Plays a clip through the loop's audio backend: one main voice (music, loops) plus fire-and-forget one-shots.</summary>
public sealed class AudioSource : Component
{
    private IAudioVoice? _voice;
    private readonly List<IAudioVoice> _oneShots = new();
    private float _volume = 1f;
    private bool _mute;
    private bool _loop;

    /// <summary>
    /// A new clip is taken up at the next Play; until then the existing voice keeps the old one.
    /// </summary>
    public AudioClip? Clip { get; set; }

    public bool PlayOnStart { get; set; }

    public bool Loop
    {
        get => _loop;
        set { _loop = value; if (_voice != null) _voice.Loop = value; }
    }

    public float Volume
    {
        get => _volume;
        // Sounding one-shots keep the volume they started with, whereas Mute reaches them too.
        set { _volume = Math.Clamp(value, 0f, 1f); if (_voice != null) _voice.Volume = _volume; }
    }

    /// <summary>Silences without stopping: a muted looping track keeps its place.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            if (_voice != null) _voice.Muted = value;
            foreach (var v in _oneShots) v.Muted = value;
        }
    }

    public bool IsPlaying => _voice is { IsPlaying: true, IsPaused: false };

    public double Time => _voice?.Position ?? 0;

    public void Play()
    {
        var backend = Loop_().Audio;
        if (Clip == null) return;
        // The voice is bound to its clip, so it is reused only for the same clip object.
        if (_voice == null || !ReferenceEquals(_voice.Clip, Clip))
        {
            _voice?.Dispose();
            _voice = backend.CreateVoice(Clip);
        }
        _voice.Loop = _loop;
        _voice.Volume = _volume;
        _voice.Muted = _mute;
        _voice.Play();
    }

    public void Stop() => _voice?.Stop();

    public void Pause() => _voice?.Pause();

    public void UnPause() => _voice?.Resume();

    /// <summary>Plays a clip once alongside the main voice.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        // Finished voices are disposed here, at the next one-shot, so the list does not grow with
        // each sound played.
        _oneShots.RemoveAll(v =>
        {
            if (v.IsPlaying) return false;
            v.Dispose();
            return true;
        });
        var voice = Loop_().Audio.CreateVoice(clip);
        // A volume of 0.5 with a scale of 1.5 gives 0.75; products above 1 are cut to 1.
        voice.Volume = Math.Clamp(_volume * volumeScale, 0f, 1f);
        voice.Muted = _mute;
        voice.Play();
        _oneShots.Add(voice);
    }

    protected override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected override void OnDestroy()
    {
        _voice?.Dispose();
        foreach (var v in _oneShots) v.Dispose();
        _oneShots.Clear();
    }

    private Loop.GameLoop Loop_() =>
        Game ?? Engine.Loop.GameLoop.Current ?? throw new InvalidOperationException("An audio source needs a running game loop.");
}
