/*
 * Starts the platform's own link opener as a separate process once IsWebAddress has accepted the
 * address, the same check RecordingUrlOpener uses. A refused address or a failed start is logged
 * and returned as false.
 */
using System.Diagnostics;
using Engine.Diagnostics;

namespace Engine.Platform;

/// <summary>Hands http(s) links to the desktop's opener (xdg-open), started directly with the address as one argument, never through a shell.</summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    public bool Open(string url)
    {
        if (!IsWebAddress(url))
        {
            Log.Warning($"Refused to open \"{url}\": only http and https addresses are opened.");
            return false;
        }
        try
        {
            var psi = new ProcessStartInfo(OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open")
            {
                UseShellExecute = false,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            // Adding the parsed address as one list entry keeps spaces or quotes from splitting it
            // into several arguments.
            psi.ArgumentList.Add(new Uri(url).AbsoluteUri);
            // Disposing releases only the process handle and leaves the opener running; true does
            // not mean that a page appeared.
            using var _ = Process.Start(psi);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Cannot open {url}: {e.Message}");
            return false;
        }
    }
}
