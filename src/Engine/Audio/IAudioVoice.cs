namespace Engine.Audio;

/// <summary>One playing instance of a clip.</summary>
public interface IAudioVoice : IDisposable
{
    AudioClip Clip { get; }

    bool IsPlaying { get; }

    bool IsPaused { get; }

    bool Loop { get; set; }

    /// <summary>0..1.</summary>
    float Volume { get; set; }

    /// <summary>Silences the voice without stopping it, so a looping track keeps its place.</summary>
    bool Muted { get; set; }

    /// <summary>Seconds into the clip.</summary>
    double Position { get; }

    void Play();

    void Pause();

    void Resume();

    void Stop();
}
