using App;

namespace LevelBot;

/// <summary>Plays levels with the bot from their start, attempt after attempt until one is won, on the frame clock.</summary>
public static class BotRun
{
    /// <summary>A 30 Hz player: the level's steps stay as fine as at 60 Hz (it splits every frame), at half the cost.</summary>
    public const float FRAME = 1f / 30f;
    public const int ATTEMPTS = 3;

    /// <summary>
    /// Plays the level up to <paramref name="attempts"/> times (each a fresh start with its own seed) and stops
    /// at the first win. <paramref name="onFrame"/>, when given, sees every frame (for pictures and checks). For a
    /// result that depends on the level and seed alone, give it a world that has played nothing yet: the pools
    /// hand their objects out in another order after other games, and the physics then plays a little otherwise.
    /// </summary>
    public static LevelRun Play(BotWorld world, int level, int seed = 1, int attempts = ATTEMPTS, Action<BotPlayer>? onFrame = null)
    {
        var ending = "";
        var observer = new LevelObserver
        {
            LevelCompleted = r => ending = r.ToString(),
            LevelFailed = r => ending = r.ToString(),
        };
        var observerId = world.View.ObserverManager.AddObserver(observer);
        using var log = Engine.Diagnostics.Log.Capture();
        try
        {
            var peak = 0;
            var livesLost = 0;
            var failed = 0;
            LevelRun? run = null;
            for (var attempt = 0; attempt < attempts; attempt++)
            {
                ending = "";
                world.Start(level, seed * 1000 + attempt);
                var hub = world.Hub;
                var bot = new BotPlayer(world.Keys);
                var atStart = Monsters(hub);
                var blocks = SoftBlocks(hub);
                var hearts = Hearts(hub);
                // The clock may grow (Clock items): the limit follows it, with the end's cool-down on top.
                float Limit() => world.View.Elapsed + world.View.RemainingTime + LevelView.FAIL_COOLDOWN + LevelView.BOSS_COMPLETE_COOLDOWN + 2f;
                for (var t = 0f; ending == "" && t < Limit(); t += FRAME)
                {
                    bot.Think(hub, FRAME);
                    world.Frame(FRAME);
                    onFrame?.Invoke(bot);
                    peak = Math.Max(peak, Monsters(hub));
                    var now = Hearts(hub);
                    if (now < hearts) livesLost += hearts - now;
                    hearts = now;
                }
                bot.Release();
                world.Frame(FRAME);
                var won = ending is "EnterDoor" or "KillAllMonsters";
                if (!won) failed++;
                var config = world.View.Config;
                run = new LevelRun
                {
                    Level = level,
                    Width = config.TileMap.Width,
                    Height = config.TileMap.Height,
                    Duration = config.Duration,
                    SoftBlocks = blocks,
                    MonstersAtStart = atStart,
                    MonstersAtPeak = peak,
                    Won = won,
                    Seconds = world.View.Elapsed,
                    LivesLost = livesLost,
                    FailedAttempts = failed,
                    Ending = ending == "" ? "Stuck" : ending,
                    Errors = string.Join("\n", log.Errors.Select(e => e.Message)),
                };
                if (won) break;
            }
            return run!;
        }
        finally
        {
            world.View.ObserverManager.RemoveObserver(observerId);
        }
    }

    private static int Monsters(ILevelManager hub) =>
        hub.EntityManager.FindEntities<Monster>().Count + hub.EntityManager.FindEntities<Boss>().Count;

    private static int Hearts(ILevelManager hub) => hub.CharacterManager.BoosterManager.GetStackableBooster(BoosterType.Heart);

    private static int SoftBlocks(ILevelManager hub)
    {
        var map = hub.MapManager;
        var count = 0;
        for (var x = 0; x < map.Width; x++)
            for (var y = 0; y < map.Height; y++)
                if (map.GetTile(x, y) is { Entity: Block { IsDestroyable: true } }) count++;
        return count;
    }
}
