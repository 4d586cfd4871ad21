using App.Music;
using App.Sounds;
using Engine.Audio;

namespace App;

/// <summary>
/// Makes the clip of every audio id from code. A sound takes a few milliseconds, a music track a
/// few hundred, so the shared clips are made once, on first use or ahead of it on a worker thread
/// (<see cref="PrepareInBackground"/>); whoever asks first makes a clip and a second asker waits
/// for it. The same id always gives the same samples.
/// </summary>
public static class GameAudioLibrary
{
    private static readonly Lazy<AudioClip>[] _shared = CreateShared();

    /// <summary>Every resource path of the table with the factory of its shared clip, in table order, ready to register.</summary>
    public static IReadOnlyList<KeyValuePair<string, Func<AudioClip>>> Factories { get; } = CreateFactories();

    /// <summary>Renders a fresh clip of <paramref name="id"/>, named after its resource path.</summary>
    public static AudioClip Create(Audio id)
    {
        AudioTableEntry entry = AudioTable.Get(id);
        return entry.IsMusic
            ? new AudioClip(entry.Path, ThemeComposer.Render(MusicThemes.Get(id)), channels: 2, ThemeComposer.SAMPLE_RATE)
            : new AudioClip(entry.Path, SoundEffects.Render(id), channels: 1, SoundEffects.SAMPLE_RATE);
    }

    /// <summary>Renders a fresh clip under a table resource path ("Audio/sfx-click").</summary>
    public static AudioClip Create(string resourcePath)
    {
        ArgumentNullException.ThrowIfNull(resourcePath);
        return AudioTable.TryGet(resourcePath, out var entry)
            ? Create(entry.Id)
            : throw new KeyNotFoundException($"No audio clip under \"{resourcePath}\".");
    }

    /// <summary>True when the shared clip under the resource path is made (an unknown path is never ready).</summary>
    public static bool IsReady(string resourcePath) =>
        AudioTable.TryGet(resourcePath, out var entry) && _shared[(int)entry.Id].IsValueCreated;

    /// <summary>The shared clip of <paramref name="id"/>, made on first use.</summary>
    public static AudioClip Get(Audio id)
    {
        AudioTable.Get(id); // an id outside the table fails as a missing key, not an index error
        return _shared[(int)id].Value;
    }

    /// <summary>
    /// Makes the shared clips of <paramref name="ids"/> (all of the table when null) on worker threads,
    /// roughly in the given order and several at once, so that later loads find them ready. Clips
    /// already made or being made elsewhere are not made twice.
    /// </summary>
    public static Task PrepareInBackground(IEnumerable<Audio>? ids = null)
    {
        Audio[] order = ids?.ToArray() ?? AudioTable.Entries.Select(e => e.Id).ToArray();
        foreach (Audio id in order) AudioTable.Get(id);
        // The audio service loads every clip while the game starts: spread the renders over the cores.
        return Task.Run(() => Parallel.ForEach(order, id => _ = _shared[(int)id].Value));
    }

    private static Lazy<AudioClip>[] CreateShared()
    {
        var shared = new Lazy<AudioClip>[AudioTable.Entries.Count];
        foreach (AudioTableEntry entry in AudioTable.Entries)
        {
            Audio id = entry.Id;
            shared[(int)id] = new Lazy<AudioClip>(() => Create(id), LazyThreadSafetyMode.ExecutionAndPublication);
        }
        return shared;
    }

    private static KeyValuePair<string, Func<AudioClip>>[] CreateFactories()
    {
        var factories = new KeyValuePair<string, Func<AudioClip>>[AudioTable.Entries.Count];
        for (int i = 0; i < factories.Length; i++)
        {
            Audio id = AudioTable.Entries[i].Id;
            factories[i] = new(AudioTable.Entries[i].Path, () => Get(id));
        }
        return factories;
    }
}
