using Engine.Loop;

namespace Engine.Scenes;

/// <summary>The roots of what a loop runs: the current scene's roots plus persistent ones.</summary>
public sealed class Scene
{
    private readonly List<Node> _roots = new();

    internal Scene(GameLoop loop) => Loop = loop;

    public GameLoop Loop { get; }

    /// <summary>The name of the scene last loaded, or "" before any load.</summary>
    public string Name { get; internal set; } = "";

    public IReadOnlyList<Node> Roots => _roots;

    /// <summary>
    /// Counts changes to what the tree holds and which of it is live: nodes joining, leaving, moving or changing
    /// activity, components added, removed or switched. Lists walked from the tree (the loop's components, the
    /// world's renderers) are kept while it stands still.
    /// </summary>
    public int StructureVersion { get; private set; }

    internal void MarkStructureChanged() => StructureVersion++;

    /// <summary>Makes a detached node a root of this scene.</summary>
    public Node AddRoot(Node node)
    {
        if (node.Parent != null) node.SetParent(null);
        if (node.OwnerScene == this) return node;
        node.OwnerScene?.RemoveRoot(node);
        node.OwnerScene = this;
        _roots.Add(node);
        MarkStructureChanged();
        return node;
    }

    /// <summary>Creates a new root node.</summary>
    public Node CreateRoot(string name) => AddRoot(new Node(name));

    /// <summary>Finds a node by path from the roots ("Canvas/Dialog/OkButton").</summary>
    public Node? Find(string path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        for (var i = _roots.Count - 1; i >= 0; i--)
        {
            var root = _roots[i];
            if (root.IsDestroyed || root.Name != first) continue;
            var found = slash < 0 ? root : root.Find(path[(slash + 1)..]);
            if (found != null) return found;
        }
        return null;
    }

    internal int IndexOfRoot(Node node) => _roots.IndexOf(node);

    internal void RemoveRoot(Node node)
    {
        if (node.OwnerScene != this) return;
        _roots.Remove(node);
        node.OwnerScene = null;
        MarkStructureChanged();
    }

    /// <summary>Destroys every root that is not persistent, now.</summary>
    internal void DestroyNonPersistent()
    {
        for (var i = _roots.Count - 1; i >= 0; i--)
        {
            if (i >= _roots.Count) continue;
            var root = _roots[i];
            if (!root.Persistent) root.DestroyImmediate();
        }
    }
}
