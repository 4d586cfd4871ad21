using Engine.Animation;

namespace App;

/// <summary>
/// The one way the hero, monster and boss renderers drive a skeletal figure: a named skin, the x-scale mirror
/// (-1 faces right, the rigs face left) and named animations on the single track.
/// </summary>
public sealed class SkeletonUtils
{
    private readonly ISkeletonComponent _animation;
    private string? _skin;
    private float _scaleX;
    private string? _playing;

    public SkeletonUtils(ISkeletonComponent animation) => _animation = animation;

    /// <summary>Wears the skin when the rig has it; an unknown or null name leaves the figure as it is.</summary>
    public string? Skin
    {
        get => _skin;
        set
        {
            _skin = value;
            ApplySkin();
        }
    }

    public float ScaleX
    {
        get => _scaleX;
        set
        {
            _scaleX = value;
            if (_animation.SkeletonData != null) _animation.ScaleX = value;
        }
    }

    /// <summary>The name of the animation last started here (null before the first).</summary>
    public string? Playing => _playing;

    /// <summary>Plays the animation on track 0; the callback, when given, runs at each completion of that entry.</summary>
    public TrackEntry? Play(string name, bool loop, Action? completeCallback = null)
    {
        _playing = name;
        var entry = _animation.SetAnimation(name, loop);
        // A slot rather than a wrapping handler: a caller's cached callback costs nothing per animation.
        if (entry != null && completeCallback != null) entry.CompleteCallback = completeCallback;
        return entry;
    }

    /// <summary>Swaps the rig, keeping the x scale, the skin and the animation at the same moment.</summary>
    public void SetData(SkeletonData data)
    {
        var previous = _animation.State?.Current;
        var name = previous?.Name;
        var loop = previous?.Loop ?? false;
        var time = previous?.TrackTime ?? 0f;
        var scaleX = _animation.ScaleX;
        _animation.SkeletonData = data;
        _animation.ScaleX = scaleX;
        ApplySkin();
        if (name == null) return;
        var entry = _animation.SetAnimation(name, loop);
        if (entry != null) entry.TrackTime = time;
    }

    private void ApplySkin()
    {
        var data = _animation.SkeletonData;
        if (_skin == null || data == null || data.FindSkin(_skin) == null) return;
        _animation.SetSkin(_skin);
    }
}
