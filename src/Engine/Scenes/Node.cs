using System.Buffers;
using Engine.Loop;

namespace Engine.Scenes;

/// <summary>
/// An object of the scene tree: a name, a transform, ordered children and components.
/// Destroying is deferred to the end of the frame; any call on a destroyed node is a no-op.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private bool _activeInHierarchy = true;
    private int _layer;
    // Components on this node or below it that mirror the world placement (physics bodies): a move reaches them
    // through the branches that hold some, and every other move costs one look at this count.
    private int _placementWatchers;

    public Node(string name = "Node")
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The scene this node's root belongs to, or null while detached.</summary>
    public Scene? Scene => Root.OwnerScene;

    /// <summary>The loop running this node's scene, or null while detached.</summary>
    public GameLoop? Game => Scene?.Loop;

    internal Scene? OwnerScene { get; set; }

    public Node Root
    {
        get
        {
            var n = this;
            while (n.Parent != null) n = n.Parent;
            return n;
        }
    }

    /// <summary>Survives scene loads (only meaningful on a root).</summary>
    public bool Persistent { get; set; }

    public bool IsDestroyed { get; private set; }

    public bool IsDestroyRequested { get; private set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeInHierarchy && !IsDestroyed;

    /// <summary>A free-form integer label (the physics module reads it as the default layer of new colliders).</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer == value) return;
            _layer = value;
            for (var i = 0; i < _components.Count; i++) _components[i].OnNodeLayerChanged();
        }
    }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? Scene?.IndexOfRoot(this) ?? 0;

    public void SetActive(bool active)
    {
        if (IsDestroyed || _activeSelf == active) return;
        _activeSelf = active;
        MarkStructureChanged();
        RefreshActive();
    }

    /// <summary>Attaches this node under <paramref name="parent"/> (null detaches it, or makes it a root of its scene when it is one).</summary>
    public void SetParent(Node? parent, bool worldPositionStays = false)
    {
        if (IsDestroyed || ReferenceEquals(parent, Parent)) return;
        if (parent != null && (parent.IsDestroyed || parent.IsDescendantOf(this)))
            throw new InvalidOperationException($"Cannot put \"{Name}\" under \"{parent.Name}\": that would make a cycle or attach to a destroyed node.");
        var world = Transform.Position;
        MarkStructureChanged();
        Parent?.CountPlacementWatchers(-_placementWatchers);
        Parent?._children.Remove(this);
        OwnerScene?.RemoveRoot(this);
        Parent = parent;
        parent?._children.Add(this);
        parent?.CountPlacementWatchers(_placementWatchers);
        Transform.ParentChanged();
        MarkStructureChanged();
        if (worldPositionStays) Transform.Position = world;
        else NotifyPlacementChanged();
        RefreshActive();
    }

    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Creates a child node with the given name.</summary>
    public Node CreateChild(string name) => AddChild(new Node(name));

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        var list = Parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        MarkStructureChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public bool IsDescendantOf(Node other)
    {
        for (var n = this; n != null; n = n.Parent)
            if (ReferenceEquals(n, other)) return true;
        return false;
    }

    /// <summary>Finds a descendant by a path of names separated by '/'.</summary>
    public Node? Find(string path)
    {
        // Walks the path's segments in place: pooled objects look their parts up when they are reused.
        var node = this;
        var rest = path.AsSpan();
        while (rest.Length > 0)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? default : rest[(slash + 1)..];
            if (part.Length == 0) continue;
            Node? next = null;
            foreach (var c in node._children)
                if (!c.IsDestroyed && part.SequenceEqual(c.Name)) { next = c; break; }
            if (next == null) return null;
            node = next;
        }
        return node;
    }

    /// <summary>The path of names from the root down to this node.</summary>
    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    /// <summary>Requests destruction at the end of the frame (at once when no loop runs this node).</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDestroyRequested) return;
        IsDestroyRequested = true;
        var loop = Game;
        if (loop != null && loop.InFrame) loop.QueueDestroy(this);
        else DestroyImmediate();
    }

    /// <summary>Destroys now: <see cref="Component.OnDestroy"/> runs on every component of the subtree, children first.</summary>
    public void DestroyImmediate()
    {
        if (IsDestroyed) return;
        IsDestroyRequested = true;
        for (var i = _children.Count - 1; i >= 0; i--) _children[i].DestroyImmediate();
        var wasActive = ActiveInHierarchy;
        for (var i = _components.Count - 1; i >= 0; i--)
        {
            var c = _components[i];
            if (wasActive && c.Enabled) c.InvokeDisable();
            c.InvokeDestroy();
        }
        IsDestroyed = true;
        MarkStructureChanged();
        Parent?.CountPlacementWatchers(-_placementWatchers);
        Parent?._children.Remove(this);
        OwnerScene?.RemoveRoot(this);
        Parent = null;
        Transform.ParentChanged();
    }

    public override string ToString() => Path;

    internal void MarkStructureChanged() => Root.OwnerScene?.MarkStructureChanged();

    /// <summary>Counts a component of this node that watches its world placement (negative to stop), here and above.</summary>
    internal void CountPlacementWatchers(int delta)
    {
        if (delta == 0) return;
        for (var n = this; n != null; n = n.Parent) n._placementWatchers += delta;
    }

    /// <summary>The world placement of this node, and so of its subtree, changed: tells the watchers in it.</summary>
    internal void NotifyPlacementChanged()
    {
        if (_placementWatchers == 0) return;
        for (var i = 0; i < _components.Count; i++) _components[i].OnPlacementChanged();
        for (var i = 0; i < _children.Count; i++) _children[i].NotifyPlacementChanged();
    }

    private void RefreshActive()
    {
        var now = _activeSelf && (Parent == null || Parent.ActiveInHierarchy);
        if (now == _activeInHierarchy) return;
        _activeInHierarchy = now;
        // Handlers may add, remove or move components and children: each pass walks a snapshot, kept in a pooled
        // array so that pooled objects going in and out of play allocate nothing.
        var count = _components.Count;
        if (count > 0)
        {
            var components = ArrayPool<Component>.Shared.Rent(count);
            _components.CopyTo(components);
            try
            {
                for (var i = 0; i < count; i++)
                {
                    var c = components[i];
                    if (!c.Enabled || c.IsDestroyed) continue;
                    if (now) c.InvokeEnable(); else c.InvokeDisable();
                }
            }
            finally
            {
                ArrayPool<Component>.Shared.Return(components, clearArray: true);
            }
        }
        count = _children.Count;
        if (count == 0) return;
        var children = ArrayPool<Node>.Shared.Rent(count);
        _children.CopyTo(children);
        try
        {
            for (var i = 0; i < count; i++) children[i].RefreshActive();
        }
        finally
        {
            ArrayPool<Node>.Shared.Return(children, clearArray: true);
        }
    }
}
