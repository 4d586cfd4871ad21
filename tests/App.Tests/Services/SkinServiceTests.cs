/*
 * Tests for the hero and bomb skin managers: the default selection and ownership, what each change
 * writes, the catalogue data and the repair of stored records. Hero and Bomb each build an
 * initialised manager over preferences the test owns, so a test can inspect the stored JSON or
 * build a second manager over the same store. Records hold skins as enum numbers, which is why the
 * expected JSON and the theory rows use integers. Text to be loaded is placed in the preferences
 * before Initialize runs.
 */
using Engine.Storage;
using Nuvo;

namespace App.Tests.Services;

public class SkinServiceTests
{
    /// <summary>
    /// Calling this again with the same preferences acts as a restart: the new manager knows only
    /// what the earlier one stored.
    /// </summary>
    private static DefaultHeroSkinManager Hero(MemoryPreferences prefs, string? stored = null)
    {
        if (stored != null) prefs.SetString(DefaultHeroSkinManager.DATA_KEY, stored);
        var hero = new DefaultHeroSkinManager(new DefaultDataManager(prefs));
        Assert.True(Completed.Result(hero.Initialize()));
        return hero;
    }

    private static DefaultBombSkinManager Bomb(MemoryPreferences prefs, string? stored = null)
    {
        if (stored != null) prefs.SetString(DefaultBombSkinManager.DATA_KEY, stored);
        var bomb = new DefaultBombSkinManager(new DefaultDataManager(prefs));
        Assert.True(Completed.Result(bomb.Initialize()));
        return bomb;
    }

    [Fact]
    public void A_first_run_owns_and_selects_the_first_skins_and_stores_nothing()
    {
        var prefs = new MemoryPreferences();
        var hero = Hero(prefs);
        var bomb = Bomb(prefs);

        Assert.Equal(CharacterSkin.Skin1, hero.CurrentSkin);
        Assert.Equal([CharacterSkin.Skin1], hero.AllSkins.Where(s => hero.GetInfo(s).IsOwned));
        Assert.Equal(BombSkin.Default, bomb.CurrentSkin);
        Assert.Equal([BombSkin.Default], bomb.AllSkins.Where(s => bomb.GetInfo(s).IsOwned));
        Assert.False(prefs.HasKey(DefaultHeroSkinManager.DATA_KEY));
        Assert.False(prefs.HasKey(DefaultBombSkinManager.DATA_KEY));
    }

    [Fact]
    public void Owning_a_skin_twice_appends_it_once_and_saves_once()
    {
        var prefs = new MemoryPreferences();
        var hero = Hero(prefs);

        hero.SetOwned(CharacterSkin.Skin3, true);
        // Deleting the key makes a write visible: if the repeated SetOwned saved anything, the key
        // would be back.
        prefs.DeleteKey(DefaultHeroSkinManager.DATA_KEY);
        hero.SetOwned(CharacterSkin.Skin3, true);
        Assert.False(prefs.HasKey(DefaultHeroSkinManager.DATA_KEY));

        hero.SetOwned(CharacterSkin.Skin2, true);
        // Owned skins are stored in the order they were gained, not sorted: Skin1 is 0, then Skin3
        // is 2, then Skin2 is 1. The list also shows that the repeated call did not add a second
        // 2.
        Assert.Equal("""{"currentCharacterSkin":0,"ownedSkins":[0,2,1]}""", prefs.GetString(DefaultHeroSkinManager.DATA_KEY));
        // Taking away the selected skin removes 0 from the owned list but leaves the selection at
        // 0, so ownership and selection are independent in this direction too.
        hero.SetOwned(CharacterSkin.Skin1, false);
        Assert.Equal("""{"currentCharacterSkin":0,"ownedSkins":[2,1]}""", prefs.GetString(DefaultHeroSkinManager.DATA_KEY));
        Assert.Equal(CharacterSkin.Skin1, hero.CurrentSkin);
    }

    [Fact]
    public void Selecting_is_stored_whether_or_not_the_skin_is_owned()
    {
        var prefs = new MemoryPreferences();
        var bomb = Bomb(prefs);

        bomb.CurrentSkin = BombSkin.Frog;

        Assert.Equal("""{"currentBombSkin":7,"ownedSkins":[0]}""", prefs.GetString(DefaultBombSkinManager.DATA_KEY));
        // A fresh manager over the same preferences still selects Frog, although the owned list
        // holds only 0. Loading therefore doesn't reset a selection because the skin isn't owned.
        Assert.Equal(BombSkin.Frog, Bomb(prefs).CurrentSkin);
    }

    [Fact]
    public void Skin_infos_describe_the_catalogue_and_read_ownership_and_selection_live()
    {
        var prefs = new MemoryPreferences();
        var hero = Hero(prefs);
        var bomb = Bomb(prefs);
        // Both infos are fetched before any change and reused afterwards. The later assertions on
        // them pass only if they read the manager's current state instead of a snapshot.
        var blue = hero.GetInfo(CharacterSkin.Skin3);
        var frog = bomb.GetInfo(BombSkin.Frog);

        Assert.Equal(("BLUE", 200, false, false, (string?)null), (blue.Name, blue.Cost, blue.IsOwned, blue.IsSelected, blue.Description));
        Assert.Equal(("FROG", 80), (frog.Name, frog.Cost));
        hero.SetOwned(CharacterSkin.Skin3, true);
        hero.CurrentSkin = CharacterSkin.Skin3;
        Assert.True(blue.IsOwned);
        Assert.True(blue.IsSelected);
        // Setting ownership through the info goes back to the manager and is saved like SetOwned:
        // Frog's value 7 is appended after the default 0.
        frog.IsOwned = true;
        Assert.Equal("""{"currentBombSkin":0,"ownedSkins":[0,7]}""", prefs.GetString(DefaultBombSkinManager.DATA_KEY));
    }

