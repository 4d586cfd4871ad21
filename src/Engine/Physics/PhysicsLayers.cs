namespace Engine.Physics;

/// <summary>
/// The 32 physics layers: a name per layer and a symmetric collision matrix, shared by every world of the process
/// (project settings, set in code at start-up). The matrix filters solid contacts and trigger contacts alike: a
/// trigger on a layer that ignores another layer never hears of colliders on it. Changes reach existing colliders
/// before the next step. Main thread only.
/// </summary>
public static class PhysicsLayers
{
    /// <summary>The number of layers; layer indices run from 0 to 31.</summary>
    public const int LAYER_COUNT = 32;

    /// <summary>The layer every node starts on.</summary>
    public const int DEFAULT_LAYER = 0;

    private static readonly string[] _names = new string[LAYER_COUNT];
    private static readonly uint[] _collides = new uint[LAYER_COUNT];

    static PhysicsLayers() => Reset();

    /// <summary>Bumped on every change, so worlds know to refilter their colliders.</summary>
    internal static int Version { get; private set; }

    /// <summary>Back to the start state: layer 0 named "Default", the others unnamed, every pair colliding.</summary>
    public static void Reset()
    {
        Array.Fill(_names, "");
        _names[DEFAULT_LAYER] = "Default";
        Array.Fill(_collides, uint.MaxValue);
        Version++;
    }

    /// <summary>Names a layer ("" clears the name).</summary>
    public static void SetName(int layer, string name)
    {
        Check(layer);
        ArgumentNullException.ThrowIfNull(name);
        _names[layer] = name;
    }

    /// <summary>The layer's name, "" when it has none.</summary>
    public static string LayerToName(int layer)
    {
        Check(layer);
        return _names[layer];
    }

    /// <summary>The index of the layer with this name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        for (var i = 0; i < LAYER_COUNT; i++)
            if (_names[i] == name) return i;
        return -1;
    }

    /// <summary>Makes colliders on layers <paramref name="a"/> and <paramref name="b"/> ignore each other (or collide again).</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        Check(a);
        Check(b);
        if (GetIgnoreLayerCollision(a, b) == ignore) return;
        if (ignore)
        {
            _collides[a] &= ~(1u << b);
            _collides[b] &= ~(1u << a);
        }
        else
        {
            _collides[a] |= 1u << b;
            _collides[b] |= 1u << a;
        }
        Version++;
    }

    /// <summary>True when colliders on the two layers ignore each other.</summary>
    public static bool GetIgnoreLayerCollision(int a, int b)
    {
        Check(a);
        Check(b);
        return (_collides[a] & (1u << b)) == 0;
    }

    /// <summary>Bit i is set for each layer i that collides with <paramref name="layer"/>.</summary>
    public static int GetCollisionMask(int layer)
    {
        Check(layer);
        return unchecked((int)_collides[layer]);
    }

    /// <summary>A mask with the bits of the named layers (unknown names add nothing).</summary>
    public static int GetMask(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var layer = NameToLayer(name);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    internal static bool IsValid(int layer) => (uint)layer < LAYER_COUNT;

    private static void Check(int layer)
    {
        if (!IsValid(layer))
            throw new ArgumentOutOfRangeException(nameof(layer), layer, $"Physics layers run from 0 to {LAYER_COUNT - 1}.");
    }
}
