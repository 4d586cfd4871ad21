using Engine.Diagnostics;
using Engine.Loop;

namespace App;

/// <summary>Opens a link address from the build's settings through the platform's URL opener (http and https only).</summary>
internal static class Links
{
    public static void Open(GameLoop? loop, string url)
    {
        loop ??= GameLoop.Current;
        if (loop == null) return;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not opening \"{url}\": links must be absolute http or https addresses.");
            return;
        }
        loop.UrlOpener.Open(url);
    }
}
