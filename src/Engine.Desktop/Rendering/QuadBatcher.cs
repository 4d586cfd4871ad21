using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Collects textured, coloured quads already placed in window pixels and draws them in as few calls as the
/// texture changes allow. Colours and textures are premultiplied; blending is premultiplied alpha.
/// </summary>
internal sealed class QuadBatcher : IDisposable
{
    private const int MaxQuads = 4096;

    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxQuads * 4];
    private readonly short[] _indices = new short[MaxQuads * 6];
    private Texture2D? _texture;
    private int _quads;

    public QuadBatcher(GraphicsDevice device)
    {
        _device = device;
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
        for (int q = 0, v = 0, i = 0; q < MaxQuads; q++, v += 4, i += 6)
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

    /// <summary>Draw calls issued since <see cref="Begin"/>.</summary>
    public int DrawCalls { get; private set; }

    public SamplerState Sampler { get; set; } = SamplerState.LinearClamp;

    /// <summary>Starts a pass over a render target of the given size (pixels, y down).</summary>
    public void Begin(int width, int height, Rectangle? scissor = null)
    {
        _effect.World = Matrix.Identity;
        _effect.View = Matrix.Identity;
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0, width, height, 0, 0, 1);
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        ApplyScissor(scissor);
        DrawCalls = 0;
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
        if (!ReferenceEquals(texture, _texture) || _quads == MaxQuads)
        {
            Flush();
            _texture = texture;
        }
        var v = _quads * 4;
        _vertices[v] = topLeft;
        _vertices[v + 1] = topRight;
        _vertices[v + 2] = bottomLeft;
        _vertices[v + 3] = bottomRight;
        _quads++;
    }

    public void Flush()
    {
        if (_quads == 0 || _texture == null) return;
        _effect.Texture = _texture;
        _device.SamplerStates[0] = Sampler;
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _quads * 4, _indices, 0, _quads * 2);
        }
        DrawCalls++;
        _quads = 0;
    }

    public void Dispose() => _effect.Dispose();

    private static readonly RasterizerState ScissoredNoCull = new() { CullMode = CullMode.None, ScissorTestEnable = true };
}
