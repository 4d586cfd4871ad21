using System.Globalization;
using System.Text;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>
/// The quads of a frame in drawing order, written as text for the bare baseline (bench/Bare --quads) to draw the
/// same quads: a "size W H" line, one "texture N PATH" line per texture ("-" for one made in memory: glyphs, the
/// white pixel), then one "quad N" line per quad with its four corners (top-left, top-right, bottom-left,
/// bottom-right) as "x y u v" in window pixels and texture units, and its premultiplied colour as RRGGBBAA.
/// </summary>
internal sealed class QuadRecording
{
    private readonly StringBuilder _quads = new();
    private readonly Dictionary<Texture2D, int> _textures = new(ReferenceEqualityComparer.Instance);

    public void Add(Texture2D texture, in VertexPositionColorTexture topLeft, in VertexPositionColorTexture topRight,
        in VertexPositionColorTexture bottomLeft, in VertexPositionColorTexture bottomRight)
    {
        if (!_textures.TryGetValue(texture, out var index))
        {
            index = _textures.Count;
            _textures[texture] = index;
        }
        _quads.Append(CultureInfo.InvariantCulture, $"quad {index}");
        foreach (var v in (VertexPositionColorTexture[])[topLeft, topRight, bottomLeft, bottomRight])
            _quads.Append(CultureInfo.InvariantCulture, $" {v.Position.X:R} {v.Position.Y:R} {v.TextureCoordinate.X:R} {v.TextureCoordinate.Y:R}");
        var c = topLeft.Color;
        _quads.Append(CultureInfo.InvariantCulture, $" {c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}\n");
    }

    public void Write(string file, int width, int height)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"size {width} {height}\n");
        foreach (var (texture, index) in _textures.OrderBy(t => t.Value))
            text.Append(CultureInfo.InvariantCulture, $"texture {index} {(texture.Tag as string is { Length: > 0 } path ? Path.GetFullPath(path) : "-")}\n");
        text.Append(_quads);
        File.WriteAllText(file, text.ToString());
    }
}
