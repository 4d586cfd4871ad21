/*
 * Plays clips through an AudioSource in a headless host and moves time on with RunFor or Step. The
 * results are read from the source's own time and from the host's record of active voices and
 * events, so no sound device is involved.
 */
using Engine.Audio;
using Engine.Hosting;

namespace Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// Mono silence at 1000 samples a second: 0.25 s gives 250 samples.
    /// </summary>
    private static AudioClip Tone(string name, double seconds) => new(name, new short[(int)(seconds * 1000)], 1, 1000);

    [Fact]
    public void A_looping_track_muted_and_unmuted_resumes_where_it_was()
    {
        var host = new HeadlessHost();
        var source = host.Scene.CreateRoot("Music").Add<AudioSource>();
        source.Clip = Tone("Audio/bgm-menu", 10);
        source.Loop = true;
        source.Play();
        host.RunFor(2);
        source.Mute = true;
        host.RunFor(3);
        source.Mute = false;

        Assert.True(source.IsPlaying);
        // The track runs on while muted: 2 s heard plus 3 s muted gives 5 s.
        Assert.InRange(source.Time, 4.9, 5.1);
        Assert.Equal(new[] { "play Audio/bgm-menu", "mute Audio/bgm-menu", "unmute Audio/bgm-menu" }, host.Audio.Events);
    }

    [Fact]
    public void A_loop_wraps_and_a_one_shot_ends_by_itself()
    {
        var host = new HeadlessHost();
        var node = host.Scene.CreateRoot("Sfx");
        var loop = node.Add<AudioSource>();
        loop.Clip = Tone("loop", 1);
        loop.Loop = true;
        loop.Play();
        loop.PlayOneShot(Tone("click", 0.25));
        host.RunFor(1.5);

        Assert.True(loop.IsPlaying);
        // After 1.5 s the loop of 1 s has wrapped once and stands at 0.5. The click of 0.25 s has
        // ended, which leaves the loop as the single voice.
        Assert.InRange(loop.Time, 0.45, 0.55);
        Assert.Single(host.Audio.ActiveVoices);
    }

    [Fact]
    public void Pause_holds_the_place_and_destroying_the_node_silences_it()
    {
        var host = new HeadlessHost();
        var node = host.Scene.CreateRoot("Music");
        var source = node.Add<AudioSource>();
        source.Clip = Tone("track", 10);
        source.Play();
        host.RunFor(1);
        source.Pause();
        host.RunFor(2);
        // The 2 s spent paused do not count, so the time is still that of the first second.
        Assert.InRange(source.Time, 0.95, 1.05);
        source.UnPause();
        node.Destroy();
        // A destroyed node is taken down at the end of a frame, so one step is needed before its
        // voice is gone.
        host.Step();
        Assert.Empty(host.Audio.ActiveVoices);
    }
}
