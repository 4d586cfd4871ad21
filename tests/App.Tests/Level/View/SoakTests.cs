using App;

namespace App.Tests.Level.View;

/// <summary>
/// Every shipped level played by a seeded random bot until it ends (at most its time plus the cool-down): nothing
/// throws, nothing is logged as an error, the level ends, and no pooled object is lost: at the end of the game
/// and once the level is torn down, every pool has handed out exactly as many objects as are alive.
/// </summary>
public sealed class SoakTests
{
    private const float FRAME = 0.1f;
    private const int HEARTS = 30;

    public static TheoryData<int> Levels() => new(Enumerable.Range(0, LevelFixture.Shipped.Count));

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_random_bot_plays_the_level_to_its_end_and_gives_every_pooled_object_back(int level)
    {
        var random = new SeededRandom();
        random.Reseed(level);
        using var fx = new LevelFixture(random: random);
        var bot = new RandomBot(level, fx.Input);
        fx.View.LoadLevel(level);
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
        Assert.True(ended, $"level {level} did not end in {t} s");
        AssertNothingLost(fx, "at the end of the game");

        // The next level's rebuild tears this one down.
        fx.View.LoadLevel(level);
        AssertNothingLost(fx, "after the teardown and rebuild");
        Assert.Empty(fx.Log.Errors);
    }

    private static void AssertNothingLost(LevelFixture fx, string when)
    {
        var pools = (DefaultPoolManager)fx.Hub.PoolManager;
        var alive = fx.Hub.EntityManager.Entities.GroupBy(e => e.GetType()).ToDictionary(g => g.Key, g => g.Count());
        foreach (var type in typeof(Entity).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(Entity)) && !t.IsAbstract))
            Assert.True(pools.ActiveCountOf(type) == alive.GetValueOrDefault(type),
                $"{type.Name} {when}: {pools.ActiveCountOf(type)} handed out, {alive.GetValueOrDefault(type)} alive");
    }
}
