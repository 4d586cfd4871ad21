using System.Numerics;
using Engine.Desktop.Rendering;
using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using TextAlign = Engine.Rendering.TextAlign;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Engine.Desktop.Text;

public sealed partial class FontText
{
    private GlyphSink? _sink;

    /// <summary>
    /// Draws into <paramref name="batcher"/>. <paramref name="toPixels"/> maps the text's local units (y up) to window
    /// pixels (y down); glyphs come out of the font laid out y-down and are mirrored into local space, so they read upright.
    /// </summary>
    internal void Draw(QuadBatcher batcher, GraphicsDevice device, string text, float size, in Matrix3x2 toPixels,
        XnaColor premultiplied, TextAlign align, float maxWidth)
    {
        if (string.IsNullOrEmpty(text) || size <= 0f) return;
        var pixelsPerUnit = new Vector2(toPixels.M21, toPixels.M22).Length();
        var linePixels = size * pixelsPerUnit;
        if (linePixels < 1f) return; // too small to see
        var font = FontForPixels(linePixels);
        var unitsPerPixel = size / font.LineHeight;
        BreakLines(text, font, maxWidth > 0f ? maxWidth / unitsPerPixel : 0f);

        var blockHeight = _lines.Count * size;
        var top = align switch
        {
            TextAlign.TopLeft or TextAlign.Top or TextAlign.TopRight => 0f,
            TextAlign.BottomLeft or TextAlign.Bottom or TextAlign.BottomRight => blockHeight,
            _ => blockHeight * 0.5f,
        };
        var horizontal = align switch
        {
            TextAlign.TopLeft or TextAlign.Left or TextAlign.BottomLeft => 0f,
            TextAlign.TopRight or TextAlign.Right or TextAlign.BottomRight => 1f,
            _ => 0.5f,
        };
        // Unrotated text is moved to whole pixels so glyphs stay sharp.
        var axisAligned = toPixels.M12 == 0f && toPixels.M21 == 0f;

        _sink ??= new GlyphSink();
        _sink.Batcher = batcher;
        _sink.Device = device;
        _sink.Color = premultiplied;
        for (var i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            if (line.Length == 0) continue;
            var width = LineWidth(font, line) * unitsPerPixel;
            var origin = new Vector2(-width * horizontal, top - i * size);
            // Font space (pixels, y down, origin at the line's top-left) to local units (y up), then to the window.
            var fontToPixels = new Matrix3x2(unitsPerPixel, 0, 0, -unitsPerPixel, origin.X, origin.Y) * toPixels;
            if (axisAligned)
            {
                var o = fontToPixels.Translation;
                fontToPixels.Translation = new Vector2(MathF.Round(o.X), MathF.Round(o.Y));
            }
            _sink.Transform = fontToPixels;
            font.DrawText(_sink, line, XnaVector2.Zero, XnaColor.White);
        }
    }

    /// <summary>Receives the font's glyph quads and hands them, transformed, to the batcher.</summary>
    private sealed class GlyphSink : IFontStashRenderer2
    {
        public QuadBatcher Batcher = null!;
        public GraphicsDevice Device = null!;
        public XnaColor Color;
        public Matrix3x2 Transform;

        public GraphicsDevice GraphicsDevice => Device;

        public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
            ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
        {
            Batcher.Add(texture, Map(topLeft), Map(topRight), Map(bottomLeft), Map(bottomRight));
        }

        private VertexPositionColorTexture Map(in VertexPositionColorTexture v)
        {
            var p = Vector2.Transform(new Vector2(v.Position.X, v.Position.Y), Transform);
            return new VertexPositionColorTexture(new XnaVector3(p.X, p.Y, 0f), Color, v.TextureCoordinate);
        }
    }
}
