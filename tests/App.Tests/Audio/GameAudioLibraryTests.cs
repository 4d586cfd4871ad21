namespace App.Tests;

/// <summary>Tests that make the game's shared clips share their state, so they run one after another.</summary>
[CollectionDefinition(Name)]
public sealed class SharedGameAudio
{
    public const string Name = "shared game audio";
}

/// <summary>The shared clips: made on demand, first-needed first, and only the last tracks kept in memory.</summary>
[Collection(SharedGameAudio.Name)]
public class GameAudioLibraryTests
{
    [Fact]
    public void The_start_order_is_the_menu_music_then_every_sound_and_no_other_track()
    {
        Assert.Equal(Audio.Menu, GameAudioLibrary.StartOrder[0]);
        Assert.Equal(
            AudioTable.Entries.Where(e => !e.IsMusic).Select(e => e.Id).Order(),
            GameAudioLibrary.StartOrder.Skip(1).Order());
    }

    [Fact]
    public async Task Only_the_last_tracks_asked_for_keep_their_samples_and_an_older_one_is_made_again_alike()
    {
        Audio[] tracks = new[] { Audio.Ice1, Audio.Ice2, Audio.IceBoss, Audio.Galaxy1 }[..(GameAudioLibrary.MUSIC_KEPT + 1)];
        foreach (Audio id in tracks) await GameAudioLibrary.PrepareInBackground([id]);

        Assert.False(GameAudioLibrary.Get(tracks[0]).IsReady);
        Assert.All(tracks[1..], id => Assert.True(GameAudioLibrary.Get(id).IsReady, $"{id} lost its samples"));

        await GameAudioLibrary.PrepareInBackground([tracks[0]]);
        Assert.Equal(GameAudioLibrary.Create(tracks[0]).Samples, GameAudioLibrary.Get(tracks[0]).Samples);
        Assert.False(GameAudioLibrary.Get(tracks[1]).IsReady);
    }
}
