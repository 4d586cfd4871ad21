using System.Runtime.InteropServices;
using Engine.Diagnostics;

namespace Engine.Desktop.Input;

/// <summary>
/// Sees every left-button press and release of the window as it happens. MonoGame reports the mouse only as its
/// state at the moment it is asked, once a frame, so a click whose press and release both arrive between two
/// frames would never be seen pressed; SDL's event watch hands each button event over as SDL queues it, on the
/// thread that pumps the window's events (the game's main thread). Without SDL's library the watch is simply off
/// and the once-a-frame state is all there is.
/// </summary>
internal sealed class MouseButtonWatch : IDisposable
{
    private const string Library = "libSDL2-2.0.so.0";
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const byte LeftButton = 1;

    // SDL_MouseButtonEvent: type, timestamp, windowID, which (4 bytes each), button, state, clicks, padding, x, y.
    private const int ButtonOffset = 16;
    private const int XOffset = 20;
    private const int YOffset = 24;

    private readonly EventFilter _filter;
    private readonly Action<int, int, bool> _onButton;
    private readonly int _thread;
    private bool _installed;

    /// <param name="onButton">Called with the window position and whether the button went down.</param>
    public MouseButtonWatch(Action<int, int, bool> onButton)
    {
        _onButton = onButton;
        _thread = Environment.CurrentManagedThreadId;
        // Held in a field: SDL keeps only the function pointer, and the delegate behind it must stay alive.
        _filter = OnEvent;
        try
        {
            SDL_AddEventWatch(_filter, IntPtr.Zero);
            _installed = true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"Mouse clicks are read once a frame ({e.Message}); a click shorter than a frame may be missed.");
        }
    }

    /// <summary>Button events are being watched, so the once-a-frame button state is not needed.</summary>
    public bool IsWatching => _installed;

    public void Dispose()
    {
        if (!_installed) return;
        _installed = false;
        SDL_DelEventWatch(_filter, IntPtr.Zero);
    }

    /// <summary>Decodes one queued SDL event; only left-button events from the main thread are passed on.</summary>
    internal int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        try
        {
            var type = (uint)Marshal.ReadInt32(sdlEvent);
            if (type is not (MouseButtonDown or MouseButtonUp)) return 0;
            if (Marshal.ReadByte(sdlEvent, ButtonOffset) != LeftButton || Environment.CurrentManagedThreadId != _thread) return 0;
            _onButton(Marshal.ReadInt32(sdlEvent, XOffset), Marshal.ReadInt32(sdlEvent, YOffset), type == MouseButtonDown);
        }
        catch (Exception e)
        {
            // An exception must not unwind into SDL's C code.
            Log.Exception(e, "Mouse button event");
        }
        return 0;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    internal delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

    [DllImport(Library, CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_AddEventWatch(EventFilter filter, IntPtr userData);

    [DllImport(Library, CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_DelEventWatch(EventFilter filter, IntPtr userData);
}
