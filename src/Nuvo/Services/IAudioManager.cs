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

    /// <summary>
    /// Silences music and sounds until the returned scope is disposed (an advertisement on screen), without touching
    /// the player's stored switches, so a game killed meanwhile keeps them. Scopes may overlap; the sound comes back
    /// when the last one ends, by the switches as they are then. This default silences nothing: an audio service
    /// that plays sound implements it.
    /// </summary>
    IDisposable Mute() => NoMute.Instance;

    private sealed class NoMute : IDisposable
    {
        public static readonly NoMute Instance = new();

        public void Dispose()
        {
        }
    }
}
