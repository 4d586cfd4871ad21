/*
 * Builds a level's world from its configuration after tearing the previous one down. LoadLevel
 * checks and stores the choice, then hands over to ResetLevel, which can also be called alone to
 * restart the same level. Order matters: the parsed map gives the hero's position and the cells
 * that blocks and monsters must avoid, and the boss check picks the booster table. The clock and
 * state that the frame update reads are reset last.
 */
using Engine.Diagnostics;

namespace App;

public sealed partial class LevelView
{
    /// <summary>The number of levels the view was given.</summary>
    public int LevelCount => _levelConfigs.Count;

    /// <summary>Starts a level by number: its music, then a full rebuild.</summary>
    public void LoadLevel(int level)
    {
        EnsureInitialized();
        // The cast turns a negative number into a very large one, so a single comparison rejects
        // both ends of the range.
        if ((uint)level >= (uint)_levelConfigs.Count)
            throw new ArgumentOutOfRangeException(nameof(level), level, $"The levels are 0 to {_levelConfigs.Count - 1}.");
        var config = _levelConfigs[level];
        _level = level;
        _levelConfig = config;
        _audioManager.PlayMusic((int)config.Bgm);
        ResetLevel();
    }

    /// <summary>Rebuilds the current level from scratch: teardown, layout, scattered blocks, hero, monsters, boosters.</summary>
    public void ResetLevel()
    {
        EnsureInitialized();
        // Throws when no level is loaded, before anything is torn down.
        var config = Config;
        var hub = _levelManager;
        DestroyLevel();

        // Works on a copy, so the configuration's own map is kept for the next reset.
        var tileMap = config.TileMap.Copy();
        _rigCamera?.SetBoundary(tileMap.Width, tileMap.Height, config.OffsetX, 0f);
        hub.MapManager.Width = tileMap.Width;
        hub.MapManager.Height = tileMap.Height;
        new MapParser().Parse(hub, new TileManager(tileMap));

        var hero = hub.CharacterManager.Position;
        var hx = (int)MathF.Round(hero.X, MidpointRounding.ToEven);
        var hy = (int)MathF.Round(hero.Y, MidpointRounding.ToEven);
        // The hero's cell and its eight neighbours stay free: a hero at (1, 1) keeps x and y from
        // 0 to 2 clear.
        var excluded = new HashSet<(int X, int Y)>();
        for (var dx = -1; dx <= 1; dx++)
            for (var dy = -1; dy <= 1; dy++)
                excluded.Add((hx + dx, hy + dy));
        // Scattered blocks and placed monsters keep off the cells where the map put a monster or a boss.
        var occupied = new HashSet<(int X, int Y)>(excluded);
        foreach (var monster in hub.EntityManager.FindEntities<Monster>()) occupied.Add(CellOf(monster.Model.Position));
        foreach (var boss in hub.EntityManager.FindEntities<Boss>()) occupied.Add(CellOf(boss.Model.Position));

        foreach (var entry in config.Blocks)
            hub.MapManager.GenerateSoftBlocks(entry.Density, entry.Type, occupied);

        hub.CharacterManager.Push();
        PlaceMonsters(config, occupied);
        FindBosses(config);

        var table = _hasBosses ? _configManager!.InitialBossBoosters : _configManager!.InitialBoosters;
        // Sets the starting counts outright, so the shop boosters must be added afterwards or they
        // would be overwritten.
        foreach (var (type, count) in table) hub.CharacterManager.BoosterManager.SetStackableBooster(type, count);
        ApplyShopBooster();

        _appliedMidHelpers.Clear();
        _remaining1MinTriggered = false;
        _elapsed = 0f;
        _state = State.Playing;
    }

