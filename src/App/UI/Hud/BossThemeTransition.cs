using Engine.Animation;
using Engine.Scenes;

namespace App;

/// <summary>The animation played after a boss level, one per boss skin, before the next stage's level opens.</summary>
public sealed class BossThemeTransition : Component
{
    private SkeletonGraphic? _animation;
    private IReadOnlyList<MapSkinAnimation> _mapSkinAnimations = [];
    private IReadOnlyDictionary<MonsterSkin, SkeletonData> _rigs = new Dictionary<MonsterSkin, SkeletonData>();

    /// <summary>The animation a boss skin's transition plays.</summary>
    public sealed record MapSkinAnimation(MonsterSkin skin, string anim);

    /// <summary>
    /// Plays the boss skin's animation once and calls back when it completes. A skin without an animation (or a
    /// transition without a figure) calls back at once, so the game never stalls after a boss level.
    /// </summary>
    public void Show(MonsterSkin currentBossTheme, Action? completeCallback)
    {
        var record = _mapSkinAnimations.FirstOrDefault(r => r.skin == currentBossTheme);
        // Each boss has its own figure; the graphic takes the one of the boss just beaten.
        if (record != null && _animation != null && _rigs.TryGetValue(currentBossTheme, out var rig)) _animation.SkeletonData = rig;
        var entry = record == null ? null : _animation?.SetAnimation(record.anim, false);
        if (entry == null)
        {
            completeCallback?.Invoke();
            return;
        }
        if (completeCallback == null) return;
        void Done(TrackEntry e)
        {
            entry.Complete -= Done;
            completeCallback();
        }
        entry.Complete += Done;
    }

    internal void Bind(SkeletonGraphic animation, IReadOnlyList<MapSkinAnimation> animations,
        IReadOnlyDictionary<MonsterSkin, SkeletonData>? rigs = null)
    {
        _animation = animation;
        _mapSkinAnimations = animations;
        if (rigs != null) _rigs = rigs;
    }
}
