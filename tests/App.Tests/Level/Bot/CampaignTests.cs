using App.Tests.Level.View;

namespace App.Tests.Level.Bot;

/// <summary>Every shipped level can be won by a fair player: the bot, within the level's time, in a few tries.</summary>
public sealed class CampaignTests
{
    public static TheoryData<int> Levels() => new(Enumerable.Range(0, LevelFixture.Shipped.Count));

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_bot_wins_the_level_within_its_time(int level)
    {
        var run = Campaign.Result(level);

        Assert.True(run.Won, $"Level {level} was not won in {run.FailedAttempts} attempts: the last one ended {run.Ending} " +
            $"after {run.Seconds:0.0} of {run.Duration:0} s, {run.LivesLost} hearts lost in all " +
            $"(monsters {run.MonstersAtStart} at the start, {run.MonstersAtPeak} at the peak).");
        Assert.True(run.Errors == "", $"Level {level} logged errors while the bot played:\n{run.Errors}");
    }
}
