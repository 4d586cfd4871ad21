using Engine.Scenes;

namespace App;

/// <summary>Marks a pooled node: its pooled component and its place in the pool's active list (-1 while inactive).</summary>
public sealed class ComponentPoolIndexer : Component
{
    public Component? Instance { get; set; }

    public int Index { get; set; } = -1;
}
