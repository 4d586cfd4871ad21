/*
 * Connects the hub's managers to the view's own observers. Booster and shop changes become one
 * plain stats event, boss changes pass through with their value, and an ending is turned into a
 * state and a cool-down that the frame update then counts down. The subscriptions are bound to the
 * shared handle, which is cleared when the view is destroyed.
 */
namespace App;

public sealed partial class LevelView
{
    /// <summary>
    /// Runs once, as the last step of building the world, because it reads managers that must
    /// already be set on the hub.
    /// </summary>
    private void Subscribe()
    {
        var hub = _levelManager;
        _handle.Bind(hub.CharacterManager.BoosterManager).AddObserver(new BoosterObserver
        {
            OnBoosterApplied = _ => RaiseStatsChanged(),
            OnStackedBoosterChanged = (_, _) => RaiseStatsChanged(),
            OnSkullBoosterBegan = _ =>
            {
                // Set before the stats event, so listeners that read the hero already see the
                // change.
                hub.CharacterManager.IsGhosting = true;
                RaiseStatsChanged();
            },
            OnSkullBoosterEnded = _ =>
            {
                hub.CharacterManager.IsGhosting = false;
                RaiseStatsChanged();
            },
        });
        _handle.Bind(hub.StateManager).AddObserver(new StateObserver
        {
            LevelExitTriggered = () => ObserverManager.DispatchEvent(o => o.LevelExitTriggered?.Invoke()),
            Completed = reason =>
            {
                // Leaving Playing stops the clock; LevelCompleted follows with the stored reason
                // once the cool-down runs out, 3 seconds with bosses and 1 without.
                _state = State.Completing;
                _completeReason = reason;
                _endCooldown = _hasBosses ? BOSS_COMPLETE_COOLDOWN : COMPLETE_COOLDOWN;
                ObserverManager.DispatchEvent(o => o.LevelCompleting?.Invoke());
            },
            Failed = reason =>
            {
                _failReason = reason;
                _state = State.Failing;
                _endCooldown = FAIL_COOLDOWN;
                ObserverManager.DispatchEvent(o => o.LevelFailing?.Invoke());
            },
        });
        _handle.Bind(_shopBoosterManager).AddObserver(new ShopBoosterObserver { OnNumBoosterChanged = _ => RaiseStatsChanged() });
        _handle.Bind(hub.MonsterManager).AddObserver(new MonsterObserver
        {
            OnBossHealthChanged = health => ObserverManager.DispatchEvent(o => o.HealthBossChanged?.Invoke(health)),
            OnBossSkinChanged = skin => ObserverManager.DispatchEvent(o => o.SkinBossChanged?.Invoke(skin)),
        });
    }

    private void RaiseStatsChanged() => ObserverManager.DispatchEvent(o => o.StatsChanged?.Invoke());
}
