using Engine.Animation;

namespace App;

/// <summary>
/// The one wrapper through which hero, monster and boss renderers drive a skeletal figure: a named skin, the x
/// scale (-1 mirrors a figure that faces left) and named animations on the single track.
/// </summary>
public sealed class SkeletonUtils
{
    private readonly ISkeletonComponent _animation;
    private string? _skin;
    private float _scaleX;

    public SkeletonUtils(ISkeletonComponent animation) => _animation = animation;

    public string? Skin
    {
        get => _skin;
        set
        {
            _skin = value;
            if (value != null && _animation.Skeleton?.Data.FindSkin(value) != null) _animation.SetSkin(value);
        }
    }

    public float ScaleX
    {
        get => _scaleX;
        set
        {
            _scaleX = value;
            if (_animation.Skeleton != null) _animation.ScaleX = value;
        }
    }

    /// <summary>Plays the clip on the track; the callback runs at each completion of that entry. Null when the rig lacks the clip.</summary>
    public TrackEntry? Play(string name, bool loop, Action? completeCallback = null)
    {
        var entry = _animation.SetAnimation(name, loop);
        if (entry != null && completeCallback != null) entry.Complete += _ => completeCallback();
        return entry;
    }

    /// <summary>Swaps the rig, keeping the x scale, the skin and what was playing (at the same moment).</summary>
    public void SetData(SkeletonData data)
    {
        var playing = _animation.State?.Current;
        var scale = _animation.ScaleX;
        _animation.SkeletonData = data;
        _animation.ScaleX = scale;
        Skin = _skin;
        if (playing == null) return;
        var entry = _animation.SetAnimation(playing.Name, playing.Loop);
        if (entry != null) entry.TrackTime = playing.TrackTime;
    }
}
