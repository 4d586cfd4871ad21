/*
 * Steps a headless loop by hand to check when an audio AssetLoadRequest completes, with each clip
 * registered as a factory plus a readiness check.
 */
using Engine.Audio;
using Engine.Hosting;
using Nuvo;

namespace Nuvo.Tests.Services;

public class AssetLoadRequestTests
{
    [Fact]
    public void An_audio_load_waits_frame_by_frame_for_a_clip_still_being_made_without_making_it_on_the_main_thread()
    {
        var host = new HeadlessHost();
        var ready = false;
        var made = 0;
        // The factory counts its calls, so the test can tell waiting from building: none while
        // ready is false, exactly one afterwards.
        host.Loop.Assets.RegisterAudio("Audio/bgm-menu", () => { made++; return new AudioClip("Audio/bgm-menu", new short[10], 1, 1000); }, () => ready);
        var request = AssetLoadRequest.Audio(host.Loop, "Audio/bgm-menu");

        host.Steps(5);
        Assert.False(request.IsDone);
        Assert.Equal(0, made);

        ready = true;
        host.Step();
        Assert.True(request.IsDone);
        Assert.NotNull(request.Asset);
        Assert.Equal(1, made);
    }

    [Fact]
    public void A_clip_that_never_gets_ready_is_loaded_anyway_after_the_wait_limit()
    {
        var host = new HeadlessHost();
        host.Loop.Assets.RegisterAudio("Audio/sfx-click", () => new AudioClip("Audio/sfx-click", new short[10], 1, 1000), () => false);
        var request = AssetLoadRequest.Audio(host.Loop, "Audio/sfx-click");
        // The readiness check stays false throughout, so only the limit can end the wait.
        host.Steps(AssetLoadRequest.MAX_WAIT_FRAMES);
        Assert.True(request.IsDone);
        Assert.NotNull(request.Asset);
    }
}
