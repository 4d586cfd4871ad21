using Nuvo;

namespace App;

/// <summary>
/// The game's audio table: every <see cref="Audio"/> id with its resource path and volume, in the
/// order the audio service starts loading them (sounds first, then music).
/// </summary>
public static class AudioTable
{
    private const float SOUND = 1f;
    private const float PICK = 0.5f;
    private const float MUSIC = 0.3f;

    /// <summary>All thirty entries, in table order.</summary>
    public static IReadOnlyList<AudioTableEntry> Entries { get; } =
    [
        Sound(Audio.Click, "Audio/sfx-click", SOUND),
        Sound(Audio.CharacterDie, "Audio/sfx-character-die", SOUND),
        Sound(Audio.CharacterHit, "Audio/sfx-character-hit", SOUND),
        Sound(Audio.BombPlant, "Audio/sfx-bomb-plant", SOUND),
        Sound(Audio.BombExplosion, "Audio/sfx-bomb-explosion", SOUND),
        Sound(Audio.EnterDoor, "Audio/sfx-enter-door", SOUND),
        Sound(Audio.LevelCompleted, "Audio/sfx-level-completed", SOUND),
        Sound(Audio.LevelFailed, "Audio/sfx-level-failed", SOUND),
        Sound(Audio.MonsterHit, "Audio/sfx-monster-hit", SOUND),
        Sound(Audio.PickBooster, "Audio/sfx-pick-booster", PICK),
        Sound(Audio.PickHeart, "Audio/sfx-pick-heart", PICK),
        Sound(Audio.PickSkate, "Audio/sfx-pick-skate", PICK),
        Sound(Audio.Countdown, "Audio/sfx-countdown", SOUND),
        Sound(Audio.Rewarded, "Audio/sfx-reward-coin-gem", SOUND),
        Sound(Audio.BuyingSuccess, "Audio/sfx-buying-success", SOUND),
        Sound(Audio.NotEnoughCoinGem, "Audio/sfx-not-enough-coin-gem", SOUND),
        Music(Audio.Menu, "Audio/bgm-menu"),
        Music(Audio.Forest1, "Audio/bgm-forest-1"),
        Music(Audio.Forest2, "Audio/bgm-forest-2"),
        Music(Audio.ForestBoss, "Audio/bgm-forest-boss"),
        Music(Audio.Lava1, "Audio/bgm-lava-1"),
        Music(Audio.Lava2, "Audio/bgm-lava-2"),
        Music(Audio.LavaBoss, "Audio/bgm-lava-boss"),
        Music(Audio.Ice1, "Audio/bgm-ice-1"),
        Music(Audio.Ice2, "Audio/bgm-ice-2"),
        Music(Audio.IceBoss, "Audio/bgm-ice-boss"),
        Music(Audio.Galaxy1, "Audio/bgm-galaxy-1"),
        Music(Audio.Galaxy2, "Audio/bgm-galaxy-2"),
        Music(Audio.GalaxyBoss, "Audio/bgm-galaxy-boss"),
        Music(Audio.TransitionTheme, "Audio/bgm-theme-transition"),
    ];

    private static readonly Dictionary<Audio, AudioTableEntry> _byId = Entries.ToDictionary(e => e.Id);
    private static readonly Dictionary<string, AudioTableEntry> _byPath = Entries.ToDictionary(e => e.Path, StringComparer.Ordinal);

    /// <summary>The entry of <paramref name="id"/>; an id outside the enumeration throws <see cref="KeyNotFoundException"/>.</summary>
    public static AudioTableEntry Get(Audio id) =>
        _byId.TryGetValue(id, out var entry) ? entry : throw new KeyNotFoundException($"No audio table entry for id {(int)id}.");

    /// <summary>The entry whose resource path is exactly <paramref name="path"/>.</summary>
    public static bool TryGet(string path, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out AudioTableEntry? entry) =>
        _byPath.TryGetValue(path, out entry);

    /// <summary>
    /// The table as the audio service takes it: id -> path and volume, entered in table order so
    /// the service starts its loads in that order. A new map on every call, as start-up builds it.
    /// </summary>
    public static IReadOnlyDictionary<int, IAudioInfo> CreateInfos()
    {
        var infos = new KeyValuePair<Audio, IAudioInfo>[Entries.Count];
        for (int i = 0; i < infos.Length; i++)
        {
            AudioTableEntry entry = Entries[i];
            infos[i] = new KeyValuePair<Audio, IAudioInfo>(entry.Id, new AudioInfo(entry.Path, entry.Volume));
        }
        return infos.ToAudioTable();
    }

    private static AudioTableEntry Sound(Audio id, string path, float volume) => new(id, path, volume, IsMusic: false);

    private static AudioTableEntry Music(Audio id, string path) => new(id, path, MUSIC, IsMusic: true);
}
