namespace Engine.Audio;

/// <summary>Where sound goes: the desktop's sound device, or the silent backend in tests and on machines without one.</summary>
public interface IAudioBackend
{
    string Name { get; }

    IAudioVoice CreateVoice(AudioClip clip);

    /// <summary>Called once per frame by the loop.</summary>
    void Update(float dt);
}
