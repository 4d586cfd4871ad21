/*
 * Changes a running level from outside: helper offers, revival, tutorial dialogs and shop
 * boosters. Most calls go through the hub's character manager, and reading LevelManager builds the
 * world if it is not built yet. Mid-level helpers are only counted here; the remaining time is
 * worked out from that count whenever it is read.
 */
namespace App;

public sealed partial class LevelView
{
    /// <summary>
    /// Each ApplyBooster call adds one booster, so the multiples are made by looping. A value
    /// outside the enum throws before anything is applied.
    /// </summary>
    public void ApplyIntroHelper(IntroHelperType type)
    {
        var boosters = LevelManager.CharacterManager.BoosterManager;
        switch (type)
        {
            case IntroHelperType.HeartX5:
                for (var i = 0; i < 5; i++) boosters.ApplyBooster(BoosterType.Heart);
                break;
            case IntroHelperType.ThroughBomb_ThroughBlock_Shield:
                boosters.ApplyBooster(BoosterType.ThroughBomb);
                boosters.ApplyBooster(BoosterType.ThroughSoftBlock);
                boosters.ApplyBooster(BoosterType.Shield);
                break;
            case IntroHelperType.HeartX3:
                for (var i = 0; i < 3; i++) boosters.ApplyBooster(BoosterType.Heart);
                break;
            case IntroHelperType.SpeedBombFireX2:
                for (var i = 0; i < 2; i++)
                {
                    boosters.ApplyBooster(BoosterType.Bomb);
                    boosters.ApplyBooster(BoosterType.Skate);
                    boosters.ApplyBooster(BoosterType.Fire);
                }
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "Not an intro helper.");
        }
    }

    public void ApplyMidHelper(MidHelperType type)
    {
        if (type != MidHelperType.Clock40s) throw new ArgumentOutOfRangeException(nameof(type), type, "Not a mid-level helper.");
        // Each count adds 40 seconds to the remaining time: two helpers on a 120-second level with
        // 50 elapsed leave 120 + 80 - 50 = 150. Rebuilding the level clears the counts.
        _appliedMidHelpers[type] = _appliedMidHelpers.GetValueOrDefault(type) + 1;
    }

    /// <summary>How often the helper was applied in this level.</summary>
    public int AppliedMidHelpers(MidHelperType type) => _appliedMidHelpers.GetValueOrDefault(type);

    /// <summary>The clock restarts from the full duration; a new hero stands where the last one fell, invincible for a moment.</summary>
    public void Revive()
    {
        // Helper counts and clock boosters are not touched here, so the time they add still counts
        // after the revival.
        _elapsed = 0f;
        _state = State.Playing;
        LevelManager.CharacterManager.Push();
        _levelManager.StateManager.Revive();
    }

    public void ShowTutorial(float duration, CharacterDialog[] items) => LevelManager.CharacterManager.ShowDialog(duration, items);

    /// <summary>Moves the owned Fire, Bomb and Heart shop boosters into the level; the shop keeps the others.</summary>
    public void ApplyShopBooster()
    {
        var boosters = LevelManager.CharacterManager.BoosterManager;
        var shop = _shopBoosterManager;
        // The keys are copied first, since using up boosters in the loop may change the collection
        // being walked.
        foreach (var type in shop.AllBoosters.Keys.ToList())
        {
            var owned = shop.CountBooster(type);
            if (owned <= 0 || type is not (BoosterType.Fire or BoosterType.Bomb or BoosterType.Heart)) continue;
            // Adds to what the level already holds: 1 Fire in the level and 3 owned give 4, and 3
            // are used up in the shop.
            boosters.SetStackableBooster(type, boosters.GetStackableBooster(type) + owned);
            shop.UseBooster(type, owned);
        }
    }
}
