/*
 * Pins down how DefaultDataManager turns records into stored text and back, and what it does with
 * text it cannot read. Create seeds a MemoryPreferences and initialises a manager over it; tests
 * then use Get and Set and look at the raw texts in the preferences. Stored texts are compared
 * character by character, so a change of format shows up here before it meets data saved earlier.
 * Damaged texts must give the caller's default and survive in separate ".corrupt" copies.
 */
using System.Globalization;
using Engine.Diagnostics;
using Engine.Storage;

namespace Nuvo.Tests.Services;

public sealed class DataManagerTests
{
    /// <summary>
    /// Appears in stored data in two forms: as a map key by its name, as a value by its number.
    /// Renaming a member breaks the first and renumbering breaks the second.
    /// </summary>
    public enum Booster
    {
        Fire = 0,
        Bomb = 1,
        Skate = 2,
    }

    /// <summary>
    /// The field names are the keys in the stored text, so renaming a field here changes what the
    /// tests expect.
    /// </summary>
    public sealed class LevelData
    {
        public int currentLevel;
        public int currentLevelId;
    }

    public sealed class StoreData
    {
        public Dictionary<string, int>? balances;
    }

    public sealed class BoosterData
    {
        public Dictionary<Booster, int>? boosters;
    }

    public sealed class SkinData
    {
        public Booster currentCharacterSkin;
        public List<Booster>? ownedSkins;
    }

    /// <summary>
    /// Has both float and double fields, to cover how each is written: whole numbers, fractions,
    /// negatives and extremes.
    /// </summary>
    public sealed class Volumes
    {
        public float a;
        public float b;
        public float c;
        public double d;
    }

    /// <summary>
    /// Takes the stored texts as arguments because they must be in place before the manager starts.
    /// The preferences are returned as well, so that tests can check the raw text behind the
    /// manager.
    /// </summary>
    private static (DefaultDataManager Data, MemoryPreferences Preferences) Create(params (string Key, string Text)[] stored)
    {
        var preferences = new MemoryPreferences(stored.Select(s => KeyValuePair.Create(s.Key, s.Text)));
        var data = new DefaultDataManager(preferences);
        Assert.True(data.Initialize().Result);
        return (data, preferences);
    }

    /// <summary>
    /// Pairs each expected text with a delegate that writes the record, so one theory can cover
    /// records of different types. Whole floats keep a decimal (12345 becomes 12345.0), small ones
    /// use an exponent (1E-05), and a null map is written as null. Map entries come out in the
    /// order they were added, so Skate stands before Fire despite its higher number.
    /// </summary>
    public static TheoryData<string, Func<IDataManager, string, string>> PersistedTexts() => new()
    {
        {
            "{\"music_enabled\":true,\"sound_enabled\":true,\"music_volume\":1.0,\"sound_volume\":1.0}",
            (d, k) => Store(d, k, DefaultAudioManager.Data.CreateDefault())
        },
        {
            "{\"music_enabled\":false,\"sound_enabled\":true,\"music_volume\":0.3,\"sound_volume\":0.0}",
            (d, k) => Store(d, k, new DefaultAudioManager.Data { music_enabled = false, sound_enabled = true, music_volume = 0.3f })
        },
        { "{\"a\":1.0,\"b\":0.1,\"c\":-2.5,\"d\":12345.0}", (d, k) => Store(d, k, new Volumes { a = 1f, b = 0.1f, c = -2.5f, d = 12345 }) },
        { "{\"a\":1E-05,\"b\":3.4028235E+38,\"c\":0.0,\"d\":0.3}", (d, k) => Store(d, k, new Volumes { a = 1e-5f, b = float.MaxValue, d = 0.3 }) },
        { "{\"currentLevel\":4,\"currentLevelId\":17}", (d, k) => Store(d, k, new LevelData { currentLevel = 4, currentLevelId = 17 }) },
        {
            "{\"balances\":{\"gold\":250,\"gem\":3,\"gem_pack_0\":1}}",
            (d, k) => Store(d, k, new StoreData { balances = new() { ["gold"] = 250, ["gem"] = 3, ["gem_pack_0"] = 1 } })
        },
        { "{\"boosters\":{\"Skate\":1,\"Fire\":3}}", (d, k) => Store(d, k, new BoosterData { boosters = new() { [Booster.Skate] = 1, [Booster.Fire] = 3 } }) },
        { "{\"boosters\":null}", (d, k) => Store(d, k, new BoosterData()) },
        { "{\"currentCharacterSkin\":2,\"ownedSkins\":[0,2,1]}", (d, k) => Store(d, k, new SkinData { currentCharacterSkin = Booster.Skate, ownedSkins = [Booster.Fire, Booster.Skate, Booster.Bomb] }) },
        { "{\"balances\":{\"say \\\"hi\\\"\\\\\":1,\"é\":2}}", (d, k) => Store(d, k, new StoreData { balances = new() { ["say \"hi\"\\"] = 1, ["é"] = 2 } }) },
    };

