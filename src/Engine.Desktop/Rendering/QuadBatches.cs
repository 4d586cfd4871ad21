namespace Engine.Desktop.Rendering;

/// <summary>
/// Which quads go into which draw call. Quads arrive in drawing order with their texture and the pixels they
/// span; a quad joins the last earlier batch of its texture when it overlaps nothing queued after that batch, so
/// drawing the batches one after the other puts exactly the pixels of drawing every quad in order. Quads of a batch
/// keep their order. Once grown to a frame's quads it allocates nothing.
/// </summary>
internal sealed class QuadBatches<TTexture> where TTexture : class
{
    private readonly List<Batch> _batches = new();
    private int[] _next = new int[1024];

    /// <summary>Quads queued since <see cref="Clear"/>; <see cref="Add"/> numbers them from 0.</summary>
    public int Quads { get; private set; }

    public int Count => _batches.Count;

    public TTexture Texture(int batch) => _batches[batch].Texture;

    /// <summary>The first quad of a batch; <see cref="Next"/> walks the rest, -1 after the last.</summary>
    public int First(int batch) => _batches[batch].First;

    public int Next(int quad) => _next[quad];

    /// <summary>Queues a quad spanning the pixel box (min x, min y, max x, max y); returns its number.</summary>
    public int Add(TTexture texture, float minX, float minY, float maxX, float maxY)
    {
        var box = new Box(minX, minY, maxX, maxY);
        var target = -1;
        for (var b = _batches.Count - 1; b >= 0; b--)
        {
            var batch = _batches[b];
            if (ReferenceEquals(batch.Texture, texture))
            {
                target = b;
                break;
            }
            if (batch.Area.Overlaps(box)) break;
        }
        if (Quads == _next.Length) Array.Resize(ref _next, _next.Length * 2);
        var q = Quads++;
        _next[q] = -1;
        if (target < 0)
        {
            _batches.Add(new Batch(texture, q, q, box));
            return q;
        }
        var joined = _batches[target];
        _next[joined.Last] = q;
        _batches[target] = joined with { Last = q, Area = joined.Area.Union(box) };
        return q;
    }

    public void Clear()
    {
        _batches.Clear();
        Quads = 0;
    }

    private readonly record struct Batch(TTexture Texture, int First, int Last, Box Area);

    /// <summary>Boxes that only touch do not overlap: no pixel centre is covered by both.</summary>
    private readonly record struct Box(float MinX, float MinY, float MaxX, float MaxY)
    {
        public bool Overlaps(in Box o) => MinX < o.MaxX && o.MinX < MaxX && MinY < o.MaxY && o.MinY < MaxY;

        public Box Union(in Box o) => new(MathF.Min(MinX, o.MinX), MathF.Min(MinY, o.MinY), MathF.Max(MaxX, o.MaxX), MathF.Max(MaxY, o.MaxY));
    }
}
