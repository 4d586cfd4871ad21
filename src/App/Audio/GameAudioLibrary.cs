using App.Music;
using App.Sounds;
using Engine.Audio;

namespace App;

/// <summary>
/// Makes the clip of every audio id from code. A sound takes a few milliseconds, a music track a few hundred, so
/// each id has one shared clip made on demand: a voice that plays it asks for it and starts once a worker has made
/// it (<see cref="ClipMaker"/>), and <see cref="PrepareInBackground"/> queues clips ahead of need. Only the
/// <see cref="MUSIC_KEPT"/> tracks asked for last keep their samples; an older track is made again when asked for.
/// The same id always gives the same samples.
/// </summary>
public static class GameAudioLibrary
{
    /// <summary>Music tracks whose samples are kept: the one playing and the one before it (the menu's, often).</summary>
    public const int MUSIC_KEPT = 2;

    private static readonly ClipMaker _maker = CreateMaker();
    private static readonly AudioClip[] _shared = CreateShared();
    private static readonly List<Audio> _recentMusic = new();

    /// <summary>Every resource path of the table with the factory of its shared clip, in table order, ready to register.</summary>
    public static IReadOnlyList<KeyValuePair<string, Func<AudioClip>>> Factories { get; } = CreateFactories();

    /// <summary>
    /// The order the game first needs its clips in: the menu music the splash starts, the click of the first
    /// button, then the sounds of play. Level music is made when its level asks for it.
    /// </summary>
    public static IReadOnlyList<Audio> StartOrder { get; } =
        [Audio.Menu, .. AudioTable.Entries.Where(e => !e.IsMusic).Select(e => e.Id)];

    /// <summary>Renders a fresh clip of <paramref name="id"/>, named after its resource path.</summary>
    public static AudioClip Create(Audio id)
    {
        AudioTableEntry entry = AudioTable.Get(id);
        return new AudioClip(entry.Path, Render(entry), Channels(entry), SampleRate(entry));
    }

    /// <summary>Renders a fresh clip under a table resource path ("Audio/sfx-click").</summary>
    public static AudioClip Create(string resourcePath)
    {
        ArgumentNullException.ThrowIfNull(resourcePath);
        return AudioTable.TryGet(resourcePath, out var entry)
            ? Create(entry.Id)
            : throw new KeyNotFoundException($"No audio clip under \"{resourcePath}\".");
    }

    /// <summary>The shared clip of <paramref name="id"/>; its samples are made when first asked for.</summary>
    public static AudioClip Get(Audio id)
    {
        AudioTable.Get(id); // an id outside the table fails as a missing key, not an index error
        return _shared[(int)id];
    }

    /// <summary>
    /// Queues the shared clips of <paramref name="ids"/> (all of the table when null) for the workers, after
    /// anything a voice is waiting for, in the given order. The task completes when they are all made.
    /// </summary>
    public static Task PrepareInBackground(IEnumerable<Audio>? ids = null)
    {
        Audio[] order = ids?.ToArray() ?? AudioTable.Entries.Select(e => e.Id).ToArray();
        foreach (Audio id in order) AudioTable.Get(id);
        var pending = new HashSet<AudioClip>(ReferenceEqualityComparer.Instance);
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        void OnFinished(AudioClip clip)
        {
            lock (pending)
            {
                if (!pending.Remove(clip) || pending.Count > 0) return;
                _maker.Finished -= OnFinished;
                done.TrySetResult();
            }
        }
        lock (pending)
        {
            _maker.Finished += OnFinished;
            foreach (Audio id in order) if (!_shared[(int)id].IsReady) pending.Add(_shared[(int)id]);
            if (pending.Count == 0)
            {
                _maker.Finished -= OnFinished;
                return Task.CompletedTask;
            }
        }
        foreach (Audio id in order)
        {
            NoteNeeded(id);
            _maker.Later(_shared[(int)id]);
        }
        return done.Task;
    }

    private static short[] Render(AudioTableEntry entry) =>
        entry.IsMusic ? ThemeComposer.Render(MusicThemes.Get(entry.Id)) : SoundEffects.Render(entry.Id);

    private static int Channels(AudioTableEntry entry) => entry.IsMusic ? 2 : 1;

    private static int SampleRate(AudioTableEntry entry) => entry.IsMusic ? ThemeComposer.SAMPLE_RATE : SoundEffects.SAMPLE_RATE;

    /// <summary>Marks a track as asked for now, so it is among those that keep their samples.</summary>
    private static void NoteNeeded(Audio id)
    {
        if (!AudioTable.Get(id).IsMusic) return;
        lock (_recentMusic)
        {
            _recentMusic.Remove(id);
            _recentMusic.Insert(0, id);
        }
    }

    /// <summary>After a track is made, the tracks asked for before the last few give their samples back.</summary>
    private static void ReleaseOldMusic(AudioClip made)
    {
        if (!AudioTable.TryGet(made.Name, out var entry) || !entry.IsMusic) return;
        // A track's mix buffers are tens of megabytes of garbage: have them collected now, in the background, so the
        // process does not keep their pages.
        GC.Collect(2, GCCollectionMode.Forced, blocking: false, compacting: false);
        lock (_recentMusic)
        {
            for (int i = _recentMusic.Count - 1; i >= MUSIC_KEPT; i--)
            {
                if (_shared[(int)_recentMusic[i]].Release()) _recentMusic.RemoveAt(i);
            }
        }
    }

    private static ClipMaker CreateMaker()
    {
        var maker = new ClipMaker(ClipMaker.DefaultWorkers);
        maker.Finished += ReleaseOldMusic;
        return maker;
    }

    private static AudioClip[] CreateShared()
    {
        var shared = new AudioClip[AudioTable.Entries.Count];
        foreach (AudioTableEntry entry in AudioTable.Entries)
        {
            AudioTableEntry e = entry;
            shared[(int)e.Id] = new AudioClip(e.Path, Channels(e), SampleRate(e), () => Render(e), clip =>
            {
                NoteNeeded(e.Id);
                _maker.Urgent(clip);
            });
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
