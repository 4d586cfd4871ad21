using Nuvo;

namespace App.Tests.UI;

/// <summary>An audio service that writes "sound Click" (only while sounds are on, as the real one plays), "music x" and switch changes to the journal.</summary>
internal sealed class FakeAudioManager(Journal journal) : IAudioManager
{
    private bool _music = true;
    private bool _sound = true;

    public int Saves { get; private set; }

    public Task<bool> Initialize() => Task.FromResult(true);

    public void Destroy()
    {
    }

    public bool IsMusicEnabled
    {
        get => _music;
        set
        {
            _music = value;
            Saves++;
            journal.Add("set music " + value);
        }
    }

    public bool IsSoundEnabled
    {
        get => _sound;
        set
        {
            _sound = value;
            Saves++;
            journal.Add("set sound " + value);
        }
    }

    public void PlayMusic(int id) => journal.Add("music " + (Audio)id);

    public void PlaySound(int id)
    {
        if (_sound) journal.Add("sound " + (Audio)id);
    }
}
