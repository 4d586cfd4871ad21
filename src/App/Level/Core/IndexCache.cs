using Engine.Scenes;

namespace App;

/// <summary>
/// Where a registered entity sits in the entity manager's lists, kept on its node across reuse so that
/// registration and removal are constant time. Entry 0 of <see cref="EntityTree"/> is the position in the entity
/// list (-1 while unregistered), entry k the position in the list of the k-th type of its type chain; in a
/// component tree entry 0 is the position in that component type's list.
/// </summary>
public sealed class IndexCache : Component
{
    private readonly Dictionary<string, int[]> _trees = new();

    public int[] EntityTree { get; } = NewTree();

    public int[] GetTree(string componentTypeName)
    {
        if (!_trees.TryGetValue(componentTypeName, out var tree))
        {
            tree = NewTree();
            _trees[componentTypeName] = tree;
        }
        return tree;
    }

    private static int[] NewTree() => [-1, -1, -1];
}
