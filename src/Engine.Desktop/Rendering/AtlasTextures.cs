using Engine.Assets;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Loads each atlas image once per graphics device, premultiplied, and keeps the texture in the atlas's
/// <see cref="Atlas.RendererData"/>. A missing or unreadable image is one <see cref="AssetException"/> naming the file.
/// </summary>
internal sealed class AtlasTextures(GraphicsDevice device) : IDisposable
{
    private readonly List<Texture2D> _loaded = new();

    public Texture2D Get(Atlas atlas)
    {
        if (atlas.RendererData is AtlasTexture held && ReferenceEquals(held.Device, device) && !held.Texture.IsDisposed)
            return held.Texture;
        var texture = Load(atlas);
        atlas.RendererData = new AtlasTexture(device, texture);
        _loaded.Add(texture);
        return texture;
    }

    private Texture2D Load(Atlas atlas)
    {
        if (!File.Exists(atlas.ImagePath))
            throw new AssetException($"The atlas \"{atlas.Name}\" needs the image {atlas.ImagePath}, which does not exist.");
        Texture2D texture;
        try
        {
            using var stream = File.OpenRead(atlas.ImagePath);
            texture = Texture2D.FromStream(device, stream, DefaultColorProcessors.PremultiplyAlpha);
        }
        // The decoder reports a damaged file with plain exceptions of several kinds.
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new AssetException($"The atlas image {atlas.ImagePath} cannot be read: {e.Message}", e);
        }
        if (texture.Width != atlas.Width || texture.Height != atlas.Height)
        {
            var (w, h) = (texture.Width, texture.Height);
            texture.Dispose();
            throw new AssetException($"The atlas image {atlas.ImagePath} is {w}x{h}, but its index says {atlas.Width}x{atlas.Height}.");
        }
        return texture;
    }

    public void Dispose()
    {
        foreach (var t in _loaded) t.Dispose();
        _loaded.Clear();
    }

    private sealed record AtlasTexture(GraphicsDevice Device, Texture2D Texture);
}
