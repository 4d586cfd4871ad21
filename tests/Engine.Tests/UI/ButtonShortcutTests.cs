/*
 * Drives ButtonShortcut from the keyboard: each test builds buttons on the fixture's canvas,
 * attaches shortcuts, sends keys through the host and compares click counters. KeyDown and KeyUp
 * are followed by a Step before the assertion, while Press needs none. The cases differ in what
 * stands between the key and the button: nothing, a dialog, a blocker on another canvas, a
 * non-interactable group, or a second button with the same key.
 */
using System.Numerics;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Escape presses the topmost back, close or pause button that a click could reach, and only that one.</summary>
public sealed class ButtonShortcutTests
{
    private static readonly Vector2 Size = new(200, 100);

    [Fact]
    public void Escape_presses_the_screens_button_once_per_press()
    {
        var f = new UiFixture();
        var back = f.Button("Back", new Vector2(150, 1000), Size);
        ButtonShortcut.Add(back);
        var clicks = UiFixture.Counter(back);

        // The key stays down over two frames, so a shortcut that fired on the held state instead
        // of on the press would count 2 here.
        f.Host.KeyDown(Key.Escape);
        f.Host.Step();
        f.Host.Step();
        f.Host.KeyUp(Key.Escape);
        f.Host.Step();
        Assert.Equal(1, clicks());

        // Pressed and released between two frames: still one press.
        f.Host.KeyDown(Key.Escape);
        f.Host.KeyUp(Key.Escape);
        f.Host.Step();
        Assert.Equal(2, clicks());
    }

    [Fact]
    public void A_dialog_over_the_screen_takes_the_key_with_its_close_button()
    {
        var f = new UiFixture();
        var back = ButtonShortcut.Add(f.Button("Back", new Vector2(150, 1000), Size));
        var dialog = f.Canvas.Node.CreateChild("Dialog");
        dialog.Add<UiRect>().Stretch();
        InputBlocker.Create(dialog, "Backdrop");
        var close = ButtonShortcut.Add(f.Button("Close", new Vector2(1500, 800), Size, dialog));
        var (backClicks, closeClicks) = (UiFixture.Counter(back), UiFixture.Counter(close));

        f.Host.Press(Key.Escape);
        Assert.Equal((0, 1), (backClicks(), closeClicks()));

        dialog.Destroy();
        // Destruction is deferred to the end of the frame, so this step is what removes the
        // backdrop. Back then gets the key, and Close keeps its one click.
        f.Host.Step();
        f.Host.Press(Key.Escape);
        Assert.Equal((1, 1), (backClicks(), closeClicks()));
    }

    public static TheoryData<string> Covers => new() { "a dialog without a close button", "a full-screen fade", "a non-interactable group" };

    [Theory]
    [MemberData(nameof(Covers))]
    public void Nothing_is_pressed_while_the_button_cannot_be_reached(string cover)
    {
        var f = new UiFixture();
        var back = ButtonShortcut.Add(f.Button("Back", new Vector2(150, 1000), Size));
        var clicks = UiFixture.Counter(back);
        switch (cover)
        {
            case "a dialog without a close button":
                var dialog = f.Canvas.Node.CreateChild("Dialog");
                dialog.Add<UiRect>().Stretch();
                InputBlocker.Create(dialog, "Backdrop");
                // Ok has no shortcut, so Escape finds no button to press in the dialog, yet it
                // must not fall through to Back underneath.
                f.Button("Ok", new Vector2(960, 540), Size, dialog);
                break;
            case "a full-screen fade":
                var fade = Canvas.Create(f.Host.Scene, "Fade", sortOrder: 100);
                InputBlocker.Create(fade.Node);
                break;
            // The group label lands here, and so would a new entry in Covers without a case of its
            // own. The group sits on the button's own node, so it has to govern that node too, not
            // just children.
            default:
                back.Node.Add<CanvasGroup>().Interactable = false;
                break;
        }

        f.Host.Press(Key.Escape);

        Assert.Equal(0, clicks());
    }

    [Fact]
    public void Of_two_reachable_buttons_the_one_drawn_on_top_gets_the_key()
    {
        var f = new UiFixture();
        var screen = ButtonShortcut.Add(f.Button("Pause", new Vector2(1800, 1000), Size));
        var hud = Canvas.Create(f.Host.Scene, "Hud", sortOrder: 5);
        var node = hud.Node.CreateChild("Menu");
        node.Add<Image>();
        node.Get<UiRect>()!.Place(Vector2.Zero, new Vector2(150, 1000), Size, new Vector2(0.5f, 0.5f));
        var top = ButtonShortcut.Add(node.Add<Button>());
        var other = ButtonShortcut.Add(f.Button("Enter", new Vector2(960, 100), Size), Key.Enter);
        var (screenClicks, topClicks, otherClicks) = (UiFixture.Counter(screen), UiFixture.Counter(top), UiFixture.Counter(other));

        // Menu and Pause do not overlap, so the choice rests on the canvases' stacking, not on
        // which button covers the other.
        f.Host.Press(Key.Escape);
        Assert.Equal((0, 1, 0), (screenClicks(), topClicks(), otherClicks()));

        // A disabled button gives up the key to the next reachable one: Pause goes from 0 to 1
        // while Menu stays at 1.
        top.Interactable = false;
        f.Host.Press(Key.Escape);
        f.Host.Press(Key.Enter);
        Assert.Equal((1, 1, 1), (screenClicks(), topClicks(), otherClicks()));
    }
}
