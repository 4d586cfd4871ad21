using Engine.Scenes;

namespace App;

/// <summary>
/// A pool of components on nodes that are made once and deactivated, never freed. Reuse is last in, first out:
/// the most recently returned object is the next one handed out. A pool never shrinks.
/// </summary>
public sealed class ComponentPool<T> : IObjectPool<T> where T : Component
{
    private readonly IObjectCreator<T> _creator;
    private readonly IObjectDestroyer<T> _destroyer;
    private readonly List<ComponentPoolIndexer> _activeInstances = new();
    private readonly List<ComponentPoolIndexer> _inactiveInstances = new();

    public ComponentPool(IObjectCreator<T> creator, IObjectDestroyer<T>? destroyer = null)
    {
        _creator = creator;
        _destroyer = destroyer ?? new DefaultDestroyer();
    }

    /// <summary>A pool that instantiates a template (a node builder whose root carries T).</summary>
    public ComponentPool(Func<Node> template) : this(new DefaultCreator(template)) { }

    public int ActiveCount => _activeInstances.Count;

    public int InactiveCount => _inactiveInstances.Count;

    public T Create()
    {
        if (_inactiveInstances.Count == 0)
        {
            var made = _creator.Create();
            var indexer = made.Node.GetOrAdd<ComponentPoolIndexer>();
            indexer.Instance = made;
            _inactiveInstances.Add(indexer);
        }
        var last = _inactiveInstances.Count - 1;
        var taken = _inactiveInstances[last];
        _inactiveInstances.RemoveAt(last);
        taken.Index = _activeInstances.Count;
        _activeInstances.Add(taken);
        taken.Node.SetActive(true);
        return (T)taken.Instance!;
    }

    public bool Destroy(T instance)
    {
        var indexer = instance.Node.Get<ComponentPoolIndexer>();
        if (indexer == null) return false;
        var p = indexer.Index;
        _inactiveInstances.Add(indexer);
        indexer.Index = -1;
        if (p >= 0 && p < _activeInstances.Count && ReferenceEquals(_activeInstances[p], indexer))
        {
            var last = _activeInstances.Count - 1;
            if (p != last)
            {
                _activeInstances[p] = _activeInstances[last];
                _activeInstances[p].Index = p;
            }
            _activeInstances.RemoveAt(last);
        }
        return _destroyer.Destroy(instance);
    }

    /// <summary>
    /// Moves a returned instance back to the ones in use, so that no later <see cref="Create"/> hands it out while
    /// it lives. False when the instance is not waiting in this pool. Its object is left as it is.
    /// </summary>
    public bool Reclaim(T instance)
    {
        var indexer = instance.Node.Get<ComponentPoolIndexer>();
        if (indexer == null || indexer.Index >= 0 || !_inactiveInstances.Remove(indexer)) return false;
        indexer.Index = _activeInstances.Count;
        _activeInstances.Add(indexer);
        return true;
    }

    /// <summary>Instantiates the template and deactivates the new object.</summary>
    public sealed class DefaultCreator(Func<Node> template) : IObjectCreator<T>
    {
        public T Create()
        {
            var node = template();
            node.SetActive(false);
            return node.Get<T>() ?? throw new InvalidOperationException($"The template made \"{node.Name}\" without a {typeof(T).Name}.");
        }
    }

    /// <summary>Deactivates the instance's object.</summary>
    public sealed class DefaultDestroyer : IObjectDestroyer<T>
    {
        public bool Destroy(T instance)
        {
            instance.Node.SetActive(false);
            return true;
        }
    }
}
