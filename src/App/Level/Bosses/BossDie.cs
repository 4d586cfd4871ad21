/*
 * Plays a boss's death animation and then kills its own entity. OnCreate finds the renderer and
 * hooks OnBegin to the update component, and OnBegin starts the clip, handing over the callback
 * that ends the entity.
 */
namespace App;

/// <summary>What a boss leaves when it dies: its figure plays the death, then the effect removes itself.</summary>
public sealed class BossDie : Entity
{
    private BossRenderer? _renderer;
    private Action _onDied = null!;

    public MonsterSkin Skin
    {
        get => _renderer?.Skin ?? MonsterSkin.BossForest;
        set
        {
            if (_renderer != null) _renderer.Skin = value;
        }
    }

    public MoveDirection Direction
    {
        get => _renderer?.Direction ?? MoveDirection.Left;
        set
        {
            if (_renderer != null) _renderer.Direction = value;
        }
    }

    public BossRenderer? Renderer => _renderer;

    protected override void OnCreate()
    {
        _renderer = Node.GetInChildren<BossRenderer>(includeInactive: true);
        _onDied = () =>
        {
            // Kill runs only while the entity is alive and on a level, so a completion arriving in
            // another state does nothing.
            if (IsAlive && LevelManager != null) Kill();
        };
        Node.Get<UpdateComponent>()!.OnBegin(OnBegin);
    }

    private void OnBegin()
    {
        if (_renderer != null) _renderer.PlayDieAnimation(_onDied);
        else _onDied();
    }
}
