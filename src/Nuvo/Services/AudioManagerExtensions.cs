using System.Runtime.CompilerServices;

namespace Nuvo;

/// <summary>Plays by the game's audio enumeration without boxing it.</summary>
public static class AudioManagerExtensions
{
    public static void PlayMusic<TId>(this IAudioManager manager, TId id) where TId : struct, Enum => manager.PlayMusic(ToInt(id));

    public static void PlaySound<TId>(this IAudioManager manager, TId id) where TId : struct, Enum => manager.PlaySound(ToInt(id));

    /// <summary>The enumerator's integer value.</summary>
    public static int ToInt<TId>(TId id) where TId : struct, Enum => Unsafe.SizeOf<TId>() switch
    {
        1 => Unsafe.As<TId, byte>(ref id),
        2 => Unsafe.As<TId, short>(ref id),
        4 => Unsafe.As<TId, int>(ref id),
        _ => (int)Unsafe.As<TId, long>(ref id),
    };

    /// <summary>An audio table keyed by the game's enumeration, as the audio service takes it.</summary>
    public static IReadOnlyDictionary<int, IAudioInfo> ToAudioTable<TId>(this IEnumerable<KeyValuePair<TId, IAudioInfo>> table)
        where TId : struct, Enum
    {
        var result = new Dictionary<int, IAudioInfo>();
        foreach (var (id, info) in table) result.Add(ToInt(id), info);
        return result;
    }
}
