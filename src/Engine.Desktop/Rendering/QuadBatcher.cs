using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Collects textured, coloured quads already placed in window pixels and draws them with one call per texture
/// where the picture allows (<see cref="QuadBatches{TTexture}"/>); queued quads are drawn at <see cref="Flush"/>
/// (end of a pass, a clip change). Colours and textures are premultiplied; blending is premultiplied alpha.
/// Once its buffers have grown to a frame's quads it allocates nothing.
/// </summary>
internal sealed class QuadBatcher : IDisposable
{
    private const int MaxQuadsPerCall = 4096;

    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxQuadsPerCall * 4];
    private readonly short[] _indices = new short[MaxQuadsPerCall * 6];
    private readonly QuadBatches<Texture2D> _batches = new();
    private VertexPositionColorTexture[] _queued = new VertexPositionColorTexture[1024 * 4];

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

    /// <summary>When set, every quad added is also written here (a bench's record of one frame).</summary>
    public QuadRecording? Recording { get; set; }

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
        Vector3 a = topLeft.Position, b = topRight.Position, c = bottomLeft.Position, d = bottomRight.Position;
        var q = _batches.Add(texture,
            MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
        if (q * 4 + 4 > _queued.Length) Array.Resize(ref _queued, _queued.Length * 2);
        var v = q * 4;
        _queued[v] = topLeft;
        _queued[v + 1] = topRight;
        _queued[v + 2] = bottomLeft;
        _queued[v + 3] = bottomRight;
        Quads++;
        Recording?.Add(texture, topLeft, topRight, bottomLeft, bottomRight);
    }

    /// <summary>Draws the queued quads, batch by batch in the order the batches were opened.</summary>
    public void Flush()
    {
        if (_batches.Quads == 0) return;
        _device.SamplerStates[0] = Sampler;
        for (var b = 0; b < _batches.Count; b++)
        {
            var count = 0;
            for (var q = _batches.First(b); q >= 0; q = _batches.Next(q))
            {
                if (count == MaxQuadsPerCall)
                {
                    Draw(_batches.Texture(b), count);
                    count = 0;
                }
                int from = q * 4, to = count * 4;
                _vertices[to] = _queued[from];
                _vertices[to + 1] = _queued[from + 1];
                _vertices[to + 2] = _queued[from + 2];
                _vertices[to + 3] = _queued[from + 3];
                count++;
            }
            Draw(_batches.Texture(b), count);
        }
        _batches.Clear();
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
}
