/*
 * Plays out a monster's death on an entity that may be reused. The update component's begin
 * callback restarts the puff, the figure's death clip and a one-shot expiry timer; each step then
 * advances the puff, and the end callback cancels the timer. Monster supplies the position and
 * skin through its creation initializer.
 */
using Engine.Rendering;

namespace App;

/// <summary>
/// What a monster leaves when it dies: its figure plays the death of its facing under a puff of smoke, and the
/// effect removes itself after 2.5 s of level time.
/// </summary>
public sealed class MonsterDie : Entity
{
    public const float LIFETIME = 2.5f;

    private ISpriteAnimatorConfig? _config;
    private SpriteRenderer? _spriteRenderer;
    private MonsterRenderer? _renderer;
    private float _time;
    /// <summary>
    /// Key of the pending expiry timer, -1 when there is none.
    /// </summary>
    private int _scheduleKey = -1;
    private Action<int> _onExpired = null!;

    public MonsterSkin Skin
    {
        get => _renderer?.Skin ?? MonsterSkin.Skin0;
        set
        {
            if (_renderer != null) _renderer.Skin = value;
        }
    }

    /// <summary>The puff's frame animation (the template sets it).</summary>
    public ISpriteAnimatorConfig? Puff
    {
        get => _config;
        set => _config = value;
    }

    public MonsterRenderer? Renderer => _renderer;

    protected override void OnCreate()
    {
        _spriteRenderer = Node.Find("Puff")?.Get<SpriteRenderer>();
        _renderer = Node.GetInChildren<MonsterRenderer>(includeInactive: true);
        // The key must match the current schedule, so a callback left from an earlier life cannot
        // kill a reused entity.
        _onExpired = key =>
        {
            if (key == _scheduleKey && IsAlive) Kill();
        };
        Node.Get<UpdateComponent>()!
            .OnBegin(OnBegin)
            .OnUpdate(OnStep)
            .OnEnd(OnEnd);
    }

    private void OnBegin()
    {
        _time = 0f;
        if (_spriteRenderer != null)
        {
            _spriteRenderer.Sprite = _config?.GetSprite(0f);
            _spriteRenderer.Enabled = true;
            var t = _spriteRenderer.Transform;
            // A z 0.001 below the figure's depth puts the puff in front: an entity at 0.05 gets
            // its puff at 0.049.
            t.LocalPosition = t.LocalPosition with { Z = Transform.LocalPosition.Z - 0.001f };
        }
        if (_renderer != null)
        {
            _renderer.Depth = Transform.LocalPosition.Z;
            _renderer.PlayDieAnimation();
        }
        _scheduleKey = LevelManager!.ScheduleManager.ScheduleOnce(LIFETIME, _onExpired);
    }

    private void OnStep(float delta)
    {
        _time += delta;
        if (_spriteRenderer == null) return;
        // The puff is hidden once its duration has passed, or at the first step without a
        // configuration, while the figure stays until LIFETIME.
        if (_config != null && _time <= _config.Duration) _spriteRenderer.Sprite = _config.GetSprite(_time);
        else _spriteRenderer.Enabled = false;
    }

    private void OnEnd()
    {
        LevelManager!.ScheduleManager.Clear(_scheduleKey);
        _scheduleKey = -1;
    }
}
