using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Bare;

/// <summary>
/// The quads of one game frame (the game's --bench-quads file) as SpriteBatch draws: each quad's texture, source
/// rectangle, place, turn and scale, in the game's drawing order. Textures made in memory (glyphs, a white pixel)
/// are drawn from a white pixel of the same size and colour.
/// </summary>
internal sealed class QuadFrame
{
    private readonly record struct Quad(int Texture, Rectangle Source, Vector2 Position, float Rotation, Vector2 Scale, Color Color);

    private readonly List<Quad> _quads = new();
    private readonly Texture2D[] _textures;

    private QuadFrame(Texture2D[] textures) => _textures = textures;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public int Count => _quads.Count;

    public static QuadFrame Load(GraphicsDevice device, string file)
    {
        var lines = File.ReadAllLines(file);
        var paths = new List<string>();
        foreach (var line in lines)
            if (line.StartsWith("texture ", StringComparison.Ordinal)) paths.Add(line.Split(' ', 3)[2]);
        var white = new Texture2D(device, 1, 1);
        white.SetData([Color.White]);
        var textures = paths.Select(p => p == "-" ? white : Texture2D.FromFile(device, p, DefaultColorProcessors.PremultiplyAlpha)).ToArray();
        var frame = new QuadFrame(textures);
        foreach (var line in lines)
        {
            var f = line.Split(' ');
            if (f[0] == "size") (frame.Width, frame.Height) = (int.Parse(f[1]), int.Parse(f[2]));
            if (f[0] != "quad") continue;
            float F(int i) => float.Parse(f[i], CultureInfo.InvariantCulture);
            var texture = int.Parse(f[1]);
            // Corners: top-left, top-right, bottom-left, bottom-right, each x y u v.
            Vector2 topLeft = new(F(2), F(3)), topRight = new(F(6), F(7)), bottomLeft = new(F(10), F(11));
            float u0 = F(4), v0 = F(5), u1 = F(16), v1 = F(17);
            var t = textures[texture];
            var source = ReferenceEquals(t, white)
                ? new Rectangle(0, 0, 1, 1)
                : new Rectangle((int)MathF.Round(MathF.Min(u0, u1) * t.Width), (int)MathF.Round(MathF.Min(v0, v1) * t.Height),
                    Math.Max(1, (int)MathF.Round(MathF.Abs(u1 - u0) * t.Width)), Math.Max(1, (int)MathF.Round(MathF.Abs(v1 - v0) * t.Height)));
            var across = topRight - topLeft;
            var down = bottomLeft - topLeft;
            var rgba = uint.Parse(f[18], NumberStyles.HexNumber);
            var color = new Color((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
            frame._quads.Add(new Quad(texture, source, topLeft, MathF.Atan2(across.Y, across.X),
                new Vector2(across.Length() / source.Width, down.Length() / source.Height), color));
        }
        return frame;
    }

    public void Draw(SpriteBatch batch)
    {
        for (var i = 0; i < _quads.Count; i++)
        {
            var q = _quads[i];
            batch.Draw(_textures[q.Texture], q.Position, q.Source, q.Color, q.Rotation, Vector2.Zero, q.Scale, SpriteEffects.None, 0f);
        }
    }
}
