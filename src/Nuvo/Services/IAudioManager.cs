namespace Nuvo;

/// <summary>
/// Music and one-shot sounds by audio id, and the player's two switches, remembered across runs. Ids are the
/// game's (an enumeration); <see cref="AudioManagerExtensions"/> lets callers pass the enumeration itself.
/// </summary>
[Service("NuvoIAudioManager")]
public interface IAudioManager : IService
{
    bool IsMusicEnabled { get; set; }

    bool IsSoundEnabled { get; set; }

    void PlayMusic(int id);

    void PlaySound(int id);
}
