namespace App;

public sealed partial class Character
{
    public const float STUN_SECONDS = 1.0f;

    /// <summary>Shield on for <paramref name="duration"/> seconds; a second call does not extend the first timer.</summary>
    public void EnableShield(float duration)
    {
        IsShieldActive = true;
        Schedule(duration, _onShieldEnd);
    }

    public void EnableInvincible(float duration)
    {
        IsInvincible = true;
        Schedule(duration, _onInvincibleEnd);
    }

    /// <summary>A non-fatal hit: no input, no movement and no harm for a second, then idle facing down.</summary>
    public void Stun()
    {
        IsStunning = true;
        _characterRenderer.PlayStunAnimation();
        Schedule(STUN_SECONDS, _onStunEnd);
    }

    /// <summary>Entering the exit.</summary>
    public void Jump() => _characterRenderer.PlayJumpAnimation();

    public void ShowDialog(float duration, CharacterDialog[] items)
    {
        if (_dialogBox == null) return;
        var bubble = _dialogBox.Node;
        bubble.SetActive(true);
        _dialogBox.Show(duration, new List<CharacterDialog>(items), () => bubble.SetActive(false));
    }

    private void Schedule(float seconds, Action<int> action)
    {
        var level = LevelManager ?? throw new InvalidOperationException("A hero's timed state needs the hero on a level.");
        _scheduleKeys.Add(level.ScheduleManager.ScheduleOnce(seconds, action));
    }
}
