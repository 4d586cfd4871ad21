using Engine.Diagnostics;

namespace Nuvo;

public sealed partial class DefaultAudioManager
{
    private bool _loaded;

    // Before the stored record is read a switch change would overwrite it with the defaults.
    private bool CanChangeSwitches()
    {
        if (_loaded) return true;
        Log.Warning("An audio switch was changed before the audio service had read its settings; the change is ignored.");
        return false;
    }

    /// <summary>The persisted settings ("nuvo_audio").</summary>
    public sealed class Data
    {
        public bool music_enabled;
        public bool sound_enabled;
        public float music_volume;
        public float sound_volume;

        /// <summary>The first run's settings: both switches on, both volumes 1.</summary>
        public static Data CreateDefault() => new() { music_enabled = true, sound_enabled = true, music_volume = 1f, sound_volume = 1f };
    }
}
