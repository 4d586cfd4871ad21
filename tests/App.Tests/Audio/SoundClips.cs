using Engine.Audio;

namespace App.Tests;

/// <summary>Every sound effect rendered once for a whole test class.</summary>
public sealed class SoundClips
{
    private readonly Dictionary<Audio, AudioClip> _clips = Ids.ToDictionary(id => id, GameAudioLibrary.Create);

    public static Audio[] Ids { get; } = [.. AudioTable.Entries.Where(e => !e.IsMusic).Select(e => e.Id)];

    public AudioClip this[Audio id] => _clips[id];
}
