using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Engine.Desktop.Capture;

/// <summary>Writes what has been drawn into the back buffer as an opaque PNG.</summary>
internal static class Screenshot
{
    /// <summary>Call after drawing and before the frame is presented: the back buffer is undefined after a swap.</summary>
    public static void Save(GraphicsDevice device, string path)
    {
        var pp = device.PresentationParameters;
        int w = pp.BackBufferWidth, h = pp.BackBufferHeight;
        var pixels = new XnaColor[w * h];
        device.GetBackBufferData(pixels);
        // The window has no meaningful alpha; a picture viewer would show a cleared-to-transparent area as holes.
        for (var i = 0; i < pixels.Length; i++) pixels[i].A = 255;
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        using var texture = new Texture2D(device, w, h);
        texture.SetData(pixels);
        var temp = path + ".tmp";
        using (var stream = File.Create(temp)) texture.SaveAsPng(stream, w, h);
        File.Move(temp, path, overwrite: true);
    }
}
