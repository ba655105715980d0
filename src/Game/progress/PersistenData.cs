using System.Globalization;
using Ragbrawl.Engine;

namespace Ragbrawl.Game.Progress;

/// <summary>
/// The one place that knows the game's core preferences keys, their defaults and the text formats of the
/// compound values. It keeps nothing itself: every read goes to <see cref="Prefs"/> and every write straight into it.
/// Other tools read these keys and texts, so their spelling and formats must not drift.
/// </summary>
public static class PersistenData
{
    public const string CoinKey = "UserCoin";
    public const string SoundKey = "Sound";
    public const string MusicKey = "Music";
    public const string LanguageKey = "Language";
    public const string GuideSeenKey = "GuideSeen";
    public const string HealPowerUpsKey = "HealPowerUps";
    public const string ImmoPowerUpsKey = "ImmoPowerUps";
    public const string FreezePowerUpsKey = "FreezePowerUps";
    public const string DailyRewardDayKey = "DailyRewardDay";
    public const string UnlockedItemDataKey = "UnlockedItemData";
    public const string UsingWeaponKey = "UsingWeapon";
    public const string AdventureKeyPrefix = "Adventure";
    public const string WeaponKeyPrefix = "Weapon";

    public const int PowerUpStartCount = 3;
    public const string LockedAdventureStars = "-1:-1:-1:-1:-1:-1:-1:-1";

    // The two readers of the reward record default differently on purpose: a player who never
    // collected has the date 1 January 1990 and the last collected index -1.
    private const string RewardDateDefault = "1990:1:1:0";
    private const string RewardProgressDefault = "1990:1:1:-1";

    public static event Action<int> OnCoinChange;
    public static event Action<int> OnLanguageChange;
    public static event Action<bool> OnMusicChange;

    /// <summary>The player's coins, never below 0 (a negative stored value reads as 0).</summary>
    public static int Coin
    {
        get => Math.Max(0, Prefs.GetInt(CoinKey, 0));
        set
        {
            value = Math.Max(0, value);
            Prefs.SetInt(CoinKey, value);
            OnCoinChange?.Invoke(value);
        }
    }

    /// <summary>The how-to-play guide was closed once: it opens by itself before a player's first fight only.</summary>
    public static bool GuideSeen
    {
        get => Prefs.GetInt(GuideSeenKey, 0) == 1;
        set => Prefs.SetInt(GuideSeenKey, value ? 1 : 0);
    }

    /// <summary>Adds (or with a negative amount takes) coins, stopping at 0 and at the largest count instead of wrapping.</summary>
    public static void AddCoins(int amount) => Coin = SaturatingAdd(Coin, amount);

    /// <summary>A counter plus an amount, held within [0, int.MaxValue].</summary>
    public static int SaturatingAdd(int count, int amount) => (int)Math.Clamp((long)count + amount, 0, int.MaxValue);

    public static bool Sound
    {
        get => Prefs.GetInt(SoundKey, 1) == 1;
        set => Prefs.SetInt(SoundKey, value ? 1 : 0);
    }

    public static bool Music
    {
        get => Prefs.GetInt(MusicKey, 1) == 1;
        set
        {
            Prefs.SetInt(MusicKey, value ? 1 : 0);
            OnMusicChange?.Invoke(value);
        }
    }

    public static int Language
    {
        get => Prefs.GetInt(LanguageKey, 0);
        set
        {
            Prefs.SetInt(LanguageKey, value);
            OnLanguageChange?.Invoke(value);
        }
    }

    public static int HealPowerUps
    {
        get => Math.Max(0, Prefs.GetInt(HealPowerUpsKey, PowerUpStartCount));
        set => Prefs.SetInt(HealPowerUpsKey, value);
    }

    public static int ImmoPowerUps
    {
        get => Math.Max(0, Prefs.GetInt(ImmoPowerUpsKey, PowerUpStartCount));
        set => Prefs.SetInt(ImmoPowerUpsKey, value);
    }

    public static int FreezePowerUps
    {
        get => Math.Max(0, Prefs.GetInt(FreezePowerUpsKey, PowerUpStartCount));
        set => Prefs.SetInt(FreezePowerUpsKey, value);
    }

