/*
 * Carries a boss from creation through each pooled life to its death. OnCreate looks up the
 * components once and hooks the update component, whose callbacks drive the rest: begin resets the
 * actions and announces skin and health, each step passes the model to the configured behaviour,
 * and end cancels a pending spawn and creates a BossDie. The timer callback and OnEnd share
 * _spawnKey, where -1 means that no spawn is pending.
 */
namespace App;

public sealed partial class Boss
{
    protected override void OnCreate()
    {
        Initialize();
        if (_bombTouch != null) _bombTouch.OnTouchedBombChanged = UpdateLayerMask;
        Node.Get<UpdateComponent>()!
            .OnBegin(OnBegin)
            .OnUpdate(OnStep)
            .OnEnd(OnEnd);
    }

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _renderer = Node.GetInChildren<BossRenderer>(includeInactive: true);
        _healthBar = Node.GetInChildren<HealthBar>(includeInactive: true);
        _bombTouch = Node.Get<BombTouchComponent>();
        Model = new BossModel(this);
        _onActionComplete = ClearActions;
        _onSpawnDue = OnSpawnDue;
        _initializeDeath = InitializeDeath;
    }

    private void OnBegin()
    {
        // A pooled boss starts idle: no action of an earlier life may hold it still.
        Model.ResetActions();
        Model.Position = Model.Position;
        Node.Get<UpdateComponent>()!.TimeMultiplier = 1f;
        _renderer?.UpdateDisplay();
        Triggers?.EndStrike();
        foreach (var (_, triggers) in _mapSkinTriggers) triggers.Owner = this;
        var level = LevelManager!;
        var skin = Skin;
        var health = _health;
        level.MonsterManager.DispatchEvent(o => o.OnBossSkinChanged?.Invoke(skin));
        level.MonsterManager.DispatchEvent(o => o.OnBossHealthChanged?.Invoke(health));
    }

    private void OnStep(float delta) => _config?.BehaviorStrategy?.Process(Model, delta);

    private void OnEnd()
    {
        var level = LevelManager!;
        // A spawn still pending must not call a monster in for a dead boss.
        level.ScheduleManager.Clear(_spawnKey);
        _spawnKey = -1;
        Model.ResetActions();
        Triggers?.EndStrike();
        ParseUtils.CreateEntity(level, _initializeDeath);
    }

    private void OnSpawnDue(int key)
    {
        // Only the stored key counts: OnEnd sets it to -1, so a timer that still fires after being
        // cleared matches nothing.
        if (key != _spawnKey) return;
        _spawnKey = -1;
        // The key is already given up here, so a spawn dropped because the boss died, was hit or
        // stopped spawning is not tried again by this timer.
        if (!IsAlive || !Model.IsSpawning || Model.BeAttacked) return;
        Shake();
        Model.SpawnCallback?.Invoke(true);
    }

    /// <summary>An action's animation completed: back to idle.</summary>
    private void ClearActions()
    {
        Triggers?.EndStrike();
        Model.SetBeAttacked(false);
        Model.SetAttack(false);
        Model.IsSpawning = false;
    }

    private void InitializeDeath(BossDie die)
    {
        die.Transform.LocalPosition = Transform.LocalPosition;
        die.Skin = Skin;
        die.Direction = Direction;
    }

    private void UpdateLayerMask()
    {
        if (_config == null) return;
        // Without a touch component the boss counts as touching no new bomb; a negative result
        // keeps the current layer.
        var layer = PhysicsUtils.ComputeLayerMask(_bombTouch?.IsTouchingNewBomb ?? false, _config.CanMoveThroughSoftBlock, _config.CanMoveThroughBomb);
        if (layer >= 0) Node.Layer = layer;
    }
}
