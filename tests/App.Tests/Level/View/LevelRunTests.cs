/*
 * Plays two shipped levels to victory with a ScriptedPlayer, one through the exit and one by
 * clearing a boss level, then checks the order of the end events and that no error was logged.
 */
using App;

namespace App.Tests.Level.View;

/// <summary>Shipped levels played from their reset to their end.</summary>
public sealed class LevelRunTests
{
    [Fact]
    public void Level_0_is_won_through_the_exit()
    {
        using var fx = new LevelFixture();
        fx.View.LoadLevel(0);
        var player = new ScriptedPlayer(fx);

        player.BreakExitBlock();
        player.KillEverything(fire: 3);
        // The exit triggers once the monsters are dead, so this must hold before the player walks
        // in.
        Assert.Contains("LevelExitTriggered", fx.Events);
        player.EnterExit();
        fx.RunUntil(() => fx.Events.Contains("LevelCompleted(EnterDoor)"), 3f, "the completion");

        // The one-minute event depends on how long the player took, so it is left out.
        Assert.Equal(["LevelExitTriggered", "LevelCompleting", "LevelCompleted(EnterDoor)"], fx.Events.Where(e => e != "TimeRemaining1Min"));
        Assert.Empty(fx.Log.Errors);
    }

    [Fact]
    public void Level_9_is_won_by_killing_the_boss_and_its_company()
    {
        using var fx = new LevelFixture();
        fx.View.LoadLevel(9);
        Assert.Equal(MonsterSkin.BossForest, fx.View.BossSkin);
        var player = new ScriptedPlayer(fx);

        player.KillEverything(fire: 4);
        fx.RunUntil(() => fx.Events.Contains("LevelCompleted(KillAllMonsters)"), 4f, "the completion");

        Assert.Equal(["LevelCompleting", "LevelCompleted(KillAllMonsters)"], fx.Events.Where(e => e != "TimeRemaining1Min"));
        Assert.Empty(fx.Log.Errors);
    }
}