    /// <summary>Date of the last collected daily reward, at midnight.</summary>
    public static DateTime DailyRewardDay
    {
        get
        {
            var fields = RewardFields(RewardDateDefault);
            return new DateTime(fields[0], fields[1], fields[2]);
        }
    }

    /// <summary>Index of the last collected reward day; -1 before the first collection.</summary>
    public static int DailyRewardProgress => Math.Max(-1, RewardFields(RewardProgressDefault)[3]);

    public static void SaveRewardProgress(int saveProg)
    {
        var today = GameClock.Today;
        var text = string.Format(CultureInfo.InvariantCulture, "{0}:{1}:{2}:{3}", today.Year, today.Month, today.Day, saveProg);
        Prefs.SetString(DailyRewardDayKey, text);
        Log.Info(text);
    }

    public static List<string> UnlockedItemData
    {
        get => Prefs.GetString(UnlockedItemDataKey, "").Split(':').ToList();
        set => Prefs.SetString(UnlockedItemDataKey, string.Join(":", value));
    }

    public static bool checkHasItem(string value) => UnlockedItemData.Contains(value);

    public static void addNewPurchaseData(string value)
    {
        var items = UnlockedItemData;
        if (items.Contains(value)) return;
        items.Add(value);
        UnlockedItemData = items;
    }

    public static int UsingWeapon
    {
        get => Prefs.GetInt(UsingWeaponKey, -1);
        set => Prefs.SetInt(UsingWeaponKey, value);
    }

    /// <summary>Equips a weapon, but only one that is owned; -1 always clears the slot.</summary>
    public static void UseWeapon(int weaponID)
    {
        if (weaponID == -1 || checkHasItem(WeaponKey(weaponID))) UsingWeapon = weaponID;
    }

    public static void StopUseWeapon() => UsingWeapon = -1;

    /// <summary>The ownership entry and level key of a weapon, for example "Weapon3".</summary>
    public static string WeaponKey(int weaponID) => WeaponKeyPrefix + weaponID.ToString(CultureInfo.InvariantCulture);

    public static string getKeyAdventure(int id) => AdventureKeyPrefix + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>One entry per level: -1 locked, 0..3 unlocked with that many stars.</summary>
    public static List<int> GetAdventureStars(int adventureID)
    {
        var text = Prefs.GetString(getKeyAdventure(adventureID), LockedAdventureStars);
        return text.Split(':').Select(ParseStar).ToList();
    }

    public static int GetAdventureStarCount(int adventureID) => GetAdventureStars(adventureID).Where(s => s != -1).Sum();

    /// <summary>Raises a level's stars; a lower value never replaces a higher one, so opening a level (0) keeps its stars.</summary>
    public static void SetLevelStar(int adventureID, int levelID, int newStar)
    {
        var stars = GetAdventureStars(adventureID);
        if (levelID < 0 || levelID >= stars.Count)
        {
            Log.Warning($"Adventure {adventureID} has no level {levelID}");
            return;
        }
        if (stars[levelID] < newStar) stars[levelID] = newStar;
        Prefs.SetString(getKeyAdventure(adventureID), string.Join(":", stars));
    }

    // A stored entry that does not parse reads as a locked level rather than stopping the game.
    private static int ParseStar(string entry) =>
        int.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out var star) ? star : -1;

    // Year, month, day and index of the reward record; a record that does not parse reads as the default.
    private static int[] RewardFields(string fallback)
    {
        var fields = ParseRewardFields(Prefs.GetString(DailyRewardDayKey, fallback));
        return fields ?? ParseRewardFields(fallback);
    }

    private static int[] ParseRewardFields(string text)
    {
        var parts = text.Split(':');
        if (parts.Length < 4) return null;
        var fields = new int[4];
        for (var i = 0; i < 4; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out fields[i])) return null;
        }
        if (fields[0] is < 1 or > 9999 || fields[1] is < 1 or > 12 || fields[2] < 1 || fields[2] > DateTime.DaysInMonth(fields[0], fields[1])) return null;
        return fields;
    }
}
