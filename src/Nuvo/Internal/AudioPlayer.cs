using Engine.Audio;
using Engine.Loop;
using Engine.Scenes;

namespace Nuvo.Internal;

/// <summary>
/// The one player of music and sounds, on a persistent scene object "AudioPlayer": a looping music source and a
/// one-shot source. Music off mutes the track without stopping it, so it is heard again where it is when turned
/// back on; sounds off only stops new sounds. The same clip handed to <see cref="PlayMusic"/> again is not restarted.
/// </summary>
public sealed class AudioPlayer : Component
{
    public const string NODE_NAME = "AudioPlayer";

    private static AudioPlayer? _sharedInstance;
    private bool _isMusicEnabled;
    private bool _isSoundEnabled;
    private float _bgmVolume;
    private float _sfxVolume;
    private AudioSource _bgmSource = null!;
    private AudioSource _oneShotSfxSource = null!;

    /// <summary>The player of the current game loop, created on first use.</summary>
    public static AudioPlayer Instance =>
        For(GameLoop.Current ?? throw new InvalidOperationException("The audio player needs a game loop."));

    internal static AudioPlayer For(GameLoop loop)
    {
        var player = _sharedInstance;
        if (player is { IsDestroyed: false } && player.Game == loop) return player;
        var node = loop.Scene.CreateRoot(NODE_NAME);
        node.Persistent = true;
        _sharedInstance = node.Add<AudioPlayer>();
        return _sharedInstance;
    }

    public bool IsMusicEnabled
    {
        get => _isMusicEnabled;
        set
        {
            if (_isMusicEnabled == value) return;
            _isMusicEnabled = value;
            _bgmSource.Mute = !value;
        }
    }

    public bool IsSoundEnabled
    {
        get => _isSoundEnabled;
        set => _isSoundEnabled = value;
    }

    /// <summary>The music volume: the player's setting times the current track's table volume.</summary>
    public float MusicVolume
    {
        get => _bgmVolume;
        set
        {
            _bgmVolume = value;
            _bgmSource.Volume = value;
        }
    }

    /// <summary>The player's sound volume; each one-shot is scaled further by its table volume.</summary>
    public float SoundVolume
    {
        get => _sfxVolume;
        set
        {
            _sfxVolume = value;
            _oneShotSfxSource.Volume = value;
        }
    }

    /// <summary>The clip on the music source, if any.</summary>
    public AudioClip? CurrentMusic => _bgmSource.Clip;

    public void PlayMusic(AudioClip? clip)
    {
        if (ReferenceEquals(clip, _bgmSource.Clip)) return;
        if (clip == null)
        {
            _bgmSource.Stop();
            _bgmSource.Clip = null;
            return;
        }
        _bgmSource.Clip = clip;
        _bgmSource.Play();
    }

    public void PlaySound(AudioClip? clip, float volume)
    {
        if (!_isSoundEnabled || clip == null) return;
        _oneShotSfxSource.PlayOneShot(clip, volume);
    }

    protected override void OnCreate()
    {
        _bgmSource = Node.Add<AudioSource>();
        _bgmSource.Loop = true;
        _oneShotSfxSource = Node.Add<AudioSource>();
        _bgmSource.Mute = !_isMusicEnabled;
    }
}
