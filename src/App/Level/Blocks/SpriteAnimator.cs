using Engine.Assets;
using Engine.Rendering;
using Engine.Scenes;

namespace App;

/// <summary>Shows the frame of its sprite list for <see cref="Elapsed"/>; whoever owns it sets the time.</summary>
public sealed class SpriteAnimator : Component
{
    private IReadOnlyList<Sprite> _sprites = [];
    private float _elapsed;

    public SpriteRenderer? Renderer { get; set; }

    public float FrameDuration { get; set; } = 0.1f;

    public IReadOnlyList<Sprite> Sprites
    {
        get => _sprites;
        set => _sprites = value ?? [];
    }

    /// <summary>One pass through all frames, in seconds (0 without frames).</summary>
    public float Duration => FrameDuration * _sprites.Count;

    public float Elapsed
    {
        get => _elapsed;
        set
        {
            _elapsed = value;
            var count = _sprites.Count;
            if (count == 0 || Renderer == null || !(FrameDuration > 0f)) return;
            var frame = (int)(MathF.Floor(_elapsed / FrameDuration) % count);
            Renderer.Sprite = _sprites[frame < 0 ? frame + count : frame];
        }
    }

    protected override void OnCreate() => Renderer ??= Node.Get<SpriteRenderer>();
}
