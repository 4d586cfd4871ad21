using Engine.Assets;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Loads each atlas image once per graphics device, premultiplied, and keeps the texture in the atlas's
/// <see cref="Atlas.RendererData"/>. Atlases whose indexes name the same image share its one texture, so their
/// sprites are drawn in one call. Images are decoded on worker threads and uploaded on the main thread when
/// they are ready, so drawing never waits for a decode: until then the atlas's sprites are simply not drawn
/// (<see cref="WaitForImages"/> makes the first draw wait instead, for pictures that must repeat). The decoded
/// pixels are dropped as soon as the texture holds them. A missing or unreadable image is one
/// <see cref="AssetException"/> naming the file.
/// </summary>
internal sealed class AtlasTextures(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Images decode one at a time, in the order asked for (the first screen's first): a decode takes a fraction of
    /// a second, and one at a time keeps a single image's pixels waiting and leaves the other cores to the game.
    /// </summary>
    private const int DecodersAtOnce = 1;

    /// <summary>Pixels handed to the device per call: big enough to be quick, small enough to stay out of the way.</summary>
    private const int UploadBandBytes = 1 << 20;

    private readonly List<Texture2D> _loaded = new();
    // By image path: the first atlas that asked for the image, and its decoding.
    private readonly Dictionary<string, (Atlas Atlas, Task<PixelBuffer> Pixels)> _decoding = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AtlasTexture> _byImage = new(StringComparer.Ordinal);
    // Closed until the first frame is on screen (see BeginDecoding).
    private readonly SemaphoreSlim _decoders = new(0, DecodersAtOnce);
    private bool _decodingBegun;
    private byte[]? _band;

    /// <summary>When set, a texture still being decoded is waited for rather than skipped.</summary>
    public bool WaitForImages
    {
        get;
        set
        {
            field = value;
            // Waiting for an image that may not decode yet would wait for ever.
            if (value) BeginDecoding();
        }
    }

    /// <summary>
    /// Lets the decoders start. The host calls it once the first frame is on screen: until then they would only
    /// compete with it for the processor, and the first frame does not wait for them anyway.
    /// </summary>
    public void BeginDecoding()
    {
        if (_decodingBegun) return;
        _decodingBegun = true;
        _decoders.Release(DecodersAtOnce);
    }

    /// <summary>
    /// Checks that the image exists and has the size its index says, and starts decoding it. Failures are thrown
    /// here, before anything is drawn.
    /// </summary>
    public void Preload(Atlas atlas)
    {
        if (Held(atlas) != null) return;
        CheckHeader(atlas);
        StartLoading(atlas);
    }

    /// <summary>Queues the image for decoding; a damaged body surfaces from <see cref="ThrowIfAnyFailed"/> (or the first draw).</summary>
    private void StartLoading(Atlas atlas)
    {
        if (Held(atlas) != null || _decoding.ContainsKey(atlas.ImagePath)) return;
        _decoding.Add(atlas.ImagePath, (atlas, Decode(atlas)));
    }

    /// <summary>The atlas's texture, or null while its image is still being decoded (the decode starts on first ask).</summary>
    public Texture2D? Get(Atlas atlas)
    {
        if (Held(atlas) is { } held) return held;
        if (!_decoding.TryGetValue(atlas.ImagePath, out var entry))
        {
            Preload(atlas);
            entry = _decoding[atlas.ImagePath];
        }
        var decoding = entry.Pixels;
        if (!decoding.IsCompleted && !WaitForImages) return null;
        _decoding.Remove(atlas.ImagePath);
        var texture = Upload(atlas, decoding.GetAwaiter().GetResult());
        var shared = new AtlasTexture(device, texture);
        atlas.RendererData = shared;
        _byImage[atlas.ImagePath] = shared;
        _loaded.Add(texture);
        // The last image of a burst of loading is in: hand back what the loading freed (a few milliseconds, at a
        // moment that is a load anyway).
        if (_decoding.Count == 0)
        {
            _band = null;
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        return texture;
    }

    /// <summary>
    /// Uploads an image that has finished decoding, whether or not anything has drawn from it yet, so its pixels
    /// leave memory and its atlas is ready when first drawn. Called once a frame; one upload keeps the frame short.
    /// With <see cref="WaitForImages"/> every image asked for is waited for and uploaded (or has failed, for
    /// <see cref="ThrowIfAnyFailed"/>), so a run whose pictures must repeat sees the same thing every time.
    /// </summary>
    public void UploadDecoded()
    {
        if (WaitForImages)
            foreach (var (_, decoding) in _decoding.Values) ((IAsyncResult)decoding).AsyncWaitHandle.WaitOne();
        while (UploadOne() && WaitForImages) { }
    }

    private bool UploadOne()
    {
        foreach (var (atlas, decoding) in _decoding.Values)
        {
            if (!decoding.IsCompletedSuccessfully) continue;
            Get(atlas);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Throws the fault of an image whose decoding failed, so that a damaged image stops the game as soon as it is
    /// found rather than when something first draws from it.
    /// </summary>
    public void ThrowIfAnyFailed()
    {
        foreach (var (_, decoding) in _decoding.Values)
            if (decoding.IsFaulted) decoding.GetAwaiter().GetResult();
    }

    private Texture2D? Held(Atlas atlas)
    {
        if (atlas.RendererData is AtlasTexture held && Usable(held)) return held.Texture;
        // Another atlas of the same image brought it in.
        if (!_byImage.TryGetValue(atlas.ImagePath, out var shared) || !Usable(shared)) return null;
        atlas.RendererData = shared;
        return shared.Texture;
    }

    private bool Usable(AtlasTexture held) => ReferenceEquals(held.Device, device) && !held.Texture.IsDisposed;

    private static void CheckHeader(Atlas atlas)
    {
        if (!File.Exists(atlas.ImagePath))
            throw new AssetException($"The atlas \"{atlas.Name}\" needs the image {atlas.ImagePath}, which does not exist.");
        var (width, height) = Read(atlas, stream => ReadSize(stream));
        CheckSize(atlas, width, height);
    }

    private static void CheckSize(Atlas atlas, int width, int height)
    {
        if (width != atlas.Width || height != atlas.Height)
            throw new AssetException($"The atlas image {atlas.ImagePath} is {width}x{height}, but its index says {atlas.Width}x{atlas.Height}.");
    }

    /// <summary>The image's size from its header: a PNG's own, any other kind through the general decoder.</summary>
    private static (int Width, int Height) ReadSize(Stream stream)
    {
        try
        {
            var png = PngReader.ReadHeader(stream);
            return (png.Width, png.Height);
        }
        catch (InvalidDataException)
        {
            stream.Position = 0;
            return ImageInfo.FromStream(stream) is { } info ? (info.Width, info.Height) : throw new InvalidDataException("it is not an image");
        }
    }

    private Task<PixelBuffer> Decode(Atlas atlas) => Task.Run(async () =>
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
    internal static PixelBuffer ReadImage(Atlas atlas)
    {
        CheckHeader(atlas);
        var pixels = Read(atlas, DecodeImage);
        if (pixels.Width != atlas.Width || pixels.Height != atlas.Height)
        {
            pixels.Dispose();
            CheckSize(atlas, pixels.Width, pixels.Height);
        }
        return pixels;
    }

    /// <summary>Premultiplied RGBA: the art tool's PNGs decoded here, anything else by the general decoder.</summary>
    private static PixelBuffer DecodeImage(Stream stream)
    {
        var supported = PngReader.ReadHeader(stream).Supported;
        stream.Position = 0;
        if (supported) return PngReader.Decode(stream);
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        var pixels = new PixelBuffer(image.Width, image.Height);
        var stride = image.Width * 4;
        for (var y = 0; y < image.Height; y++)
        {
            var row = pixels.Row(y);
            image.Data.AsSpan(y * stride, stride).CopyTo(row);
            PngReader.Premultiply(row);
        }
        return pixels;
    }

    /// <summary>Runs <paramref name="read"/> over the image file; whatever goes wrong is one message naming the file.</summary>
    private static T Read<T>(Atlas atlas, Func<Stream, T> read)
    {
        try
        {
            using var stream = File.OpenRead(atlas.ImagePath);
            return read(stream);
        }
        // The decoders report a damaged file with plain exceptions of several kinds.
        catch (Exception e) when (e is not (OutOfMemoryException or AssetException))
        {
            throw new AssetException($"The atlas image {atlas.ImagePath} cannot be read: {e.Message}", e);
        }
    }

    /// <summary>Copies the pixels into a new texture a band of rows at a time, then lets them go.</summary>
    private Texture2D Upload(Atlas atlas, PixelBuffer pixels)
    {
        using (pixels)
        {
            var texture = new Texture2D(device, pixels.Width, pixels.Height, false, SurfaceFormat.Color)
            {
                Name = Path.GetFileNameWithoutExtension(atlas.ImagePath),
                Tag = atlas.ImagePath,
            };
            var stride = pixels.Width * 4;
            var rows = Math.Max(1, UploadBandBytes / stride);
            var band = _band ??= new byte[Math.Max(UploadBandBytes, stride)];
            for (var y = 0; y < pixels.Height; y += rows)
            {
                var n = Math.Min(rows, pixels.Height - y);
                for (var r = 0; r < n; r++) pixels.Row(y + r).CopyTo(band.AsSpan(r * stride, stride));
                texture.SetData(0, new Rectangle(0, y, pixels.Width, n), band, 0, n * stride);
            }
            // Making and filling the texture bound it behind the device's back: without this, the next draw with
            // the texture the device thinks is still bound would sample this one.
            device.Textures[0] = null;
            return texture;
        }
    }

    public void Dispose()
    {
        foreach (var t in _loaded) t.Dispose();
        _loaded.Clear();
        foreach (var (_, decoding) in _decoding.Values)
            decoding.ContinueWith(static d => d.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _decoding.Clear();
        _byImage.Clear();
    }

    private sealed record AtlasTexture(GraphicsDevice Device, Texture2D Texture);
}
