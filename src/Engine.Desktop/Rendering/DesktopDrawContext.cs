using System.Numerics;
using Engine.Assets;
using Engine.Desktop.Text;
using Engine.Maths;
using Engine.Rendering;
using Engine.UI;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Engine.Desktop.Rendering;

/// <summary>
/// The engine's drawing primitives over MonoGame: every quad and glyph goes through one batcher in window pixels.
/// A pass (<see cref="BeginPass"/>) sets how the engine's y-up units map to the window; clips are scissor rectangles.
/// </summary>
public sealed class DesktopDrawContext : IClipDrawContext, IDisposable
{
    private readonly Stack<Rectangle?> _clips = new();
    private Rectangle? _clip;
    private readonly GraphicsDevice _device;
    private readonly QuadBatcher _batcher;
    private readonly AtlasTextures _textures;
    private readonly Texture2D _white;
    private readonly FontText _font;
    private Matrix3x2 _toPixels = Matrix3x2.Identity;

    public DesktopDrawContext(GraphicsDevice device, FontText font)
    {
        _device = device;
        _font = font;
        _batcher = new QuadBatcher(device);
        _textures = new AtlasTextures(device);
        _white = new Texture2D(device, 1, 1);
        _white.SetData([XnaColor.White]);
    }

    public ITextMeasurer Text => _font;

    /// <summary>Draw calls since <see cref="BeginFrame"/>.</summary>
    public int DrawCalls => _batcher.DrawCalls;

    /// <summary>Quads (glyphs included) since <see cref="BeginFrame"/>.</summary>
    public int Quads => _batcher.Quads;

    /// <summary>Starts counting a frame's quads and draw calls.</summary>
    public void BeginFrame()
    {
        _batcher.ResetCounts();
        // An image decoded in the background goes to the device even before anything draws from it, so its pixels
        // do not wait in memory.
        _textures.UploadDecoded();
    }

    /// <summary>While set, the quads drawn are recorded into it.</summary>
    internal QuadRecording? Recording
    {
        get => _batcher.Recording;
        set => _batcher.Recording = value;
    }

    /// <summary>Starts drawing with <paramref name="toPixels"/> mapping pass units to window pixels; an optional clip in pixels.</summary>
    public void BeginPass(in Matrix3x2 toPixels, Rectangle? clip = null)
    {
        _toPixels = toPixels;
        _clips.Clear();
        _clip = clip;
        var pp = _device.PresentationParameters;
        _batcher.Begin(pp.BackBufferWidth, pp.BackBufferHeight, clip);
    }

    /// <summary>Limits drawing to the window pixels the placed rectangle covers (its bounds when rotated), within any outer clip.</summary>
    public void PushClip(RectF rect, in Matrix3x2 transform)
    {
        var m = transform * _toPixels;
        var bounds = UiRenderer.Bounds(rect, m);
        var left = (int)MathF.Floor(bounds.X);
        var top = (int)MathF.Floor(bounds.Y);
        var pixels = new Rectangle(left, top, Math.Max(0, (int)MathF.Ceiling(bounds.XMax) - left), Math.Max(0, (int)MathF.Ceiling(bounds.YMax) - top));
        if (_clip is { } outer) pixels = Rectangle.Intersect(pixels, outer);
        _clips.Push(_clip);
        _clip = pixels;
        _batcher.SetScissor(pixels);
    }

    public void PopClip()
    {
        if (_clips.Count == 0) return;
        _clip = _clips.Pop();
        _batcher.SetScissor(_clip);
    }

    public void EndPass()
    {
        _batcher.Flush();
    }

    public void DrawQuad(Sprite? sprite, RectF source, RectF destination, in Matrix3x2 transform, Color color)
    {
        if (color.A <= 0f || destination.Width == 0f || destination.Height == 0f) return;
        var m = transform * _toPixels;
        var c = Premultiply(color);
        Texture2D texture;
        float u0, v0, u1, v1;
        if (sprite == null)
        {
            texture = _white;
            u0 = v0 = u1 = v1 = 0.5f;
        }
        else
        {
            // An atlas still being decoded leaves its sprites out for the few frames it takes.
            if (_textures.Get(sprite.Atlas) is not { } atlasTexture) return;
            texture = atlasTexture;
            // Sources count from the sprite's bottom-left; the image counts rows from its top.
            float tw = texture.Width, th = texture.Height;
            // Atlases leave a gap (or extruded edges) between regions, so sampling exactly to the edge does not bleed.
            u0 = (sprite.X + source.X) / tw;
            u1 = (sprite.X + source.XMax) / tw;
            v0 = (sprite.Y + sprite.Height - source.YMax) / th;
            v1 = (sprite.Y + sprite.Height - source.Y) / th;
        }
        _batcher.Add(texture,
            Vertex(new Vector2(destination.X, destination.YMax), m, c, u0, v0),
            Vertex(new Vector2(destination.XMax, destination.YMax), m, c, u1, v0),
            Vertex(new Vector2(destination.X, destination.Y), m, c, u0, v1),
            Vertex(new Vector2(destination.XMax, destination.Y), m, c, u1, v1));
    }

    public void DrawText(string text, float size, in Matrix3x2 transform, Color color, TextAlign align, float maxWidth = 0f)
    {
        if (color.A <= 0f) return;
        _font.Draw(_batcher, _device, text, size, transform * _toPixels, Premultiply(color), align, maxWidth);
    }

    /// <summary>Starts loading the atlas's texture now rather than at its first draw (a missing image fails here).</summary>
    public void Preload(Atlas atlas) => _textures.Preload(atlas);


    /// <summary>Throws the <see cref="AssetException"/> of an atlas image that failed to decode, if any has.</summary>
    public void ThrowIfAnyImageFailed() => _textures.ThrowIfAnyFailed();

    /// <summary>Lets atlas images decode: called once the first frame is on screen.</summary>
    public void BeginDecoding() => _textures.BeginDecoding();

    /// <summary>When set, drawing waits for atlases still being decoded instead of leaving their sprites out.</summary>
    public bool WaitForImages
    {
        get => _textures.WaitForImages;
        set => _textures.WaitForImages = value;
    }

    /// <summary>Fills a rectangle given in window pixels (clearing part of the window).</summary>
    internal void FillPixels(Rectangle rect, Color color)
    {
        var c = Premultiply(color);
        _batcher.Add(_white,
            Vertex(new Vector2(rect.Left, rect.Top), Matrix3x2.Identity, c, 0.5f, 0.5f),
            Vertex(new Vector2(rect.Right, rect.Top), Matrix3x2.Identity, c, 0.5f, 0.5f),
            Vertex(new Vector2(rect.Left, rect.Bottom), Matrix3x2.Identity, c, 0.5f, 0.5f),
            Vertex(new Vector2(rect.Right, rect.Bottom), Matrix3x2.Identity, c, 0.5f, 0.5f));
    }

    public static XnaColor Premultiply(Color c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        return new XnaColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }

    public void Dispose()
    {
        _batcher.Dispose();
        _textures.Dispose();
        _white.Dispose();
    }

    private static VertexPositionColorTexture Vertex(Vector2 local, in Matrix3x2 m, XnaColor color, float u, float v)
    {
        var p = Vector2.Transform(local, m);
        return new VertexPositionColorTexture(new XnaVector3(p.X, p.Y, 0f), color, new XnaVector2(u, v));
    }
}
