/*
 * Runs the bot on small maps drawn as text and checks the LevelRun it returns. Play turns the rows
 * into a level config, puts it alone in a new BotWorld and hands that to BotRun.Play with a fixed
 * seed. The tests then read how the run ended, the hearts lost and the monster counts. The last
 * test skips Play and compares two runs of level 1 in worlds made without configs.
 */
using App;
using App.Tests.Level.View;
using LevelBot;

namespace App.Tests.Level.Bot;

/// <summary>The level-playing bot on small maps: it plays through the keyboard from the level's start.</summary>
public sealed class LevelBotTests
{
    /// <summary>
    /// Zero monsters passes null to the config, not an empty list; a positive count asks for that
    /// many Skin0. The world holds one config, hence level index 0.
    /// </summary>
    private static LevelRun Play(string[] rows, int monsters = 0, float duration = 90f, int attempts = 1)
    {
        var config = LevelFixture.Config(rows, duration, monsters > 0 ? [new(MonsterSkin.Skin0, monsters)] : null);
        var world = new BotWorld([config]);
        return BotRun.Play(world, 0, seed: 1, attempts: attempts);
    }

    [Fact]
    public void The_bot_bombs_the_block_over_the_exit_and_walks_through_the_gate()
    {
        var run = Play(
        [
            "#########",
            "#H......#",
            "#.#.#.#.#",
            "#......E#",
            "#########",
        ]);

        Assert.True(run.Won, $"The bot lost: {run.Ending} after {run.Seconds} s.");
        Assert.Equal("EnterDoor", run.Ending);
        Assert.Equal(0, run.LivesLost);
    }

    [Fact]
    public void The_bot_gets_out_of_its_own_fire_in_a_narrow_corridor()
    {
        // The exit's block sits at the end of a one-cell corridor with a single side pocket to hide in.
        var run = Play(
        [
            "#######",
            "#H....#",
            "#####.#",
            "#####E#",
            "#######",
        ]);

        Assert.True(run.Won, $"The bot lost: {run.Ending} after {run.Seconds} s.");
        // Stricter than winning: one heart burnt by its own bomb fails the test.
        Assert.Equal(0, run.LivesLost);
    }

    [Fact]
    public void The_bot_kills_the_monsters_before_the_gate_opens()
    {
        var run = Play(
        [
            "###########",
            "#H........#",
            "#.#.#.#.#.#",
            "#.........#",
            "#.#.#.#.#.#",
            "#........E#",
            "###########",
        ], monsters: 2, duration: 180f, attempts: 3);

        // Up to two lost attempts are allowed here, so only the final win counts.
        Assert.True(run.Won, $"The bot lost: {run.Ending} after {run.Seconds} s, {run.FailedAttempts} failed attempts.");
        Assert.Equal(2, run.MonstersAtStart);
    }

    [Fact]
    public void A_level_played_twice_from_the_same_seed_plays_the_same_way()
    {
        var first = BotRun.Play(new BotWorld(), 1, seed: 4, attempts: 1);
        var second = BotRun.Play(new BotWorld(), 1, seed: 4, attempts: 1);

        Assert.Equal(first, second);
    }
}