    /// <summary>
    /// Lets the compiler infer T from the value, so Set gets the record's own type. The key is
    /// returned only to fit the delegate's signature.
    /// </summary>
    private static string Store<T>(IDataManager data, string key, T value)
    {
        data.Set(key, value);
        return key;
    }

    [Theory]
    [MemberData(nameof(PersistedTexts))]
    public void Records_are_written_in_the_one_stored_form(string expected, Func<IDataManager, string, string> write)
    {
        var (data, preferences) = Create();
        write(data, "record");
        Assert.Equal(expected, preferences.GetString("record"));
    }

    /// <summary>
    /// German formatting writes 0.3 as "0,3", which would break the JSON, so the same rows must
    /// give the same text under that culture.
    /// </summary>
    [Theory]
    [MemberData(nameof(PersistedTexts))]
    public void Records_are_written_the_same_under_a_comma_decimal_culture(string expected, Func<IDataManager, string, string> write)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            var (data, preferences) = Create();
            write(data, "record");
            Assert.Equal(expected, preferences.GetString("record"));
        }
        finally
        {
            // Put back even when an assertion fails, or later tests on this thread could run under
            // the German culture.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Stored_texts_read_back_by_member_name_skipping_unknown_members_and_keeping_zero_for_missing_ones()
    {
        var (data, _) = Create(("nuvo_audio", "{\"sound_volume\":0.5,\"extra\":{\"x\":[1,2]},\"music_enabled\":true,\"sound_enabled\":true}"));
        var audio = data.Get("nuvo_audio", DefaultAudioManager.Data.CreateDefault());
        Assert.True(audio.music_enabled);
        Assert.True(audio.sound_enabled);
        // The stored text has no music_volume. The field becomes 0 and does not take the 1.0 of
        // the default passed to Get, which serves only when the whole record is unusable.
        Assert.Equal(0f, audio.music_volume);
        Assert.Equal(0.5f, audio.sound_volume);
    }

    [Fact]
    public void Enum_map_keys_read_by_name_and_a_key_that_no_longer_exists_is_skipped()
    {
        using var log = Log.Capture();
        var (data, _) = Create(("shop_booster", "{\"boosters\":{\"Fire\":3,\"Laser\":2,\"Skate\":1}}"));
        var boosters = data.Get("shop_booster", new BoosterData()).boosters!;
        Assert.Equal(new Dictionary<Booster, int> { [Booster.Fire] = 3, [Booster.Skate] = 1 }, boosters);
        // An unknown key costs only its own entry and a warning. The record does not count as
        // corrupt, so the other boosters are kept.
        Assert.Contains(log.Warnings, w => w.Message.Contains("\"Laser\""));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_written_record_reads_back_equal()
    {
        var (data, _) = Create();
        data.Set("skin_data", new SkinData { currentCharacterSkin = Booster.Bomb, ownedSkins = [Booster.Bomb, Booster.Fire] });
        var back = data.Get("skin_data", new SkinData());
        Assert.Equal(Booster.Bomb, back.currentCharacterSkin);
        Assert.Equal([Booster.Bomb, Booster.Fire], back.ownedSkins!);
    }

    /// <summary>
    /// A key that is absent and a key stored with no text both count as nothing stored, not as
    /// damage.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void Nothing_stored_returns_the_very_default_and_writes_nothing(string? stored)
    {
        var (data, preferences) = stored == null ? Create() : Create(("level_data", stored));
        var fallback = new LevelData { currentLevel = 9 };
        // The same instance must come back, not an equal copy.
        Assert.Same(fallback, data.Get("level_data", fallback));
        Assert.Equal(stored, preferences.GetString("level_data"));
        Assert.False(preferences.HasKey("level_data" + DefaultDataManager.CORRUPT_SUFFIX));
    }

    /// <summary>
    /// Each text is damaged in its own way: cut short, not JSON, a bare null, an array instead of
    /// an object, a text for a number, trailing characters, a number beyond int's 2147483647, and a
    /// fraction for an int. None may be partly accepted: {"currentLevel":4}garbage does not give
    /// level 4.
    /// </summary>
    [Theory]
    [InlineData("{\"currentLevel\":4,")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("{\"currentLevel\":\"four\"}")]
    [InlineData("{\"currentLevel\":4}garbage")]
    [InlineData("{\"currentLevel\":99999999999}")]
    [InlineData("{\"currentLevel\":1.5}")]
    public void A_corrupt_record_gives_the_default_keeps_the_raw_text_and_logs_one_error_naming_the_key(string stored)
    {
        using var log = Log.Capture();
        var (data, preferences) = Create(("level_data", stored));
        var fallback = new LevelData();
        Assert.Same(fallback, data.Get("level_data", fallback));
        // The raw text is kept unchanged under a second key, so a later save to "level_data" does
        // not destroy it.
        Assert.Equal(stored, preferences.GetString("level_data.corrupt"));
        var error = Assert.Single(log.Errors);
        Assert.Contains("\"level_data\"", error.Message);
    }

    /// <summary>
    /// Neither a text nor a boolean is converted to a number; one bad field makes the whole record
    /// unusable.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":\"loud\"}")]
    [InlineData("{\"a\":true}")]
    public void A_float_that_does_not_read_makes_the_record_corrupt(string stored)
    {
        var (data, preferences) = Create(("volumes", stored));
        var fallback = new Volumes();
        Assert.Same(fallback, data.Get("volumes", fallback));
        Assert.Equal(stored, preferences.GetString("volumes.corrupt"));
    }

    /// <summary>
    /// Reads four times over three different damaged texts. The second read meets the text already
    /// kept and adds nothing, so the copies are .corrupt, .corrupt.2 and .corrupt.3, and there is
    /// no .4.
    /// </summary>
    [Fact]
    public void Every_damaged_text_of_a_key_is_kept_in_its_own_numbered_copy_and_none_twice()
    {
        var (data, preferences) = Create(("level_data", "first damage"));
        data.Get("level_data", new LevelData());
        data.Get("level_data", new LevelData());
        preferences.SetString("level_data", "second damage");
        data.Get("level_data", new LevelData());
        preferences.SetString("level_data", "{\"currentLevel\":");
        data.Get("level_data", new LevelData());

        Assert.Equal("first damage", preferences.GetString("level_data.corrupt"));
        Assert.Equal("second damage", preferences.GetString("level_data.corrupt.2"));
        Assert.Equal("{\"currentLevel\":", preferences.GetString("level_data.corrupt.3"));
        Assert.False(preferences.HasKey("level_data.corrupt.4"));
    }

    [Fact]
    public void Each_damaged_text_is_reported_to_the_store_once_when_it_is_first_kept()
    {
        var (data, preferences) = Create(("level_data", "first damage"));
        data.Get("level_data", new LevelData());
        data.Get("level_data", new LevelData());
        preferences.SetString("level_data", "second damage");
        data.Get("level_data", new LevelData());

        // Three reads give two reports, one per new text, each naming the key of the copy in
        // quotes.
        Assert.Equal(["\"level_data.corrupt\"", "\"level_data.corrupt.2\""], preferences.SetAside);

        // The next start finds the same damaged text, already kept: nothing new to tell.
        var (next, stored) = Create(preferences.Keys.Select(k => (k, preferences.GetString(k)!)).ToArray());
        // The second store starts with all keys of the first, copies included. The damaged text
        // still under "level_data" equals the one in .corrupt.2, so it is recognised across a
        // restart.
        next.Get("level_data", new LevelData());
        Assert.Empty(stored.SetAside);
    }

    [Fact]
    public void A_corrupt_value_typed_record_gives_the_default()
    {
        // A bare null cannot become an int, so it is treated as damage and Get returns 7, not 0.
        var (data, preferences) = Create(("count", "null"));
        Assert.Equal(7, data.Get("count", 7));
        Assert.Equal("null", preferences.GetString("count.corrupt"));
    }

    [Fact]
    public void Using_the_service_before_its_initialisation_is_a_clear_error()
    {
        // Builds the manager directly, because Create would initialise it.
        var data = new DefaultDataManager(new MemoryPreferences([KeyValuePair.Create("k", "{}")]));
        var e = Assert.Throws<InvalidOperationException>(() => data.Get("k", new LevelData()));
        Assert.Contains("before its initialisation", e.Message);
    }
}