    [Fact]
    public void Display_order_puts_frog_before_blue_and_rainbow()
    {
        var bomb = Bomb(new MemoryPreferences());

        // The display order differs from the numeric order: 7 comes between 4 and 5. The numbers
        // are what is stored, so the order has to be changed in the list, not by renumbering the
        // enum, or saved records would point to other skins.
        Assert.Equal([0, 1, 2, 3, 4, 7, 5, 6], bomb.AllSkins.Select(s => (int)s));
        Assert.Equal(["DEFAULT", "SKULL", "PURPLE", "DUCK", "PIG", "FROG", "BLUE", "RAINBOW"], bomb.AllSkins.Select(s => bomb.GetInfo(s).Name));
        Assert.Equal([0, 0, 0, 80, 80, 80, 80, 160], bomb.AllSkins.Select(s => bomb.GetInfo(s).Cost));
    }

    [Fact]
    public void Skin_values_outside_the_enumerations_have_no_info()
    {
        var prefs = new MemoryPreferences();

        // The two managers reject unknown values differently. The bomb manager throws
        // ArgumentOutOfRangeException naming its parameter, while the hero manager lets an
        // unmatched switch expression throw. The values 8 and 4 are the first past the end, since
        // bomb skins run from 0 to 7 and hero skins from 0 to 3.
        var outOfRange = Assert.Throws<ArgumentOutOfRangeException>(() => Bomb(prefs).GetInfo((BombSkin)8));
        Assert.Equal("bombSkin", outOfRange.ParamName);
        Assert.Throws<System.Runtime.CompilerServices.SwitchExpressionException>(() => Hero(prefs).GetInfo((CharacterSkin)4));
    }

    /// <summary>
    /// In the second row, selection 9 is out of range and becomes Skin1, and [0,2,2,7,1,0] becomes
    /// [0,2,1]: first occurrences stay in order, while repeats and the unknown 7 go. A missing or
    /// null list becomes [0], but an empty list is valid and stays empty without a warning. The
    /// last row is an array where an object is expected, so the defaults apply and no warning names
    /// the key.
    /// </summary>
    [Theory]
    [InlineData("""{"currentCharacterSkin":2,"ownedSkins":[0,2]}""", CharacterSkin.Skin3, new[] { 0, 2 }, false)]
    [InlineData("""{"currentCharacterSkin":9,"ownedSkins":[0,2,2,7,1,0]}""", CharacterSkin.Skin1, new[] { 0, 2, 1 }, true)]
    [InlineData("""{"currentCharacterSkin":1}""", CharacterSkin.Skin2, new[] { 0 }, true)]
    [InlineData("""{"currentCharacterSkin":3,"ownedSkins":null}""", CharacterSkin.Skin4, new[] { 0 }, true)]
    [InlineData("""{"currentCharacterSkin":1,"ownedSkins":[]}""", CharacterSkin.Skin2, new int[0], false)]
    [InlineData("""{"currentCharacterSkin":-1,"ownedSkins":[-1,3]}""", CharacterSkin.Skin1, new[] { 3 }, true)]
    [InlineData("[1,2]", CharacterSkin.Skin1, new[] { 0 }, false)]
    public void Stored_hero_records_are_normalised_on_load(string stored, CharacterSkin current, int[] owned, bool warned)
    {
        using var log = Engine.Diagnostics.Log.Capture();
        var hero = Hero(new MemoryPreferences(), stored);

        Assert.Equal(current, hero.CurrentSkin);
        Assert.Equal(owned, hero.OwnedSkins.Select(s => (int)s));
        // Looks for the data key in the message, so an unrelated warning can't satisfy or break
        // the check.
        Assert.Equal(warned, log.Warnings.Any(w => w.Message.Contains(DefaultHeroSkinManager.DATA_KEY)));
    }

    /// <summary>
    /// Each row needs a repair. [7,7,-1,3,12] becomes [7,3], selection 8 falls back to Default
    /// while its valid list is kept, and a null list becomes [0].
    /// </summary>
    [Theory]
    [InlineData("""{"currentBombSkin":7,"ownedSkins":[7,7,-1,3,12]}""", BombSkin.Frog, "[7,3]")]
    [InlineData("""{"currentBombSkin":8,"ownedSkins":[0,5]}""", BombSkin.Default, "[0,5]")]
    [InlineData("""{"ownedSkins":null}""", BombSkin.Default, "[0]")]
    public void Stored_bomb_records_are_normalised_and_the_next_change_writes_the_repaired_record(string stored, BombSkin current, string owned)
    {
        using var log = Engine.Diagnostics.Log.Capture();
        var prefs = new MemoryPreferences();
        var bomb = Bomb(prefs, stored);
        Assert.Equal(current, bomb.CurrentSkin);
        Assert.Single(log.Warnings);
        // Loading repairs only the copy in memory. The stored text stays as it was until a change
        // saves the record.
        Assert.Equal(stored, prefs.GetString(DefaultBombSkinManager.DATA_KEY));

        bomb.CurrentSkin = BombSkin.Rainbow;

        // With two dollar signs, single braces are literal JSON and only the doubled ones insert
        // the expected owned list.
        Assert.Equal($$"""{"currentBombSkin":6,"ownedSkins":{{owned}}}""", prefs.GetString(DefaultBombSkinManager.DATA_KEY));
    }

    [Fact]
    public void Initialisation_is_memoised()
    {
        var hero = new DefaultHeroSkinManager(new DefaultDataManager(new MemoryPreferences()));
        Assert.Same(hero.Initialize(), hero.Initialize());
    }
}
