/*
 * Pins how PersistenData turns its properties into Prefs entries and back: defaults, stored text
 * forms, ownership checks and change events. Tests write through PersistenData and read the raw
 * key, or plant a raw value and read it through PersistenData, so both directions of the stored
 * format are held. Saved games depend on these keys and forms, so a change to them shows up here.
 * The second class covers stored or added numbers that fall outside the valid range.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Shop.Tests;

namespace Ragbrawl.Game.Progress.Tests;

public class PersistenDataTests : MetaTest
{
    [Fact]
    public void Fresh_store_reads_only_defaults_and_writes_nothing()
    {
        Assert.Equal(0, PersistenData.Coin);
        Assert.True(PersistenData.Sound);
        Assert.True(PersistenData.Music);
        Assert.Equal(0, PersistenData.Language);
        Assert.Equal(3, PersistenData.HealPowerUps);
        Assert.Equal(3, PersistenData.ImmoPowerUps);
        Assert.Equal(3, PersistenData.FreezePowerUps);
        Assert.Equal(-1, PersistenData.UsingWeapon);
        // An adventure holds eight levels, and -1 marks one with no result yet; such entries do
        // not lower the star count below 0.
        Assert.Equal(Enumerable.Repeat(-1, 8), PersistenData.GetAdventureStars(5));
        Assert.Equal(0, PersistenData.GetAdventureStarCount(5));
        Assert.Equal(-1, PersistenData.DailyRewardProgress);
        Assert.Equal(new DateTime(1990, 1, 1), PersistenData.DailyRewardDay);
        Assert.Equal(new[] { "" }, PersistenData.UnlockedItemData);

        // Reading must not create entries, so after all the getters above the keys are still
        // missing.
        foreach (var key in new[] { "UserCoin", "Sound", "Music", "Language", "HealPowerUps", "UsingWeapon", "Adventure5", "DailyRewardDay", "UnlockedItemData" })
            Assert.False(Prefs.HasKey(key), key);
    }

    [Fact]
    public void Switches_are_stored_as_one_and_zero()
    {
        PersistenData.Sound = false;
        PersistenData.Music = false;
        // The fallback 7 is neither switch value, so getting 0 proves that the key was really
        // written.
        Assert.Equal(0, Prefs.GetInt("Sound", 7));
        Assert.Equal(0, Prefs.GetInt("Music", 7));
        PersistenData.Music = true;
        Assert.Equal(1, Prefs.GetInt("Music", 7));
        // Only a stored 1 reads as on; a 2 is off, although it is not zero.
        Prefs.SetInt("Sound", 2);
        Assert.False(PersistenData.Sound);
    }

    [Fact]
    public void Unlocked_items_keep_their_stored_form()
    {
        Assert.False(PersistenData.checkHasItem("Weapon3"));
        // Each purchase is appended with a colon in front, so the stored text begins with a
        // separator.
        PersistenData.addNewPurchaseData("Weapon3");
        Assert.Equal(":Weapon3", Prefs.GetString("UnlockedItemData", null));
        Assert.True(PersistenData.checkHasItem("Weapon3"));

        // Buying an owned item again leaves the text as it was, with no second entry.
        PersistenData.addNewPurchaseData("Weapon3");
        Assert.Equal(":Weapon3", Prefs.GetString("UnlockedItemData", null));

        PersistenData.addNewPurchaseData("Weapon5");
        Assert.Equal(":Weapon3:Weapon5", Prefs.GetString("UnlockedItemData", null));
        // Names are compared as whole entries: "Weapon" is part of both stored names but is not
        // owned.
        Assert.False(PersistenData.checkHasItem("Weapon"));
    }

    [Fact]
    public void Only_owned_weapons_can_be_equipped()
    {
        // Weapon 7 counts as owned only once the item "Weapon7" is in the unlocked list; until
        // then the call writes nothing.
        PersistenData.UseWeapon(7);
        Assert.False(Prefs.HasKey("UsingWeapon"));

        PersistenData.addNewPurchaseData("Weapon7");
        PersistenData.UseWeapon(7);
        Assert.Equal(7, PersistenData.UsingWeapon);

        // A refused weapon leaves the one in use untouched instead of clearing it.
        PersistenData.UseWeapon(4);
        Assert.Equal(7, PersistenData.UsingWeapon);

        // -1 means no weapon and needs no ownership. The fallback 99 shows that -1 is stored and
        // not merely the default.
        PersistenData.UseWeapon(-1);
        Assert.Equal(-1, Prefs.GetInt("UsingWeapon", 99));

        PersistenData.UseWeapon(7);
        PersistenData.StopUseWeapon();
        Assert.Equal(-1, PersistenData.UsingWeapon);
    }

    [Fact]
    public void Level_stars_only_rise()
    {
        // Finishing with 0 stars still counts as progress, because 0 is higher than the initial
        // -1.
        PersistenData.SetLevelStar(0, 0, 0);
        Assert.Equal("0:-1:-1:-1:-1:-1:-1:-1", Prefs.GetString("Adventure0", null));
        PersistenData.SetLevelStar(0, 0, 2);
        Assert.Equal("2:-1:-1:-1:-1:-1:-1:-1", Prefs.GetString("Adventure0", null));
        // A worse result later on must not overwrite the 2 already earned.
        PersistenData.SetLevelStar(0, 0, 1);
        Assert.Equal("2:-1:-1:-1:-1:-1:-1:-1", Prefs.GetString("Adventure0", null));

        PersistenData.SetLevelStar(0, 1, 0);
        PersistenData.SetLevelStar(0, 7, 3);
        // The list is now 2, 0, five times -1, and 3. Only results count, giving 2 + 0 + 3 = 5;
        // adding the -1 entries as well would give 0.
        Assert.Equal(5, PersistenData.GetAdventureStarCount(0));
        Assert.Equal(0, PersistenData.GetAdventureStarCount(1));
    }

    [Fact]
    public void Level_beyond_the_stored_list_is_ignored()
    {
        // Levels run from 0 to 7, so 8 is one past the end; the call neither extends the list nor
        // creates the key.
        PersistenData.SetLevelStar(2, 8, 3);
        Assert.False(Prefs.HasKey("Adventure2"));
    }

    [Fact]
    public void Reward_progress_is_stored_with_todays_date()
    {
        // An afternoon time is used to show that only the date goes into the record.
        GameClock.Source = () => new DateTime(2024, 4, 7, 15, 30, 0);
        using var log = Log.Capture();

        PersistenData.SaveRewardProgress(3);

        // The record is year:month:day:progress with no leading zeros, and both getters below read
        // their part from this one string.
        Assert.Equal("2024:4:7:3", Prefs.GetString("DailyRewardDay", null));
        Assert.Equal(3, PersistenData.DailyRewardProgress);
        Assert.Equal(new DateTime(2024, 4, 7), PersistenData.DailyRewardDay);
        Assert.Contains("2024:4:7:3", log.Messages);
    }

    /// <summary>
    /// The records fail in different ways: no separators, too few parts, and a month, day and
    /// progress that cannot be read. Each gives the same defaults as a missing key, so a broken
    /// record does not stop the game.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("2024:4")]
    [InlineData("2024:13:40:x")]
    public void Unreadable_reward_record_reads_as_never_collected(string stored)
    {
        Prefs.SetString("DailyRewardDay", stored);
        Assert.Equal(new DateTime(1990, 1, 1), PersistenData.DailyRewardDay);
        Assert.Equal(-1, PersistenData.DailyRewardProgress);
    }

    [Fact]
    public void Only_coin_music_and_language_writes_notify()
    {
        var coins = new List<int>();
        var coins2 = new List<int>();
        var music = new List<bool>();
        var languages = new List<int>();
        // The delegates are kept in variables so that the finally block removes the same handlers
        // that were added.
        Action<int> onCoin = coins.Add, onCoin2 = coins2.Add, onLanguage = languages.Add;
        Action<bool> onMusic = music.Add;
        PersistenData.OnCoinChange += onCoin;
        PersistenData.OnCoinChange += onCoin2;
        PersistenData.OnMusicChange += onMusic;
        PersistenData.OnLanguageChange += onLanguage;
        try
        {
            PersistenData.Coin = 120;
            PersistenData.Sound = false;
            PersistenData.HealPowerUps = 9;
            PersistenData.Music = false;
            PersistenData.Language = 1;
            // One entry in each list shows that each write raised its event once, and that the
            // sound and power-up writes raised none of these.
            Assert.Equal(new[] { 120 }, coins);
            Assert.Equal(new[] { 120 }, coins2);
            Assert.Equal(new[] { false }, music);
            Assert.Equal(new[] { 1 }, languages);
        }
        finally
        {
            // The events are static and would otherwise keep calling these lists in later tests,
            // even after a failed check.
            PersistenData.OnCoinChange -= onCoin;
            PersistenData.OnCoinChange -= onCoin2;
            PersistenData.OnMusicChange -= onMusic;
            PersistenData.OnLanguageChange -= onLanguage;
        }
    }
}

/// <summary>
/// Feeds PersistenData, the reward calendar and missions with numbers that normal play should not
/// store, and expects usable values instead of exceptions or overflow.
/// </summary>
public class DamagedCountersTests : MetaTest
{
    /// <summary>
    /// 2147483600 + 100 would pass the largest int, 2147483647, so it stops there; 100 - 250 stops
    /// at 0. A stored -5000 reads as 0 before the addition, so adding 10 gives 10, not -4990.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 195, int.MaxValue)]
    [InlineData(2147483600, 100, int.MaxValue)]
    [InlineData(100, -250, 0)]
    [InlineData(-5000, 10, 10)]
    [InlineData(40, 2, 42)]
    public void Coins_stop_at_zero_and_the_largest_count_instead_of_wrapping(int stored, int added, int expected)
    {
        Prefs.SetInt(PersistenData.CoinKey, stored);
        PersistenData.AddCoins(added);
        Assert.Equal(expected, PersistenData.Coin);
        Assert.Equal(expected, Prefs.GetInt(PersistenData.CoinKey));
    }

    [Fact]
    public void Stored_counts_and_indices_out_of_range_read_as_the_nearest_sane_value()
    {
        Prefs.SetInt(PersistenData.CoinKey, -7);
        Prefs.SetInt(PersistenData.HealPowerUpsKey, -3);
        Prefs.SetString(PersistenData.DailyRewardDayKey, "2024:4:7:-9");
        Prefs.SetInt(Missions.Mission.TypeKey + 0, 99);
        Assert.Equal(0, PersistenData.Coin);
        Assert.Equal(0, PersistenData.HealPowerUps);
        Assert.Equal(-1, PersistenData.DailyRewardProgress);
        // -8 is the day that would follow the stored progress of -9, and it still has to give a
        // valid tile index.
        Assert.Equal(0, Reward.DailyRewardCalendar.OfferedIndex(-8, 7));
        // A stored type of 99 must come back as a defined enum member.
        Assert.True(Enum.IsDefined(new Missions.Mission(0).type));
    }
}
