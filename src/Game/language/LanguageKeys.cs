using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Language;

/// <summary>The language keys the game builds texts from, beside the fixed captions; every pack must define them all.</summary>
public static class LanguageKeys
{
    public const string SaveRestored = "saverestored";
    public const string SaveValuesReset = "savevaluesreset";
    public const string SaveReset = "savereset";
    public const string SaveFailed = "savefailed";
    public const string YouHere = "youhere";
    public const string EnemyHere = "enemyhere";
    public const string WaveThis = "wavethis";
    public const string Level = "level";
    public const string Fight = "fight";
    public const string GameOver = "gameover";
    public const string YouWin = "youwin";
    public const string YouLoose = "youloose";
    public const string On = "on";
    public const string Off = "off";
    public const string UnlockReq = "unlockreq";
    public const string Upgrade = "upgrade";
    public const string Ammo = "ammo";
    public const string MaximumLevel = "maximumlevel";
    public const string YouCanUpgrade = "youcanupgrade";
    public const string Equip = "equip";
    public const string Unequip = "unequip";
    public const string WeaponLevel = "weaponlevel";
    public const string NoWeapon = "noweapon";
    public const string NotUnlocked = "notunlocked";
    public const string WatchVideo = "watchvideo";
    public const string Today = "today";
    public const string DayN = "dayn";
    public const string CollectPrize = "collectprize";
    public const string Collected = "collected";
    public const string StartGame = "startgame";
    public const string BootSubtitle = "bootsubtitle";
    public const string LoadProgress = "loadprogress";
    public const string ContentFallback = "contentfallback";
    public const string ContentFailed = "contentfailed";
    public const string Retry = "retry";
    public const string LoginFailed = "loginfailed";
    public const string Seconds = "seconds";
    public const string KeySpace = "keyspace";
    public const string PadStick = "padstick";
    public const string PadDpad = "paddpad";
    public const string PadSouth = "padsouth";
    public const string PadWest = "padwest";
    public const string PadRightTrigger = "padrt";

    public const int WaveCallCount = 6;

    /// <summary>One of the cheers shown when an endless wave is cleared, 0..5.</summary>
    public static string DoneWaveCall(int index) => "donewavecall" + index;

    /// <summary>The name of an adventure, for example "adventure0".</summary>
    public static string Adventure(int adventureID) => "adventure" + adventureID;

    /// <summary>A weapon's name by its id, for example "weapon0".</summary>
    public static string WeaponName(int weaponId) => "weapon" + weaponId;

    /// <summary>A power-up's name, for example "powerup0".</summary>
    public static string PowerUpName(PowerUpType type) => "powerup" + (int)type;

    /// <summary>A power-up's description in the shop.</summary>
    public static string PowerUpDesc(PowerUpType type) => "powerupdesc" + (int)type;

    /// <summary>The description format of a mission type, its target as {0}.</summary>
    public static string Mission(MissionType type) => "mission" + (int)type;

    /// <summary>Every key the game reads for adventure and weapon tables of the given sizes, captions included.</summary>
    public static IEnumerable<string> Required(int adventureCount, int weaponCount)
    {
        foreach (var caption in CaptionTable.Filled) yield return caption.Key;
        foreach (var key in new[] { YouHere, EnemyHere, WaveThis, Level, Fight, GameOver, YouWin, YouLoose, On, Off, UnlockReq, Upgrade, Ammo, MaximumLevel, YouCanUpgrade, Equip, Unequip,
            WeaponLevel, NoWeapon, NotUnlocked, WatchVideo, Today, DayN, CollectPrize, Collected, StartGame, BootSubtitle, LoadProgress, ContentFallback, ContentFailed, Retry, LoginFailed, Seconds,
            KeySpace, PadStick, PadDpad, PadSouth, PadWest, PadRightTrigger })
            yield return key;
        for (var i = 0; i < WaveCallCount; i++) yield return DoneWaveCall(i);
        for (var i = 0; i < adventureCount; i++) yield return Adventure(i);
        foreach (var type in Enum.GetValues<MissionType>()) yield return Mission(type);
        for (var i = 0; i < weaponCount; i++) yield return WeaponName(i);
        foreach (var type in Enum.GetValues<PowerUpType>())
        {
            yield return PowerUpName(type);
            yield return PowerUpDesc(type);
        }
    }
}
