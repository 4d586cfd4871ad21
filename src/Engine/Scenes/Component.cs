using Engine.Loop;

namespace Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="Node"/>. Lifecycle: <see cref="OnCreate"/> when added (synchronously),
/// <see cref="OnEnable"/>/<see cref="OnDisable"/> as it becomes active or inactive in the hierarchy,
/// <see cref="OnStart"/> once before its first update, <see cref="OnUpdate"/> and <see cref="OnLateUpdate"/>
/// every frame while active and in a scene, <see cref="OnDestroy"/> once when its node (or it) is destroyed.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    protected Component() => Hooks = LoopHookTable.Of(GetType());

    /// <summary>The per-frame callbacks this component's type overrides.</summary>
    internal LoopHooks Hooks { get; }

    public Node Node { get; private set; } = null!;

    public Transform Transform => Node.Transform;

    /// <summary>The loop running this component's scene, or null while detached.</summary>
    public GameLoop? Game => Node?.Game;

    public bool IsStarted { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Active in the hierarchy, enabled and not destroyed.</summary>
    public bool IsActiveAndEnabled => !IsDestroyed && _enabled && Node.ActiveInHierarchy;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value || IsDestroyed) return;
            _enabled = value;
            Node.MarkStructureChanged();
            if (!Node.ActiveInHierarchy) return;
            if (value) InvokeEnable(); else InvokeDisable();
        }
    }

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected virtual void OnStart() { }
    protected internal virtual void OnUpdate(float dt) { }
    protected internal virtual void OnLateUpdate(float dt) { }
    protected virtual void OnDestroy() { }

    /// <summary>Removes this component from its node, running <see cref="OnDestroy"/> now.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        if (IsActiveAndEnabled) InvokeDisable();
        InvokeDestroy();
        Node.RemoveComponent(this);
    }

    /// <summary>The node's world placement changed (it or an ancestor moved, turned, scaled or was re-parented); only while counted as a watcher.</summary>
    internal virtual void OnPlacementChanged() { }

    /// <summary>The node's <see cref="Scenes.Node.Layer"/> changed.</summary>
    internal virtual void OnNodeLayerChanged() { }

    internal void Attach(Node node) => Node = node;
    internal void InvokeCreate() => OnCreate();
    internal void InvokeEnable() => OnEnable();
    internal void InvokeDisable() => OnDisable();

    internal void InvokeStart()
    {
        IsStarted = true;
        OnStart();
    }

    internal void InvokeDestroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        OnDestroy();
    }
}
