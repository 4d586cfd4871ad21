/*
 * Checks the fading overlay against game time. Each test builds its own headless UiFixture, starts
 * FadeIn or FadeOut through ui.Start so that awaits resume on the loop, and then steps frames by
 * hand, which lets it read completion, alpha and shown state partway through a fade. The fade
 * calls are static and return no layer, so Layer finds the overlay by its asset key afterwards.
 */
namespace App.Tests.UI;

public class TransitionLayerTests
{
    /// <summary>
    /// Usable only once a fade has run, since the lookup expects the overlay node to be there
    /// already.
    /// </summary>
    private static TransitionLayer Layer(UiFixture ui) => ui.Host.Get(TransitionLayer.ASSET_KEY).Get<TransitionLayer>()!;

    [Fact]
    public void A_fade_in_completes_opaque_on_frame_time_and_a_fade_out_completes_hidden()
    {
        using var ui = new UiFixture();
        var fadeIn = ui.Start(async () =>
        {
            await TransitionLayer.FadeIn(0.3f);
            return true;
        });
        // 0.2 s of a 0.3 s fade leaves it unfinished; the next 0.2 s makes 0.4 s and passes the
        // end.
        ui.RunFor(0.2);
        Assert.False(fadeIn.IsCompleted);
        var layer = Layer(ui);
        Assert.True(layer.IsShown);
        Assert.InRange(layer.Alpha, 0.1f, 0.99f);
        ui.RunFor(0.2);
        Assert.True(fadeIn.IsCompleted);
        Assert.Equal(1f, layer.Alpha);

        var fadeOut = ui.Start(async () =>
        {
            await TransitionLayer.FadeOut(0.3f);
            return true;
        });
        ui.RunFor(0.25);
        Assert.False(fadeOut.IsCompleted);
        ui.RunFor(0.1);
        Assert.True(fadeOut.IsCompleted);
        Assert.Equal(0f, layer.Alpha);
        Assert.False(layer.IsShown);
    }

    [Fact]
    public void The_overlay_blocks_presses_while_shown_and_survives_a_scene_load()
    {
        using var ui = new UiFixture();
        ui.ShowShown(PauseDialog.Show);
        ui.Await(ui.Start(async () =>
        {
            await TransitionLayer.FadeIn(0.3f);
            return true;
        }), "the fade-in");
        // The point comes from the button itself, yet the topmost hit must be the overlay's image,
        // which proves that the press would not reach the dialog.
        var menu = ui.Host.ScreenPointOf("Canvas/PauseDialog/SafeArea/Fit/DialogLayer/MenuButton");
        Assert.Equal("TransitionLayer/Image", ui.Host.UiPathAt(menu));

        ui.Loop.Scenes.Register("Next", _ => new Engine.Scenes.Node("Next"));
        ui.Host.LoadScene("Next");
        ui.Host.Step();
        Assert.Same(Layer(ui), ui.Host.Get(TransitionLayer.ASSET_KEY).Get<TransitionLayer>());
        Assert.True(Layer(ui).IsShown);
    }

    [Fact]
    public void A_fade_out_of_a_hidden_overlay_still_takes_its_time()
    {
        using var ui = new UiFixture();
        ui.Await(ui.Start(async () =>
        {
            await TransitionLayer.FadeOut(0.01f);
            return true;
        }), "the first fade");
        // The overlay is already hidden here, so no alpha change remains to be played. The task
        // must still be pending at 0.4 s and done by 0.6 s.
        var fadeOut = ui.Start(async () =>
        {
            await TransitionLayer.FadeOut(0.5f);
            return true;
        });
        ui.RunFor(0.4);
        Assert.False(fadeOut.IsCompleted);
        ui.RunFor(0.2);
        Assert.True(fadeOut.IsCompleted);
        Assert.False(Layer(ui).IsShown);
    }

    [Fact]
    public void A_fade_in_started_during_a_fade_out_goes_on_from_the_current_alpha_and_lets_the_first_caller_go()
    {
        using var ui = new UiFixture();
        ui.Await(ui.Start(async () =>
        {
            await TransitionLayer.FadeIn(0.01f);
            return true;
        }), "the first fade");
        var fadeOut = ui.Start(async () =>
        {
            await TransitionLayer.FadeOut(1f);
            return true;
        });
        ui.RunFor(0.5);
        var half = Layer(ui).Alpha;
        Assert.InRange(half, 0.05f, 0.95f);

        var fadeIn = ui.Start(async () =>
        {
            await TransitionLayer.FadeIn(1f);
            return true;
        });
        // Two frames are enough for the new fade to start and release the first caller. A fade-in
        // restarting from zero would drop well below the halfway alpha and miss this narrow range.
        ui.Host.Step();
        ui.Host.Step();
        Assert.InRange(Layer(ui).Alpha, half - 0.05f, half + 0.1f);
        Assert.True(fadeOut.IsCompleted);
        Assert.True(Layer(ui).IsShown);
        ui.RunFor(1.05);
        Assert.True(fadeIn.IsCompleted);
        Assert.Equal(1f, Layer(ui).Alpha);
    }
}
