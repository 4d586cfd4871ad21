using System.Runtime.InteropServices;
using Engine.Input;
using Engine.Loop;
using Engine.Scenes;

namespace Desktop.Tests.Scenes;

/// <summary>
/// Holds Left down as the window's key handler would, then takes the keyboard focus away from every window through
/// the X server (as a click on another window does) and prints the frame in which Left reads up again, or that
/// it never did.
/// </summary>
public static class FocusLossProbe
{
    public const int HoldAt = 10;
    public const int FocusAwayAt = 20;
    public const int GiveUpAt = 80;

    /// <summary>Starts every line the probe prints for the test, apart from the game's own log.</summary>
    public const string Prefix = "focus probe: ";

    public static void Build(GameLoop loop) => loop.Scene.CreateRoot("FocusLoss").Add<Probe>();

    private sealed class Probe : Component
    {
        private bool _done;

        protected override void OnUpdate(float dt)
        {
            if (Game is not { } loop || _done) return;
            var frame = loop.FrameCount;
            var down = loop.Input.IsDown(Key.Left);
            if (frame == HoldAt) loop.Input.FeedKey(Key.Left, true);
            else if (frame == FocusAwayAt)
            {
                Console.WriteLine(Prefix + (down ? "held" : "not held"));
                Console.WriteLine(Prefix + (X11.TakeFocusAway() ? "focus taken away" : "cannot reach the X server"));
            }
            else if (frame > FocusAwayAt && !down)
            {
                Console.WriteLine($"{Prefix}released at frame {frame}");
                _done = true;
            }
            else if (frame == GiveUpAt)
            {
                Console.WriteLine(Prefix + "still held");
                _done = true;
            }
        }
    }

    private static class X11
    {
        private const IntPtr None = 0;
        private const int RevertToNone = 0;

        public static bool TakeFocusAway()
        {
            var display = XOpenDisplay(null);
            if (display == 0) return false;
            XSetInputFocus(display, None, RevertToNone, 0);
            XSync(display, false);
            XCloseDisplay(display);
            return true;
        }

        [DllImport("libX11.so.6")]
        private static extern IntPtr XOpenDisplay(string? name);

        [DllImport("libX11.so.6")]
        private static extern int XSetInputFocus(IntPtr display, IntPtr focus, int revertTo, IntPtr time);

        [DllImport("libX11.so.6")]
        private static extern int XSync(IntPtr display, bool discard);

        [DllImport("libX11.so.6")]
        private static extern int XCloseDisplay(IntPtr display);
    }
}
