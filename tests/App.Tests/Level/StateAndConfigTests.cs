/*
 * Covers two parts of the level core: reading the tuning settings, and the state manager that
 * decides how a level ends. Parse takes text and a name used in its messages, while Read goes
 * through the engine's assets and reports failures as asset errors. The state tests replace the
 * hero's manager with a fake that records pops and invincibility, since those calls are how an
 * ending or a revive reaches the hero.
 */
using App;

namespace App.Tests.Level;

public class StateAndConfigTests
{
    [Fact]
    public void The_tuning_file_shipped_with_the_game_reads_with_percentages_as_fractions()
    {
        // Reads the real file from the test output folder, so changing a shipped value checked
        // here means changing this test as well.
        var path = Path.Combine(AppContext.BaseDirectory, "Content", "tuning.json");
        var c = DefaultConfigManager.Parse(File.ReadAllText(path), path);
        Assert.Equal(0.02f, c.MaxTimeStep);
        // Drop rates are percentages in the file and fractions in the settings, so 30 there
        // becomes 0.3 here.
        Assert.Equal(0.3f, c.BoosterDropRate, 5);
        Assert.Equal(new[] { BoosterType.Fire, BoosterType.Bomb, BoosterType.Skate, BoosterType.Shield, BoosterType.Heart, BoosterType.Clock, BoosterType.Skull, BoosterType.ThroughSoftBlock, BoosterType.ThroughBomb },
            c.BoosterDropRates.Keys);
        // A booster without a limit has no entry at all, so callers must look the key up and not
        // index it blindly.
        Assert.False(c.BoosterLimits.ContainsKey(BoosterType.Heart));
        Assert.Equal(10f, c.ShieldDuration);
        Assert.Equal(3, c.InitialBossBoosters[BoosterType.Heart]);
    }

    /// <summary>
    /// The check of the two steps against each other comes before the ranges: a minimum of 0 is
    /// also out of range but reports bad time steps. The pair 0.0000001 and 0.000001 is in proper
    /// order, so it passes that check and is stopped by the range.
    /// </summary>
    [Theory]
    [InlineData("""{"minTimeStep":0,"maxTimeStep":0.02}""", "bad time steps")]
    [InlineData("""{"minTimeStep":0.05,"maxTimeStep":0.02}""", "bad time steps")]
    [InlineData("""{"minTimeStep":-1}""", "bad time steps")]
    [InlineData("""{"minTimeStep":"x"}""", "not valid")]
    [InlineData("null", "holds no settings")]
    [InlineData("{", "not valid")]
    [InlineData("""{"minTimeStep":0.0000001,"maxTimeStep":0.000001}""", "\"minTimeStep\" must be from 0.001 to 0.1, not 1E-07")]
    [InlineData("""{"maxTimeStep":2}""", "\"maxTimeStep\" must be from 0.001 to 0.1, not 2")]
    [InlineData("""{"baseMovementSpeed":-1}""", "\"baseMovementSpeed\" must be from 0 to 50, not -1")]
    [InlineData("""{"bombExplosionTimeOut":0}""", "\"bombExplosionTimeOut\"")]
    [InlineData("""{"fireDropRate":150}""", "\"fireDropRate\" must be from 0 to 100, not 150")]
    [InlineData("""{"bombLimit":100000}""", "\"bombLimit\" must be from 0 to 99, not 100000")]
    [InlineData("""{"initialHeart":-2}""", "\"initialHeart\"")]
    public void A_bad_tuning_file_is_refused_with_a_clear_error(string json, string reason)
    {
        var e = Assert.Throws<InvalidDataException>(() => DefaultConfigManager.Parse(json, "tuning.json"));
        Assert.Contains("tuning.json", e.Message);
        Assert.Contains(reason, e.Message);
    }

    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("[]", "is not valid")]
    public void Reading_the_games_tuning_names_the_file_when_it_is_missing_or_bad(string? text, string reason)
    {
        using var folder = new TempContent();
        // With null no file is written, which gives the missing case; an empty array is
        // well-formed JSON but not a settings object.
        if (text != null) File.WriteAllText(Path.Combine(folder.Path, "tuning.json"), text);
        var host = new Engine.Hosting.HeadlessHost(new Engine.Loop.GameLoopOptions { ContentRoot = folder.Path });

        var e = Assert.Throws<Engine.Assets.AssetException>(() => DefaultConfigManager.Read(host.Loop.Assets));

        Assert.Contains(Path.Combine(folder.Path, "tuning.json"), e.Message);
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void The_first_end_of_a_level_wins_until_a_revive()
    {
        var f = new LevelCoreFixture();
        var hero = new FakeCharacterManager();
        f.Hub.CharacterManager = hero;
        var state = f.Hub.StateManager;
        var events = new List<string>();
        state.AddObserver(new StateObserver { Completed = r => events.Add("completed " + r), Failed = r => events.Add("failed " + r) });

        state.Complete(CompleteReason.EnterDoor);
        // The level is already complete, so this failure is dropped: no event reaches the observer
        // and the hero is not popped.
        state.Fail(FailureReason.TimeOut);
        Assert.Equal(new[] { "completed EnterDoor" }, events);
        Assert.Equal(0, hero.Pops);

        // The reset opens the level for a new ending. Killed pops the hero once, Revive grants 3 s
        // of invincibility and lets an ending count again, and TimeOut then pops a second time.
        state.ResetState();
        state.Fail(FailureReason.Killed);
        state.Revive();
        state.Fail(FailureReason.TimeOut);
        Assert.Equal(new[] { "completed EnterDoor", "failed Killed", "failed TimeOut" }, events);
        Assert.Equal(2, hero.Pops);
        Assert.Equal(new[] { 3f }, hero.Invincible);
    }

    [Fact]
    public void A_revive_while_the_level_runs_does_nothing()
    {
        var f = new LevelCoreFixture();
        var hero = new FakeCharacterManager();
        f.Hub.CharacterManager = hero;
        // No ending has been reported yet, so there is nothing to revive from and the hero must
        // not gain invincibility.
        f.Hub.StateManager.Revive();
        Assert.Empty(hero.Invincible);
    }
}
