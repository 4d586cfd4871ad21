using Engine.Maths;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>
/// Base of everything drawn in the world. Order: <see cref="SortingOrder"/> ascending, then the node's local z
/// (larger z first, so smaller z is drawn on top), then creation order.
/// </summary>
public abstract class Renderer : Component
{
    private static long _created;

    protected Renderer() => CreationIndex = Interlocked.Increment(ref _created);

    public long CreationIndex { get; }

    public int SortingOrder { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool Visible { get; set; } = true;

    /// <summary>The depth used for ordering: the node's local z.</summary>
    public float Depth => Transform.LocalPosition.Z;

    public abstract void Draw(IDrawContext context);
}
