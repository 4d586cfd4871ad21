using System.Collections.Concurrent;
using Engine.Audio;

namespace App.Tests;

/// <summary>Every music track rendered once for a whole test class; tracks render in parallel.</summary>
public sealed class MusicTracks
{
    private readonly ConcurrentDictionary<Audio, AudioClip> _clips = new();

    public MusicTracks()
    {
        Parallel.ForEach(Ids, id => _clips[id] = GameAudioLibrary.Create(id));
    }

    public static IEnumerable<Audio> Ids => AudioTable.Entries.Where(e => e.IsMusic).Select(e => e.Id);

    public AudioClip this[Audio id] => _clips[id];
}
