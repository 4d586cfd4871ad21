using System.Runtime.InteropServices;

namespace Engine.Desktop.Rendering;

/// <summary>
/// The largest picture the graphics device can draw and read back: the back buffer is limited by the viewport
/// and render-buffer sizes, and a screenshot copies it into a texture. MonoGame does not report these, so they
/// are asked of OpenGL through SDL, with the current context.
/// </summary>
internal static class DeviceLimits
{
    private const int MaxTextureSize = 0x0D33;
    private const int MaxViewportDims = 0x0D3A;
    private const int MaxRenderbufferSize = 0x84E8;

    /// <summary>Also the window system's bound: X11 sizes are 16-bit signed.</summary>
    public const int WindowSystemLimit = 32767;

    /// <summary>The largest width and height a window may have here, or null when the device cannot be asked.</summary>
    public static int? MaxWindowSide()
    {
        try
        {
            var address = SDL_GL_GetProcAddress("glGetIntegerv");
            if (address == IntPtr.Zero) return null;
            var getIntegerv = Marshal.GetDelegateForFunctionPointer<GetIntegerv>(address);
            var limit = WindowSystemLimit;
            var values = new int[2];
            foreach (var name in new[] { MaxTextureSize, MaxViewportDims, MaxRenderbufferSize })
            {
                values[0] = values[1] = 0;
                getIntegerv(name, values);
                // A limit the driver does not report reads as zero and bounds nothing.
                foreach (var v in values)
                    if (v > 0) limit = Math.Min(limit, v);
            }
            return limit;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void GetIntegerv(int name, [Out] int[] values);

    [DllImport("libSDL2-2.0.so.0", CallingConvention = CallingConvention.Cdecl)]
    private static extern IntPtr SDL_GL_GetProcAddress([MarshalAs(UnmanagedType.LPUTF8Str)] string proc);
}
