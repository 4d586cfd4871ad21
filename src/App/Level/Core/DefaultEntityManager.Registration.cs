/*
 * Keeps the manager's lists and the positions stored on each node in step while entities come and
 * go. AddEntity appends an entity to the list of each type in its chain, then to Entities, noting
 * every position in the node's IndexCache. RemoveEntity queues the entity, and Drain empties the
 * queue only while _entityLocker is zero. Unregister uses the stored positions to swap-remove
 * without searching these lists, so removal changes their order and each moved element needs its
 * index rewritten.
 */
using System.Collections;

namespace App;

public sealed partial class DefaultEntityManager
{
    public void AddEntity(Entity entity)
    {
        var node = entity.Node;
        var cache = node.GetOrAdd<IndexCache>();
        var tree = cache.EntityTree;
        if (tree[0] == -1)
        {
            entity.LevelManager = _levelManager;
            var update = node.Get<UpdateComponent>();
            if (update != null)
            {
                var list = ListOf<UpdateComponent>();
                cache.GetTree(_nameCache.GetName<UpdateComponent>())[0] = list.Count;
                update.Position = list.Count;
                list.Add(update);
                Awaken(update);
            }
            var types = _treeCache.GetTree(entity.GetType());
            for (var k = 0; k < types.Count; k++)
            {
                var list = GetList(types[k], _nameCache.GetName(types[k]));
                // Slot 0 belongs to Entities, so type k uses slot k + 1; the three-slot tree has
                // room for two types below Entity.
                tree[k + 1] = list.Count;
                list.Add(entity);
            }
            // Begin callbacks run with LevelManager set and the type lists filled, but before the
            // entity is in Entities.
            update?.Begin();
            tree[0] = Entities.Count;
            Entities.Add(entity);
        }
        node.SetActive(true);
    }

    public void RemoveEntity(Entity entity)
    {
        _toBeRemovedEntities.Enqueue(entity);
        Drain();
    }

    private void Drain()
    {
        while (_toBeRemovedEntities.Count > 0 && _entityLocker <= 0)
        {
            var entity = _toBeRemovedEntities.Dequeue();
            // Raised during a removal so that a kill made by an End callback only queues: the
            // nested Drain sees 1 and returns, and this loop reaches that entity later.
            _entityLocker++;
            try
            {
                _levelManager.PoolManager.Destroy(entity);
                Unregister(entity);
                entity.Node.SetActive(false);
            }
            finally
            {
                _entityLocker--;
            }
        }
    }

    private void Unregister(Entity entity)
    {
        var node = entity.Node;
        var cache = node.Get<IndexCache>();
        if (cache == null) return;
        var tree = cache.EntityTree;
        var p = tree[0];
        if (p < 0 || p >= Entities.Count || !ReferenceEquals(Entities[p], entity)) return;

        tree[0] = -1;
        var last = Entities.Count - 1;
        if (p != last)
        {
            var moved = Entities[last];
            Entities[p] = moved;
            moved.Node.Get<IndexCache>()!.EntityTree[0] = p;
        }
        Entities.RemoveAt(last);

        var update = node.Get<UpdateComponent>();
        if (update != null)
        {
            // End runs before LevelManager is cleared because callbacks such as Character.OnEnd
            // use it.
            update.End();
            var name = _nameCache.GetName<UpdateComponent>();
            var components = GetList<UpdateComponent>(name);
            var ct = cache.GetTree(name);
            var cp = ct[0];
            ct[0] = -1;
            if (cp >= 0 && cp < components.Count)
            {
                var lastComponent = components.Count - 1;
                UpdateComponent? moved = null;
                if (cp != lastComponent)
                {
                    moved = components[lastComponent];
                    components[cp] = moved;
                    moved.Node.Get<IndexCache>()!.GetTree(name)[0] = cp;
                }
                components.RemoveAt(lastComponent);
                // moved.Position still holds the old index here; Forget needs it to find the
                // component in the awake list before giving it cp.
                Forget(update, moved, cp);
            }
        }
        var types = _treeCache.GetTree(entity.GetType());
        for (var k = 0; k < types.Count; k++)
            SwapRemove(GetList(types[k], _nameCache.GetName(types[k])), tree, k + 1);
        entity.LevelManager = null;
    }

    /// <summary>Removes the entity at tree[slot] from a type list, moving the last one into its place.</summary>
    private static void SwapRemove(IList list, int[] tree, int slot)
    {
        var p = tree[slot];
        tree[slot] = -1;
        if (p < 0 || p >= list.Count) return;
        var last = list.Count - 1;
        if (p != last)
        {
            // The same slot fits the moved entity: chains run most basic first, so a type has the
            // same depth in each chain that holds it.
            list[p] = list[last];
            ((Entity)list[p]!).Node.Get<IndexCache>()!.EntityTree[slot] = p;
        }
        list.RemoveAt(last);
    }
}
