using App;

namespace App.Tests.Level.View;

/// <summary>
/// Every shipped level played by a seeded random bot until it ends (at most its time plus the cool-down), twice
/// over: nothing throws, nothing is logged as an error, every level ends, and the second pass, playing the same
/// games, makes no new pooled object.
/// </summary>
public sealed class SoakTests
{
    private const float FRAME = 0.1f;
    private const int HEARTS = 30;

    [Fact]
    public void A_random_bot_plays_every_level_to_its_end_and_the_pools_stop_growing()
    {
        var random = new SeededRandom();
        using var fx = new LevelFixture(random: random);
        var pools = (DefaultPoolManager)fx.Hub.PoolManager;
        var types = typeof(Entity).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(Entity)) && !t.IsAbstract).ToList();
        Dictionary<Type, int>? afterFirst = null;
        for (var pass = 0; pass < 2; pass++)
        {
            for (var level = 0; level < fx.View.LevelCount; level++)
            {
                var bot = new RandomBot(level, fx.Input);
                fx.Events.Clear();
                random.Reseed(level);
                fx.View.LoadLevel(level);
                // A level starts without the pass-through and clock stacks it does not reset, so that the second pass
                // plays the very games of the first.
                foreach (var carried in new[] { BoosterType.Clock, BoosterType.ThroughSoftBlock, BoosterType.ThroughBomb })
                    fx.Boosters.SetStackableBooster(carried, 0);
                // Some lives to spend, so that most games last long enough to see bombs, items and monsters at work.
                fx.Boosters.SetStackableBooster(BoosterType.Heart, HEARTS);
                // Clock items picked up on the way lengthen the level; the limit follows the clock.
                float Limit() => fx.View.Elapsed + fx.View.RemainingTime + LevelView.FAIL_COOLDOWN + LevelView.BOSS_COMPLETE_COOLDOWN + 2f;
                var ended = false;
                var t = 0f;
                for (; t < Limit() && !ended; t += FRAME)
                {
                    bot.Think(FRAME);
                    fx.Frame(FRAME);
                    ended = fx.Events.Any(e => e.StartsWith("LevelCompleted") || e.StartsWith("LevelFailed"));
                }
                Assert.True(ended, $"level {level} did not end in {t} s (pass {pass})");
            }
            var counts = types.ToDictionary(t => t, pools.CountOf);
            if (afterFirst == null) afterFirst = counts;
            else Assert.Equal(afterFirst.Where(p => p.Value != 0), counts.Where(p => p.Value != 0));
        }
        Assert.Empty(fx.Log.Errors);
    }
}
