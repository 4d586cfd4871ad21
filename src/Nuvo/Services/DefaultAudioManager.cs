/*
 * Initialisation reads the stored switches and volumes, applies them to the player, then loads the
 * table's clips side by side; play calls pass only once all those loads have ended. A change of
 * switch, mute count or music track goes through the Apply methods, which recompute the player's
 * state from the stored data and the number of open mutes. Muting therefore leaves the stored
 * record alone.
 */
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Loop;
using Nuvo.Internal;

namespace Nuvo;

/// <summary>
/// Plays the clips of an audio table (id -> resource path and volume) through the persistent
/// <see cref="AudioPlayer"/>, and keeps the music and sound switches in the record "nuvo_audio".
/// Every clip is loaded once while initialising; plays before that are dropped. An id missing from the table is
/// logged and ignored, so a wrong id never breaks gameplay.
/// </summary>
public sealed partial class DefaultAudioManager : IAudioManager
{
    public const string DATA_KEY = "nuvo_audio";

    private readonly IDataManager _dataManager;
    private readonly IReadOnlyDictionary<int, IAudioInfo> _infos;
    /// <summary>
    /// Filled by LoadClip; a null value marks an id whose load gave no audio clip.
    /// </summary>
    private readonly Dictionary<int, AudioClip?> _clips = new();
    private readonly GameLoop _loop;
    private Task<bool>? _initializer;
    private bool _initialized;
    private Data _data = Data.CreateDefault();
    private float _bgmVolume = 1f;
    /// <summary>
    /// A count rather than a flag, so scopes can overlap: two Mute calls make 2, the first disposal
    /// leaves 1 and the silence holds, the second leaves 0.
    /// </summary>
    private int _mutes;

    public DefaultAudioManager(IDataManager dataManager, IReadOnlyDictionary<int, IAudioInfo> infos, GameLoop loop)
    {
        _dataManager = dataManager ?? throw new ArgumentNullException(nameof(dataManager));
        _infos = infos ?? throw new ArgumentNullException(nameof(infos));
        _loop = loop ?? throw new ArgumentNullException(nameof(loop));
    }

    public float MusicVolume => _data.music_volume;

    public float SoundVolume => _data.sound_volume;

    public bool IsInitialized => _initialized;

    /// <summary>
    /// Repeated calls share the first call's task, whether running, finished or failed, so no clip
    /// is loaded twice.
    /// </summary>
    public Task<bool> Initialize() => _initializer ??= InitializeImpl();

    public void Destroy()
    {
    }

    /// <summary>The stored switch (the default, on, until initialised).</summary>
    public bool IsMusicEnabled
    {
        get => _data.music_enabled;
        set
        {
            // The loaded check comes first, so before the record is read even a call that would
            // change nothing logs the warning.
            if (!CanChangeSwitches() || value == _data.music_enabled) return;
            _data.music_enabled = value;
            Save();
            ApplyMusicSettings();
        }
    }

    public bool IsSoundEnabled
    {
        get => _data.sound_enabled;
        set
        {
            if (!CanChangeSwitches() || value == _data.sound_enabled) return;
            _data.sound_enabled = value;
            Save();
            ApplySoundSettings();
        }
    }

    /// <summary>True while a <see cref="Mute"/> scope is open.</summary>
    public bool IsMuted => _mutes > 0;

    public IDisposable Mute()
    {
        _mutes++;
        ApplyMusicSettings();
        ApplySoundSettings();
        return new MuteScope(this);
    }

    public void PlayMusic(int id)
    {
        if (!_initialized || !TryGetInfo(id, out var info)) return;
        // Set before applying, because the player's music volume is computed from it.
        _bgmVolume = info.Volume;
        ApplyMusicSettings();
        Player.PlayMusic(_clips.GetValueOrDefault(id));
    }

    public void PlaySound(int id)
    {
        if (!_initialized || !TryGetInfo(id, out var info)) return;
        Player.PlaySound(_clips.GetValueOrDefault(id), info.Volume);
    }

    private async Task<bool> InitializeImpl()
    {
        await _dataManager.Initialize();
        _data = _dataManager.Get(DATA_KEY, Data.CreateDefault());
        // From here the switches may be changed, while plays are still dropped until the clips are
        // in.
        _loaded = true;
        ApplyMusicSettings();
        ApplySoundSettings();
        var loads = new List<Task>(_infos.Count);
        foreach (var (id, info) in _infos) loads.Add(LoadClip(id, info.Path));
        await Task.WhenAll(loads);
        _initialized = true;
        return true;
    }

    private async Task LoadClip(int id, string path)
    {
        var asset = await AssetLoadRequest.Audio(_loop, path);
        _clips.Add(id, asset as AudioClip);
    }

    private AudioPlayer Player => AudioPlayer.For(_loop);

    private void ApplyMusicSettings()
    {
        Player.IsMusicEnabled = _data.music_enabled && _mutes == 0;
        // A stored volume of 0.5 and a track volume of 0.8 give the player 0.4; the track factor
        // stays 1 until the first accepted PlayMusic.
        Player.MusicVolume = _data.music_volume * _bgmVolume;
    }

    private void ApplySoundSettings()
    {
        Player.IsSoundEnabled = _data.sound_enabled && _mutes == 0;
        // The clip's own volume is not mixed in here, since PlaySound passes it with each play.
        Player.SoundVolume = _data.sound_volume;
    }

    private void Save() => _dataManager.Set(DATA_KEY, _data);

    private void EndMute()
    {
        _mutes--;
        ApplyMusicSettings();
        ApplySoundSettings();
    }

    /// <summary>Ends its mute once, however often it is disposed.</summary>
    private sealed class MuteScope(DefaultAudioManager owner) : IDisposable
    {
        private DefaultAudioManager? _owner = owner;

        public void Dispose()
        {
            var owner = _owner;
            // Cleared before the count is lowered, so a second disposal finds null and cannot end
            // another scope's mute.
            _owner = null;
            owner?.EndMute();
        }
    }

    private bool TryGetInfo(int id, out IAudioInfo info)
    {
        if (_infos.TryGetValue(id, out info!)) return true;
        Log.Warning($"The audio id {id} is not in the audio table; nothing is played.");
        return false;
    }
}
