using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Collects textured, coloured quads already placed in window pixels and draws them with one call per texture
/// where the picture allows: a quad joins the last earlier batch of its texture when it overlaps nothing queued
/// after that batch, so the pixels are exactly those of drawing every quad in order. Queued quads are drawn at
/// <see cref="Flush"/> (end of a pass, a clip change). Colours and textures are premultiplied; blending is
/// premultiplied alpha. Once its buffers have grown to a frame's quads it allocates nothing.
/// </summary>
internal sealed class QuadBatcher : IDisposable
{
    private const int MaxQuadsPerCall = 4096;

    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxQuadsPerCall * 4];
    private readonly short[] _indices = new short[MaxQuadsPerCall * 6];
    private readonly List<Batch> _batches = new();
    private VertexPositionColorTexture[] _queued = new VertexPositionColorTexture[1024 * 4];
    private int[] _next = new int[1024];
    private int _quads;

    public QuadBatcher(GraphicsDevice device)
    {
        _device = device;
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
        for (int q = 0, v = 0, i = 0; q < MaxQuadsPerCall; q++, v += 4, i += 6)
        {
            // Corners are added as top-left, top-right, bottom-left, bottom-right.
            _indices[i] = (short)v;
            _indices[i + 1] = (short)(v + 1);
            _indices[i + 2] = (short)(v + 2);
            _indices[i + 3] = (short)(v + 1);
            _indices[i + 4] = (short)(v + 3);
            _indices[i + 5] = (short)(v + 2);
        }
    }

    /// <summary>Draw calls issued since <see cref="ResetCounts"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Quads queued since <see cref="ResetCounts"/>.</summary>
    public int Quads { get; private set; }

    public SamplerState Sampler { get; set; } = SamplerState.LinearClamp;

    public void ResetCounts()
    {
        DrawCalls = 0;
        Quads = 0;
    }

    /// <summary>Starts a pass over a render target of the given size (pixels, y down).</summary>
    public void Begin(int width, int height, Rectangle? scissor = null)
    {
        _effect.World = Matrix.Identity;
        _effect.View = Matrix.Identity;
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0, width, height, 0, 0, 1);
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        ApplyScissor(scissor);
    }

    /// <summary>Draws what is queued, then limits what follows to <paramref name="scissor"/> (pixels; null for none).</summary>
    public void SetScissor(Rectangle? scissor)
    {
        Flush();
        ApplyScissor(scissor);
    }

    private void ApplyScissor(Rectangle? scissor)
    {
        _device.RasterizerState = scissor == null ? RasterizerState.CullNone : ScissoredNoCull;
        if (scissor != null) _device.ScissorRectangle = scissor.Value;
    }

    public void Add(Texture2D texture, in VertexPositionColorTexture topLeft, in VertexPositionColorTexture topRight,
        in VertexPositionColorTexture bottomLeft, in VertexPositionColorTexture bottomRight)
    {
        var bounds = Bounds.Of(topLeft.Position, topRight.Position, bottomLeft.Position, bottomRight.Position);
        var target = -1;
        // Back through the batches: the quad may join one of its texture unless it covers a later batch's pixels.
        for (var b = _batches.Count - 1; b >= 0; b--)
        {
            var batch = _batches[b];
            if (ReferenceEquals(batch.Texture, texture))
            {
                target = b;
                break;
            }
            if (batch.Area.Overlaps(bounds)) break;
        }
        if (_quads == _next.Length)
        {
            Array.Resize(ref _next, _next.Length * 2);
            Array.Resize(ref _queued, _queued.Length * 2);
        }
        var q = _quads++;
        var v = q * 4;
        _queued[v] = topLeft;
        _queued[v + 1] = topRight;
        _queued[v + 2] = bottomLeft;
        _queued[v + 3] = bottomRight;
        _next[q] = -1;
        Quads++;
        if (target < 0)
        {
            _batches.Add(new Batch(texture, q, q, bounds));
            return;
        }
        var joined = _batches[target];
        _next[joined.Last] = q;
        _batches[target] = joined with { Last = q, Area = joined.Area.Union(bounds) };
    }

    /// <summary>Draws the queued quads, batch by batch in the order the batches were opened.</summary>
    public void Flush()
    {
        if (_quads == 0) return;
        _device.SamplerStates[0] = Sampler;
        for (var b = 0; b < _batches.Count; b++)
        {
            var batch = _batches[b];
            var count = 0;
            for (var q = batch.First; q >= 0; q = _next[q])
            {
                if (count == MaxQuadsPerCall)
                {
                    Draw(batch.Texture, count);
                    count = 0;
                }
                Array.Copy(_queued, q * 4, _vertices, count * 4, 4);
                count++;
            }
            Draw(batch.Texture, count);
        }
        _batches.Clear();
        _quads = 0;
    }

    private void Draw(Texture2D texture, int quads)
    {
        if (quads == 0) return;
        _effect.Texture = texture;
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, quads * 4, _indices, 0, quads * 2);
        }
        DrawCalls++;
    }

    public void Dispose() => _effect.Dispose();

    private static readonly RasterizerState ScissoredNoCull = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>A run of queued quads of one texture (linked through <see cref="_next"/>) and the pixels they span.</summary>
    private readonly record struct Batch(Texture2D Texture, int First, int Last, Bounds Area);

    /// <summary>An axis-aligned box in pixels; boxes that only touch do not overlap (no pixel is covered by both).</summary>
    private readonly record struct Bounds(float MinX, float MinY, float MaxX, float MaxY)
    {
        public static Bounds Of(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => new(
            MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));

        public bool Overlaps(in Bounds o) => MinX < o.MaxX && o.MinX < MaxX && MinY < o.MaxY && o.MinY < MaxY;

        public Bounds Union(in Bounds o) => new(MathF.Min(MinX, o.MinX), MathF.Min(MinY, o.MinY), MathF.Max(MaxX, o.MaxX), MathF.Max(MaxY, o.MaxY));
    }
}
