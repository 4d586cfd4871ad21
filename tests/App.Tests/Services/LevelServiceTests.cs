/*
 * Tests the level progress service directly over in-memory preferences, with no game loop. Each
 * test seeds or reads the JSON under DATA_KEY, so the stored format itself is pinned as well as
 * the two properties. Loading cleans up values in memory only; the main record is rewritten when a
 * property really changes.
 */
using Engine.Storage;
using Nuvo;

namespace App.Tests.Services;

public class LevelServiceTests
{
    /// <summary>
    /// Initialize has to finish without a frame: Completed.Result fails the test if the task is
    /// still running.
    /// </summary>
    private static DefaultLevelService Make(MemoryPreferences prefs)
    {
        var service = new DefaultLevelService(new DefaultDataManager(prefs));
        Assert.True(Completed.Result(service.Initialize()));
        return service;
    }

    [Fact]
    public void A_first_run_has_level_0_open_and_stores_nothing_until_a_value_changes()
    {
        var prefs = new MemoryPreferences();
        var levels = Make(prefs);

        Assert.Equal((0, 0), (levels.MaxLevel, levels.CurrentLevelId));
        // Assigning the value it already has is no change, so nothing is written.
        levels.MaxLevel = 0;
        Assert.False(prefs.HasKey(DefaultLevelService.DATA_KEY));

        levels.MaxLevel = 8;
        // MaxLevel is stored under the name currentLevel; currentLevelId is the separate play id.
        Assert.Equal("""{"currentLevel":8,"currentLevelId":0}""", prefs.GetString(DefaultLevelService.DATA_KEY));
    }

    [Fact]
    public void Two_level_loads_draw_consecutive_play_ids_and_each_is_written()
    {
        var prefs = new MemoryPreferences();
        prefs.SetString(DefaultLevelService.DATA_KEY, """{"currentLevel":7,"currentLevelId":5}""");
        var levels = Make(prefs);
        var written = new List<string?>();

        for (var i = 0; i < 2; i++)
        {
            // A load takes the current id and stores the next: the first pass draws 5 and writes
            // 6, the second draws 6 and writes 7.
            var id = levels.CurrentLevelId;
            levels.CurrentLevelId = id + 1;
            written.Add(prefs.GetString(DefaultLevelService.DATA_KEY));
        }

        Assert.Equal(["""{"currentLevel":7,"currentLevelId":6}""", """{"currentLevel":7,"currentLevelId":7}"""], written);
    }

    [Theory]
    [InlineData(3, 7, 7, false)]
    [InlineData(7, 7, 8, true)]
    public void Completing_a_level_raises_max_level_only_past_it(int completed, int max, int expected, bool writes)
    {
        var prefs = new MemoryPreferences();
        prefs.SetString(DefaultLevelService.DATA_KEY, $$"""{"currentLevel":{{max}},"currentLevelId":0}""");
        var levels = Make(prefs);
        var before = prefs.GetString(DefaultLevelService.DATA_KEY);

        // Replaying level 3 with 7 open gives max(7, 4) = 7, an unchanged value and no write;
        // finishing level 7 gives max(7, 8) = 8 and is stored.
        levels.MaxLevel = Math.Max(levels.MaxLevel, completed + 1);

        Assert.Equal(expected, levels.MaxLevel);
        Assert.Equal(writes, before != prefs.GetString(DefaultLevelService.DATA_KEY));
    }

    /// <summary>
    /// Each field is mended on its own: a negative or missing number becomes 0 while the other is
    /// kept, and an unknown key is ignored. JSON null or text that does not read gives 0 for both.
    /// </summary>
    [Theory]
    [InlineData("""{"currentLevel":-3,"currentLevelId":5}""", 0, 5)]
    [InlineData("""{"currentLevel":4,"currentLevelId":-1}""", 4, 0)]
    [InlineData("""{"currentLevelId":2}""", 0, 2)]
    [InlineData("""{"currentLevel":4,"currentLevelId":9,"bonus":1}""", 4, 9)]
    [InlineData("null", 0, 0)]
    [InlineData("{\"currentLevel\":", 0, 0)]
    [InlineData("""{"currentLevel":"high"}""", 0, 0)]
    public void Stored_records_are_normalised_on_load(string stored, int maxLevel, int levelId)
    {
        using var log = Engine.Diagnostics.Log.Capture();
        var prefs = new MemoryPreferences();
        prefs.SetString(DefaultLevelService.DATA_KEY, stored);

        var levels = Make(prefs);

        Assert.Equal((maxLevel, levelId), (levels.MaxLevel, levels.CurrentLevelId));
        // Loading must leave the stored text as it was, even where the values in memory were
        // corrected.
        Assert.Equal(stored, prefs.GetString(DefaultLevelService.DATA_KEY));
    }

    [Fact]
    public void A_record_that_does_not_read_is_kept_aside_and_the_next_change_writes_a_clean_one()
    {
        using var log = Engine.Diagnostics.Log.Capture();
        var prefs = new MemoryPreferences();
        prefs.SetString(DefaultLevelService.DATA_KEY, "{\"currentLevel\":");
        var levels = Make(prefs);

        levels.CurrentLevelId = 1;

        // The unreadable text survives under the suffixed key although the main key now holds a
        // new record.
        Assert.Equal("{\"currentLevel\":", prefs.GetString(DefaultLevelService.DATA_KEY + DefaultDataManager.CORRUPT_SUFFIX));
        Assert.Equal("""{"currentLevel":0,"currentLevelId":1}""", prefs.GetString(DefaultLevelService.DATA_KEY));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void Every_initialisation_reloads_the_stored_record()
    {
        var prefs = new MemoryPreferences();
        var levels = Make(prefs);
        prefs.SetString(DefaultLevelService.DATA_KEY, """{"currentLevel":2,"currentLevelId":3}""");

        // The service already holds 0 and 0 in memory, so a second call that kept its first load
        // would miss the new record.
        Completed.Result(levels.Initialize());

        Assert.Equal((2, 3), (levels.MaxLevel, levels.CurrentLevelId));
    }
}
