using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Animation;

/// <summary>
/// Plays a <see cref="SpriteAnimation"/> on the <see cref="SpriteRenderer"/> of its node, advancing in its update
/// on frame time while active. <see cref="Time"/> can be set to show a given moment.
/// </summary>
public sealed class SpriteAnimationPlayer : Component
{
    private float _time;

    public SpriteAnimation? Animation { get; set; }

    /// <summary>Found on the node when the player is created; may be replaced.</summary>
    public SpriteRenderer? Target { get; set; }

    /// <summary>False stops advancing (the current frame stays).</summary>
    public bool Playing { get; set; } = true;

    /// <summary>Multiplies frame time.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Seconds into the animation; setting it shows the frame for that moment at once.</summary>
    public float Time
    {
        get => _time;
        set
        {
            _time = value;
            Show();
        }
    }

    /// <summary>Starts <paramref name="animation"/> from its first frame.</summary>
    public void Play(SpriteAnimation animation)
    {
        Animation = animation;
        Playing = true;
        Time = 0f;
    }

    protected override void OnCreate() => Target ??= Node.Get<SpriteRenderer>();

    protected internal override void OnUpdate(float dt)
    {
        if (!Playing || Animation == null) return;
        Time = _time + dt * Speed;
    }

    private void Show()
    {
        var sprite = Animation?.GetSprite(_time);
        if (Target != null && sprite != null) Target.Sprite = sprite;
    }
}
