using Engine.Assets;

namespace App;

/// <summary>A frame animation: sprites shown in turn, one pass taking <see cref="Duration"/> seconds.</summary>
public interface ISpriteAnimatorConfig
{
    float Duration { get; }

    IReadOnlyList<Sprite> Sprites { get; }

    /// <summary>Frame floor(time / (Duration / count)) modulo count, or null without frames.</summary>
    Sprite? GetSprite(float time);
}
