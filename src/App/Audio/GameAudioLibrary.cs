using App.Music;
using App.Sounds;
using Engine.Audio;

namespace App;

/// <summary>
/// Makes the clip of every audio id from code. Sounds take a few milliseconds each; a music track
/// takes longer, so callers make tracks on demand. Each call renders afresh and is thread-safe:
/// the same id always gives the same samples.
/// </summary>
public static class GameAudioLibrary
{
    /// <summary>Renders the clip of <paramref name="id"/>, named after its resource path.</summary>
    public static AudioClip Create(Audio id)
    {
        AudioTableEntry entry = AudioTable.Get(id);
        return entry.IsMusic
            ? new AudioClip(entry.Path, ThemeComposer.Render(MusicThemes.Get(id)), channels: 2, ThemeComposer.SAMPLE_RATE)
            : new AudioClip(entry.Path, SoundEffects.Render(id), channels: 1, SoundEffects.SAMPLE_RATE);
    }

    /// <summary>Renders the clip under a table resource path ("Audio/sfx-click").</summary>
    public static AudioClip Create(string resourcePath)
    {
        ArgumentNullException.ThrowIfNull(resourcePath);
        return AudioTable.TryGet(resourcePath, out var entry)
            ? Create(entry.Id)
            : throw new KeyNotFoundException($"No audio clip under \"{resourcePath}\".");
    }

    /// <summary>Every resource path of the table with the factory of its clip, in table order, ready to register.</summary>
    public static IReadOnlyList<KeyValuePair<string, Func<AudioClip>>> Factories { get; } =
        AudioTable.Entries.Select(e => new KeyValuePair<string, Func<AudioClip>>(e.Path, () => Create(e.Id))).ToArray();
}
