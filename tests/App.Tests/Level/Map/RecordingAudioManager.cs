/*
 * Replaces real audio in level tests: PlaySound appends its id, cast to App.Audio, to Sounds in
 * call order whatever IsSoundEnabled says, and music calls do nothing.
 */
using App;
using Nuvo;

namespace App.Tests.Level.Map;

/// <summary>Records the sounds the level plays.</summary>
internal sealed class RecordingAudioManager : IAudioManager
{
    public readonly List<App.Audio> Sounds = new();
    public bool IsMusicEnabled { get; set; } = true;
    public bool IsSoundEnabled { get; set; } = true;
    public Task<bool> Initialize() => Task.FromResult(true);
    public void Destroy() { }
    public void PlayMusic(int id) { }
    public void PlaySound(int id) => Sounds.Add((App.Audio)id);
}
