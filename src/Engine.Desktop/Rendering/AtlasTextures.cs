using Engine.Assets;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Loads each atlas image once per graphics device, premultiplied, and keeps the texture in the atlas's
/// <see cref="Atlas.RendererData"/>. Images are decoded on worker threads and uploaded on the main thread when
/// they are ready, so drawing never waits for a decode: until then the atlas's sprites are simply not drawn
/// (<see cref="WaitForImages"/> makes the first draw wait instead, for pictures that must repeat). The decoded
/// pixels are dropped as soon as the texture holds them. A missing or unreadable image is one
/// <see cref="AssetException"/> naming the file.
/// </summary>
internal sealed class AtlasTextures(GraphicsDevice device) : IDisposable
{
    /// <summary>Decodes at once at most: the rest queue, so the main thread keeps cores to itself.</summary>
    private static readonly int DecodersAtOnce = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);

    private readonly List<Texture2D> _loaded = new();
    private readonly Dictionary<Atlas, Task<ImageResult>> _decoding = new(ReferenceEqualityComparer.Instance);
    private readonly SemaphoreSlim _decoders = new(DecodersAtOnce);

    /// <summary>When set, a texture still being decoded is waited for rather than skipped.</summary>
    public bool WaitForImages { get; set; }

    /// <summary>
    /// Checks that the image exists and has the size its index says, and starts decoding it. Failures are thrown
    /// here, before anything is drawn.
    /// </summary>
    public void Preload(Atlas atlas)
    {
        if (Held(atlas) != null || _decoding.ContainsKey(atlas)) return;
        CheckHeader(atlas);
        _decoding.Add(atlas, Decode(atlas));
    }

    /// <summary>The atlas's texture, or null while its image is still being decoded (the decode starts on first ask).</summary>
    public Texture2D? Get(Atlas atlas)
    {
        if (Held(atlas) is { } held) return held;
        if (!_decoding.TryGetValue(atlas, out var decoding))
        {
            Preload(atlas);
            decoding = _decoding[atlas];
        }
        if (!decoding.IsCompleted && !WaitForImages) return null;
        _decoding.Remove(atlas);
        var texture = Upload(atlas, decoding.GetAwaiter().GetResult());
        atlas.RendererData = new AtlasTexture(device, texture);
        _loaded.Add(texture);
        return texture;
    }

    /// <summary>
    /// Throws the fault of an image whose decoding failed, so that a damaged image stops the game as soon as it is
    /// found rather than when something first draws from it.
    /// </summary>
    public void ThrowIfAnyFailed()
    {
        foreach (var decoding in _decoding.Values)
            if (decoding.IsFaulted) decoding.GetAwaiter().GetResult();
    }

    private Texture2D? Held(Atlas atlas) =>
        atlas.RendererData is AtlasTexture held && ReferenceEquals(held.Device, device) && !held.Texture.IsDisposed ? held.Texture : null;

    private static void CheckHeader(Atlas atlas)
    {
        if (!File.Exists(atlas.ImagePath))
            throw new AssetException($"The atlas \"{atlas.Name}\" needs the image {atlas.ImagePath}, which does not exist.");
        ImageInfo? info;
        try
        {
            using var stream = File.OpenRead(atlas.ImagePath);
            info = ImageInfo.FromStream(stream);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetException($"The atlas image {atlas.ImagePath} cannot be read: {e.Message}", e);
        }
        if (info is not { } i)
            throw new AssetException($"The atlas image {atlas.ImagePath} cannot be read: it is not an image.");
        if (i.Width != atlas.Width || i.Height != atlas.Height)
            throw new AssetException($"The atlas image {atlas.ImagePath} is {i.Width}x{i.Height}, but its index says {atlas.Width}x{atlas.Height}.");
    }

    private Task<ImageResult> Decode(Atlas atlas) => Task.Run(async () =>
    {
        await _decoders.WaitAsync().ConfigureAwait(false);
        try
        {
            return ReadImage(atlas);
        }
        finally
        {
            _decoders.Release();
        }
    });

    /// <summary>The checked image, decoded and premultiplied; a damaged one is one <see cref="AssetException"/> naming it.</summary>
    internal static ImageResult ReadImage(Atlas atlas)
    {
        CheckHeader(atlas);
        ImageResult image;
        try
        {
            using var stream = File.OpenRead(atlas.ImagePath);
            image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        }
        // The decoder reports a damaged file with plain exceptions of several kinds.
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new AssetException($"The atlas image {atlas.ImagePath} cannot be read: {e.Message}", e);
        }
        if (image.Width != atlas.Width || image.Height != atlas.Height)
            throw new AssetException($"The atlas image {atlas.ImagePath} is {image.Width}x{image.Height}, but its index says {atlas.Width}x{atlas.Height}.");
        Premultiply(image.Data);
        return image;
    }

    private Texture2D Upload(Atlas atlas, ImageResult image)
    {
        var texture = new Texture2D(device, image.Width, image.Height, false, SurfaceFormat.Color) { Name = atlas.Name };
        texture.SetData(image.Data);
        return texture;
    }

    /// <summary>Colour times alpha (rounded down), as the blend state the batcher draws with expects.</summary>
    internal static void Premultiply(Span<byte> rgba)
    {
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a == 255) continue;
            rgba[i] = (byte)(rgba[i] * a / 255);
            rgba[i + 1] = (byte)(rgba[i + 1] * a / 255);
            rgba[i + 2] = (byte)(rgba[i + 2] * a / 255);
        }
    }

    public void Dispose()
    {
        foreach (var t in _loaded) t.Dispose();
        _loaded.Clear();
    }

    private sealed record AtlasTexture(GraphicsDevice Device, Texture2D Texture);
}
