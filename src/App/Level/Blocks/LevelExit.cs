using Engine.Scenes;

namespace App;

/// <summary>
/// The exit gate a destroyed exit block leaves behind. It opens once no monster is left (bosses do not count) and
/// tells the state manager's observers once; entering the open gate ends the level through the contact rules.
/// </summary>
public sealed class LevelExit : Entity
{
    private Node? _openGateLayer;
    private Node? _closeGateLayer;
    private TriggerEntity? _triggerEntity;
    private bool _initialized;
    private bool _triggered;
    private float _time;
    private UpdateComponent? _update;

    /// <summary>True once the gate is open.</summary>
    public bool IsTriggered
    {
        get => _triggered;
        set
        {
            _triggered = value;
            // An open gate has nothing left to do in a step.
            if (_update != null) _update.IsIdle = value;
            UpdateDisplay();
        }
    }

    /// <summary>Level seconds counted while closed.</summary>
    public float Time
    {
        get => _time;
        set
        {
            _time = value;
            UpdateDisplay();
        }
    }

    protected override void OnCreate()
    {
        Initialize();
        _update = Node.Get<UpdateComponent>()!;
        _update
            .OnBegin(OnBegin)
            .OnUpdate(OnStep);
    }

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _openGateLayer = Node.Find("Open");
        _closeGateLayer = Node.Find("Closed");
        _triggerEntity = Node.GetInChildren<TriggerEntity>(includeInactive: true);
    }

    private void OnBegin()
    {
        _triggered = false;
        _update!.IsIdle = false;
        if (_triggerEntity != null) _triggerEntity.Owner = this;
        var z = Transform.LocalPosition.Z;
        SetZ(_openGateLayer, z);
        SetZ(_closeGateLayer, z);
        UpdateDisplay();
    }

    private void OnStep(float delta)
    {
        if (_triggered) return;
        Time += delta;
        var level = LevelManager!;
        if (level.EntityManager.FindEntities<Monster>().Count > 0) return;
        IsTriggered = true;
        level.StateManager.DispatchEvent(static o => o.LevelExitTriggered?.Invoke());
    }

    public void UpdateDisplay()
    {
        _openGateLayer?.SetActive(_triggered);
        _closeGateLayer?.SetActive(!_triggered);
    }

    private static void SetZ(Node? node, float z)
    {
        if (node == null) return;
        var p = node.Transform.LocalPosition;
        node.Transform.LocalPosition = new System.Numerics.Vector3(p.X, p.Y, z);
    }
}
