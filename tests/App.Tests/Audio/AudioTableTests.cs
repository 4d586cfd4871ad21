/*
 * Pins down the audio table (ids, order, paths and volumes) and the two things that must agree
 * with it: the info dictionary made for the audio service and the library that makes the clips.
 * Ids, paths and order are written out here as literals, so renumbering the enum or reordering the
 * table means changing these tests too. The library tests also check that clips are shared rather
 * than made anew on each request.
 */
namespace App.Tests;

[Collection(SharedGameAudio.Name)]
public class AudioTableTests
{
    [Fact]
    public void Table_has_one_entry_per_id_sounds_first_then_music()
    {
        var ids = AudioTable.Entries.Select(e => e.Id).ToArray();
        // Table order is not id order: the three named sounds, with ids such as 27 and 29, stand
        // between 12 and 13. That gives 13 + 3 + 14 = 30 entries.
        Audio[] expected =
        [
            .. Enumerable.Range(0, 13).Select(i => (Audio)i),
            Audio.Rewarded, Audio.BuyingSuccess, Audio.NotEnoughCoinGem,
            .. Enumerable.Range(13, 14).Select(i => (Audio)i),
        ];

        Assert.Equal(30, Enum.GetValues<Audio>().Length);
        Assert.Equal(expected, ids);
        // Thirty distinct paths mean that no two ids share a file.
        Assert.Equal(30, AudioTable.Entries.Select(e => e.Path).Distinct().Count());
    }

    [Fact]
    public void Music_ids_are_the_looping_bgm_tracks_and_the_rest_are_sfx()
    {
        foreach (var entry in AudioTable.Entries)
        {
            bool music = (int)entry.Id is >= 13 and <= 26;
            Assert.Equal(music, entry.IsMusic);
            Assert.StartsWith(music ? "Audio/bgm-" : "Audio/sfx-", entry.Path);
            // Only music is held to a fixed level here; for a sound the expected value is its own
            // volume, and the theory below checks a selection of those.
            Assert.Equal(music ? 0.3f : entry.Volume, entry.Volume);
        }
    }

    [Theory]
    [InlineData(0, "Audio/sfx-click", 1f)]
    [InlineData(4, "Audio/sfx-bomb-explosion", 1f)]
    [InlineData(9, "Audio/sfx-pick-booster", 0.5f)]
    [InlineData(10, "Audio/sfx-pick-heart", 0.5f)]
    [InlineData(11, "Audio/sfx-pick-skate", 0.5f)]
    [InlineData(12, "Audio/sfx-countdown", 1f)]
    [InlineData(13, "Audio/bgm-menu", 0.3f)]
    [InlineData(16, "Audio/bgm-forest-boss", 0.3f)]
    [InlineData(26, "Audio/bgm-theme-transition", 0.3f)]
    [InlineData(27, "Audio/sfx-reward-coin-gem", 1f)]
    [InlineData(29, "Audio/sfx-not-enough-coin-gem", 1f)]
    public void Entry_binds_path_and_volume(int id, string path, float volume)
    {
        var entry = AudioTable.Get((Audio)id);

        Assert.Equal(path, entry.Path);
        Assert.Equal(volume, entry.Volume);
        // Lookup by path must lead to the very same entry object as lookup by id.
        Assert.True(AudioTable.TryGet(path, out var byPath));
        Assert.Same(entry, byPath);
    }

    [Fact]
    public void Audio_service_table_holds_every_entry_in_order()
    {
        var infos = AudioTable.CreateInfos();

        Assert.Equal(AudioTable.Entries.Select(e => (int)e.Id), infos.Keys);
        Assert.Equal("Audio/sfx-reward-coin-gem", infos[27].Path);
        Assert.Equal(1f, infos[27].Volume);
        Assert.All([9, 10, 11], id => Assert.Equal(0.5f, infos[id].Volume));
        // Each call builds a new dictionary, so a caller that changes its copy does not affect
        // another's.
        Assert.NotSame(infos, AudioTable.CreateInfos());
    }

    [Fact]
    public void Unknown_id_or_path_is_a_missing_key()
    {
        // The last id is 29, so 30 is the first value past the end.
        Assert.Throws<KeyNotFoundException>(() => AudioTable.Get((Audio)30));
        // Paths are case-sensitive: the entry is "Audio/sfx-click", and a capital C must miss.
        Assert.False(AudioTable.TryGet("Audio/sfx-Click", out _));
        Assert.Throws<KeyNotFoundException>(() => GameAudioLibrary.Create("Audio/sfx-missing"));
    }

    [Fact]
    public void Factories_cover_the_table_in_order_and_make_the_clip_of_their_path()
    {
        Assert.Equal(AudioTable.Entries.Select(e => e.Path), GameAudioLibrary.Factories.Select(f => f.Key));

        var click = GameAudioLibrary.Factories.Single(f => f.Key == "Audio/sfx-click").Value();

        Assert.Equal("Audio/sfx-click", click.Name);
        Assert.Equal(GameAudioLibrary.Create(Audio.Click).Samples, click.Samples);
        // The factory hands out the library's shared clip, whereas Create is compared only by its
        // samples.
        Assert.Same(GameAudioLibrary.Get(Audio.Click), click);
    }

    [Fact]
    public async Task Clips_prepared_in_the_background_are_the_shared_ones()
    {
        await GameAudioLibrary.PrepareInBackground([Audio.Countdown, Audio.PickHeart]);

        var factory = GameAudioLibrary.Factories.Single(f => f.Key == "Audio/sfx-countdown").Value;
        // After the preparation is awaited, both ways to the clip must give one object, so the
        // prepared work is what callers receive.
        Assert.Same(GameAudioLibrary.Get(Audio.Countdown), factory());
        Assert.Throws<KeyNotFoundException>(() => GameAudioLibrary.Get((Audio)31));
        // A bad id fails at the call, not later on the worker thread.
        Assert.Throws<KeyNotFoundException>(() => { _ = GameAudioLibrary.PrepareInBackground([(Audio)(-1)]); });
    }
}
