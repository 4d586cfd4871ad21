/*
 * Adds, finds and removes a node's components. Add attaches and lists the component, marks the
 * scene's structure changed, then runs OnCreate and, if it is active, OnEnable. The lookups skip
 * destroyed components but still return disabled ones. Component.Destroy ends in RemoveComponent,
 * whose structure mark makes Camera2D.Main and WorldRenderList rebuild the lists they keep.
 */
namespace Engine.Scenes;

public sealed partial class Node
{
    /// <summary>Adds a new component; its <see cref="Component.OnCreate"/> runs before this returns.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component instance; its <see cref="Component.OnCreate"/> runs before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to the destroyed node \"{Name}\".");
        // Attach sets Node and removal does not clear it, so a destroyed component cannot be added
        // again, even to its old node.
        if (component.Node != null) throw new InvalidOperationException("A component belongs to one node only.");
        component.Attach(this);
        _components.Add(component);
        MarkStructureChanged();
        component.InvokeCreate();
        // OnCreate may have disabled or destroyed the component or deactivated the node, so the
        // state is read only after it has run.
        if (ActiveInHierarchy && component.Enabled && !component.IsDestroyed) component.InvokeEnable();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGet<T>(out T component) where T : class
    {
        component = Get<T>()!;
        return component != null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of type T on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive node ends the search of its whole branch, since its descendants are inactive
        // too.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = Get<T>();
        if (own != null) return own;
        foreach (var child in _children)
        {
            var found = child.GetInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The first component of type T on this node or its ancestors.</summary>
    public T? GetInParent<T>() where T : class
    {
        for (var n = this; n != null; n = n.Parent)
        {
            var c = n.Get<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>
    /// Appends to the caller's list without clearing it, a node's own components before those of
    /// its children.
    /// </summary>
    public void GetAllInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) results.Add(t);
        foreach (var child in _children) child.GetAllInChildren(results, includeInactive);
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetAllInChildren(list, includeInactive);
        return list;
    }

    internal void RemoveComponent(Component component)
    {
        _components.Remove(component);
        MarkStructureChanged();
    }
}
