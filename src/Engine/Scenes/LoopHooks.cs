/*
 * Works out by reflection which frame callbacks a Component subclass overrides and keeps the
 * answer per type, so the Component constructor does not repeat the search for each instance.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>Which per-frame callbacks a component type overrides, so the loop calls only those.</summary>
[Flags]
internal enum LoopHooks
{
    None = 0,
    Start = 1,
    Update = 2,
    LateUpdate = 4,
}

internal static class LoopHookTable
{
    private const BindingFlags INSTANCE = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, LoopHooks> ByType = new();

    public static LoopHooks Of(Type type) => ByType.GetOrAdd(type, static t =>
        (Overrides(t, "OnStart") ? LoopHooks.Start : LoopHooks.None)
        | (Overrides(t, "OnUpdate") ? LoopHooks.Update : LoopHooks.None)
        | (Overrides(t, "OnLateUpdate") ? LoopHooks.LateUpdate : LoopHooks.None));

    private static bool Overrides(Type type, string name)
    {
        var parameters = name == "OnStart" ? Type.EmptyTypes : [typeof(float)];
        var method = type.GetMethod(name, INSTANCE, null, parameters, null);
        // GetBaseDefinition traces an override back to Component, so a same-named method declared
        // with new does not count, while an override inherited from an intermediate class does.
        return method != null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component);
    }
}
