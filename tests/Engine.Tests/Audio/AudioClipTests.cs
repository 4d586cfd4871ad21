/*
 * Exercises the life of an AudioClip: made from a maker function on first need, handed to a
 * schedule on request, released and made again, or given its samples up front. The makers here
 * count their calls or return bad data, so the tests can tell how often a clip was really made.
 * The last test joins clips to an AudioSource in a headless host, to show how a voice behaves
 * while its clip is still unmade.
 */
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Hosting;

namespace Engine.Tests.Audio;

/// <summary>Clips made on demand: made once whoever asks, made again alike after a release, and failing quietly.</summary>
public class AudioClipTests
{
    private static short[] Ramp(int length) => Enumerable.Range(0, length).Select(i => (short)i).ToArray();

    [Fact]
    public void Reading_the_samples_makes_an_on_demand_clip_once_and_a_release_makes_it_again_alike()
    {
        var made = 0;
        // Two channels at 1000 frames a second: 2000 samples are 1000 frames, hence the duration
        // of 1.0 s below. The counter is interlocked because several threads may reach the maker.
        var clip = new AudioClip("Audio/bgm-menu", 2, 1000, () => { Interlocked.Increment(ref made); return Ramp(2000); });
        Assert.False(clip.IsReady);
        Assert.False(clip.TryGetSamples(out _));

        // Eight readers race for the unmade clip; all must see the full samples while the maker
        // runs once.
        Parallel.For(0, 8, _ => Assert.Equal(2000, clip.Samples.Length));
        Assert.Equal(1, made);
        Assert.Equal(1.0, clip.Duration);

        Assert.True(clip.Release());
        Assert.False(clip.IsReady);
        Assert.Equal(Ramp(2000), clip.Samples);
        Assert.Equal(2, made);
    }

    [Fact]
    public void A_clip_given_its_samples_is_ready_and_keeps_them()
    {
        var clip = new AudioClip("click", new short[10], 1, 1000);
        clip.Request();
        Assert.True(clip.IsReady);
        Assert.False(clip.IsMadeOnDemand);
        // Without a maker the samples could not be made again, so a release is refused and they
        // stay readable.
        Assert.False(clip.Release());
        Assert.True(clip.TryGetSamples(out var samples));
        Assert.Equal(10, samples.Length);
    }

    [Fact]
    public void A_request_goes_to_the_schedule_and_not_again_once_made()
    {
        var scheduled = new List<AudioClip>();
        // This schedule just records the clip. Nothing is made until the test calls
        // MakeInBackground itself, which separates asking from making.
        var clip = new AudioClip("click", 1, 1000, () => new short[5], scheduled.Add);

        clip.Request();
        Assert.Equal([clip], scheduled);
        clip.MakeInBackground();
        clip.Request();
        Assert.Single(scheduled);
        Assert.True(clip.IsReady);
    }

    /// <summary>
    /// The torn frame is 3 samples for 2 channels: one whole frame and half of another.
    /// </summary>
    [Theory]
    [InlineData("throws")]
    [InlineData("gives nothing")]
    [InlineData("gives a torn frame")]
    public void A_failing_maker_is_logged_once_and_never_asked_again(string fault)
    {
        using var log = Log.Capture();
        var calls = 0;
        var clip = new AudioClip("Audio/sfx-broken", 2, 1000, () =>
        {
            calls++;
            return fault switch
            {
                "throws" => throw new InvalidOperationException("synth failed"),
                "gives nothing" => null!,
                _ => new short[3],
            };
        }, c => c.MakeInBackground());

        clip.Request();
        clip.Request();

        Assert.Equal(1, calls);
        Assert.False(clip.IsReady);
        // One failure: its message (naming the clip), then its stack trace.
        Assert.Single(log.Errors, e => e.Message.StartsWith("Making the sound \"Audio/sfx-broken\""));
    }

    [Fact]
    public void A_voice_waits_for_its_clip_a_loop_as_long_as_it_takes_a_one_shot_only_briefly()
    {
        var host = new HeadlessHost();
        var source = host.Scene.CreateRoot("Player").Add<AudioSource>();
        var requested = new List<AudioClip>();
        var music = new AudioClip("Audio/bgm-menu", 1, 1000, () => new short[10_000], requested.Add);
        var late = new AudioClip("Audio/sfx-click", 1, 1000, () => new short[100], requested.Add);
        source.Clip = music;
        source.Loop = true;
        source.Play();
        source.PlayOneShot(late);

        // Runs half a second past the limit for late one-shots. The loop still counts as playing
        // but has not moved from 0, while the one-shot's voice has been dropped.
        host.RunFor(AudioClip.LateStartLimit + 0.5);
        Assert.Equal([music, late], requested);
        Assert.True(source.IsPlaying);
        Assert.Equal(0, source.Time);
        Assert.DoesNotContain(host.Audio.ActiveVoices, v => v.Clip == late);

        // Playback starts from the beginning once the samples exist, so one more second of frames
        // puts the time near 1.
        music.Make();
        host.RunFor(1);
        Assert.InRange(source.Time, 0.9, 1.1);
    }
}
