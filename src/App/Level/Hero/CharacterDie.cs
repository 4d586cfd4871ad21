/*
 * The update component's begin callback starts the death clip and schedules one timeout, which
 * kills the entity; its end callback cancels that timeout.
 */
namespace App;

/// <summary>The hero's death effect: plays "Die 2" once where the hero was and leaves after 2.5 s of level time.</summary>
public sealed class CharacterDie : Entity
{
    public const float LIFETIME_SECONDS = 2.5f;

    private CharacterRenderer _renderer = null!;
    private int _scheduleKey = -1;
    private Action<int> _onTimeOut = null!;

    public CharacterSkin Skin
    {
        get => _renderer.Skin;
        set => _renderer.Skin = value;
    }

    public CharacterRenderer Renderer => _renderer;

    protected override void OnCreate()
    {
        _renderer = Node.Get<CharacterRenderer>() ?? throw new InvalidOperationException($"The death effect \"{Node.Path}\" has no character renderer.");
        // Built once here, so each later begin schedules the same delegate instead of allocating
        // one.
        _onTimeOut = key =>
        {
            // A timeout whose key is not from the latest begin is ignored, so it can't cut a newer
            // run short.
            if (key == _scheduleKey && IsAlive) Kill();
        };
        Node.Get<UpdateComponent>()!
            .OnBegin(OnBegin)
            .OnEnd(OnEnd);
    }

    private void OnBegin()
    {
        _renderer.PlayDieAnimation();
        _scheduleKey = LevelManager!.ScheduleManager.ScheduleOnce(LIFETIME_SECONDS, _onTimeOut);
    }

    private void OnEnd()
    {
        // With no level manager the cancel is skipped, but resetting the key still makes a late
        // timeout fail its key test.
        LevelManager?.ScheduleManager.Clear(_scheduleKey);
        _scheduleKey = -1;
    }
}
