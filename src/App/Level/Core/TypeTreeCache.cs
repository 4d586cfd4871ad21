namespace App;

/// <summary>A type's base chain up to (not including) <typeparamref name="T"/>, most basic first; cached per type.</summary>
public sealed class TypeTreeCache<T>
{
    private readonly Dictionary<Type, List<Type>> _cache = new();

    public List<Type> GetTree(Type type)
    {
        if (_cache.TryGetValue(type, out var tree)) return tree;
        tree = new List<Type>();
        for (var t = type; t != null && t != typeof(T); t = t.BaseType) tree.Add(t);
        tree.Reverse();
        _cache[type] = tree;
        return tree;
    }
}
