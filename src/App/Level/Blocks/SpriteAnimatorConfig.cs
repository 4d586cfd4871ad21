/*
 * Adapts one SpriteAnimation, built in the constructor and kept for the object's life, to
 * ISpriteAnimatorConfig: every member forwards to it, so length and frame choice are the engine's.
 */
using Engine.Animation;
using Engine.Assets;

namespace App;

/// <summary>A frame animation asset over the engine's frame animation.</summary>
public sealed class SpriteAnimatorConfig : ISpriteAnimatorConfig
{
    private readonly SpriteAnimation _animation;

    public SpriteAnimatorConfig(float duration, IEnumerable<Sprite> sprites) => _animation = new SpriteAnimation(duration, sprites);

    public float Duration => _animation.Duration;

    public IReadOnlyList<Sprite> Sprites => _animation.Sprites;

    public Sprite? GetSprite(float time) => _animation.GetSprite(time);
}