    /// <summary>
    /// Puts the listed ordinary monsters on random free cells, one per cell. With fewer free cells
    /// than monsters the rest are left out: 5 skins and 3 cells place 3.
    /// </summary>
    private void PlaceMonsters(ILevelConfig config, HashSet<(int X, int Y)> occupied)
    {
        var hub = _levelManager;
        var map = hub.MapManager;
        var cells = new List<(int X, int Y)>();
        // Cells with x or y below 2 are never used; a map 13 wide offers columns 2 to 12.
        for (var x = 2; x < map.Width; x++)
            for (var y = 2; y < map.Height; y++)
                if (map.GetTile(x, y) == null && !occupied.Contains((x, y))) cells.Add((x, y));
        var keys = new List<((int X, int Y) Cell, float Key)>(cells.Count);
        // Sorting the cells by a random key shuffles them. The keys come from the hub's random
        // source, so a supplied source decides the placement.
        foreach (var cell in cells) keys.Add((cell, hub.RandomManager.RandomFloat(0f, 1f)));
        var shuffled = keys.OrderBy(k => k.Key).Select(k => k.Cell).ToList();
        var skins = config.Monsters.Where(s => !s.IsBoss()).ToList();
        for (var i = 0; i < skins.Count && i < shuffled.Count; i++)
        {
            var skin = skins[i];
            var cell = shuffled[i];
            // The initialiser runs before the entity is registered, so the monster joins the world
            // with its configuration and position already set.
            ParseUtils.CreateEntity<Monster>(hub, monster =>
            {
                monster.Config = hub.MonsterManager.CreateConfig(skin);
                monster.Model.Position = new System.Numerics.Vector2(cell.X, cell.Y);
            });
        }
    }

    /// <summary>
    /// A boss counts whether it is listed in the configuration or was placed by the map; the placed
    /// one decides the skin when both exist. The result also selects the longer completion
    /// cool-down and the kill-all ending.
    /// </summary>
    private void FindBosses(ILevelConfig config)
    {
        var bosses = _levelManager.EntityManager.FindEntities<Boss>();
        var listed = config.Monsters.Where(s => s.IsBoss()).ToList();
        _hasBosses = listed.Count > 0 || bosses.Count > 0;
        if (!_hasBosses) return;
        _bossSkin = bosses.Count > 0 ? bosses[0].Skin : listed[0];
    }

    /// <summary>
    /// Kills every entity (bombs without their explosion), passing again over what end callbacks made meanwhile,
    /// then clears the grid, the timers and the end state. A running skull effect is ended here: its timer goes
    /// with the others, and without its end the effect would last into every later level.
    /// </summary>
    private void DestroyLevel()
    {
        var hub = _levelManager;
        var entities = hub.EntityManager.Entities;
        var passes = 0;
        while (entities.Count > 0)
        {
            for (var i = entities.Count - 1; i >= 0; i--)
            {
                // One kill may remove several entities from this live list. If killing index 4 of
                // 5 leaves 2, indexes 3 and 2 are skipped and the walk goes on at 1.
                if (i >= entities.Count) continue;
                var entity = entities[i];
                // Must come before the kill, which would otherwise let the bomb spawn its fire
                // into the level being cleared.
                if (entity is Bomb bomb) bomb.CanSpawnFire = false;
                entity.Kill();
            }
            if (++passes > MAX_TEARDOWN_PASSES)
            {
                Log.Error($"Level teardown: {entities.Count} entities still alive after {MAX_TEARDOWN_PASSES} passes.");
                break;
            }
        }
        EndSkullEffect();
        hub.MapManager.Clear();
        hub.ScheduleManager.ClearAll();
        hub.StateManager.ResetState();
    }

    /// <summary>
    /// Does nothing without a running effect. The effect is cleared before the event goes out, so
    /// observers find none active; the view's own observer then turns ghosting off.
    /// </summary>
    private void EndSkullEffect()
    {
        var boosters = _levelManager.CharacterManager.BoosterManager;
        if (boosters.SkullBooster is not { } effect || boosters is not DefaultBoosterManager manager) return;
        manager.SkullBooster = null;
        boosters.DispatchEvent(o => o.OnSkullBoosterEnded?.Invoke(effect));
    }

    /// <summary>
    /// Bounds the teardown loop, which would not finish if end callbacks kept making new entities.
    /// </summary>
    private const int MAX_TEARDOWN_PASSES = 64;

    /// <summary>
    /// Rounds to the nearest cell, with halves going to the even one: 2.5 gives 2 and 3.5 gives 4.
    /// The hero's cell is rounded the same way, so both fall on one grid.
    /// </summary>
    private static (int X, int Y) CellOf(System.Numerics.Vector2 p) =>
        ((int)MathF.Round(p.X, MidpointRounding.ToEven), (int)MathF.Round(p.Y, MidpointRounding.ToEven));
}
