using Engine.Input;
using XnaKeys = Microsoft.Xna.Framework.Input.Keys;

namespace Engine.Desktop.Input;

/// <summary>MonoGame keys to the engine's, matched by name (the engine's key names follow MonoGame's).</summary>
public static class KeyMap
{
    private static readonly Dictionary<XnaKeys, Key> ToEngine = Build();

    /// <summary>Every engine key with its MonoGame counterpart.</summary>
    public static IReadOnlyDictionary<XnaKeys, Key> All => ToEngine;

    public static Key Map(XnaKeys key) => ToEngine.GetValueOrDefault(key, Key.None);

    private static Dictionary<XnaKeys, Key> Build()
    {
        var map = new Dictionary<XnaKeys, Key>();
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key == Key.None) continue;
            if (Enum.TryParse<XnaKeys>(key.ToString(), out var xna)) map[xna] = key;
        }
        return map;
    }
}
