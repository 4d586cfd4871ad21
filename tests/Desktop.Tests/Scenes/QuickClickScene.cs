using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Loop;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Desktop.Tests.Scenes;

/// <summary>
/// A button filling the window that prints "clicked" for each click, and a component that, once the window is
/// up, queues a left-button press and its release with SDL in one go: both reach the game between the same two
/// frames, as a click shorter than a frame does.
/// </summary>
public static class QuickClickScene
{
    public const int PUSH_FRAME = 10;

    public static void Build(GameLoop loop)
    {
        var scene = loop.Scene;
        scene.CreateRoot("Camera").Add<Engine.Rendering.Camera2D>().BackgroundColor = Color.FromHex("#203040");
        var canvas = Canvas.Create(scene);
        var node = canvas.Node.CreateChild("Button");
        node.Add<Image>().Color = Color.FromHex("#40A060");
        node.Get<UiRect>()!.Stretch();
        node.Add<Button>().OnClick += () => Console.WriteLine($"clicked at frame {loop.FrameCount}");
        scene.CreateRoot("Clicker").Add<Clicker>();
    }

    private sealed class Clicker : Component
    {
        protected override void OnUpdate(float dt)
        {
            if (Game is not { } loop || loop.FrameCount != PUSH_FRAME) return;
            var centre = new Vector2(loop.Screen.Width / 2f, loop.Screen.Height / 2f);
            Push(MouseButtonDown, centre, pressed: true);
            Push(MouseButtonUp, centre, pressed: false);
            Console.WriteLine($"pushed a press and its release at frame {loop.FrameCount}");
        }

        private const uint MouseButtonDown = 0x401;
        private const uint MouseButtonUp = 0x402;

        // SDL_MouseButtonEvent inside the 56-byte SDL_Event: type, timestamp, windowID, which, button, state, clicks, x, y.
        private static void Push(uint type, Vector2 at, bool pressed)
        {
            var e = Marshal.AllocHGlobal(56);
            try
            {
                for (var i = 0; i < 56; i++) Marshal.WriteByte(e, i, 0);
                Marshal.WriteInt32(e, 0, (int)type);
                Marshal.WriteByte(e, 16, 1);
                Marshal.WriteByte(e, 17, (byte)(pressed ? 1 : 0));
                Marshal.WriteByte(e, 18, 1);
                Marshal.WriteInt32(e, 20, (int)at.X);
                Marshal.WriteInt32(e, 24, (int)at.Y);
                if (SDL_PushEvent(e) != 1) Console.WriteLine("SDL_PushEvent refused the event");
            }
            finally { Marshal.FreeHGlobal(e); }
        }

        [DllImport("libSDL2-2.0.so.0")]
        private static extern int SDL_PushEvent(IntPtr sdlEvent);
    }
}
