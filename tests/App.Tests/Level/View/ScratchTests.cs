/*
 * Bombs the monsters of level 0 for ten rounds, with or without the exit's block broken first, and
 * hands the collected positions and AddBomb answers out through the message of Assert.Fail.
 */
using App;
namespace App.Tests.Level.View;
public sealed class ScratchTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Kill_only(bool invincible)
    {
        using var fx = new LevelFixture();
        fx.View.LoadLevel(0);
        if (invincible) new ScriptedPlayer(fx).BreakExitBlock();
        var log = new List<string>();
        for (var round = 0; round < 10; round++)
        {
            fx.Hub.CharacterManager.IsInvincible = true;
            foreach (var m in fx.Hub.EntityManager.FindEntities<Monster>())
            {
                var (x, y) = ScriptedPlayer.Cell(m.Model.Position);
                log.Add($"r{round} m {m.Model.Position} bomb={fx.Hub.MapManager.AddBomb(x, y, 3, fx.Hub.CharacterManager)}");
            }
            // Sixty frames of 0.05 s let 3 s pass before the next round looks the monsters up
            // again.
            for (var i = 0; i < 60; i++) fx.Frame(0.05f);
        }
        Assert.Fail(string.Join("\n", log) + $" left={fx.Hub.EntityManager.FindEntities<Monster>().Count} {string.Join(",", fx.Events)}");
    }
}
