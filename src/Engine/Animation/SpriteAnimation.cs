using Engine.Assets;

namespace Engine.Animation;

/// <summary>
/// A frame animation: sprites shown one after another, all frames together taking <see cref="Duration"/> seconds,
/// repeating. Plain data, shared by every renderer that shows it.
/// </summary>
public sealed class SpriteAnimation
{
    private readonly Sprite[] _sprites;

    public SpriteAnimation(float duration, IEnumerable<Sprite> sprites)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        Duration = duration;
        _sprites = sprites.ToArray();
    }

    /// <summary>Seconds for one pass through all frames.</summary>
    public float Duration { get; }

    public IReadOnlyList<Sprite> Sprites => _sprites;

    /// <summary>Seconds each frame shows (0 without frames).</summary>
    public float FrameDuration => _sprites.Length == 0 ? 0f : Duration / _sprites.Length;

    /// <summary>
    /// The sprite at <paramref name="time"/> seconds: frame floor(time / (Duration / count)) modulo count, or null
    /// without frames. A non-positive duration (or a time that is not a number) shows the first frame.
    /// </summary>
    public Sprite? GetSprite(float time)
    {
        var index = FrameIndex(time);
        return index < 0 ? null : _sprites[index];
    }

    /// <summary>The frame index <see cref="GetSprite"/> shows, or -1 without frames.</summary>
    public int FrameIndex(float time)
    {
        var count = _sprites.Length;
        if (count == 0) return -1;
        var step = Duration / count;
        if (!(step > 0f) || !float.IsFinite(time)) return 0;
        var frame = Math.Floor(time / step);
        if (!double.IsFinite(frame)) return 0;
        var index = (long)(frame % count);
        return (int)(index < 0 ? index + count : index);
    }
}
