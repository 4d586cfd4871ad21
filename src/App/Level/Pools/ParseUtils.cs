using System.Numerics;
using Engine.Scenes;

namespace App;

/// <summary>The one way level code makes an entity, and small placement helpers.</summary>
public static class ParseUtils
{
    /// <summary>Takes an entity from its pool, places it under the entity view (keeping local coordinates), initialises and registers it.</summary>
    public static T CreateEntity<T>(ILevelManager manager, Action<T>? initializer) where T : Entity
    {
        var entity = manager.PoolManager.Create<T>();
        var node = entity.Node;
        if (!ReferenceEquals(node.Parent, manager.EntityManager.View))
        {
            var local = node.Transform.LocalPosition;
            node.SetParent(manager.EntityManager.View);
            node.Transform.LocalPosition = local;
        }
        initializer?.Invoke(entity);
        manager.EntityManager.AddEntity(entity);
        return entity;
    }

    public static void SetEntityPosition(Transform transform, float x, float y)
    {
        var p = transform.LocalPosition;
        transform.LocalPosition = new Vector3(x, y, p.Z);
    }

    public static void SetEntityPosition(Transform transform, int gridX, int gridY, float gridSize) =>
        SetEntityPosition(transform, gridX * gridSize, gridY * gridSize);

    public static void SetEntityRotation(Transform transform, float angle) => transform.LocalRotation = angle;

    /// <summary>Visits cells from (x, y) while the handler says to go on: left, down, right, up.</summary>
    public static void Dfs(int width, int height, int x, int y, Func<int, int, bool> handler)
    {
        if (x < 0 || x >= width || y < 0 || y >= height) return;
        if (!handler(x, y)) return;
        Dfs(width, height, x - 1, y, handler);
        Dfs(width, height, x, y - 1, handler);
        Dfs(width, height, x + 1, y, handler);
        Dfs(width, height, x, y + 1, handler);
    }
}
