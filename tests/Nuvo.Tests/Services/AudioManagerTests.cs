/*
 * Runs DefaultAudioManager on a headless host and checks its switches, mute scopes, music changes
 * and stored settings. Create builds a manager over the fixture's preferences, completes its
 * initialisation and clears the audio events, so a test sees only what it causes itself. Results
 * are read from the host's event texts, such as "play bgm-forest", from its active voices and from
 * the "nuvo_audio" record.
 */
using Engine.Audio;
using Nuvo.Internal;

namespace Nuvo.Tests.Services;

public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// Two ids fail in different ways: Missing is in the table but no clip is registered for its
    /// path, while NotInTable has no entry at all.
    /// </summary>
    private enum Sfx
    {
        Click = 0,
        Pick = 1,
        Forest = 10,
        Lava = 11,
        Missing = 12,
        NotInTable = 99,
    }

    /// <summary>
    /// The exact text stored once music is switched off on a first run; the three other values are
    /// the defaults.
    /// </summary>
    private const string FIRST_RUN_OFF = "{\"music_enabled\":false,\"sound_enabled\":true,\"music_volume\":1.0,\"sound_volume\":1.0}";

    private readonly SdkFixture _fx = new();

    /// <summary>
    /// Each clip is four seconds of mono silence, long enough to be still playing after the one or
    /// two seconds the tests run. The clip's name leaves out "Audio/", which is why events read
    /// "play sfx-click".
    /// </summary>
    public AudioManagerTests()
    {
        foreach (var name in new[] { "sfx-click", "sfx-pick", "bgm-forest", "bgm-lava" })
            _fx.Loop.Assets.RegisterAudio("Audio/" + name, () => new AudioClip(name, new short[44100 * 4], 1, 44100));
    }

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// ToAudioTable turns the enum keys into the int keys the manager takes.
    /// </summary>
    private static IReadOnlyDictionary<int, IAudioInfo> Table() => new Dictionary<Sfx, IAudioInfo>
    {
        [Sfx.Click] = new AudioInfo("Audio/sfx-click", 1f),
        [Sfx.Pick] = new AudioInfo("Audio/sfx-pick", 0.5f),
        [Sfx.Forest] = new AudioInfo("Audio/bgm-forest", 0.3f),
        [Sfx.Lava] = new AudioInfo("Audio/bgm-lava", 0.3f),
        [Sfx.Missing] = new AudioInfo("Audio/sfx-missing", 1f),
    }.ToAudioTable();

    /// <summary>
    /// With initialize false the manager is returned unstarted, so that a test can make calls while
    /// start-up is running.
    /// </summary>
    private DefaultAudioManager Create(bool initialize = true)
    {
        var audio = new DefaultAudioManager(new DefaultDataManager(_fx.Preferences), Table(), _fx.Loop);
        if (initialize) Assert.True(_fx.Run(audio.Initialize, "the audio service's initialisation"));
        _fx.Host.Audio.ClearEvents();
        return audio;
    }

    private IReadOnlyList<string> Events => _fx.Host.Audio.Events;

    [Fact]
    public void The_first_run_has_both_switches_on_and_stores_nothing_until_one_is_flipped()
    {
        var audio = Create();
        Assert.True(audio.IsMusicEnabled);
        Assert.True(audio.IsSoundEnabled);
        Assert.False(_fx.Preferences.HasKey("nuvo_audio"));

        // Setting a switch to the value it already has must not create a record.
        audio.IsMusicEnabled = true;
        Assert.False(_fx.Preferences.HasKey("nuvo_audio"));

        audio.IsMusicEnabled = false;
        Assert.Equal(FIRST_RUN_OFF, _fx.Preferences.GetString("nuvo_audio"));
    }

    [Fact]
    public void Switches_persist_and_take_effect_in_the_next_run()
    {
        // Written before Create, so the manager finds it as the settings of an earlier run.
        _fx.Preferences.SetString("nuvo_audio", "{\"music_enabled\":false,\"sound_enabled\":false,\"music_volume\":1.0,\"sound_volume\":1.0}");
        var audio = Create();
        Assert.False(audio.IsMusicEnabled);
        Assert.False(audio.IsSoundEnabled);

        audio.PlaySound(Sfx.Click);
        audio.PlayMusic(Sfx.Forest);
        // The click is missing because sounds are off, but the music does start. It is muted
        // before it plays, so not even a moment of it is heard.
        Assert.Equal(["mute bgm-forest", "play bgm-forest"], Events);

        audio.IsSoundEnabled = true;
        audio.PlaySound(Sfx.Click);
        Assert.Equal("play sfx-click", Events[^1]);
    }

    [Fact]
    public void The_same_music_is_not_restarted_and_another_one_switches_at_once()
    {
        var audio = Create();
        audio.PlayMusic(Sfx.Forest);
        _fx.Host.RunFor(1);
        audio.PlayMusic(Sfx.Forest);
        Assert.Equal(["play bgm-forest"], Events);

        audio.PlayMusic(Sfx.Lava);
        Assert.Equal(["play bgm-forest", "play bgm-lava"], Events);
        // Only one voice is left, so the old track was stopped and not merely covered by the new
        // one.
        var music = Assert.Single(_fx.Host.Audio.ActiveVoices);
        Assert.Equal("bgm-lava", music.Clip.Name);
        Assert.True(music.Loop);
        Assert.Equal(0.3f, music.Volume, 5);
    }

    [Fact]
    public void Music_off_mutes_the_track_without_stopping_it_and_on_brings_it_back_where_it_is()
    {
        var audio = Create();
        audio.PlayMusic(Sfx.Forest);
        _fx.Host.RunFor(1);
        audio.IsMusicEnabled = false;
        _fx.Host.RunFor(1);
        var music = Assert.Single(_fx.Host.Audio.ActiveVoices);
        Assert.True(music.IsPlaying);
        Assert.True(music.Muted);
        audio.IsMusicEnabled = true;
        Assert.Equal(["play bgm-forest", "mute bgm-forest", "unmute bgm-forest"], Events);
        // One second audible and one second muted put the track near 2.0: its position runs on
        // during the mute.
        Assert.InRange(music.Position, 1.9, 2.1);
    }

    [Fact]
    public void A_mute_silences_everything_until_its_last_scope_ends_and_stores_nothing()
    {
        var audio = Create();
        // Flipping a switch first makes sure a record exists, so the later comparison has a real
        // text to compare with.
        audio.IsSoundEnabled = false;
        var stored = _fx.Preferences.GetString("nuvo_audio");
        audio.PlayMusic(Sfx.Forest);

        var first = audio.Mute();
        var second = audio.Mute();
        audio.PlaySound(Sfx.Click);
        first.Dispose();
        // Disposing a scope twice must count once. If it counted twice, the second scope's mute
        // would end here and the next assertion would fail.
        first.Dispose();
        Assert.True(Assert.Single(_fx.Host.Audio.ActiveVoices).Muted);
        // The switches report the player's settings, not the mute in force.
        Assert.Equal((true, false), (audio.IsMusicEnabled, audio.IsSoundEnabled));
        Assert.Equal(stored, _fx.Preferences.GetString("nuvo_audio"));

        // A switch flipped meanwhile is stored and takes effect once the mute is over.
        audio.IsSoundEnabled = true;
        // The second scope is still open, so this click is silent although sounds are on again.
        // Only the click after its disposal appears in the events.
        audio.PlaySound(Sfx.Click);
        second.Dispose();
        audio.PlaySound(Sfx.Click);

        Assert.Equal(["play bgm-forest", "mute bgm-forest", "unmute bgm-forest", "play sfx-click"], Events);
        // The click's voice is active too, so the music is picked out by its Loop flag.
        Assert.False(Assert.Single(_fx.Host.Audio.ActiveVoices, v => v.Loop).Muted);
        Assert.Contains("\"sound_enabled\":true", _fx.Preferences.GetString("nuvo_audio"));
    }

    [Fact]
    public void With_music_off_a_new_track_still_starts_muted()
    {
        var audio = Create();
        audio.PlayMusic(Sfx.Forest);
        audio.IsMusicEnabled = false;
        // The new track replaces the old one even while music is off, so switching music on later
        // brings back the right track.
        audio.PlayMusic(Sfx.Lava);
        var music = Assert.Single(_fx.Host.Audio.ActiveVoices);
        Assert.Equal("bgm-lava", music.Clip.Name);
        Assert.True(music.Muted);
    }

    [Fact]
    public void Sounds_off_plays_nothing_new_and_sounds_play_at_their_table_volume()
    {
        var audio = Create();
        audio.PlaySound(Sfx.Pick);
        var pick = Assert.Single(_fx.Host.Audio.ActiveVoices);
        Assert.Equal(0.5f, pick.Volume, 5);

        audio.IsSoundEnabled = false;
        audio.PlaySound(Sfx.Click);
        Assert.Equal(["play sfx-pick"], Events);
        // Switching sounds off blocks new ones only; the one already playing goes on.
        Assert.True(pick.IsPlaying);
    }

    [Fact]
    public void Plays_during_initialisation_are_dropped_and_switches_read_as_on()
    {
        var audio = Create(initialize: false);
        Assert.True(audio.IsMusicEnabled);
        var init = _fx.Start(audio.Initialize);
        // One step is not enough to finish start-up, so the two plays below fall in the middle of
        // it.
        _fx.Host.Step();
        Assert.False(init.IsCompleted);
        audio.PlaySound(Sfx.Click);
        audio.PlayMusic(Sfx.Forest);
        _fx.Await(init, "the audio service's initialisation");
        // The plays were dropped, not queued for the end of initialisation.
        Assert.Empty(Events);
        // Repeated calls return the same task, so start-up does not run again.
        Assert.Same(audio.Initialize(), audio.Initialize());
    }

    [Fact]
    public void An_id_missing_from_the_table_or_a_clip_that_did_not_load_is_logged_and_plays_nothing()
    {
        var audio = Create();
        audio.PlaySound(Sfx.NotInTable);
        audio.PlayMusic(Sfx.NotInTable);
        audio.PlaySound(Sfx.Missing);
        audio.PlayMusic(Sfx.Missing);
        Assert.Empty(Events);
        // The id appears as its number, 99, since the table knows ints only. A clip that did not
        // load is named by its path instead.
        Assert.Contains(_fx.Log.Warnings, w => w.Message.Contains("99"));
        Assert.Contains(_fx.Log.Warnings, w => w.Message.Contains("Audio/sfx-missing"));
        Assert.Empty(_fx.Log.Errors);
    }

    [Fact]
    public void All_clips_play_through_one_persistent_player_object()
    {
        // Two managers on one loop must share the player node, so a second manager adds no second
        // root.
        var first = Create();
        var second = Create();
        first.PlaySound(Sfx.Click);
        second.PlaySound(Sfx.Click);
        var player = _fx.Host.Find(AudioPlayer.NODE_NAME);
        Assert.NotNull(player);
        Assert.True(player!.Persistent);
        Assert.Single(_fx.Loop.Scene.Roots, r => r.Name == AudioPlayer.NODE_NAME);
    }
}
